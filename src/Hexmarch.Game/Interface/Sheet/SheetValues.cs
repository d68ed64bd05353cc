using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Sheet;

/// <summary>The ten rows of combat values on the character sheet, in the order the sheet shows them.</summary>
public enum SheetRow
{
    Damage,
    MagicDamage,
    Hit,
    Armor,
    MagicArmor,
    Critical,
    CriticalDamage,
    Dodge,
    Block,
    BlockProjectile,
}

/// <summary>A row's value, and whether something of the moment raises it (the sheet writes it in orange then).</summary>
public readonly record struct SheetValue(float Value, bool Boosted);

/// <summary>
/// The sheet's ten values: the record's totals, what the hero's situation on the map adds (nothing in town),
/// and what always applies. Each row is a start and a table of terms; a term gives its value or none.
/// The hit chance's rain term is the one the blows themselves take.
/// </summary>
public static class SheetValues
{
    sealed record Term(Func<CharStats, SheetSituation, float?> Value, bool Boosts = false);

    static float? If(bool holds, float value) => holds ? value : null;

    static bool Paladin(CharStats s) => s.currentClass == (int)CharClass.Paladin;

    static bool ShieldForm(CharStats s, SheetSituation m) => m.ShieldForm && Paladin(s);

    /// <summary>What the rain takes off a hero's hit chance, as the blows take it: only medium rain spoils the aim.</summary>
    public static int RainHitPenalty(CharStats s, int rainIntensity) =>
        rainIntensity != 2 || s.HasThisAmulet(Amulet.RainWard) ? 0 : s.attackType == CharStats.AttackType.melee ? 15 : 20;

    static readonly Term[] DamageTerms =
    [
        new((s, m) => m.BattleRoarLevel >= 0 ? s.Tuning.GetBattleRoarAttackAccordingToValue(m.BattleRoarLevel) : null, true),
        new((s, m) => If(s.HasThisAmulet(Amulet.Elements) && m.OnIcyOrScourgedGround, 5), true),
        new((s, m) => If(s.HasThisAmulet(Amulet.LoneWolf) && m.NoOtherHeroWithin3, 4), true),
        new((s, m) => If(m.StrengthOfBlood, s.Tuning.GetVampStrengthOfBloodAttackPower()), true),
        new((_, m) => If(m.Vicious, 3), true),
    ];

    static readonly Term[] MagicDamageTerms =
    [
        new((s, m) => m.FireAuraPower >= 0 ? s.Tuning.GetFireAuraBonusModifier(m.FireAuraPower) : null, true),
        new((s, m) => If(s.HasThisAmulet(Amulet.Elements) && m.OnIcyOrScourgedGround, 5), true),
        new((s, m) => If(s.HasThisAmulet(Amulet.LoneWolf) && m.NoOtherHeroWithin3, 4), true),
        new((_, m) => If(m.Vicious, 3), true),
    ];

    static readonly Term[] HitTerms =
    [
        new((s, m) => If(m.Invisible, s.Tuning.GetRogueInvisibleHitChanceBonus()), true),
        new((s, m) => RainHitPenalty(s, m.RainIntensity) is var rain and > 0 ? -rain : null),
        new((s, m) => If(s.HasThisAmulet(Amulet.Fellowship), 10 * m.HeroesNextTo)),
        new((s, m) => If(m.StrengthOfBlood, s.Tuning.GetVampStrengthOfBloodHitChance())),
        new((_, m) => If(m.RootsHitPenalty != 0, -m.RootsHitPenalty)),
        new((s, m) => m.HolyLightLevel is { } level ? s.Tuning.GetPaladinHolyLightHitChanceBonus(level) : null, true),
    ];

    static readonly Term[] ArmorTerms =
    [
        new((s, m) => If(m.BattleRage, s.Tuning.GetBattleRageDefenseValue()), true),
        new((s, m) => m.GlacialShieldPower >= 0 ? s.Tuning.GetGlacialShieldArmorBonus(m.GlacialShieldPower) : null, true),
        new((s, m) => If(m.MountedScorpion && s.Tuning.GetMountedScorpioBonus() > 0, s.Tuning.GetMountedScorpioBonus()), true),
        new((_, m) => If(m.InForest, 2)),
        new((_, m) => m.SpecialForestLevel is { } level ? level + 3 : null),
        new((_, m) => If(m.Reckless, -4)),
        new((s, m) => If(ShieldForm(s, m), s.Tuning.GetPaladinShieldFormArmorBonus()), true),
    ];

    static readonly Term[] MagicArmorTerms =
    [
        new((s, m) => m.GlacialShieldPower >= 0 ? s.Tuning.GetGlacialShieldMagicArmorBonus(m.GlacialShieldPower) : null, true),
        new((_, m) => If(m.InForest, 1)),
        new((_, m) => m.SpecialForestLevel is { } level ? level + 2 : null),
        new((_, m) => If(m.Reckless, -4)),
        new((s, m) => If(ShieldForm(s, m) && s.Tuning.GetPaladinShieldFormMagicArmorBonus() > 0, s.Tuning.GetPaladinShieldFormMagicArmorBonus()), true),
    ];

