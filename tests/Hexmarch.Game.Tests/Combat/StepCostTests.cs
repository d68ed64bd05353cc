/*
 * Checks what one step costs between two kinds of ground and how those costs steer a path. Ground
 * builds a pair of loose cells from words, and StepCost.Between prices the step from the first to
 * the second. The last test uses a whole arena map instead, where the path distance has to weigh a
 * hill against a detour.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Map;
using Hexmarch.Game.Tests.Map;

namespace Hexmarch.Game.Tests.Combat;

public sealed class StepCostTests
{
    /// <summary>
    /// Makes a fresh, free cell and applies the words from left to right, so "higher mud" is both
    /// raised and muddy. "plain" changes nothing, and an unknown word throws, so a misspelt case
    /// can't pass as plain ground.
    /// </summary>
    static WalkableCell Ground(string kind)
    {
        var cell = MapFixture.Cell();
        cell.IsOcupied = false;
        foreach (var part in kind.Split(' '))
        {
            switch (part)
            {
                case "plain": break;
                case "low": cell.terrainElevationValue = -1; break;
                case "high": cell.terrainElevationValue = 1; break;
                case "higher": cell.terrainElevationValue = 2; break;
                case "forest": cell.typeOfTile = WalkableCell.TileType.Forest; break;
                case "mud": cell.isMuddy = true; break;
                case "ice": cell.Effects.Lay(GroundEffect.GlacialGround, 3); break;
                default: throw new ArgumentException(part);
            }
        }
        return cell;
    }

    /// <summary>
    /// Direction matters: entering mud from plain ground costs 2 and leaving it costs 1. Equal
    /// height doesn't mean equal cost either, as a step between two raised cells costs 1 but one
    /// between two lowered cells costs 2.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain", 1)]
    [InlineData("plain", "higher", 3)]
    [InlineData("plain", "high", 2)]
    [InlineData("plain", "forest", 2)]
    [InlineData("plain", "ice", 2)]
    [InlineData("plain", "mud", 2)]
    [InlineData("mud", "plain", 1)]
    [InlineData("higher", "plain", 3)]
    [InlineData("higher", "forest", 3)]
    [InlineData("high", "higher", 2)]
    [InlineData("higher", "high", 2)]
    [InlineData("high", "plain", 2)]
    [InlineData("high", "high", 1)]
    [InlineData("higher", "higher", 1)]
    [InlineData("forest", "forest", 2)]
    [InlineData("high", "forest", 2)]
    [InlineData("forest", "high", 2)]
    // Plain high ground from a forest names no rule of its own; iced or muddy, it does.
    [InlineData("forest", "higher", 1)]
    [InlineData("forest", "higher mud", 3)]
    [InlineData("forest", "higher ice", 3)]
    // Bare lowered ground counts as normal ground.
    [InlineData("plain", "low", 2)]
    [InlineData("low", "plain", 2)]
    [InlineData("low", "low", 2)]
    [InlineData("low", "high", 2)]
    [InlineData("low", "higher", 3)]
    // Muddy or iced lowered ground is steep both ways.
    [InlineData("low mud", "high", 3)]
    [InlineData("low ice", "higher", 3)]
    [InlineData("high", "low mud", 3)]
    [InlineData("higher", "low ice", 3)]
    [InlineData("plain", "low mud", 2)]
    [InlineData("low mud", "plain", 2)]
    public void A_step_costs_what_the_ground_on_either_side_asks(string from, string to, int cost) =>
        Assert.Equal(cost, StepCost.Between(Ground(from), Ground(to)));

    [Fact]
    public void The_terrain_path_distance_goes_round_a_hill_that_costs_more_than_the_detour()
    {
        // The hill stands on the one straight way to the cell two steps east, so a path that
        // avoids it needs three steps.
        using var arena = new Arena();
        var east = arena.At(HexDirection.East);
        var twoEast = arena.At(HexDirection.East, 2);
        arena.Cell(east).terrainElevationValue = 2;
        Assert.Equal(3, arena.Map.Targeting.GetCostFromCellToCell(arena.Centre, east));
        // Over the hill: 3 + 3; round it: 1 + 1 + 1, one point more.
        Assert.Equal(4, arena.Map.Distances.GetDistanceFromPointsInReality(arena.Centre, twoEast));
        // This distance takes no account of the hill: two steps straight on, again plus one.
        Assert.Equal(3, arena.Map.Distances.GetDistanceFromPoints(arena.Centre, twoEast));
    }
}
