using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The straight lines from a character toward an aimed cell, nearest cell first, cut at the map's edge. The aimed cell
/// gives only the direction; one that is not a neighbour points north-east.
/// </summary>
public sealed class AbilityLines(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>The line of the earthquake and of the wicked's quake, as long as the earthquake's range.</summary>
    public List<HexPoint> GetPointsForEarthquakeAttack(HexPoint attackPoint) =>
        GetPointsForAttackInFront(attackPoint, character.Stats.Tuning.GetRangeOfEarthquake());

    public List<HexPoint> GetPointsForAttackInFront(HexPoint attackPoint, int getMaxRange)
    {
        var direction = (HexDirection)character.Combat.GetDirectionOfTheMovementBetweenTwoPoins(character.myPoint, attackPoint);
        var line = new List<HexPoint>();
        Walk(character.mapGenerator.Grid, character.myPoint, direction, getMaxRange, line);
        return line;
    }

    /// <summary>
    /// Up to <paramref name="length"/> cells from <paramref name="from"/> in one direction, the start left out; the walk
    /// stops where the grid ends. Cells flagged off the map are still part of the grid.
    /// </summary>
    public static void Walk(MapGrid grid, HexPoint from, HexDirection direction, int length, List<HexPoint> into)
    {
        var cell = from;
        for (var step = 0; step < length; step++)
        {
            var next = cell.Neighbour(direction);
            if (!grid.Cells.Contains(next)) return;
            into.Add(next);
            cell = next;
        }
    }
}
