using System.Globalization;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface;

/// <summary>One line of the ability tooltip: its label, its value, and the red marker of what the hero cannot pay.</summary>
public sealed record TooltipLine(string Label, string Value, bool Marker = false);

/// <summary>
/// What the ability tooltip shows, line by line; a null line is hidden. The skip button and the town's buttons show
/// only the name and the description.
/// </summary>
public sealed record AbilityTooltipContent(
    string Name,
    string Description,
    TooltipLine? Damage = null,
    TooltipLine? Magic = null,
    bool Separator = false,
    string? CostsHeader = null,
    TooltipLine? ActionPoints = null,
    TooltipLine? Stamina = null,
    TooltipLine? Cooldown = null,
    string? LackOfStamina = null);

/// <summary>
/// Fills the ability tooltip from the selected hero: the ability's name and the description of its level, and in
/// battle what it will do and cost now, with the bonuses active on the hero and red markers for what it lacks.
/// </summary>
public sealed class AbilityTooltip(GameManager manager)
{
    readonly GameManager manager = manager;

    /// <summary>The number the skip-turn button goes by.</summary>
    public const int SkipTurn = 10;

    // The value colours: as it is, raised by something active now, lowered by a wound.
    public const string Normal = "<color=#FFFFFF>", Boosted = "<color=#FF7100>", Lowered = "<color=#CB0303>", Close = "</color>";
    const string LabelColour = "<color=#C8B576>";

    /// <summary>The keys of the tooltip's own texts.</summary>
    [TextKeyFamily]
    public static IEnumerable<string> Keys =>
        ["cost", "damage", "magicDamage", "magicShield", "actionPoints", "stamina", "cooldown", "all", "skipName", "skipInfo",
         "lackOfStaminaDesc1", "lackOfStaminaDesc2", "lackOfStaminaDesc3"];

    /// <summary>The first part of each hero class's description keys, by class id.</summary>
    static readonly string[] DescriptionPrefixes =
    [
        "warriorSkill", "archerSkill", "fireWizardSkill", "iceWizardSkill", "warEngSkill", "rogueSkill", "halfVampireSkill",
        "paladinSkill", "conjurerSkill", "healerSkill", "druidSkill", "darkmageSkill",
    ];

    /// <summary>A line that is shown, hidden, or left to what the damage and magic steps found (null).</summary>
    readonly record struct Lines(bool? Damage, bool? Magic, bool Separator, bool Stamina, bool Cooldown);

    static Lines L(int damage, int magic, int separator, int stamina, int cooldown) =>
        new(damage < 0 ? null : damage == 1, magic < 0 ? null : magic == 1, separator == 1, stamina == 1, cooldown == 1);

    const int Keep = -1;

    // Which lines each class's slots show. The war engineer's mounting, the paladin's shield form and the
    // half-vampire's bat form cost no stamina and have no cooldown, so those lines go.
    static readonly Lines[][] Visibility =
    [
        [L(1, 0, 1, 1, 0), L(0, 0, 0, 1, 1), L(1, 0, 1, 1, 1), L(0, 0, 0, 1, 1)],
        [L(1, 0, 1, 1, 0), L(1, 0, 1, 1, 1), L(1, 0, 1, 1, 1), L(1, 0, 1, 1, 1)],
        [L(Keep, Keep, 1, 1, 0), L(0, 0, 0, 1, 1), L(Keep, Keep, 1, 1, 0), L(Keep, Keep, 1, 1, 1)],
        [L(Keep, Keep, 1, 1, 0), L(0, 0, 0, 1, 1), L(Keep, Keep, 1, 1, 1), L(Keep, Keep, 1, 1, 1)],
        [L(1, 0, 1, 1, 0), L(0, 0, 0, 0, 0), L(1, 0, 1, 1, 1), L(1, 0, 1, 1, 1)],
        [L(1, 0, 1, 1, 0), L(0, 0, 0, 1, 1), L(0, 0, 0, 1, 1), L(0, 0, 0, 1, 1)],
        [L(1, 0, 1, 1, 0), L(0, 1, 1, 1, 1), L(0, 0, 0, 0, 0), L(0, 0, 0, 1, 1)],
        [L(1, 0, 1, 1, 0), L(0, 0, 0, 0, 0), L(0, 0, 0, 1, 1), L(1, 0, 1, 1, 1)],
        [L(Keep, Keep, 1, 1, 0), L(0, 0, 0, 1, 1), L(0, 0, 0, 1, 1), L(0, 0, 0, 1, 1)],
        [L(Keep, Keep, 1, 1, 0), L(0, 0, 0, 1, 1), L(0, 0, 0, 1, 1), L(Keep, Keep, 1, 1, 1)],
        [L(1, 0, 1, 1, 0), L(0, 0, 0, 1, 1), L(0, 0, 0, 1, 1), L(0, 0, 0, 1, 1)],
        [L(Keep, Keep, 1, 1, 0), L(0, 0, 0, 1, 1), L(Keep, 1, 1, 1, 1), L(Keep, Keep, 1, 1, 1)],
    ];

