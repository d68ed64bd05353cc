using Hexmarch.Engine.Core;

namespace Hexmarch.Game.Records;

/// <summary>The characters a battle set-up can ask for, one per roster rule.</summary>
public enum Spawn
{
    BanditMeleeOrRanged,
    BanditRange,
    BanditWizardFire,
    BanditWizardIce,
    Thug,
    MarauderMeleeOrRanged,
    MarauderMelee,
    MarauderRanged,
    MarauderBoss,
    BanditLeader,
    Werewolf,
    Werebear,
    Rogus,
    CorruptedShrine,
    HostageCivilian,
    HostageWomanCivilian,
    AngryFarmer,
    WestwallGuard,
    WestwallGuardMelee,
    WestwallGuardRanged,
    WestwallGuardTower,
    BanditWatchTower,
    MarauderWatchTower,
    FireElementalFriendly,
    FireElementalEnemy,
    IceElementalFriendly,
    IceElementalEnemy,
    RockElementalFriendly,
    RockElementalEnemy,
    SandScorpion,
    InitiatedWitch,
    WretchedWitch,
    OldWitch,
    SkeletonMelee,
    SkeletonArcher,
    SkeletonSpellCaster,
    BlackSkeleton,
    Vampire,
    WickedMan,
    WickedWoman,
    EvilConjurer,
    Abomination,
    AbominationSpawner,
    SkeletonSpawner,
    WitchMotherPhase1,
    WitchMotherPhase2,
}

/// <summary>
/// Creates the records of the enemies and neutrals a battle is laid out with. Each rule picks
/// the kind (by strength level where the kind has levels) and the skin, and appends the record
/// to the end of its list; the spawn code then takes the last record of that list.
/// </summary>
public sealed class Rosters(GameInfo info)
{
    enum Side { Enemy, Neutral }

    /// <summary>How the skin is chosen: fixed, uniform over a range (both ends included), or the level itself.</summary>
    readonly record struct Skin(int Min, int Max, bool FromLevel = false)
    {
        public static Skin Fixed(int skin) => new(skin, skin);
        public static Skin Uniform(int min, int max) => new(min, max);
        public static readonly Skin Level = new(0, 0, FromLevel: true);
    }

    /// <summary>
    /// Kinds holds the ids for levels 0, 1 and 2, or one id for a kind without levels. When
    /// Ranged is given, a draw from 0 to RangedDraw - 1 of at least RangedFrom picks it instead.
    /// LevelAdds: the level is added to the single id (the elementals). IdleDraw: one draw
    /// from 0 to 2 is made and not used, which keeps its place in the random sequence.
    /// </summary>
    sealed record Rule(Spawn Spawn, Side Side, int[] Kinds, Skin Skin, int[]? Ranged = null, int RangedDraw = 0, int RangedFrom = 0, bool LevelAdds = false, bool IdleDraw = false);

