/*
 * Sets a RoadPlayer loose on seeded roads and checks the state it leaves behind. Start builds the
 * game and each test prepares a company, a scene or a mishap. Play then asks the player for each
 * frame's input and steps the game with it until the player is done, failing on a stuck player or
 * an endless road. Two tests run that loop themselves because they stop at a condition of their
 * own, long before the road ends.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;
using Hexmarch.Testing.Campaign;
using Xunit.Abstractions;

namespace Hexmarch.Game.Tests.Campaign;

public sealed class RoadPlayerTests(ITestOutputHelper output)
{
    /// <summary>Game seconds a road may take before the player counts as lost on it.</summary>
    const double RoadLimit = 3600;

    /// <summary>
    /// Frames of 1/16 s keep long roads cheap to play, and the frame limits below count on it: 16 *
    /// 60 frames are 60 s.
    /// </summary>
    static GameHarness Start(int seed) =>
        GameHarness.Start(new HarnessOptions { Seed = seed, Sprites = HexmarchGame.NoArt(_ => { }), FrameSeconds = 1f / 16f });

    /// <summary>Plays the road by input until the player is done; fails on a stuck state, a broken rule or the time limit.</summary>
    RoadPlayer Play(GameHarness game, int seed, bool assisted)
    {
        // The player draws from its own random source, so its choices repeat with the seed and
        // take nothing from the game's.
        var player = new RoadPlayer(game, new SystemRandom(seed), assisted);
        var start = game.Seconds;
        try
        {
            while (!player.Done)
            {
                // Measured in game seconds from this call, so time spent on setting up the scene
                // is not counted against the road.
                Assert.True(game.Seconds - start < RoadLimit, "the road never ended: " + player.Where);
                // The player reports trouble through the text of Where, so a change to its "stuck"
                // prefix would silence this check.
                Assert.False(player.Where.StartsWith("stuck", StringComparison.Ordinal), player.Where);
                game.Step(player.Frame());
            }
        }
        finally
        {
            // Written in the finally block so that a failed check, too, leaves the last 40 diary
            // lines to read.
            foreach (var line in player.Diary.TakeLast(40)) output.WriteLine(line);
        }
        return player;
    }

    /// <summary>
    /// The rows cover zones 0 to 4, and only the first is played without help from the testers'
    /// panel.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 3, false)]
    [InlineData(2, 1, 4, true)]
    [InlineData(3, 2, 7, true)]
    [InlineData(4, 3, 10, true)]
    [InlineData(5, 4, 12, true)]
    [InlineData(6, 0, 1, true)]
    [InlineData(7, 0, 7, true)]
    [InlineData(8, 0, 8, true)]
    [InlineData(9, 0, 200, true)]
    [InlineData(10, 1, 201, true)]
    public void A_company_that_sets_out_on_a_job_walks_its_road_and_comes_home(int seed, int zone, int level, bool assisted)
    {
        using var game = Start(seed);
        var scene = ZoneMaps.Enter(game);
        var manager = RoadStage.SetOut(scene, new RoadStage.Job(zone, level, Heroes: 3));
        var player = Play(game, seed, assisted);
        // Done alone doesn't mean success, as a lost campaign ends the play too. The road must
        // also be closed: no quest under way and no ending stage left half played.
        Assert.False(player.Lost);
        Assert.False(manager.isOnQuest);
        Assert.Equal(Hexmarch.Game.Adventure.Ending.QuestEndStage.None, manager.QuestEnd.Stage);
    }

    [Fact]
    public void A_hero_hemmed_in_on_the_jobs_last_map_hands_the_search_for_the_remains_to_another()
    {
        using var game = Start(41);
        var scene = ZoneMaps.Enter(game);
        var map = scene.MapGenerator;
        // The testers' shortcut makes the first map the job's last: the remains wait there, with no foe about.
        scene.Manager!.alwaysLastPathJob = true;
        var manager = RoadStage.SetOut(scene, new RoadStage.Job(Zone: 0, Level: 8, Heroes: 2));
        // Waits for the fader as well, since the cells and heroes below are changed by hand and
        // need the map in place.
        game.RunUntil(() => manager.canGoToNewArea && !manager.BlackFader.Shown, "the job's map");
        var held = map.Battle.selectedChar!;
        // Single relies on the company of two: besides the selected hero exactly one active hero
        // may exist.
        var other = map.Pool.listOfCharacterGroups.Single(c => c.isCharacterActive && c != held
            && c.typeOfCharacterControl == Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject.player);
        // The other hero steps clear, and the selected one is walled in where it stands, far west of the remains: every
        // walk it is given is rightly refused.
        var clear = map.Grid.Cells.Cells.ToArray().First(c => HexPoint.Distance(c.myPoint, held.myPoint) == 3 && map.Queries.IsCellAccessible(c.myPoint)).myPoint;
        // Order matters: the old cell is freed while myPoint still names it, and only then is the
        // hero moved, the new cell taken and the figure placed.
        map.Grid.Cells[other.myPoint].IsOcupied = false;
        other.myPoint = clear;
        map.Grid.Cells[clear].IsOcupied = true;
        map.Summons.SetCharacterRightPositionAccordingToElevation(other, clear);
        // Neighbours beyond the map's edge are left out, as they have no cell to mark.
        foreach (var around in Enumerable.Range(0, 6).Select(d => held.myPoint.Neighbour((HexDirection)d)).Where(map.Grid.Cells.Contains))
            map.Grid.Cells[around].IsOcupied = true;

        var player = Play(game, 41, assisted: false);

        Assert.False(manager.isOnQuest);
        // Coming home isn't proof enough; the diary shows that the player did tap the spot.
        Assert.Contains(player.Diary, line => line.Contains("taps the job's spot", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(11, true)]
    [InlineData(12, false)]
    public void A_new_campaigns_story_runs_into_the_start_quest_which_the_company_walks_home_from(int seed, bool tutorial)
    {
        using var game = Start(seed);
        ZoneMaps.HandOverNewCampaign(game.Settings);
        // Saved before the scene is loaded, so that the new campaign starts with the choice
        // already made.
        game.Settings.Save(Hexmarch.Game.Frontend.SettingsKeys.WillDisplayTutorial, tutorial);
        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var scene = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 64);
        var manager = scene.Manager!;

        var player = Play(game, seed, assisted: false);

        Assert.False(player.Lost);
        Assert.Equal(0, manager.selectedLevel);
        Assert.False(manager.isOnQuest);
        // At least one battle shows that the start quest was really walked and fought, not
        // skipped.
        Assert.True(player.Battles >= 1);
    }

    [Fact]
    public void A_lone_hero_who_falls_on_the_road_loses_the_campaign_and_the_player_reads_it_to_the_menu()
    {
        // Even with one health point a hero may survive, so up to nine seeds are tried. The first
        // loss is checked and ends the test.
        for (var seed = 21; seed < 30; seed++)
        {
            using var game = Start(seed);
            var scene = ZoneMaps.Enter(game);
            var manager = scene.Manager!;
            var hero = manager.gameInfo.playerCharacters.Single();
            hero.SetIndexInTheReadyQuest(0);
            // Barely standing, in the last zone.
            hero.healthPoints = 1;
            (manager.selectedAdventureArea, manager.selectedLevel) = (4, 16);
            manager.Route.StartAdventure();

            var player = Play(game, seed, assisted: false);
            if (!player.Lost) continue;
            Assert.Equal(GameplayScene.MenuSceneName, game.SceneName);
            return;
        }
        Assert.Fail("the lone hero lived through every road");
    }

    [Fact]
    public void An_assisted_player_heals_and_cheers_its_company_from_the_testers_panel_and_closes_it()
    {
        using var game = Start(31);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 3));
        var manager = scene.Manager!;
        var heroes = scene.MapGenerator.Pool.listOfCharacterGroups
            .Where(c => c.isCharacterActive && c.typeOfCharacterControl == Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject.player)
            .Select(c => c.Stats).ToList();
        // Health of 1 and spirit of 10 give the assisted player a reason to open the panel, and
        // give the last checks a low mark to rise from.
        foreach (var hero in heroes) (hero.healthPoints, hero.currentSpirit) = (1, 10);

        var player = new RoadPlayer(game, new SystemRandom(31), assisted: true);
        // Three things must hold at once to stop: the diary mentions the testers, the panel is
        // closed, and the player has moved on from looking after the company.
        for (var frame = 0; !(player.Diary.Any(d => d.Contains("testers", StringComparison.Ordinal)) && !manager.Cheats.Panel.Shown && player.Where != "looking after the company"); frame++)
        {
            Assert.True(frame < 16 * 60, "the testers' panel was never opened, used and closed");
            game.Step(player.Frame());
        }

        Assert.All(heroes, h => Assert.Equal(h.maxHealthPoints, h.healthPoints));
        Assert.All(heroes, h => Assert.True(h.currentSpirit > 10));
    }

    [Fact]
    public void Windows_opened_by_stray_clicks_are_shut_and_the_road_goes_on_without_giving_up()
    {
        using var game = Start(32);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 3));
        var manager = scene.Manager!;
        // Counted before the dismissal question is opened, so a hero lost by a wrong answer shows
        // at the end.
        var company = manager.gameInfo.playerCharacters.Count;
        // A hero's sheet, the question of its dismissal, and the white flag's question, as stray clicks leave them.
        manager.Town.OpenCharStats();
        manager.Sheet.CharacterDisbandPanel.Show();
        manager.Surrender.PressSurrenderButton();
        game.Step();
        // Makes sure the surrender question is really up; otherwise the loop would have less to
        // close than the test claims.
        Assert.True(manager.Surrender.SurrenderPanel.Shown);

        var player = new RoadPlayer(game, new SystemRandom(32), assisted: false);
        // The loop ends when the three windows are shut, with 16 * 20 = 320 frames, or 20 s, to do
        // it. The checks after it make sure they were closed by refusing, not by giving up the
        // road or a hero.
        for (var frame = 0; manager.Sheet.CharacterStatsPanel.Shown || manager.Sheet.CharacterDisbandPanel.Shown || manager.Surrender.SurrenderPanel.Shown; frame++)
        {
            Assert.True(frame < 16 * 20, "a stray window is still open: " + player.Where);
            game.Step(player.Frame());
        }

        Assert.True(manager.isOnQuest);
        Assert.Equal(Hexmarch.Game.Adventure.Ending.QuestEndStage.None, manager.QuestEnd.Stage);
        Assert.Equal(company, manager.gameInfo.playerCharacters.Count);
    }
}
