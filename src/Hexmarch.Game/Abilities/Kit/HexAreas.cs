using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>
/// The patches of cells that area abilities strike. Every cell counts as passable and every step costs one, so a
/// radius of 1 is a cell and its six neighbours and a radius of 2 nineteen cells, fewer at the map's edge.
/// </summary>
public sealed class HexAreas(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>
    /// Every cell within <paramref name="maxRange"/> steps of the point, the point first; none around a point off
    /// the map, which the search would otherwise hand back alone for a strike to fall on.
    /// </summary>
    public List<HexPoint> GetPointAndPointsAround(HexPoint attackPoint, int maxRange) =>
        IsOnGrid(attackPoint) ? character.mapGenerator.Grid.Cells.Reach.PointsInRange(attackPoint, maxRange) : [];

    /// <summary>
    /// The small diamond above a point: the point, its north-east and north-west neighbours, and the cell two rows
    /// straight above. Near the edge some of these lie off the grid; whoever strikes them must skip those.
    /// </summary>
    public static List<HexPoint> GetPointsSmallerAreaAttack(HexPoint attackPoint)
    {
        var northEast = attackPoint.Neighbour(HexDirection.NorthEast);
        var northWest = attackPoint.Neighbour(HexDirection.NorthWest);
        return [attackPoint, northEast, northWest, northEast.Neighbour(HexDirection.NorthWest)];
    }

    /// <summary>Whether a point of an area is a cell of this map.</summary>
    public bool IsOnGrid(HexPoint point) => character.mapGenerator.Grid.Cells.Contains(point);
}
