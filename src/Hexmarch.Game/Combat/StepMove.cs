using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>
/// One step of a walk: the walker turns to face its way, leaves its cell for the next, hops there on a low arc
/// and waits a moment before the next step. Every walk of every side is made of these.
/// </summary>
public sealed class StepMove(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>Time of the hop, and of the pause after it.</summary>
    public const float ArcTime = 0.22f, StepWait = 0.23f;

    /// <summary>A push slides the character straight, a little faster than a step.</summary>
    public const float PushTime = 0.2f;

    const float ArcDivision = 8f;

    /// <summary>
    /// The step onto <paramref name="to"/>. The NPC walks also turn the scorpion rider's root and keep a spawner's
    /// cell taken; the hero's walk of a move remembers the cell it left (<paramref name="remembersCell"/>), the
    /// march forward does not.
    /// </summary>
    public Sequence Step(HexPoint to, bool npcWalk, bool remembersCell = true)
    {
        var from = character.myPoint;
        var left = character.Moves.IsMoveLeftOrRight(from, to);
        character.Parts.charPoint.Turned = left;
        if (npcWalk) character.Parts.charScorpionPoint.Turned = left;

        var spawnerStays = npcWalk && character.mapGenerator.Queries.GetHasSpawnerHere(from);
        Leave(from, keepTaken: spawnerStays);
        if (!npcWalk && remembersCell) character.myOldPoint = from;
        var cell = Enter(to);

        var start = character.Root.WorldPosition;
        var target = StandingPosition(to);
        var rules = character.Combat;
        character.Scene.Tweens.Arc(character.Root, start, rules.GetFirstBezierPoint(start, target, ArcDivision),
            rules.GetSecondBezierPoint(start, target, ArcDivision), target, ArcTime);
        if (cell.IsForest() || cell.IsSpecialTree()) cell.Features.SetForestTransparency(0.4f);
        if (!character.Status.isBatForm) character.Sounds.SetWalkingSound();
        yield return Wait.Seconds(ArcTime);
        yield return Wait.Seconds(StepWait);
    }

    /// <summary>
    /// A path is found over free cells, but the company walks side by side: another hero's walk or march forward
    /// may take a cell of it before the walker gets there. Stepping on would put two on one cell, and the one
    /// leaving it later would mark it free under the other.
    /// </summary>
    public bool IsTakenSincePathFound(HexPoint to) => character.mapGenerator.Grid.Cells[to].IsOcupied;

    /// <summary>A push: a straight slide onto the point, then the same pause as a step.</summary>
    public Sequence Slide(HexPoint to)
    {
        Leave(character.myPoint, keepTaken: false);
        var cell = Enter(to);
        character.Scene.Tweens.MoveWorld(character.Root, StandingPosition(to), PushTime);
        if (cell.IsForest() || cell.IsSpecialTree()) cell.Features.SetForestTransparency(0.4f);
        if (!character.Status.isBatForm) character.Sounds.SetWalkingSound();
        yield return Wait.Seconds(PushTime);
        yield return Wait.Seconds(StepWait);
    }

    void Leave(HexPoint from, bool keepTaken)
    {
        var cell = character.mapGenerator.Grid.Cells[from];
        if (!keepTaken) cell.IsOcupied = false;
        if (cell.IsForest() || cell.IsSpecialTree()) cell.Features.SetForestTransparency(1f);
    }

    Map.WalkableCell Enter(HexPoint to)
    {
        var cell = character.mapGenerator.Grid.Cells[to];
        character.myPoint = to;
        cell.IsOcupied = true;
        character.Sorting.SetSortingLayer(cell);
        return cell;
    }

    /// <summary>Where a figure stands on the cell: raised with the hill under it.</summary>
    public Vector2 StandingPosition(HexPoint point)
    {
        var map = character.mapGenerator;
        var cell = map.Grid.Cells[point];
        var lift = cell.terrainElevationValue switch { 1 => 20f, 2 => 35f, _ => 0f };
        return cell.View.WorldPosition + map.Summons.charPosCompensator + new Vector2(0f, lift);
    }
}
