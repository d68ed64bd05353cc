using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Abilities;

/// <summary>One hazard a character can meet where it lands after a leap, a jump or a teleport.</summary>
public enum LandingHazard { HauntedGround, PoisonMushroom, Trap, BrokenLog, GroundTrap, EntanglingRoots, Flames, CircleOfDeath, IceSpikes }

/// <summary>Which console line tells of a stagger on landing.</summary>
public enum StaggerLine
{
    /// <summary>The hero's own line: "... is staggered".</summary>
    Player,

    /// <summary>The line of one character staggering another, here the lander itself, with the points lost.</summary>
    Npc,
}

/// <summary>
/// How one mover meets one hazard. A hazard a row spares the mover from is not there for it at all and costs no
/// time; a careful mover (trait 23) may still dodge what applies, 15 times in 20.
/// </summary>
/// <param name="Hazard">What lies on the cell.</param>
/// <param name="SparedInBatForm">A bat flutters over it.</param>
/// <param name="SparedByCare">A careful mover may sidestep it.</param>
/// <param name="SparedByPoisonWard">The poison-ward amulet keeps it off.</param>
/// <param name="StaggerTextDelay">For a stagger: how long before the "staggered" pop shows.</param>
/// <param name="Line">For a stagger: the console line that tells of it.</param>
public sealed record LandingRule(
    LandingHazard Hazard,
    bool SparedInBatForm = false,
    bool SparedByCare = false,
    bool SparedByPoisonWard = false,
    float StaggerTextDelay = 0f,
    StaggerLine Line = StaggerLine.Npc);

/// <summary>The hazards each mover meets on landing, in the order it meets them.</summary>
public static class LandingRules
{
    /// <summary>The werewolf's jump beside its prey.</summary>
    public static readonly IReadOnlyList<LandingRule> WerewolfJump =
    [
        new(LandingHazard.Trap),
        new(LandingHazard.EntanglingRoots, StaggerTextDelay: 1f),
        new(LandingHazard.BrokenLog),
        new(LandingHazard.Flames),
        new(LandingHazard.CircleOfDeath),
        new(LandingHazard.IceSpikes),
    ];

    /// <summary>The werewolf bursting out of a grave: it never lands in a circle of death.</summary>
    public static readonly IReadOnlyList<LandingRule> GraveLeap =
    [
        new(LandingHazard.Trap),
        new(LandingHazard.BrokenLog),
        new(LandingHazard.EntanglingRoots, StaggerTextDelay: 1f),
        new(LandingHazard.Flames),
        new(LandingHazard.IceSpikes),
    ];

    /// <summary>The druid's jump: the hero meets the ground much as on a walk.</summary>
    public static readonly IReadOnlyList<LandingRule> DruidJump =
    [
        new(LandingHazard.HauntedGround, SparedByCare: true),
        new(LandingHazard.PoisonMushroom, SparedInBatForm: true, SparedByCare: true, SparedByPoisonWard: true),
        new(LandingHazard.Trap, SparedInBatForm: true),
        new(LandingHazard.BrokenLog, SparedInBatForm: true, Line: StaggerLine.Player),
        new(LandingHazard.GroundTrap, SparedInBatForm: true, SparedByCare: true),
        new(LandingHazard.EntanglingRoots, SparedInBatForm: true, Line: StaggerLine.Player),
        new(LandingHazard.Flames),
        new(LandingHazard.CircleOfDeath),
        new(LandingHazard.IceSpikes, SparedInBatForm: true),
    ];

    /// <summary>The witch mother's flash teleport.</summary>
    public static readonly IReadOnlyList<LandingRule> FlashTeleport =
    [
        new(LandingHazard.Trap),
        new(LandingHazard.BrokenLog, SparedInBatForm: true),
        new(LandingHazard.EntanglingRoots, StaggerTextDelay: 1f),
        new(LandingHazard.Flames),
        new(LandingHazard.CircleOfDeath),
        new(LandingHazard.IceSpikes),
    ];
}

