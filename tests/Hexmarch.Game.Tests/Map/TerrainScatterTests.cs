/*
 * Checks how TerrainScatter spreads hills, forests, ruins, rocks, mushrooms and hidden spikes over
 * a zone map. A scatter picks seed cells and, for some kinds, walks on from them to neighbours by
 * further draws. Tests of limits run real draws over many seeds, while tests of the walk itself
 * swap in a RuleRandom after the map is built; it answers each draw from its range, so the path
 * can be foretold cell by cell. Several tests exist to show that a walk ends even under the least
 * favourable draws.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;
using static Hexmarch.Game.Map.TerrainScatter;

namespace Hexmarch.Game.Tests.Map;

public sealed class TerrainScatterTests
{
    /// <summary>
    /// Theory rows carry names, which the Kind lookup turns back into kinds. A kind added here must
    /// be added there too, or Single throws.
    /// </summary>
    public static TheoryData<string> InMapKinds() =>
        [RockFormations.Name, RuinsFormations.Name, SmallDefensiveRuins.Name, PoisonMushrooms.Name, PossibleUnderTraps.Name];

    static ScatterKind Kind(string name) =>
        new[] { RockFormations, RuinsFormations, SmallDefensiveRuins, PoisonMushrooms, PossibleUnderTraps }.Single(k => k.Name == name);

    [Theory]
    [MemberData(nameof(InMapKinds))]
    public void Rocks_ruins_mushrooms_and_hidden_spikes_never_touch_the_grey_border(string name)
    {
        for (var seed = 0; seed < 40; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            // ToList is needed: it reads the states before the scatter. Left lazy, the query would
            // read them afterwards and compare each border cell with itself.
            var border = ZoneFixture.Cells(map).Where(c => c.isOutOfMap).Select(c => (c, ZoneFixture.State(c))).ToList();
            map.Terrain.Scatter(Kind(name), 200, zone: 3);
            Assert.All(border, b => Assert.Equal(b.Item2, ZoneFixture.State(b.c)));
        }
    }

    [Fact]
    public void Mushrooms_grow_only_on_plain_playable_ground()
    {
        var (map, _) = ZoneFixture.Built(3);
        // These playable cells become rock before the mushrooms are scattered, and each one must
        // still be rock afterwards.
        var rocks = ZoneFixture.Cells(map).Where(c => !c.isOutOfMap).Take(300).ToList();
        foreach (var c in rocks) c.Terrain.SetRockFormation(3);
        map.Terrain.Scatter(PoisonMushrooms, 500, zone: 2);
        Assert.All(rocks, c => Assert.True(c.IsRockFormation()));
        // Shows that mushrooms were placed at all, so the check above is not met by an empty
        // scatter.
        Assert.Contains(ZoneFixture.Cells(map), c => c.IsPoisonMushroom());
    }

    [Fact]
    public void Hills_rise_to_the_second_level_only_beyond_a_seeds_own_ring()
    {
        // Every draw low: each neighbour is visited, and each cell the walk reaches past the ring rises to 2.
        var (map, random) = ZoneFixture.Built(1);
        // Index 348 is column 0 of the middle row, so this is column 20 of that row, well away
        // from the border.
        var seedIndex = 348 + 20;
        // A draw whose upper bound is the number of cells is the choice of a seed cell. The rule
        // answers that one with the wanted index and all others with their lowest value.
        random.Inner = new RuleRandom((min, max) => max == map.Grid.Cells.Count ? seedIndex : min);
        map.Terrain.Scatter(Elevations, 1, zone: 0);
        var seed = map.Grid.Cells[seedIndex];
        var east = seed.myPoint.Neighbour(Hexmarch.Engine.Hex.HexDirection.East);
        Assert.Equal(1, seed.terrainElevationValue);
        Assert.Equal(1, map.Grid.Cells[east].terrainElevationValue);
        // Two cells east of the seed lies outside its ring, and there the walk raises ground to 2,
        // while the seed and its neighbour stay at 1.
        Assert.Equal(2, map.Grid.Cells[east.Neighbour(Hexmarch.Engine.Hex.HexDirection.East)].terrainElevationValue);
    }

    [Fact]
    public void Badlands_hills_raise_every_flat_neighbour_of_a_seed()
    {
        var (map, random) = ZoneFixture.Built(2);
        var seedIndex = 348 + 15;
        // Seed, then no further growth from the ring: the ordinary spread visits one time in four.
        random.Inner = new RuleRandom((min, max) => max == map.Grid.Cells.Count ? seedIndex : max - 1);
        map.Terrain.Scatter(DesertElevations, 1, zone: 1);
        var seed = map.Grid.Cells[seedIndex];
        foreach (var next in map.Grid.map.NeighboursOf(seed.myPoint)) Assert.Equal(1, map.Grid.Cells[next].terrainElevationValue);
        // The seed and its six neighbours, so nothing beyond the ring was raised.
        Assert.Equal(7, ZoneFixture.Cells(map).Count(c => c.terrainElevationValue > 0));
    }

    [Fact]
    public void A_spread_goes_on_from_each_neighbour_with_the_count_it_had_before_lowering_it()
    {
        // Every draw low: each neighbour is visited and planted. With a count of one the first neighbour still
        // spreads, so the walk runs east along the row; the seed's other neighbours are planted but go no further.
        var (map, random) = ZoneFixture.Built(6);
        var seedIndex = 348 + 20;
        random.Inner = new RuleRandom((min, max) => max == map.Grid.Cells.Count ? seedIndex : min);
        map.Terrain.Scatter(DesecratedForest, 1, zone: 3);
        var point = map.Grid.Cells[seedIndex].myPoint;
        // Step 0 is the seed itself, so this covers the seed and the five cells east of it.
        for (var step = 0; step < 6; step++)
        {
            Assert.True(map.Grid.Cells[point].IsForest());
            point = point.Neighbour(Hexmarch.Engine.Hex.HexDirection.East);
        }
        var west = map.Grid.Cells[seedIndex].myPoint.Neighbour(Hexmarch.Engine.Hex.HexDirection.West);
        Assert.True(map.Grid.Cells[west].IsForest());
        // The western neighbour is planted, but the cell behind it is not: by then the count has
        // been lowered, so the walk does not go on from there.
        Assert.False(map.Grid.Cells[west.Neighbour(Hexmarch.Engine.Hex.HexDirection.West)].IsForest());
    }

    [Fact]
    public void A_forest_walk_that_never_plants_still_ends()
    {
        // Always visit, never plant: every cell stays flat, so only the walk's own limit can stop it.
        var (map, random) = ZoneFixture.Built(4);
        var script = new RuleRandom((min, max) => max == 3 ? 1 : min);
        random.Inner = script;
        map.Terrain.Scatter(Forest, ForestTries, zone: 0);
        // The lower bound shows that the walk did draw from the script. The upper one leaves wide
        // room but still fails a walk that runs on far too long.
        Assert.InRange(script.Draws, 1, 1_000_000);
    }

    [Fact]
    public void A_ruins_walk_that_always_goes_on_still_ends()
    {
        // Back and forth between two cells, each step a success.
        var (map, random) = ZoneFixture.Built(5);
        var turn = 0;
        var seedIndex = 348 + 20;
        // A draw with upper bound 6 chooses a direction. Alternating 0 and 3, which are opposite,
        // leads to the next cell and back again without end.
        var script = new RuleRandom((min, max) =>
            max == map.Grid.Cells.Count ? seedIndex : max == 6 ? (turn++ % 2 == 0 ? 0 : 3) : min);
        random.Inner = script;
        map.Terrain.Scatter(RuinsFormations, 1, zone: 3);
        Assert.True(map.Grid.Cells[seedIndex].IsRuinsFormation());
        Assert.True(map.Grid.Cells[seedIndex + 1].IsRuinsFormation());
        Assert.InRange(script.Draws, 1, 100_000);
    }

    [Fact]
    public void Every_scatter_ends_on_every_seed_without_deep_recursion()
    {
        ScatterKind[] kinds = [Elevations, DesertElevations, Forest, HauntedForest, DesecratedForest, BrokenForest, WitchavenBrokenForest, RuinsFormations];
        for (var seed = 0; seed < 150; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            // All kinds are laid on the same map one after another, so later walks meet ground
            // already changed. There is no assertion: the test passes if each call returns, since
            // an endless walk would hang and a stack overflow would end the test process.
            foreach (var kind in kinds) map.Terrain.Scatter(kind, 80, zone: seed % 5);
        }
    }
}
