using System.Numerics;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tweens;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// How a thrown or shot thing gets to where it lands: an arched flight between the hop handles, the time it takes by
/// the steps it covers, the spot beside the target where a miss comes down, and the camera following the target.
/// </summary>
public sealed class ProjectileFlight(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>How far beside the target a miss lands, to the left or to the right.</summary>
    public const float MissLeft = -40f, MissRight = 100f;

    /// <summary>A flight takes this long for each step and one step more.</summary>
    public static float SecondsFor(int distance, float secondsPerStep) => (distance + 1) * secondsPerStep;

    /// <summary>
    /// An arched flight from where the thing is now to <paramref name="end"/>: the handles stand above the end and
    /// the start by the length over <paramref name="division"/>. Wait for the tween to act where it came down.
    /// </summary>
    public Tween Fly(Node projectile, Vector2 end, float seconds, float division, bool oriented = true)
    {
        var start = projectile.WorldPosition;
        var rules = character.Combat;
        var tween = character.Scene.Tweens.Arc(projectile, rules.GetFirstBezierPoint(start, end, division),
            rules.GetSecondBezierPoint(start, end, division), end, seconds);
        return oriented ? tween.OrientAlongPath() : tween;
    }

    /// <summary>Where a strike at a target comes down: on it, or on a miss to one side of it, each side by even chance.</summary>
    public Vector2 EndAt(CharacterObject target, bool missed)
    {
        var end = target.Root.WorldPosition;
        if (missed) end.X += character.Random.Range(0, 2) == 0 ? MissLeft : MissRight;
        return end;
    }

    /// <summary>The middle of a cell, where a strike at nobody comes down.</summary>
    public Vector2 CellPosition(Hexmarch.Engine.Hex.HexPoint point) => character.mapGenerator.Grid.Cells[point].View.WorldPosition;

    /// <summary>The camera follows the target, shifted toward the side the strike comes from by the steps between them.</summary>
    public void TurnCameraTo(CharacterObject target)
    {
        if (character.Scene is not GameplayScene { CameraFollow: var follow }) return;
        follow.SetTarget(target.Root);
        var distance = Distances.RealDistanceFromPoints(character.myPoint, target.myPoint);
        var left = character.Moves.IsMoveLeftOrRight(character.myPoint, target.myPoint);
        follow.cameraXValue = distance * (left ? 50 : -50);
    }
}