/// <summary>
/// A leap onto a cell and what the cell does to whoever lands there. The move is booked before the flight is
/// shown, so every later question already finds the leaper on its landing cell. Each mover meets its own hazards
/// in its own order; the checks stop once the leaper is dead.
/// </summary>
public sealed class Leap(CharacterObject character)
{
    readonly CharacterObject character = character;
    readonly WalkCellStage stage = new(character.mapGenerator);

    /// <summary>The hop takes this long whatever the distance; the leaper lands a hair after it.</summary>
    public const float FlightTime = 0.5f, Landed = 0.51f;

    /// <summary>The hold of a hazard that applied, and the hold after the last check.</summary>
    public const float HazardWait = 0.75f, AfterHazards = 0.4f;

    /// <summary>The haunted forest's ghosts trouble only the haunted zone.</summary>
    public const int HauntedZone = 2;

    const float HopDivision = 10f;

    Generator Map => character.mapGenerator;
    CharStats Me => character.Stats;

    /// <summary>Dead, or gone from the battle: the ground has nothing more to do to it.</summary>
    public bool IsDown => !character.isCharacterActive || character.charStats is not { healthPoints: > 0 };

    /// <summary>
    /// Books the move onto <paramref name="landing"/> at once, then flies the character there in a hop of 0.5 s
    /// and waits until it has landed.
    /// </summary>
    public Sequence LeapTo(HexPoint landing)
    {
        var cells = Map.Grid.Cells;
        // A landing off the map is no landing: the leaper stays where it is.
        if (!cells.TryGet(landing, out var cell)) yield break;
        var left = cells[character.myPoint];
        left.IsOcupied = false;
        if (left.IsForest() || left.IsSpecialTree()) left.Features.SetForestTransparency(1f);

        character.myPoint = landing;
        cell.IsOcupied = true;
        character.Sorting.SetSortingLayer(cell);

        var start = character.Root.WorldPosition;
        var end = character.Steps.StandingPosition(landing);
        var rules = character.Combat;
        character.Scene.Tweens.Arc(character.Root, start, rules.GetFirstBezierPoint(start, end, HopDivision),
            rules.GetSecondBezierPoint(start, end, HopDivision), end, FlightTime);
        character.Sounds.soundWolfJump.Play();
        if (cell.IsForest() || cell.IsSpecialTree()) cell.Features.SetForestTransparency(0.4f);
        yield return Wait.Seconds(Landed);
    }

    /// <summary>
    /// The hazards of the cell the character stands on, in the order of <paramref name="rules"/>. A hazard that
    /// applies strikes and holds the lander; one that does not costs no time. A lander that the ground has killed
    /// meets nothing more. The last check is followed by a short hold.
    /// </summary>
    public Sequence MeetLandingHazards(IReadOnlyList<LandingRule> rules)
    {
        foreach (var rule in rules)
        {
            if (IsDown) break;
            if (!Map.Grid.Cells.TryGet(character.myPoint, out var cell) || !Applies(rule, cell)) continue;
            yield return Wait.For(Strike(rule, cell));
        }
        yield return Wait.Seconds(AfterHazards);
    }

    bool Applies(LandingRule rule, WalkableCell cell)
    {
        if (rule.SparedInBatForm && character.Status.isBatForm) return false;
        if (rule.SparedByPoisonWard && Me.HasThisAmulet(Amulet.PoisonWard)) return false;
        return rule.Hazard switch
        {
            LandingHazard.HauntedGround => Map.Queries.IsPointAHauntedBrokenForest(cell.myPoint) && character.manager.selectedAdventureArea == HauntedZone,
            LandingHazard.PoisonMushroom => Map.Queries.IsPointAPoisonMushroom(cell.myPoint),
            LandingHazard.Trap => cell.hasPlayerTrap && cell.whoPutTheTrap is not null,
            LandingHazard.BrokenLog => cell.Terrain.IsABrokenLogCapableOfStaggering(),
            LandingHazard.GroundTrap => Map.Queries.IsPointAGroundTrap(cell.myPoint),
            LandingHazard.EntanglingRoots => cell.IsEntanglingRoot(),
            LandingHazard.Flames => cell.Effects.TurnsLeft(GroundEffect.Flames) > 0,
            LandingHazard.CircleOfDeath => cell.Effects.IsActive(GroundEffect.CircleOfDeath),
            LandingHazard.IceSpikes => cell.HasIceSpikeGround(),
            _ => false,
        };
    }

