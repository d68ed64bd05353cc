using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>
/// The walks of the characters the game moves: the NPC walk of a behaviour, paid step by step from the action
/// points, and the forced walk of a creature that has just crawled out of a pit. After each step the cell's
/// hazards strike the walker in turn.
/// </summary>
public sealed class NpcWalk(CharacterObject character)
{
    readonly CharacterObject character = character;
    readonly WalkCellStage stage = new(character.mapGenerator);

    /// <summary>The pause before a behaviour runs again with the points a walk left over.</summary>
    public const float BeforeActingAgain = 0.5f;

    Generator Map => character.mapGenerator;
    CharStats Me => character.Stats;

    // Gone from the battle: dead, or fled off the map.
    bool IsOut => !character.isCharacterActive || Me.healthPoints < 1 || character.hasLeftBattle;

    /// <summary>
    /// The NPC walk. In its own turn the walker stops before the first step it cannot pay; a walker that dies on
    /// the way stops where it fell. <paramref name="endsTurn"/> makes the walk the last thing of the turn.
    /// </summary>
    public Sequence MoveHostileCharacter(List<HexPoint> path, bool endsTurn = false)
    {
        character.canMove = false;
        var stepped = false;
        var stopped = false;
        for (var i = 1; i < path.Count && !IsOut; i++)
        {
            if (Me.actionPoints < 1) break;
            var point = path[i];
            var cost = Map.Targeting.GetCostFromCellToCell(character.myPoint, point);
            if (character.isCharacterTurn && Me.actionPoints - cost < 0)
            {
                stopped = true;
                break;
            }
            Me.SetActionPoints(Me.actionPoints - cost);
            yield return Wait.For(character.Steps.Step(point, npcWalk: true));
            stepped = true;
            yield return Wait.For(Arrive(NpcArrival));
        }

        RefreshConjurerWeapon();
        if (Map.Battle.CheckForBattleEnding()) yield break;
        // Nothing more can come of this turn: the walker fell, its points are spent, its walk was the turn's
        // whole move, or not one step was affordable (the behaviour would only order the same walk again).
        if (IsOut || Me.actionPoints < 1 || endsTurn || (stopped && !stepped))
        {
            if (!IsOut && Me.actionPoints >= 1 && character.isCharacterTurn) yield return Wait.Seconds(BeforeActingAgain);
            HandOver();
            yield break;
        }

        yield return Wait.Seconds(BeforeActingAgain);
        character.canMove = true;
        switch (character.typeOfCharacterControl)
        {
            case TypeOfCharacterObject.enemy:
                character.Status.howTimesLoopedTryingAction++;
                Map.Root.Run(Map.Npc.NPCAction_SetBehaviourEnemy(character, true), nameof(Map.Npc.NPCAction_SetBehaviourEnemy));
                break;
            case TypeOfCharacterObject.allied:
                character.Status.howTimesLoopedTryingAction++;
                Map.Root.Run(Map.Npc.NPCAction_SetBehaviourAllied(character, true), nameof(Map.Npc.NPCAction_SetBehaviourAllied));
                break;
        }
    }

    void HandOver()
    {
        character.canMove = true;
        character.Parts.charSelection.Hide();
        character.Status.howTimesLoopedTryingAction = 0;
        Map.Turns.SetNextCharacterTurnSequence();
    }

    /// <summary>The whole path is walked and paid, whoever holds the turn; only the walker's own turn ends with it.</summary>
    public Sequence ForceMoveHostileCharacter(List<HexPoint> path)
    {
        character.canMove = false;
        for (var i = 1; i < path.Count && !IsOut; i++)
        {
            var point = path[i];
            Me.SetActionPoints(Me.actionPoints - Map.Targeting.GetCostFromCellToCell(character.myPoint, point));
            yield return Wait.For(character.Steps.Step(point, npcWalk: true));
            yield return Wait.For(Arrive(NpcArrival));
        }
        RefreshConjurerWeapon();
        if (!Map.Battle.CheckForBattleEnding() && character.isCharacterTurn) character.Moves.EndCharacterTurn();
    }

    // An evil conjurer takes its sword with a hostile beside it, else its bow.
    void RefreshConjurerWeapon()
    {
        if (Me.currentClass is 270 or 271 || (Me.currentClass == 272 && Me.healthPoints > 0))
            character.Abilities.Upkeep.RefreshAfterAction();
    }

    // The hazards of a cell, in the order a walker meets them. A push meets fewer, in another order.

    /// <summary>What a cell may do to a character that enters it.</summary>
    public enum Hazard { PoisonMushroom, GroundTrap, BrokenLog, ArmedTrap, EntanglingRoots, FlameGround, CircleOfDeath, IceSpikes }

    static readonly Hazard[] NpcArrival =
    [
        Hazard.PoisonMushroom, Hazard.GroundTrap, Hazard.BrokenLog, Hazard.ArmedTrap, Hazard.EntanglingRoots,
        Hazard.FlameGround, Hazard.CircleOfDeath, Hazard.IceSpikes,
    ];

    public static readonly Hazard[] PushArrival =
    [
        Hazard.ArmedTrap, Hazard.BrokenLog, Hazard.EntanglingRoots, Hazard.FlameGround, Hazard.CircleOfDeath,
        Hazard.IceSpikes, Hazard.GroundTrap,
    ];

