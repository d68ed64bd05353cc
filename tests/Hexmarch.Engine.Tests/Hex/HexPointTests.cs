/*
 * Fixes the hex coordinates that the map and the searches build on: the number and step of each
 * direction, the order in which neighbours are listed, and the distance between two points.
 * Direction numbers run clockwise from north-east, while the neighbour order starts at east and
 * runs the other way, so the two must not be mixed up. Distance is checked on known pairs and then
 * on random points and walks.
 */
using CsCheck;
using Hexmarch.Engine.Hex;

namespace Hexmarch.Engine.Tests.Hex;

public sealed class HexPointTests
{
    [Theory]
    [InlineData(HexDirection.NorthEast, 0, 0, 1)]
    [InlineData(HexDirection.East, 1, 1, 0)]
    [InlineData(HexDirection.SouthEast, 2, 1, -1)]
    [InlineData(HexDirection.SouthWest, 3, 0, -1)]
    [InlineData(HexDirection.West, 4, -1, 0)]
    [InlineData(HexDirection.NorthWest, 5, -1, 1)]
    public void Directions_are_numbered_clockwise_from_north_east_with_north_up(HexDirection direction, int number, int dx, int dy)
    {
        // A start away from zero, with a negative Y, shows that the step is added to the point.
        var from = new HexPoint(4, -2);
        Assert.Equal(number, (int)direction);
        Assert.Equal(new HexPoint(dx, dy), HexPoint.Step(direction));
        Assert.Equal(direction, from.DirectionTo(from.Neighbour(direction)));
        Assert.Equal(from, from.Neighbour(direction).Neighbour(direction.Opposite()));
        Assert.Equal(1, from.DistanceTo(from.Neighbour(direction)));
    }

    [Fact]
    public void Neighbours_are_listed_east_north_east_north_west_west_south_west_south_east()
    {
        Assert.Equal(
            [new(1, 0), new(0, 1), new(-1, 1), new(-1, 0), new(0, -1), new(1, -1)],
            HexPoint.NeighbourOrder.Select(HexPoint.Step));
        // A direction exists only between touching hexes: (1, 1) is two steps away, and a point
        // has no direction to itself.
        Assert.Null(new HexPoint(0, 0).DirectionTo(new HexPoint(1, 1)));
        Assert.Null(new HexPoint(0, 0).DirectionTo(new HexPoint(0, 0)));
    }

    [Fact]
    public void Distance_counts_the_fewest_steps_between_two_hexes()
    {
        // No single step raises both X and Y, so (1, 1) takes two; (-1, 1) is the north-west step
        // and takes one.
        Assert.Equal(2, HexPoint.Distance(new(0, 0), new(1, 1)));
        Assert.Equal(1, HexPoint.Distance(new(0, 0), new(-1, 1)));
        Assert.Equal(7, HexPoint.Distance(new(-3, 0), new(4, 0)));

        var point = Gen.Select(Gen.Int[-50, 50], Gen.Int[-50, 50], (x, y) => new HexPoint(x, y));
        // Up to 30 steps, each a direction number from 0 to 5; the walk may be empty.
        var walk = Gen.Int[0, 5].Array[0, 30];
        Gen.Select(point, point, walk).Sample((a, b, steps) =>
        {
            // A walk of n steps gets no further than n, and one step changes a distance by one at most.
            var end = steps.Aggregate(a, (p, d) => p.Neighbour((HexDirection)d));
            // Repeats the walk's first direction for its whole length, so the distance must equal
            // the number of steps. An empty walk stays at a, and the 0 is not used.
            var straight = steps.Aggregate(a, (p, _) => p.Neighbour((HexDirection)(steps.Length > 0 ? steps[0] : 0)));
            return HexPoint.Distance(a, straight) == steps.Length
                && HexPoint.Distance(a, b) == HexPoint.Distance(b, a)
                && HexPoint.Distance(a, b) == HexPoint.Distance(a - b, HexPoint.Zero)
                && HexPoint.Distance(a, end) <= steps.Length
                && Math.Abs(HexPoint.Distance(a.Neighbour(HexDirection.East), b) - HexPoint.Distance(a, b)) <= 1;
        });
    }
}
