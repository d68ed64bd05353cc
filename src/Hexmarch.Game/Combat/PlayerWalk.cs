using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Combat.NpcWalk;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The hero's walks: the walk of a tap, a formation or a flight, paid from the action points in battle, and the
/// one-cell walk of the move-all-forward order. After each step the cell acts on the hero, and while exploring a
/// step may meet enemies, an ambush or an event, or reach the edge of the map.
/// </summary>
public sealed class PlayerWalk(CharacterObject character, IRandom random)
{
    readonly CharacterObject character = character;
    readonly IRandom random = random;
    readonly WalkCellStage stage = new(character.mapGenerator);
    readonly WalkFinds finds = new(character);

    public PlayerWalk(CharacterObject character) : this(character, character.Random) { }

    /// <summary>How a step's arrival ended the walk, if it did.</summary>
    enum Arrival { WalkOn, Meeting, LeftMap }

    Arrival arrival;

    Generator Map => character.mapGenerator;
    GameManager Manager => character.manager;
    CharStats Me => character.Stats;
    bool InBattle => Map.Battle.isBattleMode;
    bool Fled => character.Traits.wasFearAction || character.Traits.wasAutoRetreatMove;

    // Gone from the map: dead, or fled off it.
    bool IsOut => !character.isCharacterActive || Me.healthPoints < 1 || character.hasLeftBattle;

    public Sequence MoveCharacter(List<HexPoint> path)
    {
        character.canMove = false;
        var inBattle = InBattle;
        for (var i = 1; i < path.Count && !IsOut; i++)
        {
            var point = path[i];
            if (character.Steps.IsTakenSincePathFound(point)) break;
            if (InBattle && character.isCharacterTurn && !Pay(point)) break;
            Manager.Hud.RefreshSelectedCharacter();
            yield return Wait.For(character.Steps.Step(point, npcWalk: false));
            yield return Wait.For(Arrive());
            if (arrival == Arrival.Meeting) yield break;
            if (arrival == Arrival.LeftMap) break;
        }
        EndOfWalk(inBattle);
    }

    /// <summary>The step's price; false when it cannot be paid and the walk ends here.</summary>
    bool Pay(HexPoint point)
    {
        var bat = character.Status.isBatForm;
        int cost;
        if (bat)
        {
            if (Me.actionPoints < 1) return false;
            cost = 1;
        }
        else
        {
            cost = Map.Targeting.GetCostFromCellToCell(character.myPoint, point);
            if (Me.actionPoints - cost < 0 || Me.actionPoints < 1) return false;
        }
        if (Me.positiveTraits.Contains(Trait.Fleetfooted) && random.Range(0, 10) == 0)
        {
            cost = 0;
            character.Traits.currentTraitToDisplay = (int)Trait.Fleetfooted;
            character.Traits.SetTraitsConditionAnimation();
        }
        var batFlight = bat && random.Range(0, 100) < Me.Tuning.GetVampBatFormChanceNotAP();
        if (!batFlight) Me.SetActionPoints(Me.actionPoints - cost);
        return true;
    }

    /// <summary>
    /// A hero who fell or fled on the way walks no further: the company may be lost, and a turn the hero held
    /// passes on, once. Otherwise the turn passes when the points are spent or the walk was a flight. A battle
    /// that ended on the way (the last hero fled) has had its ending; nothing more is decided here.
    /// </summary>
    void EndOfWalk(bool beganInBattle)
    {
        if (character.wasFormationMove && !InBattle)
        {
            character.Parts.charPoint.Turned = false;
            character.wasFormationMove = false;
        }
        if (beganInBattle && !InBattle)
        {
            if (!IsOut) character.canMove = true;
            return;
        }
        if (IsOut && InBattle && character.isCharacterTurn)
        {
            // The battle's own ending test tells the defeat; the loss test as well would tell it twice.
            if (!Map.Battle.CheckForBattleEnding()) character.Moves.HandOverFromHero();
            return;
        }
        if (InBattle) Map.Battle.CheckLoseWithBattle();
        else Map.Battle.CheckLoseWithNoBattle();

        if (IsOut) return;
        if (InBattle && character.isCharacterTurn && (Me.actionPoints < 1 || Fled)) character.Moves.HandOverFromHero();
        character.canMove = true;
    }

