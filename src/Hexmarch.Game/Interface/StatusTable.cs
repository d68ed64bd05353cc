using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>
/// The statuses that the selected hero's panel shows as icons, in the order the row shows them: what the hero's
/// counters, its record and the ground under it say now. Number 11 has no test and is never shown.
/// </summary>
public static class StatusTable
{
    /// <summary>
    /// One status: when it holds, the key of its title, whether it helps (gold title, buff frame) or harms (red,
    /// debuff frame), the key of its description, and the turns it has left, or none when it is not counted down.
    /// </summary>
    sealed record Row(int Status, Func<CharacterObject, Generator, bool> Holds, string Title, bool Buff,
        Func<CharacterObject, Generator, string> Description, Func<CharacterObject, int?>? Turns = null);

    static WalkableCell Cell(CharacterObject c, Generator map) => map.Grid.Cells[c.myPoint];

    static Func<CharacterObject, Generator, string> Leveled(string key, Func<CharacterObject, Generator, int> level) =>
        (c, m) => key + level(c, m).ToString(System.Globalization.CultureInfo.InvariantCulture);

    // A ground's strength is the ground's own, set by whoever laid it.
    static int GroundPower(CharacterObject c, Generator m, GroundEffect effect) => Cell(c, m).Effects.Power(effect);

    static readonly string[] ConditionKeys =
        ["bonefracture", "bonebreak", "witchcraftPoison", "cold", "mindsickness", "worms", "pneumonia", "tired", "exhausted", "weakfoot", "blackflesh"];

    /// <summary>The title and description keys of condition 0 to 10, shared by the status row and the sheet's condition icons.</summary>
    public static (string Title, string Description) ConditionTexts(int condition) =>
        (ConditionKeys[condition], condition == (int)Condition.Poisoned ? "poisonedDesc" : ConditionKeys[condition] + "Desc");

