/*
 * Checks the numbers a character sheet shows, through SheetValues.Of and SheetValues.Format,
 * against a record whose base values are fixed by hand. Plain builds that record, a case or a test
 * then changes it, and Of is asked for one row with either a situation or null. The expected
 * SheetValue holds the final total and the boosted flag, so both must match. The table covers the
 * warrior, and the tests after it cover forms that depend on the class and the written form of
 * critical damage.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Interface.Sheet;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Interface.Sheet;

public sealed class SheetValuesTests
{
    // A plain warrior at level 0 of every ability: no traits, items or marks, round base values.
    static CharStats Plain(CharClass id = CharClass.Warrior)
    {
        // The fixed seed makes construction repeatable, and the lists and numbers that the cases
        // depend on are then overwritten. Changing a base value here shifts the expected totals
        // below, which are written as finished numbers.
        var s = new CharStats(id, 0, new SystemRandom(1));
        s.positiveTraits.Clear();
        s.negativeTraits.Clear();
        s.conditions.Clear();
        s.blessings.Clear();
        s.attackPower = 4;
        s.magicPower = 3;
        s.hitChance = 70;
        s.defenseRating = 2;
        s.magicDefenseRating = 1;
        s.criticalChance = 5;
        s.criticalDamage = 1.5f;
        s.dodgeChance = 20;
        s.blockMeleeChance = 15;
        s.blockProjectileChance = 10;
        // With the hero's own abilities at 0, a bonus such as Battle Roar can only come from the
        // level or power given in the situation.
        s.ability1Level = s.ability2Level = s.ability3Level = s.ability4Level = 0;
        s.attackType = CharStats.AttackType.melee;
        return s;
    }

    /// <summary>
    /// This method hides the enum of the same name in expressions, which is why the cases write
    /// Game.Records.Amulet.LoneWolf in full.
    /// </summary>
    static Item Amulet(Amulet id) => new((int)id, new SystemRandom(1));

    /// <summary>
    /// Record changes a fresh plain hero before the row is read. A null Situation stands for the
    /// town, and Value is the whole total rather than the amount added.
    /// </summary>
    public sealed record Case(string Name, Action<CharStats> Record, SheetSituation? Situation, SheetRow Row, float Value, bool Boosted)
    {
        /// <summary>
        /// The test runner shows a case by its text, so the short name replaces the record's
        /// generated listing of every property.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Cases derive from this with "with", so each sets only the circumstances it is about.
    /// </summary>
    static readonly SheetSituation Map = SheetSituation.None;

    /// <summary>
    /// Totals start from Plain: the strength blessing takes damage from 4 to 8, and Spellblade adds
    /// magic 3 to damage 4 for 7. Boosted is not simply "higher than base": the accuracy blessing
    /// lifts hit from 70 to 80 and the flag stays false, while being invisible lifts it to 76 and
    /// sets it. Marksman and shaky hands together leave hit at 70.
    /// </summary>
    public static readonly TheoryData<Case> Cases =
    [
        // In town only what always applies counts.
        new("plain damage", _ => { }, null, SheetRow.Damage, 4, false),
        new("strength blessing", s => s.blessings.Add(Blessing.Strength), null, SheetRow.Damage, 8, true),
        new("roar at its caster's level", _ => { }, Map with { BattleRoarLevel = 3 }, SheetRow.Damage, 9, true),
        new("lone wolf alone", s => s.amuletEquipped = Amulet(Game.Records.Amulet.LoneWolf), Map with { NoOtherHeroWithin3 = true }, SheetRow.Damage, 8, true),
        new("vicious", _ => { }, Map with { Vicious = true }, SheetRow.Damage, 7, true),
        new("fire aura at its caster's power", _ => { }, Map with { FireAuraPower = 4 }, SheetRow.MagicDamage, 9, true),
        new("spellblade lends magic to blows", s => s.amuletEquipped = Amulet(Game.Records.Amulet.Spellblade), null, SheetRow.Damage, 7, false),
        new("spellblade lends strength to spells", s => s.amuletEquipped = Amulet(Game.Records.Amulet.Spellblade), null, SheetRow.MagicDamage, 7, false),
        new("arcana blessing", s => s.blessings.Add(Blessing.Arcana), null, SheetRow.MagicDamage, 7, true),
        new("marksman and shaky hands", s => { s.positiveTraits.Add(Trait.Marksman); s.negativeTraits.Add(Trait.ShakyHands); }, null, SheetRow.Hit, 70, false),
        new("accuracy blessing", s => s.blessings.Add(Blessing.Accuracy), null, SheetRow.Hit, 80, false),
        new("invisible", _ => { }, Map with { Invisible = true }, SheetRow.Hit, 76, true),
        new("fellowship beside two", s => s.amuletEquipped = Amulet(Game.Records.Amulet.Fellowship), Map with { HeroesNextTo = 2 }, SheetRow.Hit, 90, false),
        new("roots", _ => { }, Map with { RootsHitPenalty = 13 }, SheetRow.Hit, 57, false),
        new("holy light ground", _ => { }, Map with { HolyLightLevel = 2 }, SheetRow.Hit, 82, true),
        new("iron skin", s => s.amuletEquipped = Amulet(Game.Records.Amulet.IronSkin), null, SheetRow.Armor, 5, false),
        new("rage", _ => { }, Map with { BattleRage = true }, SheetRow.Armor, 4, true),
        new("forest and reckless", _ => { }, Map with { InForest = true, Reckless = true }, SheetRow.Armor, 0, false),
        new("special tree", _ => { }, Map with { SpecialForestLevel = 2 }, SheetRow.MagicArmor, 5, false),
        new("glacial shield", _ => { }, Map with { GlacialShieldPower = 1 }, SheetRow.MagicArmor, 4, true),
        new("shelter blessing", s => s.blessings.Add(Blessing.Shelter), null, SheetRow.MagicArmor, 4, true),
        new("keen edge and precise", s => { s.amuletEquipped = Amulet(Game.Records.Amulet.KeenEdge); s.positiveTraits.Add(Trait.Precise); }, null, SheetRow.Critical, 20, false),
        new("keen edge's critical damage", s => s.amuletEquipped = Amulet(Game.Records.Amulet.KeenEdge), null, SheetRow.CriticalDamage, 2f, false),
        new("evasion and haste", s => { s.amuletEquipped = Amulet(Game.Records.Amulet.Evasion); s.blessings.Add(Blessing.Haste); }, null, SheetRow.Dodge, 50, false),
        new("enlightened ground", _ => { }, Map with { EnlightenedLevel = 1 }, SheetRow.Dodge, 30, true),
        new("bat form", _ => { }, Map with { BatForm = true }, SheetRow.Dodge, 45, true),
        new("bulwark", s => s.blessings.Add(Blessing.Bulwark), null, SheetRow.BlockProjectile, 25, false),
        new("shield form is a paladin's only", _ => { }, Map with { ShieldForm = true }, SheetRow.Block, 15, false),
    ];

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_value_is_the_total_with_what_the_moment_and_the_marks_add(Case c)
    {
        // Record mutates the hero, so every case needs its own; a shared one would carry blessings
        // and amulets into the next case.
        var hero = Plain();
        c.Record(hero);
        Assert.Equal(new SheetValue(c.Value, c.Boosted), SheetValues.Of(c.Row, hero, c.Situation));
    }

    [Fact]
    public void A_mounted_engineer_gets_exactly_the_mounts_bonus_and_a_paladins_shield_raises_armour_block_and_lowers_dodge()
    {
        var engineer = Plain(CharClass.WarEngineer);
        // With the second ability at level 3, the mount is expected to add 3 to the base armour of
        // 2, giving 5.
        engineer.ability2Level = 3;
        Assert.Equal(new SheetValue(2 + 3, true), SheetValues.Of(SheetRow.Armor, engineer, Map with { MountedScorpion = true }));

        // The same ShieldForm flag leaves a warrior's block at 15 in the table above; for a
        // paladin it must give 25.
        var paladin = Plain(CharClass.Paladin);
        var shield = Map with { ShieldForm = true };
        Assert.Equal(new SheetValue(2 + 2, true), SheetValues.Of(SheetRow.Armor, paladin, shield));
        Assert.Equal(new SheetValue(15 + 10, true), SheetValues.Of(SheetRow.Block, paladin, shield));
        // Dodge falls from 20 to 8, and a lowered value is not flagged as boosted.
        Assert.Equal(new SheetValue(20 - 12, false), SheetValues.Of(SheetRow.Dodge, paladin, shield));
        // At level 0 the shield adds no magic armour, and so does not colour the row.
        Assert.Equal(new SheetValue(1, false), SheetValues.Of(SheetRow.MagicArmor, paladin, shield));
    }

    [Theory]
    [InlineData(1.5f, true, "2x")]
    [InlineData(1.7f, false, "1.7x")]
    public void Critical_damage_is_written_in_its_shortest_form_with_an_x(float criticalDamage, bool keenEdge, string shown)
    {
        // Keen Edge adds 0.5, so 1.5 becomes 2 and must be written "2x" without a decimal part,
        // while 1.7 keeps its one decimal and shows no float rounding noise.
        var hero = Plain();
        hero.criticalDamage = criticalDamage;
        if (keenEdge) hero.amuletEquipped = Amulet(Game.Records.Amulet.KeenEdge);
        Assert.Equal(shown, SheetValues.Format(SheetRow.CriticalDamage, SheetValues.Of(SheetRow.CriticalDamage, hero, null).Value));
    }
}