    /// <summary>What the new cell does to the hero, in order, and whether the walk meets something or leaves the map.</summary>
    Sequence Arrive()
    {
        arrival = Arrival.WalkOn;
        var point = character.myPoint;
        var cell = Map.Grid.Cells[point];
        var bat = character.Status.isBatForm;

        Map.Battle.selectedTile?.RefreshOnMouseEnter();
        Manager.TravelBar.UpdateTravelPointer();
        Manager.Hud.RefreshSelectedCharacter();
        RedrawMarks();

        if (IsOnWayOut(point))
        {
            character.hasLeftBattle = true;
            character.State.RefreshCharacterState();
            yield break;
        }
        yield return Wait.For(Haunted(cell));
        if (IsOut) yield break;
        if (!bat && !Me.HasThisAmulet(Amulet.PoisonWard)) yield return Wait.For(Mushroom(cell));
        if (IsOut) yield break;
        finds.GraveAndRock(cell);
        finds.TakeFlower(cell, lootReaction: true);
        if (!bat && Map.Queries.IsPointAGroundTrap(point)) yield return Wait.For(GroundTrap(cell));
        if (IsOut) yield break;
        if (!bat && InBattle && cell.Terrain.IsABrokenLogCapableOfStaggering())
        {
            Stagger(1);
            Manager.Hud.RefreshSelectedCharacter();
            Map.Battle.selectedTile?.RefreshOnMouseEnter();
            RedrawMarks();
            yield return Wait.Seconds(Pause.Hazard);
        }
        if (IsOut) yield break;
        foreach (var hazard in BattleGround)
        {
            if (!Holds(hazard, cell, bat)) continue;
            if (hazard == Hazard.EntanglingRoots)
            {
                Stagger(cell.Features.GetPointsStaggerByEntanglingRoots());
                yield return Wait.Seconds(Pause.Hazard);
            }
            else yield return Wait.For(character.NpcWalk.Strike(hazard, cell));
            if (IsOut) yield break;
        }
        RedrawMarks();
        finds.TakeItem(cell, quiet: false);
        if (Meets())
        {
            StartMeeting();
            yield break;
        }
        if (ReachesEndPoint(point, needsBattleOff: true))
        {
            arrival = Arrival.LeftMap;
            yield break;
        }
        SpottedWhileInvisible();
    }

    // The hazards after the log, in the order the hero meets them.
    static readonly Hazard[] BattleGround = [Hazard.ArmedTrap, Hazard.EntanglingRoots, Hazard.FlameGround, Hazard.CircleOfDeath, Hazard.IceSpikes];

    bool Holds(Hazard hazard, WalkableCell cell, bool bat) => hazard switch
    {
        Hazard.ArmedTrap => !bat && cell.hasPlayerTrap && cell.whoPutTheTrap is not null,
        // Roots grip a walking hero only on the hardest difficulty.
        Hazard.EntanglingRoots => !bat && Manager.gameDifficulty == 2 && cell.IsEntanglingRoot(),
        Hazard.FlameGround => cell.Effects.TurnsLeft(GroundEffect.Flames) > 0,
        Hazard.CircleOfDeath => cell.Effects.IsActive(GroundEffect.CircleOfDeath),
        Hazard.IceSpikes => !bat && cell.HasIceSpikeGround(),
        _ => false,
    };

    void RedrawMarks()
    {
        if (InBattle && Me.actionPoints >= 1) Map.Targeting.SetPossibleMovePointsFrom(character);
    }

    // A fleeing hero that reaches the retreat cell or a retreat point is off the map.
    bool IsOnWayOut(HexPoint point)
    {
        var retreat = character.Traits.wasAutoRetreatMove
            && character.Traits.currentTraitToDisplay is (int)Trait.Deserter or (int)Trait.Coward;
        if (!character.Traits.wasFearAction && !retreat) return false;
        return point == Map.Grid.Cells[RetreatCell].myPoint || Map.Battle.retreatPoints.Contains(point);
    }

    /// <summary>The cell, in the middle row of the retreat column, by which a fleeing hero leaves the standard map.</summary>
    public const int RetreatCell = 351;