    /// <summary>The attack bonuses the damage line adds, each with whether it is active on the hero now.</summary>
    static readonly (Func<CharacterObject, bool> Active, Func<CharacterObject, int> Bonus)[] AttackBonuses =
    [
        (h => h.Status.battleRoarCounter > 0, h => h.Stats.Tuning.GetBattleRoarAttackAccordingToValue(h.Status.battleRoarLevel)),
        (h => h.Stats.HasBlessing(Blessing.Strength), _ => 4),
        (h => h.Stats.HasThisAmulet(Amulet.Elements) && h.mapGenerator.Grid.Cells[h.myPoint].IsIcyOrScourged(), _ => 5),
        (h => h.Stats.HasThisAmulet(Amulet.LoneWolf) && !h.mapGenerator.Surroundings.HasFriendlyCharactersNearUpToRange(h.myPoint, 3), _ => 4),
        (h => h.Status.strengthOfBloodCounter > 0, h => h.Stats.Tuning.GetVampStrengthOfBloodAttackPower()),
        (h => h.Traits.turnsUnderVicousEffect > 0, _ => 3),
    ];

    string Text(string key) => manager.Texts.GetLocalizedValue(key);

    static string N(int value) => value.ToString(CultureInfo.InvariantCulture);

    static string Label(string text) => LabelColour + text + Close;

    /// <summary>The ability's name: the class's name prefix and the slot counted from 1.</summary>
    public string GetAbilityName(int abilityNumber, CharStats hero) =>
        ClassTexts.Of(hero.currentClass) is { } texts ? Text(texts.SkillNameKey(abilityNumber)) : ClassTexts.NotFound;

    /// <summary>What the ability does at the slot's level, or at the next one for the enhancement view.</summary>
    public string GetAbilityDesc(int abilityNumber, CharStats hero, bool isUpgrade)
    {
        if ((uint)hero.currentClass >= (uint)DescriptionPrefixes.Length) return ClassTexts.NotFound;
        var level = hero.Abilities.GetAbilityLevel(abilityNumber) + 1 + (isUpgrade ? 1 : 0);
        return Text(DescriptionPrefixes[hero.currentClass] + N(abilityNumber + 1) + "DescLevel" + N(level));
    }

    /// <summary>The skip button's two lines.</summary>
    public AbilityTooltipContent ForSkipTurn() => new(Text("skipName"), Text("skipInfo"));

    /// <summary>A town button: the hero placed for enhancement, name and description only.</summary>
    public AbilityTooltipContent ForTown(CharStats hero, int abilityNumber, bool isEnhanceView) =>
        new(GetAbilityName(abilityNumber, hero), GetAbilityDesc(abilityNumber, hero, isEnhanceView));

    /// <summary>A button of the ability bar for the hero on the map: its name and level, then its battle lines.</summary>
    public AbilityTooltipContent ForBattle(CharacterObject hero, int slot)
    {
        var stats = hero.Stats;
        var damage = DamageLine(hero, slot);
        var magic = MagicLine(hero, slot);
        var separator = true;
        var showStamina = true;
        var showCooldown = true;
        if ((uint)stats.currentClass < (uint)Visibility.Length && (uint)slot < 4u)
        {
            var lines = Visibility[stats.currentClass][slot];
            if (lines.Damage == false) damage = null;
            if (lines.Magic == false) magic = null;
            (separator, showStamina, showCooldown) = (lines.Separator, lines.Stamina, lines.Cooldown);
        }

        var apCost = stats.Abilities.GetAbilityActionPointCost(slot);
        var enoughStamina = hero.HasEnoughtEnergy(slot);
        var actionPoints = new TooltipLine(Label(Text("actionPoints")), apCost == -1 ? Text("all") : N(apCost), !hero.HasEnoughActionPoints(slot));
        var stamina = new TooltipLine(Label(Text("stamina")), N(hero.GetStaminaTotalCost(slot)), !enoughStamina);
        var cooldown = new TooltipLine(Label(Text("cooldown")), N(CooldownShown(stats, slot)), hero.IsAbilityOnCooldown(slot));
        // Only the basic attack is still allowed without the stamina for it, at a loss of damage by difficulty.
        var lack = !enoughStamina && slot == 0 ? Text("lackOfStaminaDesc" + N(Math.Clamp(manager.gameDifficulty, 0, 2) + 1)) : null;

        return new AbilityTooltipContent(
            GetAbilityName(slot, stats), GetAbilityDesc(slot, stats, isUpgrade: false),
            damage, magic, separator, Text("cost"), actionPoints,
            showStamina ? stamina : null, showCooldown ? cooldown : null, lack);
    }