    /// <summary>A careful lander sidesteps the hazard 15 times in 20 and says it had no effect.</summary>
    bool Spared(LandingRule rule)
    {
        if (!rule.SparedByCare || !Me.positiveTraits.Contains(Trait.Careful) || character.Random.Range(0, 20) > 14) return false;
        character.Texts.SetNoEffectText();
        return true;
    }

    Sequence Strike(LandingRule rule, WalkableCell cell)
    {
        // A trap, flames, a circle of death and ice spikes strike a lander as they strike a walker, and hold it as long.
        var walk = character.NpcWalk;
        switch (rule.Hazard)
        {
            case LandingHazard.Trap: return walk.Strike(NpcWalk.Hazard.ArmedTrap, cell);
            case LandingHazard.GroundTrap: return Spared(rule) ? Unheld() : walk.Strike(NpcWalk.Hazard.GroundTrap, cell);
            case LandingHazard.Flames: return walk.Strike(NpcWalk.Hazard.FlameGround, cell);
            case LandingHazard.CircleOfDeath: return walk.Strike(NpcWalk.Hazard.CircleOfDeath, cell);
            case LandingHazard.IceSpikes: return walk.Strike(NpcWalk.Hazard.IceSpikes, cell);
            default: return StrikeOnLanding(rule, cell);
        }
    }

    // Sidestepped: it costs no time.
    static Sequence Unheld()
    {
        yield break;
    }

    // The hazards a lander meets otherwise than a walker does.
    Sequence StrikeOnLanding(LandingRule rule, WalkableCell cell)
    {
        switch (rule.Hazard)
        {
            case LandingHazard.HauntedGround:
                // A careful hero who keeps its nerve loses no time to the ghosts.
                if (Spared(rule)) yield break;
                character.Pops.TakeSpiritFromChar(0.1f, 5);
                cell.Terrain.SetSpookyHauntedEffect(stage);
                character.State.RefreshCharacterState();
                if (character.Random.Range(0, 6) == 0) Say("herohaunted");
                break;
            case LandingHazard.PoisonMushroom:
                if (!Spared(rule))
                {
                    var strength = cell.currentNumberOfObject + 1;
                    if (character.Status.turnsPoisoned < strength)
                    {
                        character.Visuals.SetPoison(strength);
                        character.manager.Console.SetMessagePlayerGetPoisoned(Me, strength);
                    }
                    character.Texts.SetPoisonText(0.25f);
                }
                // Sidestepped or not, the mushroom bursts under the one who landed on it.
                cell.Terrain.SetStepOnPoisonMushroom(stage);
                character.State.RefreshCharacterState();
                character.Sounds.soundStepOnPoisonMushroom.Play();
                break;
            case LandingHazard.BrokenLog:
                Stagger(rule, 1);
                break;
            case LandingHazard.EntanglingRoots:
                Stagger(rule, cell.Features.GetPointsStaggerByEntanglingRoots());
                break;
        }
        yield return Wait.Seconds(HazardWait);
    }

    void Stagger(LandingRule rule, int points)
    {
        character.Turn.SetStaggered(points);
        character.Texts.SetStaggeredText(rule.StaggerTextDelay);
        var console = character.manager.Console;
        if (rule.Line == StaggerLine.Player) console.SetMessagePlayerStaggered(Me);
        else console.SetMessageNPCStaggered(Me, Me, points);
    }

    void Say(string key) => character.Speech.SetSpeech(character.manager.Texts.GetLocalizedVariant(key, character.Random));
}