    /// <summary>A careful hero sidesteps a hazard 15 times in 20.</summary>
    bool SparedByCare()
    {
        if (!Me.positiveTraits.Contains(Trait.Careful) || random.Range(0, 20) > 14) return false;
        character.Texts.SetNoEffectText();
        return true;
    }

    // The haunted forest's ghosts, only in the haunted zone.
    Sequence Haunted(WalkableCell cell)
    {
        if (!Map.Queries.IsPointAHauntedBrokenForest(cell.myPoint) || Manager.selectedAdventureArea != HauntedZone) yield break;
        if (!SparedByCare())
        {
            character.Pops.TakeSpiritFromChar(0.1f, 5);
            cell.Terrain.SetSpookyHauntedEffect(stage);
            character.State.RefreshCharacterState();
            if (random.Range(0, 6) == 0) Say("herohaunted");
        }
        yield return Wait.Seconds(Pause.Haunted);
    }

    /// <summary>The zone of the haunted forest.</summary>
    public const int HauntedZone = 2;

    Sequence Mushroom(WalkableCell cell)
    {
        if (!Map.Queries.IsPointAPoisonMushroom(cell.myPoint)) yield break;
        if (!SparedByCare())
        {
            var strength = cell.currentNumberOfObject + 1;
            if (character.Status.turnsPoisoned < strength)
            {
                character.Visuals.SetPoison(strength);
                Manager.Console.SetMessagePlayerGetPoisoned(Me, strength);
            }
            character.Texts.SetPoisonText(0.25f);
        }
        cell.Terrain.SetStepOnPoisonMushroom(stage);
        character.State.RefreshCharacterState();
        character.Sounds.soundStepOnPoisonMushroom.Play();
        yield return Wait.Seconds(Pause.Mushroom);
    }

    Sequence GroundTrap(WalkableCell cell)
    {
        if (SparedByCare()) yield break;
        character.Hits.GetHitByGroundTrap();
        character.State.RefreshCharacterState();
        if (cell.IsConcealedTrap()) cell.Terrain.SetDiscoverSpikedTrapLowerTrap();
        yield return Wait.Seconds(Pause.Hazard);
    }

    void Stagger(int points)
    {
        character.Turn.SetStaggered(points);
        character.Texts.SetStaggeredText(0f);
        Manager.Console.SetMessagePlayerStaggered(Me);
        character.State.RefreshCharacterState();
    }

    void Say(string key) => character.Speech.SetSpeech(Manager.Texts.GetLocalizedVariant(key, random));

    // Meetings and the map's edge.

    bool NotMet => !InBattle && !Manager.Banner.VictoryPanel.Shown && !Map.Battle.hasCompletedTheEventQuestOfTravel;

    bool Meets()
    {
        // A step still under way as the road is given up or done arrives on a road that is over: its battle would
        // start behind the summary and be lost as the company goes home.
        if (Manager.QuestEnd.Stage != Adventure.Ending.QuestEndStage.None) return false;
        var moves = character.Moves;
        var ambush = Map.Battle.isAmbushMap;
        if (NotMet && !ambush && moves.CheckForEnemyOnSight()) return true;
        if (NotMet && ambush && Map.Queries.IsAnAmbushTriggerPoint(character.myPoint)) return true;
        if (NotMet && !ambush && Manager.Events.IsThereEventToDisplay() && Manager.IsLastTravelPoint()
            && moves.CheckForNeutralOrAlliedCharactersOnSight()) return true;
        return Map.hasEncounterEvent && !Map.alreadyShownEvent && !InBattle
            && (moves.CheckForEnemyOnSight() || moves.CheckForNeutralOrAlliedCharactersOnSight());
    }

