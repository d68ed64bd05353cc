/*
 * Drives the road part of an adventure in a headless game: setting out from town, walking from map
 * to map, the weather on the way, the last travel point and what the travel bar shows. The tests
 * enter a scene through ZoneMaps or RoadStage and then act on its manager. Route.Start and
 * Route.Transition are sequences that spread over many frames, so a test steps the game with
 * RunUntil until IsRunning turns false before it reads the outcome. A fixed seed per game makes
 * the road, maps and weather repeat from run to run.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Map;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Route;

public sealed class RoadTravelTests
{
    /// <summary>
    /// The seed decides the drawn road, maps and weather, so a test may need another look when its
    /// seed changes, above all one that names exact cells or waits for a storm within a limited
    /// number of draws.
    /// </summary>
    static GameHarness Start(int seed = 2) => GameHarness.Start(new HarnessOptions { Seed = seed, Sprites = HexmarchGame.NoArt() });

    [Fact]
    public void Setting_out_puts_the_town_away_stands_the_party_on_the_map_and_lets_it_leave_only_once_the_dark_has_lifted()
    {
        using var game = Start();
        var scene = ZoneMaps.Enter(game);
        var manager = scene.Manager!;
        RoadStage.Ready(manager, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 3));
        // A gift still waiting for room on the inn's table.
        var offers = manager.Inn.Offers;
        offers.rewardAdItem = new Item(ItemId.Bread, manager.gameInfo.Random);
        offers.SetRewardedAdToCollectItemPanel();
        // Set to true beforehand so that the check for false below proves StartAdventure itself
        // takes the leave to go on away.
        manager.canGoToNewArea = true;
        manager.Route.StartAdventure();

        // No frame has run yet: this much StartAdventure has to do within the call itself, before
        // its sequence goes on.
        Assert.True(manager.isOnQuest);
        Assert.False(manager.canGoToNewArea);
        Assert.Equal(0, manager.currentTravel);
        Assert.True(manager.BlackFader.Shown);
        // The RunUntil condition doubles as a probe, noting each event the first time it is seen.
        // Two events that come between the same two looks are listed in the order of the checks,
        // so the list cannot tell those apart.
        var seen = new List<string>();
        game.RunUntil(() =>
        {
            if (!manager.Town.Root.Shown && !seen.Contains("town away")) seen.Add("town away");
            if (scene.MapGenerator.Battle.selectedChar is not null && !seen.Contains("party placed")) seen.Add("party placed");
            // Leave given while the fader still covers the map is noted under another name, which
            // makes the comparison of the whole list fail.
            if (manager.canGoToNewArea && !seen.Contains("may leave")) seen.Add(manager.BlackFader.Shown ? "may leave in the dark" : "may leave");
            return !manager.Route.Start.IsRunning;
        }, "the start of the road");

        Assert.Equal(["town away", "party placed", "may leave"], seen);
        // Zone 0 has four or five points on days 1 and 2 and five or six on day 3, as
        // RouteRuleTests shows, so 4 to 6 covers both.
        Assert.InRange(manager.numberOfTravels, 4, 6);
        // The pool can hold groups that are inactive, have no stats or belong to others, so a hero
        // is counted only when active and listed among the player's characters.
        var heroes = scene.MapGenerator.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null && manager.gameInfo.playerCharacters.Contains(c.charStats)).ToList();
        Assert.Equal(3, heroes.Count);
        Assert.All([manager.TravelBar.TravelPanel, manager.TravelBar.ObjectiveQuestPanel, manager.TravelBar.TravelConditions, manager.TravelBar.HintTooltipsPanel], w => Assert.True(w.Shown));
        Assert.Equal(manager.Texts.GetLocalizedValue("zone1Name"), manager.TravelBar.ZoneName.Text);
        // The marks bound the stretches between them, so there is one more than there are travel
        // points: five points show six marks.
        Assert.Equal(manager.numberOfTravels + 1, manager.TravelBar.TravelMarks.Children.Count(m => m.Shown));
        // Setting out closes the gift's panel but must not lose the gift: the item stays in
        // rewardAdItem.
        Assert.False(offers.WatchRewardAdPanel.Shown);
        Assert.NotNull(offers.rewardAdItem);
        game.Run(2);
        Assert.True(manager.Surrender.ButtonSurrender.Shown);
        // The region's name outlasts the fade and then goes.
        Assert.True(manager.TravelBar.RegionIntroPanel.Shown);
        // RunUntilTime takes a moment on the game's clock, not a duration, hence the current
        // seconds plus three.
        game.RunUntilTime(game.Seconds + 3);
        Assert.False(manager.TravelBar.RegionIntroPanel.Shown);
    }

    [Fact]
    public void Walking_off_a_map_counts_the_next_travel_point_builds_it_and_starts_its_events_afresh()
    {
        using var game = Start(3);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 1, Level: 3, Heroes: 2));
        var manager = scene.Manager!;
        var map = scene.MapGenerator;
        // ToList reads the cells now. A lazy query would run only at the comparison and see the
        // new map on both sides.
        var before = ZoneFixture.Cells(map).Select(ZoneFixture.State).ToList();
        // Each value set from here on differs from what a fresh travel point should hold, so the
        // checks below fail if NewArea leaves one untouched. The 99 only marks an encounter number
        // that must be replaced.
        manager.eventPart = 3;
        map.encounterNumber = 99;
        manager.Route.alreadyHaveATradeHouseDeal = true;
        manager.canGoToNewArea = false;
        manager.Route.NewArea();
        game.RunUntil(() => !manager.Route.Transition.IsRunning, "the next travel point");

        Assert.Equal(1, manager.currentTravel);
        Assert.Equal(1, manager.eventPart);
        Assert.True(manager.canGoToNewArea);
        Assert.False(manager.BlackFader.Shown);
        Assert.False(manager.Route.alreadyHaveATradeHouseDeal);
        Assert.NotEqual(99, map.encounterNumber);
        Assert.NotEqual(before, ZoneFixture.Cells(map).Select(ZoneFixture.State).ToList());
        // Both heroes stand on their start cells again.
        var starts = map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null && manager.gameInfo.playerCharacters.Contains(c.charStats))
            .Select(c => map.Grid.Cells[c.myPoint].myIndex).Order().ToArray();
        // The indexes are sorted first, so it does not matter which hero stands on which cell or
        // how the pool orders its groups.
        Assert.Equal([310, 354], starts);
    }

    [Fact]
    public void A_new_road_does_not_inherit_the_house_deals_of_the_last_map_of_the_previous_one()
    {
        using var game = Start(4);
        var scene = ZoneMaps.Enter(game);
        var manager = scene.Manager!;
        // Leftovers of an earlier road, planted before the party sets out, that the start has to
        // clear.
        manager.Route.alreadyHaveATradeHouseDeal = true;
        manager.Route.alreadyHaveAProstituteDeal = true;
        manager.canSetNewItem = false;
        RoadStage.SetOut(scene, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 1));
        game.RunUntil(() => !manager.Route.Start.IsRunning, "the start of the road");
        // The first map's own houses may have struck a deal; nothing is left over from before.
        var houses = ZoneFixture.Cells(scene.MapGenerator).Where(c => c.IsHouse()).Select(c => c.currentNumberOfObject).ToList();
        // The flag must agree with the houses on the new map. Expecting plain false would fail
        // whenever the map itself drew such a house.
        Assert.Equal(houses.Contains(Hexmarch.Game.Map.HouseDeal.TradeHouse), manager.Route.alreadyHaveATradeHouseDeal);
        Assert.Equal(houses.Contains(Hexmarch.Game.Map.HouseDeal.Prostitute), manager.Route.alreadyHaveAProstituteDeal);
        Assert.True(manager.canSetNewItem);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_badlands_and_the_haunted_forest_keep_their_sky_for_the_whole_road(int zone)
    {
        using var game = Start(zone + 10);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: zone, Level: 3, Heroes: 1));
        var manager = scene.Manager!;
        var weather = scene.MapGenerator.Weather;
        // The 2 is medium rain, as the icon checked at the end confirms. The sky is set once by
        // hand, and each later map has to keep it.
        weather.SetRainIntensity(2);
        // This walks numberOfTravels - 2 times: on a road of five points three times, from index 0
        // to index 3.
        for (var point = 1; point < manager.numberOfTravels - 1; point++)
        {
            manager.Route.NewArea();
            game.RunUntil(() => !manager.Route.Transition.IsRunning, "the next travel point");
            Assert.Equal(2, weather.rainIntensityValue);
            Assert.False(weather.isThunderStorm);
        }
        Assert.True(manager.TravelBar.ConditionIcon(Hexmarch.Game.Adventure.Road.TravelCondition.MediumRain).Shown);
    }

    [Fact]
    public void Once_the_ruins_storm_has_broken_it_lasts_the_road_even_when_the_rain_stops()
    {
        using var game = Start(7);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 3, Level: 3, Heroes: 1));
        var manager = scene.Manager!;
        var weather = scene.MapGenerator.Weather;
        // Starts from a dry sky without a storm, so that the storm can only come from
        // GenerateWeather.
        weather.SetRainIntensity(0);
        weather.SetThunderStorm(false);
        var stormed = false;
        // Stops once the storm has broken and the rain is back at 0. The 60 draws are only a cap:
        // if they run out first, one of the two checks after the loop fails.
        for (var i = 0; i < 60 && !(stormed && weather.rainIntensityValue == 0); i++)
        {
            manager.Route.GenerateWeather();
            // Looks only at the draw that starts the storm, which has to bring rain with it.
            if (!stormed && weather.isThunderStorm) Assert.True(weather.rainIntensityValue >= 1);
            // Once true this stays true, so the next line demands the storm after each later draw,
            // whatever the rain does.
            stormed |= weather.isThunderStorm;
            if (stormed) Assert.True(weather.isThunderStorm);
        }
        Assert.True(stormed);
        Assert.Equal(0, weather.rainIntensityValue);
        // Lightning depends on the zone and the storm, not on the rain, so its icon shows under a
        // sky with rain 0.
        Assert.True(manager.TravelBar.ConditionIcon(Hexmarch.Game.Adventure.Road.TravelCondition.Lightning).Shown);
    }

    [Fact]
    public void Only_the_last_map_of_the_road_is_its_last_travel_point()
    {
        using var game = Start(5);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 1));
        var manager = scene.Manager!;
        var n = manager.numberOfTravels;
        // Asks before each walk: with n = 4 at points 0, 1 and 2, after which the party stands on
        // point 3, the last one.
        for (var point = 0; point < n - 1; point++)
        {
            Assert.False(manager.IsLastTravelPoint());
            manager.Route.NewArea();
            game.RunUntil(() => !manager.Route.Transition.IsRunning, "the next travel point");
        }
        Assert.Equal(n - 1, manager.currentTravel);
        Assert.True(manager.IsLastTravelPoint());
    }

    [Fact]
    public void Passing_the_first_tutorial_page_brings_up_the_travel_bar_the_objective_and_the_options()
    {
        using var game = Start(6);
        var manager = ZoneMaps.Enter(game).Manager!;
        var bar = manager.TravelBar;
        // Hidden before the page is passed, so that their showing afterwards can only come from
        // the tutorial step.
        Assert.All([bar.TravelPanel, bar.ObjectiveQuestPanel, bar.ButtonOptions], w => Assert.False(w.Shown));
        manager.Town.Tutorial.PressNextOnTutorial(1);
        Assert.All([bar.TravelPanel, bar.ObjectiveQuestPanel, bar.ButtonOptions], w => Assert.True(w.Shown));
    }

    [Fact]
    public void A_change_of_language_on_the_road_rewrites_the_zone_the_job_and_the_region_at_once()
    {
        using var game = Start(8);
        var scene = ZoneMaps.Enter(game);
        var manager = RoadStage.SetOut(scene, new RoadStage.Job(Zone: 2, Level: 3, Heroes: 1));
        var bar = manager.TravelBar;
        // The region's name goes away by itself after a while, so the language has to change while
        // its panel is still up.
        game.RunUntil(() => manager.canGoToNewArea && bar.RegionIntroPanel.Shown, "the region's name over the first map");
        var english = (bar.ZoneName.Text, bar.ObjectiveTitle.Text, bar.Region.RegionName.Text);
        var marks = bar.TravelMarks.Children.Select(m => m.Shown).ToArray();

        manager.ChangeLanguage(1);

        var zone = manager.Texts.GetLocalizedValue("zone3Name");
        // Zone numbers start at 0 but the text keys at 1, so zone 2 reads zone3Name. TitleKey
        // takes the job's level, here 3.
        Assert.Equal((zone, manager.Texts.GetLocalizedValue(Hexmarch.Game.Town.Board.JobIcons.TitleKey(3)), zone), (bar.ZoneName.Text, bar.ObjectiveTitle.Text, bar.Region.RegionName.Text));
        // Without these two checks the comparison above would also pass if the language had not
        // changed at all, since both of its sides read the current texts.
        Assert.NotEqual(english.Item1, bar.ZoneName.Text);
        Assert.NotEqual(english.Item2, bar.ObjectiveTitle.Text);
        Assert.Equal(marks, bar.TravelMarks.Children.Select(m => m.Shown).ToArray());
        Assert.Equal(0, manager.currentTravel);
    }

    [Theory]
    [InlineData(0, 0, "ui/adventure/objective_start")]
    [InlineData(0, 10, "ui/adventure/job_supplies")]
    [InlineData(1, 54, "ui/adventure/job_sellswords")]
    [InlineData(4, 100, "ui/adventure/job_road")]
    public void The_objective_shows_the_start_quests_red_flag_or_the_jobs_own_icon_and_title_and_the_check_mark_once_done(int zone, int level, string icon)
    {
        using var game = Start(9);
        var manager = ZoneMaps.Enter(game).Manager!;
        var bar = manager.TravelBar;
        // The last objective shown was a check mark, as after a job done.
        bar.SetQuestCompleteCheckMarkOn();
        // No road is laid in this test, so the zone, the level and the number of points the bar
        // reads are set by hand.
        manager.selectedAdventureArea = zone;
        manager.selectedLevel = level;
        manager.numberOfTravels = 6;

        bar.UpdateTravelPanelAndObjectiveQuest();

        Assert.True(bar.ObjectiveIcon.Shown);
        Assert.Equal(icon, bar.ObjectiveIcon.Look?.Normal);
        // The check mark shown before left its own tint on the icon, so a job's icon has to go
        // back to white and the start quest's to its own tint.
        Assert.Equal(level == 0 ? Hexmarch.Game.Adventure.Road.TravelBar.StartQuestTint : Hexmarch.Engine.Core.Rgba.White, bar.ObjectiveIcon.Tint);
        var title = Hexmarch.Game.Town.Board.JobIcons.TitleKey(level);
        // The comparison below looks up the same key on both sides and would not reveal a key
        // missing from the table.
        Assert.True(manager.Texts.localizedText.ContainsKey(title), title);
        Assert.Equal(manager.Texts.GetLocalizedValue(title), bar.ObjectiveTitle.Text);

        bar.SetQuestCompleteCheckMarkOn();
        Assert.Equal(Hexmarch.Game.Adventure.Road.TravelBar.ObjectiveQuestSprites[1], bar.ObjectiveIcon.Look?.Normal);
        Assert.Equal(Hexmarch.Game.Adventure.Road.TravelBar.CheckMarkTint, bar.ObjectiveIcon.Tint);
        // Finishing the job changes the icon and its tint only; the title stays.
        Assert.Equal(manager.Texts.GetLocalizedValue(title), bar.ObjectiveTitle.Text);
    }
}
