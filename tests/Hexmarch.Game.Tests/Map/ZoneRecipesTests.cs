/*
 * Runs the zone recipes on seeded maps and checks what they leave behind: roadside stops, weather
 * and ambience, encounters, final maps, the pieces a cell shows, and the time taken. A
 * TravelScript stands in for the adventure: it tells the recipe which step it is on and where the
 * stops fall, and logs the calls the recipe makes back. The tests then read either that log or the
 * cells. Several tests generate repeatedly on one map, so remains of an earlier generation also
 * count as failures.
 */
using System.Diagnostics;
using Hexmarch.Engine.Core;
using Hexmarch.Game.Map;
using Xunit.Abstractions;

namespace Hexmarch.Game.Tests.Map;

public sealed class ZoneRecipesTests(ITestOutputHelper output)
{
    /// <summary>
    /// Indexed by travel step in the first test, so the order must match its script: shrine on step
    /// 0, tavern on 1, trader on 2.
    /// </summary>
    static readonly WalkableCell.TileType[] StopTypes =
        [WalkableCell.TileType.Shrine, WalkableCell.TileType.Tavern, WalkableCell.TileType.Trader];

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_zone_puts_its_roadside_stops_three_rows_off_the_road_on_their_steps(int zone)
    {
        for (var seed = 0; seed < 40; seed++)
        {
            // One map serves all three steps. A shrine left over from step 0 would make the Single
            // check fail on step 1, so this also tests that a new generation clears the old stop.
            var (map, _) = ZoneFixture.Built(seed);
            var step = new TravelScript { shrine = 0, tavern = 1, trader = 2 };
            for (var travel = 0; travel < 3; travel++)
            {
                step.currentTravel = travel;
                map.Recipes.Generate(zone, isEndingPath: false, questNumber: 4, step);
                var stops = ZoneFixture.Cells(map).Where(c => StopTypes.Contains(c.typeOfTile)).ToList();
                // A witch hut built after the stop may stand on it.
                if (zone == 4 && stops.Count == 0 && ZoneFixture.Cells(map).Any(c => c.IsWitchHutt())) continue;
                var stop = Assert.Single(stops);
                Assert.Equal(StopTypes[travel], stop.typeOfTile);
                // Rows 5 and 11 lie three rows to either side of row 8.
                Assert.Contains(ZoneFixture.Offset(map, stop.myPoint).Row, new[] { 5, 11 });
                Assert.True(stop.isRoad);
            }
            // The script's log grows over the three steps and is not reset, so one look after the
            // loop finds the stock calls from steps 1 and 2.
            Assert.Contains("tavern stock " + zone, step.calls);
            Assert.Contains("trader stock " + zone, step.calls);
        }
    }

    [Theory]
    [InlineData(0, true, null)]
    [InlineData(1, false, AmbientEffect.WeedTumble)]
    [InlineData(2, false, null)]
    [InlineData(3, true, null)]
    [InlineData(4, true, AmbientEffect.WitchavenFog)]
    public void Each_zone_sets_its_weather_and_ambience(int zone, bool weather, AmbientEffect? ambience)
    {
        var (map, _) = ZoneFixture.Built(zone);
        // Switched on before generating, so that the check below shows the recipe turned it off
        // and not merely that it never came on.
        map.Ambience.SetVampiricDenseFogAmbientEffect(1);
        var step = new TravelScript();
        map.Recipes.Generate(zone, false, 3, step);
        Assert.Equal(weather, step.calls.Contains("weather"));
        Assert.False(map.Ambience.IsShown(AmbientEffect.VampiricDenseFog));
        // A null ambience equals neither effect, so both must then be hidden. For zone 1 the
        // tumbleweed must show and the fog must not.
        foreach (var effect in new[] { AmbientEffect.WeedTumble, AmbientEffect.WitchavenFog })
            Assert.Equal(effect == ambience, map.Ambience.IsShown(effect));
        Assert.Contains("foes " + zone, step.calls);
    }

