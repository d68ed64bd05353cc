using Hexmarch.Engine.Hex;

namespace Hexmarch.Game.Battle;

/// <summary>What an NPC starts on a run of its turn.</summary>
public enum NpcAction
{
    /// <summary>The turn passes without an action.</summary>
    EndTurn,

    /// <summary>The walk has restarted the behaviour too often this turn; the turn passes with a note in the log.</summary>
    EndLoopedTurn,
    BlindMove,
    FearMove,
    FearMoveWithCry,
    Approach,
    AlliedApproach,
    MoveTo,
    Melee,
    Shot,
    Fireball,
    IceShard,
    WickedEarthquake,
    WerewolfJump,
    WerebearSpecial,
    WitchPoisonBall,
    RaiseSkeleton,
    RaiseRandomElemental,
    RaiseFireElemental,
    ShrineMagic,
    GuardTowerShot,
    WatchTowerShot,
    SkeletonFirespray,
    SpearThrow,
    BlackSkeletonMelee,
    AbominationMelee,
    ConjurerMelee,
    ConjurerShot,
    UpdateSpawner,
    FlashTeleport,
    BloodFireballOfThree,
    BloodFireballOfFour,
    CircleOfEarthquake,
}

/// <summary>One thing an NPC starts, and the cell it is aimed at when it needs one.</summary>
public readonly record struct NpcOrder(NpcAction Action, HexPoint Target = default)
{
    public static readonly NpcOrder EndTurn = new(NpcAction.EndTurn);
}