    /// <summary>
    /// The walk ends here and what was met takes over: the rest of the path is dropped and the hero keeps still
    /// until the battle or the event gives the company back its moves.
    /// </summary>
    void StartMeeting()
    {
        arrival = Arrival.Meeting;
        if (!Map.Battle.isAmbushMap && character.Scene is GameplayScene scene)
            scene.CameraFollow.cameraXValue = Map.Grid.cameraXOnEnemyEncounter;
        if (Map.hasEncounterEvent)
        {
            Manager.Events.SetEventFromEncounter(true);
            return;
        }
        if ((Manager.Events.IsThereEventToDisplay() && Manager.IsLastTravelPoint()) || Manager.Events.IsEventSpecialConditions())
        {
            Manager.Events.SetEventAccordingToLevel();
            return;
        }
        if (Map.Battle.isAmbushMap) Map.Battle.SetAmbushEnemies();
        Map.Start.StartBattleResolve();
        character.Sorting.SetSortingLayer(Map.Grid.Cells[character.myPoint]);
    }

    /// <summary>On a leave point the company goes on to the next area, or at the very end completes the quest.</summary>
    bool ReachesEndPoint(HexPoint point, bool needsBattleOff)
    {
        if (!Map.Roads.IsAnEndPoint(point)) return false;
        var last = Manager.IsLastTravelPoint();
        if (Manager.canGoToNewArea && !last && (!needsBattleOff || (!InBattle && Me.healthPoints >= 1)))
        {
            Manager.canGoToNewArea = false;
            Manager.Route.NewArea();
            return true;
        }
        if (last && Manager.QuestEnd.IsSpecialEndingConditions() && Manager.canGoToNewArea)
        {
            Manager.canGoToNewArea = false;
            Manager.willDisplayEventOnTown = 1;
            Manager.QuestEnd.PressDisplayQuestCompletePanel();
            return true;
        }
        return false;
    }

    void SpottedWhileInvisible()
    {
        if (character.Status.turnsInvisible <= 0 || !Map.Queries.HasHostileNextTo(character)) return;
        if (random.Range(0, 100) >= Me.Tuning.GetRogueChanceOfBeingSpotted()) return;
        character.Status.turnsInvisible = 0;
        character.Lifecycle.SetInvisibilityOnPlayerChar(false);
        character.Parts.invisibleIcon.Hide();
        character.Texts.SetSpottedText();
        character.State.RefreshCharacterState();
    }

    // The move-all-forward walk: fewer hazards, no payment, no turn.

    public Sequence MoveFowardCharacter(List<HexPoint> path)
    {
        character.canMove = false;
        for (var i = 1; i < path.Count && !IsOut; i++)
        {
            if (!Manager.canGoToNewArea) continue;
            if (character.Steps.IsTakenSincePathFound(path[i])) break;
            yield return Wait.For(character.Steps.Step(path[i], npcWalk: false, remembersCell: false));
            yield return Wait.For(ArriveForward());
            if (arrival == Arrival.Meeting) yield break;
            if (arrival == Arrival.LeftMap) break;
        }
        if (InBattle) Map.Battle.CheckLoseWithBattle();
        else Map.Battle.CheckLoseWithNoBattle();
        // A step that ends after another hero's step started a battle leaves the hero's hands to the battle: free
        // to act now, the first of the order could pass a turn under the banner that the banner then gives again.
        if (!IsOut && !InBattle) character.canMove = true;
    }

    Sequence ArriveForward()
    {
        arrival = Arrival.WalkOn;
        var cell = Map.Grid.Cells[character.myPoint];
        var bat = character.Status.isBatForm;
        Manager.TravelBar.UpdateTravelPointer();
        Manager.Hud.RefreshSelectedCharacter();
        yield return Wait.For(Haunted(cell));
        if (IsOut) yield break;
        if (!bat && !Me.HasThisAmulet(Amulet.PoisonWard)) yield return Wait.For(Mushroom(cell));
        if (IsOut) yield break;
        if (!bat && Map.Queries.IsPointAGroundTrap(cell.myPoint)) yield return Wait.For(GroundTrap(cell));
        if (IsOut) yield break;
        finds.GraveAndRock(cell);
        if (Holds(Hazard.ArmedTrap, cell, bat)) yield return Wait.For(character.NpcWalk.Strike(Hazard.ArmedTrap, cell));
        if (IsOut) yield break;
        finds.TakeFlower(cell, lootReaction: false);
        finds.TakeItem(cell, quiet: true);
        if (Meets())
        {
            StartMeeting();
            yield break;
        }
        if (ReachesEndPoint(character.myPoint, needsBattleOff: false)) arrival = Arrival.LeftMap;
    }
}