    /// <summary>Each hazard of the list that the walker's cell holds strikes in turn; one that kills ends the list.</summary>
    public Sequence Arrive(IReadOnlyList<Hazard> hazards)
    {
        var cell = Map.Grid.Cells[character.myPoint];
        foreach (var hazard in hazards)
        {
            if (IsOut) yield break;
            if (!Holds(hazard, cell)) continue;
            yield return Wait.For(Strike(hazard, cell));
        }
    }

    bool Holds(Hazard hazard, WalkableCell cell) => hazard switch
    {
        Hazard.PoisonMushroom => Map.Queries.IsPointAPoisonMushroom(cell.myPoint) && character.Moves.GetIsHuman() && !Me.Kind.IsWitch(),
        Hazard.GroundTrap => Map.Queries.IsPointAGroundTrap(cell.myPoint),
        Hazard.BrokenLog => cell.Terrain.IsABrokenLogCapableOfStaggering() && !character.Status.isBatForm,
        Hazard.ArmedTrap => cell.hasPlayerTrap && cell.whoPutTheTrap is not null,
        Hazard.EntanglingRoots => cell.IsEntanglingRoot(),
        Hazard.FlameGround => cell.Effects.TurnsLeft(GroundEffect.Flames) > 0,
        Hazard.CircleOfDeath => cell.Effects.IsActive(GroundEffect.CircleOfDeath),
        Hazard.IceSpikes => cell.HasIceSpikeGround(),
        _ => false,
    };

    /// <summary>The hazard's blow and the pause it takes. Shared by every walk that meets it the same way.</summary>
    public Sequence Strike(Hazard hazard, WalkableCell cell)
    {
        var hits = character.Hits;
        switch (hazard)
        {
            case Hazard.PoisonMushroom:
                var strength = cell.currentNumberOfObject + 1;
                if (character.Status.turnsPoisoned < strength)
                {
                    character.Visuals.SetPoison(strength);
                    character.manager.Console.SetMessageNPCSetPoisoned(Me, strength);
                }
                character.Texts.SetPoisonText(0.25f);
                cell.Terrain.SetStepOnPoisonMushroom(stage);
                character.State.RefreshCharacterState();
                character.Sounds.soundStepOnPoisonMushroom.Play();
                yield return Wait.Seconds(Pause.Mushroom);
                break;
            case Hazard.GroundTrap:
                hits.GetHitByGroundTrap();
                character.State.RefreshCharacterState();
                if (cell.IsConcealedTrap()) cell.Terrain.SetDiscoverSpikedTrapLowerTrap();
                yield return Wait.Seconds(Pause.Hazard);
                break;
            case Hazard.BrokenLog:
                Stagger(1);
                yield return Wait.Seconds(Pause.Hazard);
                break;
            case Hazard.ArmedTrap:
                hits.GetHitByTrap(cell.whoPutTheTrap!);
                character.State.RefreshCharacterState();
                DisarmTrap(cell);
                yield return Wait.Seconds(Pause.Hazard);
                break;
            case Hazard.EntanglingRoots:
                Stagger(cell.Features.GetPointsStaggerByEntanglingRoots());
                yield return Wait.Seconds(Pause.Hazard);
                break;
            case Hazard.FlameGround:
                hits.GetHitByMagicFlameGround();
                character.Rig.CharacterMeleeHitAnimation();
                character.State.RefreshCharacterState();
                character.Sounds.soundFiresprayHit.Play();
                CharacterSounds.PlayOne(character.Sounds.soundsGenericHit, character.Random);
                yield return Wait.Seconds(Pause.Hazard);
                break;
            case Hazard.CircleOfDeath:
                hits.GetHitByMagicCircleOfDeath(false, character.myPoint);
                hits.GetHitByNearbyOfCircleOfDeath(character.myPoint);
                character.Rig.CharacterMeleeHitAnimation();
                character.Visuals.SetPoisonBallExplosionHit();
                character.State.RefreshCharacterState();
                character.Sounds.soundPoisonBallExplosion.Play();
                yield return Wait.Seconds(Pause.CircleBurst);
                cell.Effects.Remove(GroundEffect.CircleOfDeath);
                yield return Wait.Seconds(Pause.CircleGone);
                break;
            case Hazard.IceSpikes:
                hits.GetHitByIceSpike();
                character.State.RefreshCharacterState();
                yield return Wait.Seconds(Pause.Hazard);
                break;
        }
    }

    /// <summary>How long each kind of hazard holds the walker.</summary>
    public static class Pause
    {
        public const float Hazard = 0.75f, Mushroom = 1.5f, Haunted = 1.5f, CircleBurst = 0.15f, CircleGone = 0.6f;
    }

    /// <summary>The trap has sprung: it is gone from the cell.</summary>
    public static void DisarmTrap(WalkableCell cell)
    {
        cell.hasPlayerTrap = false;
        cell.View.HidePiece(CellPiece.Trap);
    }

    void Stagger(int points)
    {
        character.Turn.SetStaggered(points);
        character.Texts.SetStaggeredText(0f);
        if (character.typeOfCharacterControl == TypeOfCharacterObject.player) character.manager.Console.SetMessagePlayerStaggered(Me);
        else character.manager.Console.SetMessageNPCStaggered(Me, Me, points);
    }
}
