using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Records.CharStats;

namespace Hexmarch.Game.Abilities;

/// <summary>What choosing a slot on the ability bar does before any cell is tapped.</summary>
public enum SelectionKind
{
    /// <summary>Nothing: the slot has no ability for this class.</summary>
    Nothing,

    /// <summary>The aim cells are marked; a tap on one of them starts the ability.</summary>
    Preview,

    /// <summary>As a preview, but only while the war engineer sits on his scorpio.</summary>
    PreviewWhenMounted,

    /// <summary>The ability needs no target and starts as soon as it is chosen.</summary>
    AtOnce,
}

/// <summary>Which characters in the aim cells get a target mark after the preview.</summary>
public enum TargetMarks { None, Melee, Target, Bow }

/// <summary>How the cells an ability may be aimed at are searched.</summary>
public enum AimShape
{
    None,

    /// <summary>Every cell on the map within the range, the user's own left out.</summary>
    Range,

    /// <summary>Every cell within the range with a line of fire, the user's own left out.</summary>
    Shot,

    /// <summary>Every cell within the range with a line of fire, the user's own kept.</summary>
    Target,

    /// <summary>As a shot, but over the scorpio's neighbours.</summary>
    Scorpio,

    /// <summary>Free cells reached through free cells only, the user's own left out.</summary>
    FreeCell,

    /// <summary>Free cells reached through free cells with a line of fire, the user's own kept.</summary>
    FreeCellInLine,
}

/// <summary>The pointer's pictures, in the order of the scene's picture list.</summary>
public enum PointerPicture
{
    MeleeAttack = 0,
    RangedAttack = 1,
    Ability = 2,
    TalkOrEnter = 3,
    TakeOrOpen = 4,
    Pray = 5,
    Tavern = 6,
    Trader = 7,
    EventSite = 8,
}

/// <summary>What a press on an aim cell shows of the cells the ability would strike.</summary>
public enum PressPreview
{
    None,

    /// <summary>The earthquake's straight line from the warrior through the pressed neighbour.</summary>
    EarthquakeLine,

    /// <summary>The unstoppable shot's straight line from the archer through the pressed neighbour.</summary>
    UnstoppableShotLine,

    /// <summary>Every cell within the area's range of the pressed cell; the small area while the ability is too low.</summary>
    Area,
}

/// <summary>The pointer over an aim cell: its picture, the attack kind the hero must have for it, and the press preview.</summary>
public sealed record AbilityPointer(
    PointerPicture Picture,
    AttackType? NeedsAttack = null,
    PressPreview Press = PressPreview.None,
    Func<CharStats, int>? AreaRange = null,
    int SmallAreaBelowLevel = 0);

/// <summary>
/// One slot of one hero class: what its selection shows or starts, where it may be aimed, what a tap on an aim cell
/// starts, and the pointer over an aim cell.
/// </summary>
public sealed record AbilityEntry
{
    public SelectionKind Selection { get; init; }
    public TargetMarks Marks { get; init; }

    /// <summary>The timed sequence of an ability that starts at once.</summary>
    public Func<CharacterObject, Sequence>? AtOnce { get; init; }

    /// <summary>The ability that starts at once stops the user from acting until its closing.</summary>
    public bool AtOnceClearsCanMove { get; init; }

    public AimShape Aim { get; init; }

    /// <summary>The reach of the aim, from the user's record.</summary>
    public Func<CharStats, int> AimRange { get; init; } = _ => 0;

    /// <summary>The starter a tap on an aim cell calls.</summary>
    public Action<CharacterObject, HexPoint>? Starter { get; init; }

    /// <summary>The attack kind the hero's record must have for the tap to start anything; null for any.</summary>
    public AttackType? StarterNeeds { get; init; }

    /// <summary>The tap starts the ability only while the scorpio is mounted.</summary>
    public bool StarterNeedsMount { get; init; }

    /// <summary>Null: the normal pointer stays.</summary>
    public AbilityPointer? Pointer { get; init; }

    public static readonly AbilityEntry None = new();
}
