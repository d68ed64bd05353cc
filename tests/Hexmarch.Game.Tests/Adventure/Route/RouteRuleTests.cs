/*
 * Checks the rules behind the road without running a game: how long a road is and where its stops
 * lie, how the weather changes, where the travel bar puts its marks and pointer, and which
 * condition icons show. Ranges and odds are tested over hundreds of roads from a seeded
 * SystemRandom, exact outcomes with the scripted numbers of Draws. A scripted test depends on the
 * order in which a rule draws, so reordering the draws in a rule can break it even when the odds
 * stay the same.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Game.Adventure.Road;
using Hexmarch.Game.Tests.Map;

namespace Hexmarch.Game.Tests.Adventure.Route;

public sealed class RouteRuleTests
{
    /// <summary>Answers the draws in the order given, each taken as an offset from the draw's lowest value.</summary>
    static RuleRandom Draws(params int[] offsets)
    {
        var queue = new Queue<int>(offsets);
        // The upper bound is ignored, so an offset too large for its draw goes unnoticed, as do
        // offsets left over. A rule that draws more often than scripted fails, because Dequeue
        // throws on an empty queue.
        return new RuleRandom((min, _) => min + queue.Dequeue());
    }

    [Theory]
    [InlineData(0, 1, 4, 5)]
    [InlineData(0, 2, 4, 5)]
    [InlineData(0, 3, 5, 6)]
    [InlineData(1, 5, 6, 7)]
    [InlineData(2, 5, 8, 10)]
    [InlineData(3, 5, 8, 10)]
    [InlineData(4, 5, 9, 10)]
    public void A_road_has_as_many_points_as_its_zone_and_day_allow_and_its_stops_sit_in_the_second_half_before_the_end(int zone, int day, int shortest, int longest)
    {
        var random = new SystemRandom(zone * 31 + day);
        var lengths = new HashSet<int>();
        for (var i = 0; i < 400; i++)
        {
            var route = RouteLayout.Lay(zone, day, random)!.Value;
            var n = route.NumberOfTravels;
            lengths.Add(n);
            // Points count from 0. With n = 5 a stop may lie on 2 or 3, never on the last point,
            // 4.
            foreach (var stop in new[] { route.Shrine, route.Tavern, route.Trader })
                if (stop != RouteLayout.NoStop) Assert.InRange(stop, n / 2, n - 2);
            if (zone == 0) Assert.NotEqual(RouteLayout.NoStop, route.Shrine);
        }
        // Comparing sets works both ways: no length outside the range turned up, and each length
        // within it came up at least once in the 400 roads.
        Assert.Equal(Enumerable.Range(shortest, longest - shortest + 1).ToHashSet(), lengths);
    }

    [Fact]
    public void Witchaven_keeps_no_tavern_and_no_trader_and_a_shrine_on_about_one_road_in_three()
    {
        var random = new SystemRandom(5);
        var shrines = 0;
        for (var i = 0; i < 900; i++)
        {
            var route = RouteLayout.Lay(4, 9, random)!.Value;
            Assert.Equal(RouteLayout.NoStop, route.Tavern);
            Assert.Equal(RouteLayout.NoStop, route.Trader);
            if (route.Shrine != RouteLayout.NoStop) shrines++;
        }
        // One in three of 900 is 300; the margin of 60 either way is over four standard
        // deviations, wide enough for chance but not for other odds such as one in two.
        Assert.InRange(shrines, 240, 360);
    }

    [Fact]
    public void A_short_forest_road_puts_every_stop_on_its_third_point_and_stops_may_share_a_point()
    {
        // Four points; the shrine is always there, the tavern and the trader win their coin tosses.
        var route = RouteLayout.Lay(0, 1, Draws(0, 0, 0, 0, 0, 0))!.Value;
        // With four points both bounds, 4 / 2 and 4 - 2, are 2, so index 2 is the only place left
        // for a stop.
        Assert.Equal(new RouteLayout.Route(4, 2, 2, 2), route);
        // Five points: a stop lands on the third or the fourth.
        route = RouteLayout.Lay(0, 1, Draws(1, 1, 1, 0, 0, 1))!.Value;
        Assert.Equal(new RouteLayout.Route(5, 3, RouteLayout.NoStop, 2), route);
    }

    [Fact]
    public void A_zone_outside_the_five_lays_no_road() => Assert.Null(RouteLayout.Lay(5, 1, new SystemRandom(1)));

    // Rain now, zone, the draws, then the rain set (-1: nothing set) and whether the storm starts.
    [Theory]
    [InlineData(0, 0, new[] { 0 }, 1, false)]
    [InlineData(0, 0, new[] { 1 }, -1, false)]
    [InlineData(0, 3, new[] { 0 }, 1, true)]
    [InlineData(0, 3, new[] { 2 }, -1, false)]
    [InlineData(1, 0, new[] { 0 }, 2, false)]
    [InlineData(1, 3, new[] { 0, 0 }, 2, true)]
    [InlineData(1, 3, new[] { 0, 1 }, 2, false)]
    [InlineData(1, 4, new[] { 3 }, 0, false)]
    [InlineData(2, 3, new[] { 0 }, 3, false)]
    [InlineData(2, 0, new[] { 1 }, 1, false)]
    [InlineData(3, 4, new[] { 0 }, 2, false)]
    [InlineData(3, 3, new[] { 1 }, 3, false)]
    public void The_sky_changes_a_step_at_a_time_and_the_ruins_first_rain_brings_the_storm(int rain, int zone, int[] draws, int next, bool storm)
    {
        // The number of draws is part of the rule. In zone 3 going from rain 0 to 1 starts the
        // storm on a single draw, while from 1 to 2 a second draw decides: 0 starts it, 1 does
        // not.
        var step = WeatherChain.Next(rain, zone, Draws(draws));
        Assert.Equal(next < 0 ? null : next, step.Rain);
        Assert.Equal(storm, step.StormStarts);
    }

    [Fact]
    public void With_ten_points_the_bar_shows_eleven_marks_every_62_units_and_the_pointer_crosses_it_end_to_end()
    {
        var marks = Enumerable.Range(0, 11).Select(i => TravelBarLayout.MarkX(i, 10)).ToArray();
        // The bar runs from -310 to 310, and ten points cut its 620 units into stretches of 62.
        Assert.Equal(Enumerable.Range(0, 11).Select(i => -310f + 62f * i), marks, (a, b) => Math.Abs(a - b) < 1e-3f);
        const float width = 3968f;
        Assert.Equal(-310f, TravelBarLayout.PointerX(0, 10, width, -width / 2f), 3);
        // Point 9 is the tenth map; at its right edge the pointer has crossed ten stretches: -310
        // + 62 * 10 = 310.
        Assert.Equal(310f, TravelBarLayout.PointerX(9, 10, width, width / 2f), 3);
        // Halfway over the third map of five: the middle of the third segment.
        Assert.Equal(-310f + 124f * 2.5f, TravelBarLayout.PointerX(2, 5, width, 0f), 3);
    }

    // Quest level, rain, zone, storm, then the conditions shown.
    [Theory]
    [InlineData(10, 0, 0, false, new[] { TravelCondition.SuppliesBurden })]
    [InlineData(24, 0, 0, false, new[] { TravelCondition.SuppliesBurden })]
    [InlineData(79, 0, 1, false, new[] { TravelCondition.SuppliesBurden, TravelCondition.DryGround })]
    [InlineData(80, 0, 2, false, new[] { TravelCondition.SuppliesBurden, TravelCondition.HauntedGround })]
    [InlineData(11, 2, 3, true, new[] { TravelCondition.MediumRain, TravelCondition.Lightning })]
    [InlineData(3, 0, 3, true, new[] { TravelCondition.Lightning })]
    [InlineData(3, 3, 4, true, new[] { TravelCondition.HeavyRain })]
    [InlineData(3, 1, 0, false, new[] { TravelCondition.LightRain })]
    [InlineData(9, 0, 0, false, new TravelCondition[0])]
    public void The_road_shows_the_icons_of_what_weighs_on_it(int level, int rain, int zone, bool storm, TravelCondition[] shown)
    {
        // The rule is told whether the job carries supplies and does not work it out from the
        // level, so the test names the levels itself.
        var carries = level is 10 or 24 or 79 or 80;
        var on = Enum.GetValues<TravelCondition>().Where(c => TravelConditionRules.IsOn(c, carries, rain, zone, storm));
        // Enum.GetValues goes by the enum's values, so each row has to list its conditions in that
        // order. The row with a storm in zone 4 expects no lightning.
        Assert.Equal(shown, on);
    }
}
