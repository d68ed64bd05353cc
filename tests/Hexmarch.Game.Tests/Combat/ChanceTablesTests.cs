/*
 * Pins the hit, dodge and block chances that ChanceTables gives for a blow, as tables of expected
 * numbers. Check walks a table through one shared arena: it clears it, places the pair, applies
 * the row's change, and only then builds the blow and asks for the chances. Because a row holds
 * one number per kind of attack, it also shows which kinds a change leaves alone. The closing test
 * follows a hit chance above 100 into dodge and block.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;
using static Hexmarch.Game.Combat.AttackKind;

namespace Hexmarch.Game.Tests.Combat;

/// <summary>
/// Each row stands a plain attacker (a hero, hit chance 70) beside a plain enemy (dodge 20, block 15 against blows
/// and 10 against missiles) on flat open ground, changes one thing and reads the chance for every kind of attack.
/// </summary>
public sealed class ChanceTablesTests
{
    delegate void Arrange(Arena arena, CharacterObject attacker, CharacterObject defender);

    /// <summary>
    /// The four numbers stand in the order of Kinds, and a row lists all four even where a test
    /// compares fewer.
    /// </summary>
    sealed record Row(string Name, Arrange Change, int Melee, int Ranged, int Unstoppable, int Magic);

    /// <summary>
    /// Check turns a kind into a column by its index here, so this order and that of the expected
    /// array must change together.
    /// </summary>
    static readonly AttackKind[] Kinds = [Melee, Ranged, Unstoppable, Magic];

    static void Check(Row[] rows, Func<Blow, AttackKind, int> chance, params AttackKind[] kinds)
    {
        using var arena = new Arena();
        foreach (var row in rows)
        {
            // Rows alter the map, the weather, and the manager's difficulty and day; without a
            // clean start one row would leak into the next.
            arena.Clear();
            var attacker = arena.Put(TypeOfCharacterObject.player, arena.Centre);
            var defender = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
            row.Change(arena, attacker, defender);
            var blow = new Blow(attacker, defender);
            int[] expected = [row.Melee, row.Ranged, row.Unstoppable, row.Magic];
            var wanted = string.Join(", ", kinds.Select(k => expected[Array.IndexOf(Kinds, k)]));
            var got = string.Join(", ", kinds.Select(k => chance(blow, k)));
            Assert.True(wanted == got, $"{row.Name}: expected {wanted}, got {got}");
        }
    }

    /// <summary>
    /// Puts the effect on the cell under the character. The owner matters for ice, where the dodge
    /// table reads the caster's skill from it.
    /// </summary>
    static void Lay(Arena arena, CharacterObject on, GroundEffect effect, int power = 0, CharStats? owner = null) =>
        arena.Cell(on.myPoint).Effects.Lay(effect, 3, power, owner);

    /// <summary>
    /// The level goes into the cell's object count: level 2 takes 20 off an attacker's hit chance
    /// (70 to 50), level 1 takes 8 off a defender's dodge (20 to 12).
    /// </summary>
    static void Roots(Arena arena, CharacterObject on, int level)
    {
        var cell = arena.Cell(on.myPoint);
        cell.typeOfTile = WalkableCell.TileType.EntanglingRoot;
        cell.currentNumberOfObject = level;
    }

    /// <summary>
    /// Swaps who controls the pair and nothing else: both keep their cells and stats. Rows use it
    /// where a bonus depends on the side, as on holy or enlightened ground.
    /// </summary>
    static void Heroes(Arena arena, CharacterObject attacker, CharacterObject defender)
    {
        (attacker.typeOfCharacterControl, defender.typeOfCharacterControl) = (TypeOfCharacterObject.enemy, TypeOfCharacterObject.player);
    }

    /// <summary>
    /// Read each row against the plain 70. Height counts more for melee: one level up gives 80 and
    /// 75, two give 85 and 80, and standing lower takes off the same amounts. The lowered row has
    /// the attacker at -1 and the defender at 1, yet loses only the 10 and 5 of a single level, so
    /// -1 counts as 0. Of the three rain intensities only the medium one costs anything, and the
    /// unstoppable shot ignores it.
    /// </summary>
    static readonly Row[] HitRows =
    [
        new("plain", (_, _, _) => { }, 70, 70, 70, 70),
        new("attacker invisible", (_, a, _) => a.Status.turnsInvisible = 1, 76, 70, 70, 70),
        new("early days, hero", (r, _, _) => { r.Game.Manager.gameDifficulty = 0; r.Game.Manager.gameInfo.currentDay = 3; }, 85, 85, 70, 70),
        new("early days, enemy", (r, a, d) => { r.Game.Manager.gameDifficulty = 0; r.Game.Manager.gameInfo.currentDay = 1; Heroes(r, a, d); }, 60, 60, 70, 70),
        new("early days, ally", (r, a, _) => { r.Game.Manager.gameDifficulty = 0; r.Game.Manager.gameInfo.currentDay = 1; a.typeOfCharacterControl = TypeOfCharacterObject.allied; }, 70, 70, 70, 70),
        new("early days over", (r, _, _) => { r.Game.Manager.gameDifficulty = 0; r.Game.Manager.gameInfo.currentDay = 4; }, 70, 70, 70, 70),
        new("early days not on normal", (r, _, _) => r.Game.Manager.gameInfo.currentDay = 1, 70, 70, 70, 70),
        new("marksman", (_, a, _) => a.Stats.positiveTraits.Add(Trait.Marksman), 75, 75, 75, 75),
        new("fellowship beside two heroes", (r, a, _) =>
        {
            // Two players and one ally stand next to the attacker. The expected 90 is 70 + 20, and
            // the row's name counts the two players only.
            r.Wear(a, Amulet.Fellowship);
            r.Put(TypeOfCharacterObject.player, r.At(HexDirection.West));
            r.Put(TypeOfCharacterObject.player, r.At(HexDirection.NorthWest));
            r.Put(TypeOfCharacterObject.allied, r.At(HexDirection.SouthWest));
        }, 90, 90, 90, 90),
        new("beast bane on a beast", (r, a, d) => { r.Wear(a, Amulet.BeastBane); d.Stats.currentClass = (int)CharClass.Werewolf1; }, 90, 90, 90, 90),
        new("beast bane on a scorpion", (r, a, d) => { r.Wear(a, Amulet.BeastBane); d.Stats.currentClass = 160; }, 90, 90, 90, 90),
        new("beast bane on a man", (r, a, _) => r.Wear(a, Amulet.BeastBane), 70, 70, 70, 70),
        new("undead bane on a skeleton", (r, a, d) => { r.Wear(a, Amulet.UndeadBane); d.Stats.currentClass = 240; }, 90, 90, 90, 90),
        new("undead bane on a vampire", (r, a, d) => { r.Wear(a, Amulet.UndeadBane); d.Stats.currentClass = 250; }, 90, 90, 90, 90),
        new("blessed accuracy", (_, a, _) => a.Stats.blessings.Add(Blessing.Accuracy), 80, 80, 80, 80),
        new("strength of blood", (_, a, _) => a.Status.strengthOfBloodCounter = 2, 80, 80, 80, 80),
        new("defender marked", (_, _, d) => d.Status.turnsMarkedFromRogue = 2, 80, 70, 70, 70),
        new("defender inattentive", (_, _, d) => d.Traits.turnsUnderInattentive = 1, 100, 100, 100, 100),
        new("hero on holy light 2", (r, a, _) => Lay(r, a, GroundEffect.HolyLight, power: 2), 82, 82, 82, 82),
        new("enemy on holy light", (r, a, d) => { Heroes(r, a, d); Lay(r, a, GroundEffect.HolyLight, power: 2); }, 70, 70, 70, 70),
        new("medium rain", (r, _, _) => r.Map.Weather.rainIntensityValue = 2, 55, 50, 70, 50),
        new("medium rain, rain ward", (r, a, _) => { r.Map.Weather.rainIntensityValue = 2; r.Wear(a, Amulet.RainWard); }, 70, 70, 70, 70),
        new("light rain", (r, _, _) => r.Map.Weather.rainIntensityValue = 1, 70, 70, 70, 70),
        new("heavy rain", (r, _, _) => r.Map.Weather.rainIntensityValue = 3, 70, 70, 70, 70),
        new("attacker in roots 2", (r, a, _) => Roots(r, a, 2), 50, 50, 50, 50),
        new("defender in roots", (r, _, d) => Roots(r, d, 2), 70, 70, 70, 70),
        new("attacker two levels up", (r, a, _) => r.Cell(a.myPoint).terrainElevationValue = 2, 85, 80, 80, 80),
        new("attacker one level up", (r, a, _) => r.Cell(a.myPoint).terrainElevationValue = 1, 80, 75, 75, 75),
        new("attacker two levels down", (r, _, d) => r.Cell(d.myPoint).terrainElevationValue = 2, 55, 60, 60, 60),
        new("high against higher", (r, a, d) => { r.Cell(a.myPoint).terrainElevationValue = 1; r.Cell(d.myPoint).terrainElevationValue = 2; }, 60, 65, 65, 65),
        new("both high", (r, a, d) => { r.Cell(a.myPoint).terrainElevationValue = 1; r.Cell(d.myPoint).terrainElevationValue = 1; }, 70, 70, 70, 70),
        new("lowered counts as low", (r, a, d) => { r.Cell(a.myPoint).terrainElevationValue = -1; r.Cell(d.myPoint).terrainElevationValue = 1; }, 60, 65, 65, 65),
        new("defender on ice, attacker's skill", (r, a, d) => { a.Stats.ability2Level = 2; Lay(r, d, GroundEffect.GlacialGround, owner: d.Stats); }, 55, 55, 55, 55),
        new("barricade facing the attacker", (r, _, d) =>
        {
            // The defender stands east of the attacker, so its west side faces the blow. A level 2
            // barricade there takes 9 off melee and leaves the other kinds at 70.
            var cell = r.Cell(d.myPoint);
            cell.hasBarricade[(int)HexDirection.West] = true;
            cell.barricadeLevels[(int)HexDirection.West] = 2;
        }, 61, 70, 70, 70),
        new("barricade on another side", (r, _, d) =>
        {
            // The same barricade on the east side lies behind the defender and must change
            // nothing.
            var cell = r.Cell(d.myPoint);
            cell.hasBarricade[(int)HexDirection.East] = true;
            cell.barricadeLevels[(int)HexDirection.East] = 2;
        }, 70, 70, 70, 70),
        new("shaky hands", (_, a, _) => a.Stats.negativeTraits.Add(Trait.ShakyHands), 65, 65, 65, 65),
    ];

    [Fact]
    public void Each_row_of_the_hit_table_touches_only_the_attacks_it_names() => Check(HitRows, ChanceTables.HitChance, Kinds);

    /// <summary>
    /// Read each row against the plain 20. Melee and Ranged may fall below 0 while Unstoppable
    /// stops there: a dodge of 3 less 5 for recklessness gives -2, -2 and 0.
    /// </summary>
    static readonly Row[] DodgeRows =
    [
        new("plain", (_, _, _) => { }, 20, 20, 20, 20),
        new("nimble", (_, _, d) => d.Stats.positiveTraits.Add(Trait.Nimble), 25, 25, 25, 25),
        new("evasion", (r, _, d) => r.Wear(d, Amulet.Evasion), 40, 40, 20, 40),
        new("blessed haste", (_, _, d) => d.Stats.blessings.Add(Blessing.Haste), 30, 30, 30, 30),
        new("bat form", (_, _, d) => d.Status.isBatForm = true, 45, 45, 45, 45),
        new("blinded by a skilled rogue", (_, a, d) => { a.Stats.ability4Level = 2; d.Status.turnsBlinded = 1; }, 8, 8, 20, 20),
        new("paladin's shield", (_, _, d) => { d.Stats.currentClass = (int)CharClass.Paladin; d.Status.hasShieldForm = true; }, 8, 8, 8, 8),
        new("shield on another class", (_, _, d) => d.Status.hasShieldForm = true, 20, 20, 20, 20),
        new("roots 1", (r, _, d) => Roots(r, d, 1), 12, 12, 12, 12),
        new("hero on enlightened ground 3", (r, a, d) => { Heroes(r, a, d); Lay(r, d, GroundEffect.EnlightenedArea, power: 3); }, 40, 40, 40, 40),
        new("enemy on enlightened ground", (r, _, d) => Lay(r, d, GroundEffect.EnlightenedArea, power: 3), 20, 20, 20, 20),
        new("ice of a skilled caster", (r, a, d) =>
        {
            // This caster is a record that the row never places on the map; the effect's owner is
            // its one link to the ice. Its level 3 takes 20 off the dodge against melee and 5
            // against the rest.
            var caster = r.Game.Record(CharClass.IceWizard);
            caster.ability2Level = 3;
            Lay(r, d, GroundEffect.GlacialGround, owner: caster);
        }, 0, 15, 15, 15),
        new("reckless", (_, _, d) => d.Traits.turnsUnderRecklessEffect = 1, 15, 15, 15, 15),
        new("reckless and nearly no dodge", (_, _, d) => { d.Stats.dodgeChance = 3; d.Traits.turnsUnderRecklessEffect = 1; }, -2, -2, 0, 0),
        new("ice and nearly no dodge", (r, _, d) => { d.Stats.dodgeChance = 3; Lay(r, d, GroundEffect.GlacialGround, owner: d.Stats); }, -2, -2, 0, 0),
        // Against spells the shield tells after the floors; against the unstoppable shot before them.
        new("reckless paladin's shield", (_, _, d) =>
        {
            // Dodge 3 less 5 is -2, and the shield takes 12 more. Melee and Ranged reach -14;
            // Unstoppable also sinks to -14 but is raised to 0; Magic is raised from -2 to 0 first
            // and then drops to -12.
            d.Stats.currentClass = (int)CharClass.Paladin;
            d.Status.hasShieldForm = true;
            d.Stats.dodgeChance = 3;
            d.Traits.turnsUnderRecklessEffect = 1;
        }, -14, -14, 0, -12),
    ];

    [Fact]
    public void Each_row_of_the_dodge_table_touches_only_the_attacks_it_names_and_floors_where_it_says() =>
        Check(DodgeRows, (blow, kind) => ChanceTables.DodgeChance(blow, kind, 0), Kinds);

    /// <summary>
    /// Blows start from 15 and missiles from 10. The shield form adds 10 against melee and ranged
    /// attacks but leaves the unstoppable shot at 10. The test below does not read the Magic
    /// column.
    /// </summary>
    static readonly Row[] BlockRows =
    [
        new("plain", (_, _, _) => { }, 15, 10, 10, 0),
        new("blessed bulwark", (_, _, d) => d.Stats.blessings.Add(Blessing.Bulwark), 30, 25, 25, 0),
        new("hero on enlightened ground 3", (r, a, d) => { Heroes(r, a, d); Lay(r, d, GroundEffect.EnlightenedArea, power: 3); }, 40, 35, 35, 0),
        new("paladin's shield", (_, _, d) => { d.Stats.currentClass = (int)CharClass.Paladin; d.Status.hasShieldForm = true; }, 25, 20, 10, 0),
        new("marked", (_, _, d) => d.Status.turnsMarkedFromRogue = 1, 10, 5, 5, 0),
    ];

    [Fact]
    public void Each_row_of_the_block_table_touches_only_the_attacks_it_names() =>
        Check(BlockRows, (blow, kind) => ChanceTables.BlockChance(blow, kind, 0), Melee, Ranged, Unstoppable);

    /// <summary>
    /// Excess is what lies above 100, so 130 gives 30 and exactly 100 gives 0. It comes off in
    /// full: dodge 20 - 30 = -10, melee block 15 - 30 = -15, ranged block 10 - 30 = -20, none of
    /// them held at 0.
    /// </summary>
    [Fact]
    public void What_a_hit_chance_has_beyond_100_comes_off_dodge_and_block()
    {
        using var arena = new Arena();
        var attacker = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        var defender = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        attacker.Stats.hitChance = 130;
        var blow = new Blow(attacker, defender);
        var excess = ChanceTables.Excess(ChanceTables.HitChance(blow, Melee));
        Assert.Equal(30, excess);
        Assert.Equal(0, ChanceTables.Excess(100));
        Assert.Equal(-10, ChanceTables.DodgeChance(blow, Melee, excess));
        Assert.Equal(-15, ChanceTables.BlockChance(blow, Melee, excess));
        Assert.Equal(-20, ChanceTables.BlockChance(blow, Ranged, excess));
    }
}
