/*
 * Replays situations on the road where two things overlap: a step and a battle's start, a walk and
 * the road's end, a panel and a surrender. Each test starts a seeded game, lets RoadStage put a
 * company on the road, then drives it by key events or by direct calls on the manager and map.
 * Since the outcome often depends on timing, the tests step the game frame by frame or wait for a
 * state before they check.
 */
using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Campaign;

/// <summary>Faults found by playing whole roads, each pinned where it showed.</summary>
public sealed class RoadFaultTests
{
    /// <summary>
    /// A frame lasts 1/32 s here, so a budget of 64 * 120 = 7680 frames is 240 s of play at that
    /// rate.
    /// </summary>
    static GameHarness Start(int seed) =>
        GameHarness.Start(new HarnessOptions { Seed = seed, Sprites = HexmarchGame.NoArt(_ => { }), FrameSeconds = 1f / 32f });

    [Fact]
    public void A_battle_met_mid_step_leaves_nobody_free_to_act_under_its_banner()
    {
        // Whether a hero is still mid step when the battle begins depends on the seed, so twelve
        // are tried.
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = Start(seed);
            var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 1, Level: 3, Heroes: 4));
            var map = scene.MapGenerator;
            // Space held from the road into the battle, as an impatient player holds it: the others' steps end after
            // the battle has begun.
            game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.Space));
            game.RunUntil(() => map.Battle.isBattleMode, "the road's first battle", 64 * 120);
            // Let go at once: held in battle, Space hurries the clock.
            game.Step(new InputEvent(InputEventKind.KeyUp, Key: Key.Space));
            var start = game.Seconds;
            // Stops 0.1 s short of the wait's end. The last step may overshoot by one frame, about
            // 0.03 s, and must still fall under the banner, where a free hero is a failure.
            while (game.Seconds < start + Hexmarch.Game.Battle.BattleStart.AfterEventWait - 0.1)
            {
                game.Step();
                // Holding the turn and being able to move are both needed to act, so a hero with
                // just one of them is not counted.
                var free = map.Turns.charactersInBattle.Where(c => c.isCharacterTurn && c.canMove && c.typeOfCharacterControl == TypeOfCharacterObject.player).ToList();
                Assert.True(free.Count == 0, $"seed {seed}: {free.FirstOrDefault()?.Stats.characterName} may act under the banner, {game.Seconds - start:0.00} s in");
            }
        }
    }

    [Fact]
    public void A_walk_that_arrives_after_the_road_has_ended_meets_no_battle()
    {
        for (var seed = 1; seed <= 6; seed++)
        {
            // How long the company's walk takes to meet the road's first battle.
            double meeting;
            // This first run only measures. The second repeats the same seed, job and key press,
            // so its walk should meet the enemies after the same time.
            using (var first = Start(seed))
            {
                var map = RoadStage.OnTheRoad(first, new RoadStage.Job(Zone: 1, Level: 3, Heroes: 4)).MapGenerator;
                var start = first.Seconds;
                first.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.Space));
                first.RunUntil(() => map.Battle.isBattleMode, "the road's first battle", 64 * 120);
                meeting = first.Seconds - start;
            }

            // The same walk, with the road given up just before its steps reach the enemies.
            using var game = Start(seed);
            var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 1, Level: 3, Heroes: 4));
            var manager = scene.Manager!;
            var battle = scene.MapGenerator.Battle;
            var began = game.Seconds;
            game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.Space));
            // Leaves 0.3 s, nine or ten frames, before the meeting: the steps are already under
            // way when the road is ended.
            game.RunUntilTime(began + meeting - 0.3);
            game.Step(new InputEvent(InputEventKind.KeyUp, Key: Key.Space));
            manager.QuestEnd.SetQuestCompletePanelAnimation(Hexmarch.Game.Adventure.Ending.QuestEnd.Surrendered);
            var fought = false;
            // Both conditions must be met to leave the loop: the summary's button is up, and 6 s
            // have gone by since the battle would have begun. A quick summary therefore can't cut
            // the watch short.
            while (!manager.QuestEnd.Summary.ButtonGoBackToTown.ShownOnCanvas || game.Seconds < began + meeting + 6)
            {
                game.Step();
                // Gathered every frame, so a battle that began and ended again before the loop was
                // over still counts.
                fought |= battle.isBattleMode;
            }

            Assert.False(fought, $"seed {seed}: a battle began behind the road's summary");
            Assert.NotEqual(ResultBanner.BannerLook.Defeat, manager.Banner.CurrentLook);
        }
    }

    [Fact]
    public void A_greedy_hero_may_object_to_a_graves_loot_before_the_roads_first_battle()
    {
        using var game = Start(5);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 2, Level: 7, Heroes: 3));
        var manager = scene.Manager!;
        var map = scene.MapGenerator;
        // Pins the precondition: no battle has filled the turn list yet, so the objection has to
        // find its hero elsewhere.
        Assert.Empty(map.Turns.charactersInBattle);
        // The pool also holds inactive characters, hence the filter. Greedy replaces the hero's
        // other negative traits, leaving it as the only one.
        foreach (var hero in map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.typeOfCharacterControl == TypeOfCharacterObject.player))
            hero.Stats.negativeTraits = [Hexmarch.Game.Records.Trait.Greedy];

        var objections = 0;
        for (var grave = 0; grave < 30; grave++)
        {
            manager.Roadside.Digging.GenerateLootForGrave();
            if (manager.gameInfo.lootInventory.Any(i => i.wasItemTakenByGreedy)) objections++;
        }
        // Objecting is a matter of chance, so 30 graves must give at least one with an objection
        // and one without; 0 or 30 would mean it never or always happens.
        Assert.InRange(objections, 1, 29);
    }

    [Fact]
    public void The_white_flag_answered_over_an_events_panel_takes_the_panel_down_with_the_road()
    {
        using var game = Start(8);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 2));
        var manager = scene.Manager!;
        var events = manager.Events.EventsPanel;
        // The panel has to be up before the surrender, or the final check would pass with nothing
        // to take down.
        events.Show();
        manager.Surrender.PressSurrenderButton();
        manager.Surrender.ConfirmSurrender();
        game.RunUntil(() => manager.QuestEnd.Summary.ButtonGoBackToTown.ShownOnCanvas, "the summary");

        Assert.False(events.Shown);
    }

    [Fact]
    public void Tab_opens_no_packs_under_the_roads_summary()
    {
        using var game = Start(6);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 2));
        var manager = scene.Manager!;
        manager.QuestEnd.SetQuestCompletePanelAnimation(Hexmarch.Game.Adventure.Ending.QuestEnd.Complete);
        game.RunUntil(() => manager.QuestEnd.Summary.ButtonGoBackToTown.ShownOnCanvas, "the summary");

        // Pressed only once the summary's button is up. The half second after it, 16 frames, gives
        // a wrongly opened panel time to appear.
        game.Press(Key.Tab);
        game.RunUntilTime(game.Seconds + 0.5);

        Assert.False(manager.Items.CharactersInventoryPanel.Shown);
        Assert.False(manager.Sheet.CharacterStatsPanel.Shown);
    }

    [Fact]
    public void The_roads_key_hints_come_back_once_an_event_lets_the_company_walk_on()
    {
        using var game = Start(7);
        var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 0, Level: 3, Heroes: 2));
        var manager = scene.Manager!;
        var map = scene.MapGenerator;
        map.Start.StartBattleResolveWithEvent();
        // Shows that the event did hide the hints; without this the last check could pass on hints
        // that never went away.
        Assert.False(manager.TravelBar.HintTooltipsPanel.Shown);

        map.Battle.Endings.ContinueEventPanelExitingTheAlmostBattle();
        game.RunUntilTime(game.Seconds + 0.5);

        Assert.True(manager.TravelBar.HintTooltipsPanel.Shown);
    }
}