    static readonly Term[] DodgeTerms =
    [
        new((_, m) => If(m.Reckless, -5)),
        new((s, m) => If(m.BatForm, s.Tuning.GetVampBatFormDodgeChanceBonus()), true),
        new((s, m) => If(ShieldForm(s, m), -s.Tuning.GetPaladinShieldFormDodgePenalty())),
        new((_, m) => If(m.RootsDodgePenalty != 0, -m.RootsDodgePenalty)),
        new((s, m) => m.EnlightenedLevel is { } level ? s.Tuning.GeEnlightAreaDodgeChanceBonus(level) : null, true),
    ];

    static readonly Term[] BlockTerms =
    [
        new((s, m) => If(ShieldForm(s, m), s.Tuning.GetPaladinShieldFormBlockBonus()), true),
        new((s, m) => m.EnlightenedLevel is { } level ? s.Tuning.GeEnlightAreaBlockChanceBonus(level) : null, true),
    ];

    static readonly Term[] BlockProjectileTerms =
    [
        new((s, m) => If(ShieldForm(s, m), s.Tuning.GetPaladinShieldFormBlockProjectileBonus()), true),
        new((s, m) => m.EnlightenedLevel is { } level ? s.Tuning.GeEnlightAreaBlockChanceBonus(level) : null, true),
    ];

    sealed record RowRule(Func<CharStats, float> Start, Term[] Situation, Term[] Always);

    static readonly RowRule[] Rules =
    [
        // The spellblade lends each kind of power the other, blows and spells alike, as they land.
        new(s => s.Totals.GetTotalAttackPower(), DamageTerms,
        [
            new((s, _) => If(s.HasBlessing(Blessing.Strength), 4), true),
            new((s, _) => If(s.HasThisAmulet(Amulet.Spellblade), s.Totals.GetTotalMagicAttackPower())),
        ]),
        new(s => s.Totals.GetTotalMagicAttackPower(), MagicDamageTerms,
        [
            new((s, _) => If(s.HasBlessing(Blessing.Arcana), 4), true),
            new((s, _) => If(s.HasThisAmulet(Amulet.Spellblade), s.Totals.GetTotalAttackPower())),
        ]),
        new(s => s.Totals.GetTotalHitChance(), HitTerms,
        [
            new((s, _) => If(s.HasTrait(Trait.Marksman), 5)),
            new((s, _) => If(s.HasTrait(Trait.ShakyHands), -5)),
            new((s, _) => If(s.HasBlessing(Blessing.Accuracy), 10)),
        ]),
        new(s => s.Totals.GetTotalArmor(), ArmorTerms,
        [
            new((s, _) => If(s.HasBlessing(Blessing.Shelter), 2), true),
            new((s, _) => If(s.HasThisAmulet(Amulet.IronSkin), 3)),
        ]),
        new(s => s.Totals.GetTotalMagicArmor(), MagicArmorTerms, [new((s, _) => If(s.HasBlessing(Blessing.Shelter), 3), true)]),
        new(s => s.Totals.GetTotalCriticalHitChance(), [],
        [
            new((s, _) => If(s.HasTrait(Trait.Precise), 5)),
            new((s, _) => If(s.HasThisAmulet(Amulet.KeenEdge), 10)),
            new((s, _) => If(s.HasThisAmulet(Amulet.Assassin), 20)),
            new((s, _) => If(s.HasBlessing(Blessing.Precision), 10)),
        ]),
        new(s => s.Totals.GetTotalCriticalDamage(), [], [new((s, _) => If(s.HasThisAmulet(Amulet.KeenEdge), 0.5f))]),
        new(s => s.Totals.GetTotalDodgeChance(), DodgeTerms,
        [
            new((s, _) => If(s.HasTrait(Trait.Nimble), 5)),
            new((s, _) => If(s.HasThisAmulet(Amulet.Evasion), 20)),
            new((s, _) => If(s.HasBlessing(Blessing.Haste), 10)),
        ]),
        new(s => s.Totals.GetTotalBlockChance(), BlockTerms, [new((s, _) => If(s.HasBlessing(Blessing.Bulwark), 15))]),
        new(s => s.Totals.GetTotalBlockProjectileChance(), BlockProjectileTerms, [new((s, _) => If(s.HasBlessing(Blessing.Bulwark), 15))]),
    ];

    /// <summary>One row's value; <paramref name="situation"/> is null for a hero seen in town or in the catacombs.</summary>
    public static SheetValue Of(SheetRow row, CharStats hero, SheetSituation? situation)
    {
        var rule = Rules[(int)row];
        var value = rule.Start(hero);
        var boosted = false;
        var terms = situation is null ? rule.Always : [.. rule.Situation, .. rule.Always];
        var m = situation ?? SheetSituation.None;
        foreach (var term in terms)
        {
            if (term.Value(hero, m) is not { } change) continue;
            value += change;
            boosted |= term.Boosts;
        }
        return new(value, boosted);
    }

    /// <summary>All ten, in the sheet's order.</summary>
    public static SheetValue[] All(CharStats hero, SheetSituation? situation) =>
        [.. Enum.GetValues<SheetRow>().Select(row => Of(row, hero, situation))];

    /// <summary>How a row writes its value: whole numbers, and the critical multiplier in its shortest form with an "x".</summary>
    public static string Format(SheetRow row, float value) => row == SheetRow.CriticalDamage
        ? ((float)Math.Round(value, 1, MidpointRounding.ToEven)).ToString(System.Globalization.CultureInfo.InvariantCulture) + "x"
        : ((int)value).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