    static readonly Row[] Rows =
    [
        // Auras carry the level of the hero who raised them, not the level of whoever stands in them.
        new(0, (c, _) => c.Status.battleRoarCounter > 0, "warriorSkillName2", true, Leveled("buffDebuffBattleHorn", (c, _) => c.Status.battleRoarLevel), c => c.Status.battleRoarCounter),
        new(1, (c, _) => c.Status.battleRageCounter > 0, "warriorSkillName4", true, Leveled("buffDebuffBattleRage", (c, _) => c.Stats.ability4Level), c => c.Status.battleRageCounter),
        new(2, (c, _) => c.Status.isBleeding, "bleeding", false, (_, _) => "buffDebuffBleeding"),
        new(3, (c, _) => c.Status.fireAuraCounter > 0, "fireWizardSkillName2", true, Leveled("buffDebuffFireAura", (c, _) => c.Status.fireAuraPower), c => c.Status.fireAuraCounter),
        new(4, (c, m) => m.Surroundings.IsCharacterInHighGround(c), "highGround", true, (_, _) => "buffDebuffHighGround"),
        new(5, (c, m) => m.Surroundings.IsCharacterInHigherGround(c), "higherGround", true, (_, _) => "buffDebuffHigherGround"),
        new(6, (c, m) => m.Surroundings.IsCharacterInForest(c), "forest", true, (_, _) => "buffDebuffForest"),
        new(7, (c, _) => c.Status.glacialShieldCounter > 0, "iceWizardSkillName3", true, Leveled("buffDebuffIceShield", (c, _) => c.Status.glacialShieldPower), c => c.Status.glacialShieldCounter),
        new(8, (c, _) => c.Status.hasMountedScorpio && c.Stats.Abilities.GetAbilityLevel(1) > 0, "mountedScorpionBonus", true, Leveled("buffDebuffMountedScorpio", (c, _) => c.Stats.ability2Level)),
        new(9, (c, m) => m.Surroundings.IsCharacterInsideBarricade(c), "warEngSkillName3", true, Leveled("buffDebuffBarricade", BarricadeLevel)),
        new(10, (c, _) => c.Status.turnsInvisible > 0, "rogueSkillName2", true, Leveled("buffDebuffInvisible", (c, _) => c.Stats.ability2Level), c => c.Status.turnsInvisible),
        new(12, (c, _) => c.Status.strengthOfBloodCounter > 0, "halfVampireSkillName4", true, Leveled("buffDebuffStrBlood", (c, _) => c.Stats.ability4Level), c => c.Status.strengthOfBloodCounter),
        // Shield form is two icons: the guard it raises and the speed it costs.
        new(13, (c, _) => c.Status.hasShieldForm, "paladinShieldBuff", true, Leveled("buffDebuffPaladinShield", (c, _) => c.Stats.ability2Level)),
        new(14, (c, _) => c.Status.hasShieldForm, "paladinShieldDeBuff", false, Leveled("buffDebuffPaladinShieldNegative", (c, _) => c.Stats.ability2Level)),
        new(15, (c, m) => Cell(c, m).Effects.TurnsLeft(GroundEffect.HolyLight) > 0, "holyLightGrounds", true, Leveled("holyLightGroundsLevel", (c, m) => GroundPower(c, m, GroundEffect.HolyLight))),
        new(16, (c, _) => c.Status.turnsPoisoned > 0, "poisoned", false, (_, _) => "buffDebuffPoisoned", c => c.Status.turnsPoisoned),
        new(17, (c, m) => Cell(c, m).Effects.TurnsLeft(GroundEffect.EnlightenedArea) > 0, "EnlighnedGrounds", true, Leveled("EnlighnedGroundsLevel", (c, m) => GroundPower(c, m, GroundEffect.EnlightenedArea))),
        new(18, (c, _) => c.Traits.turnsUnderRecklessEffect > 0, "trait126", false, (_, _) => "buffDebuffReckless", c => c.Traits.turnsUnderRecklessEffect),
        new(19, (c, _) => c.Traits.turnsUnderVicousEffect > 0, "trait15", true, (_, _) => "buffDebuffVoracious", c => c.Traits.turnsUnderVicousEffect),
        new(20, (c, _) => c.Stats.currentSpirit <= 10, "lowSpirit", false, (_, _) => "lowSpiritDesc"),
        new(21, (c, _) => c.Traits.turnsUnderInattentive > 0, "trait116", false, (_, _) => "buffDebuffInattentive", c => c.Traits.turnsUnderInattentive),
        .. Enumerable.Range(0, 11).Select(condition => new Row(22 + condition, (c, _) => c.Stats.HasCondition((Condition)condition),
            ConditionTexts(condition).Title, false, (_, _) => ConditionTexts(condition).Description)),
        new(33, (c, m) => m.Surroundings.IsCharacterInSpecialForest(c), "xforest", true, Leveled("buffDebuffSpecial", (c, m) => m.Surroundings.GetCurrentSpecialForestLevel(c.myPoint))),
        new(34, (c, m) => m.Surroundings.IsCharacterInEntanglingRoots(c), "druidSkillName4", false, Leveled("entanglingRootDebugg", (c, m) => m.Surroundings.GetCurrentEntanglingRootLevel(c.myPoint))),
    ];

    // The strongest of the barricade's sides round the hero: the one a blow from that side meets.
    static int BarricadeLevel(CharacterObject c, Generator m)
    {
        var features = Cell(c, m).Features;
        var level = 0;
        for (var side = 0; side < 6; side++)
            if (features.HasBarricadeFromDirection(side)) level = Math.Max(level, features.GetBarricadeGroundLevel(side));
        return level;
    }

    /// <summary>A status as its tooltip shows it: title key, whether it helps, description key, and turns left or none.</summary>
    public readonly record struct Shown(string Title, bool Buff, string Description, int? Turns);

    /// <summary>The texts of a status on the character, or none for a number without a row (11, or beyond 34).</summary>
    public static Shown? Describe(int status, CharacterObject character, Generator map) =>
        Rows.FirstOrDefault(row => row.Status == status) is { } row
            ? new Shown(row.Title, row.Buff, row.Description(character, map), row.Turns?.Invoke(character))
            : null;

    /// <summary>Whether a status number is framed as a buff; numbers without a row are framed as neither.</summary>
    public static bool? IsBuff(int status) => Rows.FirstOrDefault(row => row.Status == status)?.Buff;

    /// <summary>The numbers of the statuses that hold for the character, in the row's order.</summary>
    public static IEnumerable<int> ShownOn(CharacterObject character, Generator map) =>
        Rows.Where(row => row.Holds(character, map)).Select(row => row.Status);
}