    /// <summary>
    /// The cooldown the ability will start. The blessed trait's chance to waive it is drawn only when the ability
    /// is used: looking at the tooltip must not spend a draw nor leave the trait's mark.
    /// </summary>
    static int CooldownShown(CharStats stats, int slot)
    {
        var value = stats.Abilities.GetAbilityCooldownTotal(slot);
        return stats.HasBlessing(Blessing.Readiness) ? Math.Max(0, value - 1) : value;
    }

    static bool Wounded(CharStats stats) => stats.HasCondition(Condition.BoneFracture) || stats.HasCondition(Condition.BoneBreak);

    string Minimum(CharStats stats, int min) => Wounded(stats) ? Lowered + N(min) + Close : N(min);

    TooltipLine? DamageLine(CharacterObject hero, int slot)
    {
        var stats = hero.Stats;
        var min = stats.Abilities.GetMinDamageOfCurrentAbility(slot);
        if (min < 1 || stats.attackType is not (CharStats.AttackType.melee or CharStats.AttackType.ranged)) return null;
        var max = stats.Abilities.GetMaxDamageOfCurrentAbility(slot);

        var rangeColour = Normal;
        if (hero.Status.battleRageCounter > 0)
        {
            // A half goes to the even neighbour.
            var rage = stats.Tuning.GetBattleRageValue();
            min = (int)MathF.Round(min * rage, MidpointRounding.ToEven);
            max = (int)MathF.Round(max * rage, MidpointRounding.ToEven);
            rangeColour = Boosted;
        }

        var bonus = stats.Totals.GetTotalAttackPower();
        var boosted = false;
        foreach (var (active, extra) in AttackBonuses)
        {
            if (!active(hero)) continue;
            bonus += extra(hero);
            boosted = true;
        }
        var value = rangeColour + Minimum(stats, min) + "-" + N(max) + Close + " " + (boosted ? Boosted : Normal) + "(+" + N(bonus) + ")" + Close;
        return new TooltipLine(Label(Text("damage")), value);
    }

    TooltipLine? MagicLine(CharacterObject hero, int slot)
    {
        var stats = hero.Stats;
        var heroClass = (CharClass)stats.currentClass;
        var min = stats.Abilities.GetMinDamageOfCurrentAbility(slot);
        var max = stats.Abilities.GetMaxDamageOfCurrentAbility(slot);
        var alwaysMagic = (heroClass == CharClass.Healer && slot == 3) || (heroClass == CharClass.HalfVampire && slot == 1);
        if (!alwaysMagic)
        {
            if (min <= 0 || stats.attackType != CharStats.AttackType.magic) return null;
            if (heroClass == CharClass.IceWizard && slot == 2) min = max = stats.Tuning.GetGlacialShieldOnHitDamage(stats.ability3Level);
        }

        var power = stats.Totals.GetTotalMagicAttackPower() + hero.Combat.GetTotalMagicPowerToBeAdded(out var extraPunch);
        var bonus = (extraPunch ? Boosted : Normal) + "(+" + N(power) + ")" + Close;
        if (heroClass == CharClass.Healer && slot == 3)
            return new TooltipLine(Label(Text("magicShield")), Normal + N(stats.Tuning.GetMagicShieldPower()) + Close + " " + bonus);
        return new TooltipLine(Label(Text("magicDamage")), Normal + Minimum(stats, min) + "-" + N(max) + Close + " " + bonus);
    }
}