    static readonly Rule[] Rules =
    [
        new(Spawn.BanditMeleeOrRanged, Side.Enemy, [100, 102, 104], Skin.Uniform(0, 4), Ranged: [101, 103, 105], RangedDraw: 3, RangedFrom: 2),
        new(Spawn.BanditRange, Side.Enemy, [101, 103, 105], Skin.Uniform(0, 4)),
        new(Spawn.BanditWizardFire, Side.Enemy, [106, 107, 113], Skin.Uniform(0, 1)),
        new(Spawn.BanditWizardIce, Side.Enemy, [108, 109, 114], Skin.Uniform(0, 1)),
        new(Spawn.Thug, Side.Enemy, [110, 111, 112], Skin.Uniform(0, 1)),
        new(Spawn.MarauderMeleeOrRanged, Side.Enemy, [120, 122, 124], Skin.Uniform(0, 1), Ranged: [121, 123, 125], RangedDraw: 3, RangedFrom: 2),
        new(Spawn.MarauderMelee, Side.Enemy, [120, 122, 124], Skin.Uniform(0, 1)),
        new(Spawn.MarauderRanged, Side.Enemy, [121, 123, 125], Skin.Uniform(0, 1)),
        new(Spawn.MarauderBoss, Side.Enemy, [126], Skin.Fixed(0)),
        new(Spawn.BanditLeader, Side.Enemy, [130, 131, 132], Skin.Uniform(0, 1)),
        new(Spawn.Werewolf, Side.Enemy, [140], Skin.Fixed(0)),
        new(Spawn.Werebear, Side.Enemy, [150], Skin.Fixed(0)),
        new(Spawn.Rogus, Side.Enemy, [151], Skin.Fixed(0)),
        new(Spawn.CorruptedShrine, Side.Enemy, [190, 191, 192], Skin.Fixed(0)),
        new(Spawn.HostageCivilian, Side.Neutral, [80], Skin.Uniform(0, 17)),
        new(Spawn.HostageWomanCivilian, Side.Neutral, [80], Skin.Uniform(9, 17)),
        new(Spawn.AngryFarmer, Side.Neutral, [81], Skin.Uniform(0, 1)),
        new(Spawn.WestwallGuard, Side.Neutral, [64], Skin.Fixed(0), Ranged: [65], RangedDraw: 5, RangedFrom: 3),
        new(Spawn.WestwallGuardMelee, Side.Neutral, [64], Skin.Fixed(0)),
        new(Spawn.WestwallGuardRanged, Side.Neutral, [65], Skin.Fixed(0)),
        new(Spawn.WestwallGuardTower, Side.Neutral, [60], Skin.Fixed(0)),
        new(Spawn.BanditWatchTower, Side.Enemy, [200], Skin.Fixed(0)),
        new(Spawn.MarauderWatchTower, Side.Enemy, [210], Skin.Fixed(0)),
        new(Spawn.FireElementalFriendly, Side.Neutral, [300], Skin.Fixed(0), LevelAdds: true),
        new(Spawn.FireElementalEnemy, Side.Enemy, [300], Skin.Fixed(0), LevelAdds: true),
        new(Spawn.IceElementalFriendly, Side.Neutral, [310], Skin.Fixed(0), LevelAdds: true),
        new(Spawn.IceElementalEnemy, Side.Enemy, [310], Skin.Fixed(0), LevelAdds: true),
        new(Spawn.RockElementalFriendly, Side.Neutral, [320], Skin.Fixed(0), LevelAdds: true),
        new(Spawn.RockElementalEnemy, Side.Enemy, [320], Skin.Fixed(0), LevelAdds: true),
        new(Spawn.SandScorpion, Side.Enemy, [160], Skin.Fixed(0)),
        new(Spawn.InitiatedWitch, Side.Enemy, [180], Skin.Uniform(0, 2)),
        new(Spawn.WretchedWitch, Side.Enemy, [181], Skin.Fixed(3)),
        new(Spawn.OldWitch, Side.Enemy, [182], Skin.Fixed(3)),
        new(Spawn.SkeletonMelee, Side.Enemy, [240, 241, 242], Skin.Level, IdleDraw: true),
        new(Spawn.SkeletonArcher, Side.Enemy, [243, 244, 245], Skin.Level, IdleDraw: true),
        new(Spawn.SkeletonSpellCaster, Side.Enemy, [246, 247, 248], Skin.Fixed(0), IdleDraw: true),
        new(Spawn.BlackSkeleton, Side.Enemy, [280, 281, 282], Skin.Fixed(0)),
        new(Spawn.Vampire, Side.Enemy, [250, 251, 252], Skin.Uniform(0, 1)),
        new(Spawn.WickedMan, Side.Enemy, [260, 261, 262], Skin.Fixed(0)),
        new(Spawn.WickedWoman, Side.Enemy, [263, 264, 265], Skin.Fixed(1)),
        new(Spawn.EvilConjurer, Side.Enemy, [270, 271, 272], Skin.Fixed(0)),
        new(Spawn.Abomination, Side.Enemy, [290, 291, 292], Skin.Fixed(0)),
        new(Spawn.AbominationSpawner, Side.Enemy, [400], Skin.Fixed(0)),
        new(Spawn.SkeletonSpawner, Side.Enemy, [401], Skin.Fixed(0)),
        new(Spawn.WitchMotherPhase1, Side.Enemy, [500], Skin.Fixed(0)),
        new(Spawn.WitchMotherPhase2, Side.Enemy, [501], Skin.Fixed(0)),
    ];

    static readonly Dictionary<Spawn, Rule> ByName = Rules.ToDictionary(r => r.Spawn);

    /// <summary>
    /// Creates one record by the rule and appends it to the enemy or neutral roster, which it
    /// returns. Level 1 and 2 pick the second and third kind; any other level the first.
    /// </summary>
    public CharStats Add(Spawn spawn, int level = 0)
    {
        var rule = ByName[spawn];
        var random = info.Random;
        if (rule.IdleDraw) random.Range(0, 3);

        var kinds = rule.Kinds;
        if (rule.Ranged is { } ranged && random.Range(0, rule.RangedDraw) >= rule.RangedFrom) kinds = ranged;
        var kind = rule.LevelAdds ? kinds[0] + level : kinds[kinds.Length == 1 ? 0 : LevelIndex(level)];

        var skin = rule.Skin switch
        {
            { FromLevel: true } => level,
            { Min: var min, Max: var max } when min == max => min,
            { Min: var min, Max: var max } => random.Range(min, max + 1),
        };

        var record = new CharStats((CharClass)kind, skin, random);
        (rule.Side == Side.Enemy ? info.enemyCharacters : info.neutralCharacters).Add(record);
        return record;
    }

    static int LevelIndex(int level) => level is 1 or 2 ? level : 0;
}
