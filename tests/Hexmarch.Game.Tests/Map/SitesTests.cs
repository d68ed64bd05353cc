/*
 * Checks the taverns, houses, huts, farms, graves and satchels that map.Sites places on a zone
 * map. Each test builds maps from numbered seeds, calls one or two generators and finds the result
 * by scanning the cells for tile kinds, road flags or changed state. Limits on rows, columns and
 * counts are checked per map, while sets and flags gathered across seeds show that the different
 * outcomes really occur. The last test scripts the random source to count failed picks.
 */
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

public sealed class SitesTests
{
    [Fact]
    public void Stubs_run_two_rows_off_the_road_and_stops_stand_one_row_further()
    {
        for (var seed = 0; seed < 200; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            map.Sites.GenerateTavern(0, new TravelScript());
            // No main road is laid here, so the only road cells are the stub's. Sorted rows read
            // 5, 6 on one side of the road band and 10, 11 on the other.
            var roads = ZoneFixture.Cells(map).Where(c => c.isRoad).Select(c => ZoneFixture.Offset(map, c.myPoint).Row).Order().ToArray();
            Assert.True(roads is [6, 5] or [5, 6] or [10, 11] or [11, 10], string.Join(",", roads));
            var tavern = Assert.Single(ZoneFixture.Cells(map), c => c.IsTavern());
            var (row, column) = ZoneFixture.Offset(map, tavern.myPoint);
            Assert.Contains(row, new[] { 5, 11 });
            Assert.InRange(column, 9, 37);
        }
    }

    [Fact]
    public void Houses_huts_and_farms_stay_inside_the_playable_area()
    {
        var houses = new HashSet<int>();
        for (var seed = 0; seed < 300; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            // A snapshot taken before building, later looked up by myIndex, so the cells must come
            // in index order. Whatever differs afterwards was touched by the site.
            var before = ZoneFixture.Cells(map).Select(ZoneFixture.State).ToArray();
            // The remainder shares the 300 seeds evenly: 100 each for houses, huts and farms.
            switch (seed % 3)
            {
                case 0: map.Sites.GenerateHouse(0, new TravelScript()); break;
                case 1: map.Sites.GenerateWitchHutt(4); break;
                default: map.Sites.GenerateFarmHouse(0, new TravelScript()); break;
            }
            var changed = ZoneFixture.Cells(map).Where(c => !Equals(before[c.myIndex], ZoneFixture.State(c))).ToList();
            var built = changed.Where(c => c.IsHouse() || c.IsWitchHutt()).ToList();
            Assert.InRange(built.Count, 1, 3);
            foreach (var cell in changed)
            {
                var (row, column) = ZoneFixture.Offset(map, cell.myPoint);
                Assert.Contains(cell.myPoint, map.Grid.mapLegalPoints);
                Assert.InRange(row, 4, 12);
                Assert.InRange(column, 6, 39);
            }
            foreach (var cell in built) houses.Add(ZoneFixture.Offset(map, cell.myPoint).Row);
            // Huts keep off the road, their stub included.
            if (seed % 3 == 1) Assert.DoesNotContain(changed, c => c.isRoad);
        }
        // All four rows must turn up across the seeds, which shows that buildings appear on both
        // sides of the road and at both distances from it.
        Assert.Equal([5, 6, 10, 11], houses.Order());
    }

    [Fact]
    public void A_farm_of_two_houses_has_a_field_beyond_each_and_a_lane_of_two_or_three()
    {
        var seen = new HashSet<int>();
        for (var seed = 0; seed < 400; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            map.Sites.GenerateFarmHouse(0, new TravelScript());
            var houses = ZoneFixture.Cells(map).Count(c => c.IsHouse());
            var fields = ZoneFixture.Cells(map).Count(c => c.IsFarmland());
            Assert.InRange(houses, 1, 2);
            if (houses == 2)
            {
                // One field beyond each house makes two, and the lane adds two or three, so the
                // total is 4 or 5.
                Assert.InRange(fields, 4, 5);
                seen.Add(fields);
            }
            else Assert.InRange(fields, 1, 3);
        }
        // Both totals have to occur, so a lane of fixed length would fail.
        Assert.Equal([4, 5], seen.Order());
    }

    [Fact]
    public void Graves_never_lie_on_road_but_satchels_may()
    {
        var satchelOnRoad = false;
        for (var seed = 0; seed < 300; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            // The road must be laid first, or neither the grave nor the satchel would have any
            // road to avoid or land on.
            map.Roads.Generate(Roads.Forest, zone: 0);
            map.Sites.GenerateGrave(0);
            map.Sites.GenerateSatchel();
            foreach (var grave in ZoneFixture.Cells(map).Where(c => c.IsGrave())) Assert.False(grave.isRoad);
            foreach (var satchel in ZoneFixture.Cells(map).Where(c => c.IsAbandonedSatchel()))
            {
                // Satchels may lie on road but not on an exit.
                Assert.False(map.Roads.IsAnEndPoint(satchel.myPoint));
                satchelOnRoad |= satchel.isRoad;
            }
        }
        Assert.True(satchelOnRoad);
    }

    [Fact]
    public void A_find_gives_up_after_ten_unsuitable_picks()
    {
        var (map, random) = ZoneFixture.Built(1);
        // Rock on each playable cell makes any pick unsuitable, so the search can only end by
        // running out of tries.
        foreach (var point in map.Grid.mapLegalPoints) map.Grid.Cells[point].Terrain.SetRockFormation(0);
        var script = new RuleRandom((min, max) => (min + max) / 2);
        random.Inner = script;
        map.Sites.GenerateSatchel();
        // One draw per try, so ten draws mean ten tries.
        Assert.Equal(10, script.Draws);
        Assert.DoesNotContain(ZoneFixture.Cells(map), c => c.IsAbandonedSatchel());
    }
}
