using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Encounters;

/// <summary>One entry of a level table: level A, or B with a chance of K in N, from one uniform roll.</summary>
public readonly record struct LevelRoll(int A, int B = 0, int K = 0, int N = 0)
{
    public int Roll(IRandom random) => N == 0 ? A : random.Range(0, N) < K ? B : A;

    public static implicit operator LevelRoll(int level) => new(level);
}

/// <summary>The level tables: which level of a kind a spawn gets, by zone (rows) and difficulty (columns).</summary>
public enum LevelTable { Bandit, Thug, Elemental, Marauder, Leader, Wizard, Skeleton, Vampire, Wicked, SpellCaster, BlackSkeleton }

/// <summary>
/// Turns the zone of the adventure and the difficulty into the level of a spawned kind. Several kinds share a
/// table; every spawn rolls its own, so the members of one group may differ. Outside the five zones every table
/// gives the first level.
/// </summary>
public sealed class LevelTables(Func<int> zone, Func<int> difficulty, IRandom random)
{
    static LevelRoll R(int a, int b, int k, int n) => new(a, b, k, n);

    static readonly LevelRoll[][] BanditRows =
    [
        [0, R(0, 1, 1, 2), R(0, 1, 2, 3)],
        [R(0, 1, 1, 2), R(0, 1, 2, 3), 1],
        [1, R(1, 2, 1, 3), R(1, 2, 1, 2)],
        [1, R(1, 2, 1, 2), 2],
        [R(1, 2, 1, 2), R(1, 2, 1, 2), R(1, 2, 1, 2)],
    ];

    static readonly LevelRoll[][] ElementalRows =
    [
        [0, R(0, 1, 1, 2), R(0, 1, 2, 3)],
        [R(0, 1, 1, 2), R(0, 1, 2, 3), 2],
        [1, R(1, 2, 1, 3), R(1, 2, 1, 2)],
        [2, R(2, 3, 1, 2), 3],
        [R(3, 4, 1, 2), R(3, 4, 1, 2), R(3, 4, 1, 2)],
    ];

    static readonly LevelRoll[][] MarauderRows =
    [
        [0, 0, 0],
        [0, R(0, 1, 1, 3), R(0, 1, 1, 2)],
        [R(0, 1, 1, 3), R(0, 1, 1, 2), R(1, 2, 1, 3)],
        [1, R(1, 2, 1, 2), 2],
        [R(1, 2, 2, 3), R(1, 2, 2, 3), R(1, 2, 2, 3)],
    ];

    static readonly LevelRoll[][] LeaderRows =
    [
        [0, 0, 0],
        [0, R(0, 1, 1, 4), R(0, 1, 1, 2)],
        [R(0, 1, 1, 3), R(0, 1, 1, 2), R(1, 2, 1, 3)],
        [1, R(1, 2, 1, 2), 2],
        [2, 2, 2],
    ];

    static readonly LevelRoll[][] VampireRows =
    [
        [0, 0, 0],
        [0, R(0, 1, 1, 4), R(0, 1, 1, 2)],
        [R(0, 1, 1, 3), R(0, 1, 1, 2), R(1, 2, 1, 3)],
        [1, R(1, 2, 1, 2), R(1, 2, 1, 2)],
        [R(1, 2, 1, 2), R(1, 2, 1, 2), R(1, 2, 1, 2)],
    ];

    static readonly LevelRoll[][] WickedRows =
    [
        [0, 0, 0],
        [0, R(0, 1, 1, 6), R(0, 1, 1, 5)],
        [R(0, 1, 1, 5), R(0, 1, 1, 4), R(1, 2, 1, 3)],
        [1, R(1, 2, 1, 6), R(1, 2, 1, 5)],
        [R(1, 2, 1, 2), R(1, 2, 1, 2), R(1, 2, 1, 2)],
    ];

    static readonly LevelRoll[][] SpellCasterRows =
    [
        [0, 0, 0],
        [0, R(0, 1, 1, 6), R(0, 1, 1, 5)],
        [0, 1, 2],
        [0, 1, 2],
        [1, 1, 2],
    ];

    static readonly LevelRoll[][] BlackSkeletonRows =
    [
        [0, 0, 0],
        [0, R(0, 1, 1, 4), R(0, 1, 1, 2)],
        [R(0, 1, 1, 3), R(0, 1, 1, 2), R(1, 2, 1, 3)],
        [1, R(1, 2, 1, 2), 2],
        [R(0, 1, 1, 3), R(1, 2, 1, 2), 2],
    ];

    static LevelRoll[][] Rows(LevelTable table) => table switch
    {
        LevelTable.Bandit or LevelTable.Thug => BanditRows,
        LevelTable.Elemental => ElementalRows,
        LevelTable.Marauder => MarauderRows,
        LevelTable.Leader or LevelTable.Wizard or LevelTable.Skeleton => LeaderRows,
        LevelTable.Vampire => VampireRows,
        LevelTable.Wicked => WickedRows,
        LevelTable.SpellCaster => SpellCasterRows,
        _ => BlackSkeletonRows,
    };

    /// <summary>The level a spawn of the table gets now; a roll is made only where the entry has one.</summary>
    public int LevelOf(LevelTable table)
    {
        var (z, d) = (zone(), difficulty());
        if (z is < 0 or > 4 || d is < 0 or > 2) return 0;
        return Rows(table)[z][d].Roll(random);
    }

    // The tables that the battle's own spawns ask for by name: an enemy raising an elemental, the pits' skeletons
    // and abominations.

    public int GetConjureredElementalsAccordingToDifficulty() => LevelOf(LevelTable.Elemental);
    public int GetSkeletonCharsAccordingToDifficulty() => LevelOf(LevelTable.Skeleton);
    public int GetBlacSkeletonCharsAccordingToDifficulty() => LevelOf(LevelTable.BlackSkeleton);
}