    [Fact]
    public void The_haunted_fog_comes_two_times_in_three()
    {
        // The map is built from the seeded source; only afterwards is Inner swapped, so the
        // scripted draws reach the recipe alone.
        var (map, random) = ZoneFixture.Built(1);
        var step = new TravelScript();
        // The three outcomes of a draw from 0 to 2: only 0 gives no fog, which makes two in three.
        foreach (var (draw, fog) in new[] { (0, false), (1, true), (2, true) })
        {
            var first = true;
            // The first draw with an upper bound of 3 gets the scripted number, and the rest get
            // the middle of their range, for example 5 for 0 to 10. The recipe's fog draw must
            // therefore be its first one with that bound; an earlier draw bounded by 3 would take
            // the scripted number instead.
            random.Inner = new RuleRandom((min, max) => first && max == 3 ? Take(ref first, draw) : (min + max) / 2);
            map.Recipes.Generate(2, false, 3, step);
            Assert.Equal(fog, map.Ambience.HauntedFogEffect);
        }

        // Clears the flag while returning the draw, since the rule is a single expression. The
        // flag is declared inside the loop, so each case starts with it set.
        static int Take(ref bool first, int draw)
        {
            first = false;
            return draw;
        }
    }

    [Fact]
    public void A_final_map_gets_the_jobs_set_up_and_no_stops_houses_or_encounter()
    {
        for (var seed = 0; seed < 30; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            // All three stops are due on the very step being generated, so their absence comes
            // from the ending path and not from the schedule.
            var step = new TravelScript { currentTravel = 4, shrine = 4, tavern = 4, trader = 4 };
            map.Recipes.Generate(0, isEndingPath: true, questNumber: 7, step);
            Assert.DoesNotContain(ZoneFixture.Cells(map), c => StopTypes.Contains(c.typeOfTile) || c.IsHouse());
            Assert.Contains("job 7", step.calls);
            Assert.DoesNotContain(step.calls, c => c.StartsWith("foes", StringComparison.Ordinal) || c.Contains("stock", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void A_job_that_always_goes_to_its_final_map_jumps_to_the_last_step()
    {
        var (map, _) = ZoneFixture.Built(2);
        // The shrine is due on step 0, where the script starts. It would be placed if the recipe
        // did not jump ahead first.
        var step = new TravelScript { alwaysLastPathJob = true, shrine = 0 };
        map.Recipes.Generate(3, isEndingPath: false, questNumber: 12, step);
        // Steps count from zero, so the last of the script's five is 4.
        Assert.Equal(4, step.currentTravel);
        // Compares the whole log, order included, so an extra call such as foes or stock fails the
        // test too.
        Assert.Equal(["clear", "weather", "job 12"], step.calls);
        Assert.DoesNotContain(ZoneFixture.Cells(map), c => c.IsShrine());
    }

    [Theory]
    [InlineData(0, "bandit")]
    [InlineData(1, "hero attacked")]
    [InlineData(2, null)]
    [InlineData(3, null)]
    public void The_tutorial_road_has_a_bandit_then_a_stranger_under_attack_then_quiet(int travel, string? encounter)
    {
        var (map, _) = ZoneFixture.Built(travel);
        var step = new TravelScript { currentTravel = travel };
        // Quest number 0 in zone 0 is the tutorial road.
        map.Recipes.Generate(0, false, 0, step);
        string[] encounters = ["bandit", "hero attacked", "foes 0"];
        // Keeps only the encounter calls, so weather and the like do not matter. Since "foes 0" is
        // among them, an ordinary encounter fails the test on each of the four steps, including
        // the quiet ones.
        Assert.Equal(encounter is null ? [] : [encounter], step.calls.Where(encounters.Contains));
    }

    /// <summary>The standing piece a tile type shows; every type not listed shows neither a tree nor a building.</summary>
    static readonly Dictionary<WalkableCell.TileType, CellPiece> StandingPiece = new()
    {
        [WalkableCell.TileType.Forest] = CellPiece.Tree,
        [WalkableCell.TileType.BrokenForest] = CellPiece.Tree,
        [WalkableCell.TileType.SpecialTree] = CellPiece.Tree,
        [WalkableCell.TileType.Shrine] = CellPiece.Building,
        [WalkableCell.TileType.Trader] = CellPiece.Building,
        [WalkableCell.TileType.Tavern] = CellPiece.Building,
        [WalkableCell.TileType.House] = CellPiece.Building,
        [WalkableCell.TileType.Chest] = CellPiece.Building,
        [WalkableCell.TileType.RockFormation] = CellPiece.Building,
        [WalkableCell.TileType.RockBlackGem] = CellPiece.Building,
        [WalkableCell.TileType.AncientBurialSite] = CellPiece.Building,
        [WalkableCell.TileType.CarriageWagon] = CellPiece.Building,
        [WalkableCell.TileType.DestroyedTower] = CellPiece.Building,
        [WalkableCell.TileType.ShrineDestroyedBurned] = CellPiece.Building,
        [WalkableCell.TileType.AbandonedSatchel] = CellPiece.Building,
        [WalkableCell.TileType.Grave] = CellPiece.Building,
        [WalkableCell.TileType.RitualTomb] = CellPiece.Building,
        [WalkableCell.TileType.RuinsFormation] = CellPiece.Building,
        [WalkableCell.TileType.OldRuinOfBooks] = CellPiece.Building,
        [WalkableCell.TileType.WitchHutt] = CellPiece.Building,
        [WalkableCell.TileType.AbandonedPitt] = CellPiece.Building,
    };

    [Fact]
    public void Every_cell_shows_only_the_standing_piece_its_tile_type_calls_for()
    {
        // Later terrain and structures overwrite earlier ones; the pictures of the old object must go with it.
        var wrong = new List<string>();
        for (var seed = 0; seed < 40; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            for (var zone = 0; zone < 5; zone++)
            {
                // Step and quest number cycle with periods 3 and 4, so twelve seeds in a row cover
                // each pairing. The step decides which stop is due: shrine, tavern or trader.
                var step = new TravelScript { currentTravel = seed % 3, shrine = 0, tavern = 1, trader = 2 };
                map.Recipes.Generate(zone, false, seed % 4, step);
                foreach (var cell in ZoneFixture.Cells(map))
                {
                    // An unlisted type gives null, which differs from both pieces, so any tree or
                    // building shown there is reported. Only surplus pieces count: a Forest cell
                    // showing no tree passes.
                    CellPiece? piece = StandingPiece.TryGetValue(cell.typeOfTile, out var p) ? p : null;
                    foreach (var shown in new[] { CellPiece.Tree, CellPiece.Building })
                        if (cell.View.IsShowing(shown) && shown != piece)
                            wrong.Add($"seed {seed} zone {zone} cell {cell.myIndex}: {cell.typeOfTile} shows a {shown}");
                }
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void The_cell_knows_its_ground_cover_exactly_where_the_cover_is_shown()
    {
        // Ground traps hide in the cover, so the rules read it from the cell; the picture must agree on every map.
        var wrong = new List<string>();
        // Tests for inequality, so it catches cover without a picture as well as a picture without
        // cover. Mismatches are collected, and one run reports them all.
        void Compare(Generator map, string when)
        {
            foreach (var cell in ZoneFixture.Cells(map))
                if (cell.hasGroundCover != cell.View.IsShowing(CellPiece.Vegetation))
                    wrong.Add($"{when} cell {cell.myIndex}: {cell.typeOfTile} has cover {cell.hasGroundCover}");
        }
        for (var seed = 0; seed < 20; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            // Compares once before any recipe runs, so a mismatch from building the map is not
            // blamed on a zone.
            Compare(map, $"seed {seed} built");
            for (var zone = 0; zone < 5; zone++)
            {
                var step = new TravelScript { currentTravel = seed % 3, shrine = 0, tavern = 1, trader = 2 };
                map.Recipes.Generate(zone, false, seed % 4, step);
                Compare(map, $"seed {seed} zone {zone}");
            }
        }
        Assert.True(wrong.Count == 0, string.Join("\n", wrong));
    }

    [Fact]
    public void Every_zone_builds_its_map_on_many_seeds_quickly()
    {
        var times = new double[5];
        const int Seeds = 60;
        for (var seed = 0; seed < Seeds; seed++)
        {
            var (map, _) = ZoneFixture.Built(seed);
            for (var zone = 0; zone < 5; zone++)
            {
                var step = new TravelScript { currentTravel = seed % 3, shrine = 0, tavern = 1, trader = 2 };
                // Started after the map and script exist, so only the recipe itself is timed.
                var clock = Stopwatch.StartNew();
                map.Recipes.Generate(zone, false, seed % 4, step);
                times[zone] += clock.Elapsed.TotalMilliseconds;
                // Keeps the timing honest: a recipe that returned early without laying a road
                // would be quick but fails here.
                Assert.Contains(ZoneFixture.Cells(map), c => c.isRoad);
            }
        }
        for (var zone = 0; zone < 5; zone++)
        {
            var mean = times[zone] / Seeds;
            // Written before the assertion, so the figure of a zone that is too slow still reaches
            // the output.
            output.WriteLine($"zone {zone}: {mean:0.00} ms a map");
            // The budget is 50 ms; only a far slower map fails here, so a busy machine does not.
            Assert.True(mean < 250, $"zone {zone} took {mean:0.0} ms a map");
        }
    }
}
