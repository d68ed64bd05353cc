/*
 * Drives the town's story events through two fixtures: EventFixture opens one event in a town and
 * clicks its numbered choices, while SceneFixture starts the whole game scene, so that a campaign
 * can be saved, closed and loaded again. The campaign tests keep one order: hand over a new
 * campaign, start the scene, put the event up, save, then hand over the load and start again.
 * Behind both stands the same split: the last choice posts the job and saves at once, while the
 * pay comes only after a delay. The layout tests measure the panel against the black bars in
 * window pixels, through On and Box.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Events;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Adventure.Events;

public sealed class TownStoryTests
{
    /// <summary>
    /// Gold the company holds before an event pays, so a later amount splits into what was there
    /// and what was added: event 2 ends at 400 + 500 = 900.
    /// </summary>
    const int Purse = 400;

    /// <summary>
    /// Reads the gold in the slot file, not the live purse; -1 comes back when the key was never
    /// written, which tells "not saved" apart from any real purse.
    /// </summary>
    static int SavedGold(EventFixture game) => game.Manager.gameInfo.Slots.File.Get("currentGold", -1);

    /// <summary>
    /// A job counts as posted wherever its level stands in the zone's list, since IndexOf gives -1
    /// only when the level is absent.
    /// </summary>
    static bool OnTheBoard(GameManager manager, int zone, int level) => Array.IndexOf(manager.Jobs.WestwallLevels(zone), level) >= 0;

    // Event, its pages, the gold it pays, the story job it posts (zone, level; -1 none), and whether it saves.
    public static TheoryData<int, int, int, int, int, bool> Events => new()
    {
        { 1, 3, 0, -1, 0, false },
        { 2, 3, 500, 0, 200, true },
        { 3, 3, 0, -1, 0, false },
        { 4, 3, 0, 1, 201, true },
        { 5, 3, 800, -1, 0, true },
        { 6, 2, 0, 2, 202, true },
        { 7, 5, 1000, -1, 0, true },
        { 8, 2, 0, 3, 203, true },
        { 9, 2, 1200, -1, 0, true },
        { 10, 2, 0, 4, 204, true },
    };

    /// <summary>
    /// An event of n pages takes n clicks: n - 1 turn a page and the last one ends the event. Event
    /// 7 with its 5 pages turns four times before the closing click.
    /// </summary>
    [Theory]
    [MemberData(nameof(Events))]
    public void A_story_event_pages_through_and_its_last_choice_posts_pays_and_saves(int number, int pages, int gold, int zone, int level, bool saves)
    {
        using var game = new EventFixture().Town(number);
        // Has to be set before the last choice, because that choice's save is what SavedGold reads
        // back as 400.
        game.Gold = Purse;
        var manager = game.Manager;
        Assert.Equal(TownStory.CaptainTint, game.TownPanel.PictureFrame.Tint);
        Assert.Equal(manager.Texts.GetLocalizedValue("townEventIntroName"), game.TownPanel.Title.Text);
        // Pages are counted from 1 here, as in eventPart, and so are the numbers given to Choose;
        // Choice and the script's Pages count from 0. Choose(1) therefore answers the line that
        // Choice(0) shows.
        for (var page = 1; page < pages; page++)
        {
            Assert.Equal("1. " + manager.Texts.GetLocalizedValue("eventContinue"), game.TownPanel.Choice(0).Caption.Text);
            game.Choose(1);
            Assert.Equal(page + 1, manager.eventPart);
            Assert.Equal(number, manager.willDisplayEventOnTown);
            // Turning a page must not save: a missing gold key proves that nothing has yet written
            // the purse to the slot.
            Assert.False(manager.gameInfo.Slots.File.HasKey("currentGold"));
        }
        // The last page is still open here. With 3 pages the loop turned twice, so Pages[2] is the
        // text on show and the next click ends the event.
        Assert.Equal(manager.Texts.GetLocalizedValue(TownStoryScripts.Events[number].Pages[pages - 1]), game.TownPanel.Description.Text);
        game.Choose(1);

        Assert.False(game.TownPanel.Shown);
        Assert.Equal(0, manager.willDisplayEventOnTown);
        if (zone >= 0) Assert.True(OnTheBoard(manager, zone, level));
        // The save comes before the pay, so the file holds 400 even for an event that pays 1200.
        // Events 1 and 3 do not save, and their missing key reads as -1.
        Assert.Equal(saves ? Purse : -1, SavedGold(game));
        // Event 1 writes the tutorial's end and nothing else.
        Assert.Equal(number == 1 ? false : (bool?)null, manager.gameInfo.Slots.File.TryGet(TownStory.TutorialSlotKey, out bool tutorial) ? tutorial : null);

        // Closes in on the delay from both sides: 0.1 s before it the purse is unchanged, and 0.1
        // s after it the pay is in.
        game.Seconds(TownStory.GoldDelay - 0.1f);
        Assert.Equal(Purse, game.Gold);
        game.Seconds(0.2f);
        Assert.Equal(Purse + gold, game.Gold);
        // The gold is saved once it is paid, not left to the next save.
        if (gold > 0) Assert.Equal(Purse + gold, SavedGold(game));
    }

    /// <summary>
    /// Each answer leads to a page of its own, answer + 2, and to its own pay: the second answer
    /// opens page 4 and earns RuneKeptGold.
    /// </summary>
    [Theory]
    [InlineData(1, 3, TownStoryScripts.RuneHandedOverGold)]
    [InlineData(2, 4, TownStoryScripts.RuneKeptGold)]
    [InlineData(3, 5, TownStoryScripts.RuneSwornShatteredGold)]
    public void The_last_story_event_wins_the_game_with_the_pay_of_the_answer_about_the_rune(int answer, int page, int gold)
    {
        using var game = new EventFixture().Town(TownStoryScripts.WonGameEvent);
        var manager = game.Manager;
        var random = game.Scene.Services.Random;
        // One rune lies in the inventory and another is worn by the first character, so a handover
        // that searched only one of the two places would be caught.
        manager.gameInfo.Inventory.Add(new Item(ItemId.RuneOfPower, random));
        manager.gameInfo.playerCharacters[0].amuletEquipped = new Item(ItemId.RuneOfPower, random);
        game.Gold = Purse;
        game.Choose(1);
        // The first click has brought up the page with the question; a count of 3 means that none
        // of the panel's three choices is hidden.
        Assert.Equal(3, new[] { 0, 1, 2 }.Count(n => game.TownPanel.Choice(n).Shown));
        Assert.Equal("3. " + manager.Texts.GetLocalizedValue("backTownWitchMotherDeath2Choice3"), game.TownPanel.Choice(2).Caption.Text);

        game.Choose(answer);
        Assert.Equal(page, manager.eventPart);
        var runeGiven = answer == 1;
        // Only the first answer takes the runes, and then from both places; the other two must
        // leave both where they were.
        Assert.Equal(runeGiven, !manager.gameInfo.Inventory.Exists(i => i.id == ItemId.RuneOfPower));
        Assert.Equal(runeGiven, manager.gameInfo.playerCharacters[0].amuletEquipped is null);

        game.Choose(1);
        Assert.False(game.TownPanel.Shown);
        Assert.Equal(0, manager.willDisplayEventOnTown);
        Assert.Equal(Purse, SavedGold(game));
        // Closing the answer's page has saved the old purse. The clock now stops 0.1 s short of
        // WinDelay and then runs 0.4 s past it, and within that span the victory panel opens and
        // the gold is paid and saved.
        game.Seconds(TownStory.WinDelay - 0.1f);
        Assert.False(manager.TownStory.Victory.VictoryInformationPanel.Shown);
        Assert.Equal(Purse, game.Gold);
        game.Seconds(0.5f);
        Assert.True(manager.TownStory.Victory.VictoryInformationPanel.Shown);
        Assert.Equal(Purse + gold, game.Gold);
        Assert.Equal(Purse + gold, SavedGold(game));

        game.Game.Click("VictoryInformationClose");
        game.Seconds(0.5f);
        Assert.False(manager.TownStory.Victory.VictoryInformationPanel.Shown);
    }

    /// <summary>
    /// SelectChoiceOnTown counts from 0, so 1 asks for a second answer that the first page of event
    /// 2 lacks. The panel closes, yet the event stays pending on page 1 and its job stays off the
    /// board.
    /// </summary>
    [Fact]
    public void A_choice_a_page_does_not_offer_closes_the_story_panel_and_changes_nothing()
    {
        using var game = new EventFixture().Town(2);
        game.Manager.TownStory.SelectChoiceOnTown(1);
        Assert.False(game.TownPanel.Shown);
        Assert.Equal((2, 1), (game.Manager.willDisplayEventOnTown, game.Manager.eventPart));
        Assert.False(OnTheBoard(game.Manager, 0, 200));
    }

    /// <summary>
    /// Aims at the town's gold display and not at the panel: the widget hit at that point must
    /// belong to the story panel, or the pointer would reach the town beneath.
    /// </summary>
    [Fact]
    public void The_story_panel_takes_the_pointer_while_it_is_shown()
    {
        using var game = new EventFixture().Town(4);
        var centre = game.Game.CentreOnScreen(game.Manager.Town.GoldDisplayOnTown);
        Assert.Same(game.TownPanel, Ancestor(game.Manager.Canvas.HitTest(centre)));
        // A hit may land on a child of the panel, so this climbs the parents to the nearest
        // EventPanel. A null hit, or a chain without such a panel, gives null and fails the
        // comparison.
        static Hexmarch.Engine.Ui.Widget? Ancestor(Hexmarch.Engine.Ui.Widget? hit)
        {
            for (var node = (Hexmarch.Engine.Scenes.Node?)hit; node is not null; node = node.Parent)
                if (node is EventPanel panel) return panel;
            return null;
        }
    }

    // A widget's rectangle on the window, in pixels, y down.
    readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        /// <summary>
        /// The comparisons are strict, so boxes that share only an edge do not meet: a bar ending
        /// at 290 leaves a panel starting at 290 clear.
        /// </summary>
        public bool Meets(Box other) => Left < other.Right && other.Left < Right && Top < other.Bottom && other.Top < Bottom;
    }

    /// <summary>
    /// Takes two opposite corners through the widget's world transform to the interface and from
    /// there to window pixels. The y axis can turn over on the way, so the smaller and larger
    /// values are sorted out again. Two corners are enough only while the widget is not rotated.
    /// </summary>
    static Box On(EventFixture game, Hexmarch.Engine.Ui.Widget widget)
    {
        var viewport = game.Game.Game.Engine.Viewport;
        var a = viewport.InterfaceToScreen(System.Numerics.Vector2.Transform(widget.LocalMin, widget.World));
        var b = viewport.InterfaceToScreen(System.Numerics.Vector2.Transform(widget.LocalMax, widget.World));
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    [Theory]
    [InlineData(1920, 1080, 2, 1)]
    [InlineData(1920, 1080, 11, 2)]
    [InlineData(1024, 768, 11, 2)]
    public void A_story_page_stands_whole_between_the_black_bars_and_its_choices_clear_of_the_captain(int width, int height, int number, int page)
    {
        using var game = new EventFixture(width: width, height: height).Town(number);
        // Pages count from 1, so page 1 needs no click and page 2 needs one.
        for (var p = 1; p < page; p++) game.Choose(1);
        var bars = game.Manager.QuestEnd.Bars;
        bars.ShowBars();
        game.Game.Run(1);
        var panel = game.TownPanel;
        var dialog = On(game, panel.Dialog);
        Assert.False(dialog.Meets(On(game, bars.BlackTopBar)), $"the top bar covers the panel below {On(game, bars.BlackTopBar).Bottom}");
        Assert.False(dialog.Meets(On(game, bars.BlackBotBar)), $"the bottom bar covers the panel above {On(game, bars.BlackBotBar).Top}");
        foreach (var n in new[] { 0, 1, 2 })
        {
            var choice = panel.Choice(n);
            // A page with fewer than three answers hides the rest, and their boxes say nothing
            // about the page.
            if (!choice.Shown) continue;
            var box = On(game, choice);
            Assert.True(box.Top >= dialog.Top && box.Bottom <= dialog.Bottom);
            Assert.False(box.Meets(On(game, panel.PictureFrame)));
            Assert.False(box.Meets(On(game, panel.Title)));
        }
    }

    // Screen size, and the size the window had when the event began (0 when it was not resized).
    [Theory]
    [InlineData(1920, 1080, 0, 0)]
    [InlineData(1024, 768, 0, 0)]
    [InlineData(1280, 1024, 0, 0)]
    [InlineData(1600, 1200, 0, 0)]
    [InlineData(3440, 1440, 0, 0)]
    [InlineData(2560, 1080, 0, 0)]
    [InlineData(1280, 1024, 1920, 1080)]
    public void A_story_event_keeps_as_much_of_a_tall_screen_between_the_bars_as_of_a_wide_one(int width, int height, int fromWidth, int fromHeight)
    {
        // With a size to start from, the event opens at 1920x1080 and the window changes to
        // 1280x1024 only once the bars are up; otherwise it opens at the size under test.
        using var game = fromWidth > 0
            ? new EventFixture(width: fromWidth, height: fromHeight).Town(2)
            : new EventFixture(width: width, height: height).Town(2);
        var bars = game.Manager.QuestEnd.Bars;
        bars.ShowBars();
        game.Game.Run(1);
        if (fromWidth > 0)
        {
            game.Game.Platform.SetResolution(width, height, fullScreen: false);
            game.Game.Run(1);
            // Fits the canvas to the resized window before any box is read, so that the bars and
            // the panel are measured at the new size.
            game.Manager.Canvas.Follow();
        }

        var top = On(game, bars.BlackTopBar);
        var bottom = On(game, bars.BlackBotBar);
        Assert.True(top.Top <= 0 && bottom.Bottom >= height, $"the bars leave the screen's edges open: {top.Top}, {bottom.Bottom}");
        // On a 16:9 screen the picture between the bars is 500 of its 1080 rows.
        var band = bottom.Top - top.Bottom;
        // A screen 1024 rows high must keep at least 1024 * 500 / 1080 - 1, about 473 rows; the
        // one taken off is slack for rounding.
        Assert.True(band >= height * 500f / 1080f - 1f, $"the picture between the bars is {band} of {height} pixels");
        var dialog = On(game, game.TownPanel.Dialog);
        Assert.True(dialog.Top >= top.Bottom && dialog.Bottom <= bottom.Top, $"the panel {dialog.Top}..{dialog.Bottom} meets the bars at {top.Bottom}..{bottom.Top}");
        Assert.True(dialog.Left >= 0 && dialog.Right <= width, $"the panel runs {dialog.Left}..{dialog.Right} across {width} pixels");
    }

    /// <summary>
    /// The save is made while the event is open and its job is not yet on the board. After the load
    /// it must begin again at page 1, with the bars up and the town's buttons hidden.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 200)]
    [InlineData(6, 2, 202)]
    [InlineData(10, 4, 204)]
    public void A_campaign_closed_before_its_story_job_was_posted_tells_that_event_again_on_load(int number, int zone, int level)
    {
        using var game = new SceneFixture();
        game.HandOverNewCampaign(tutorial: false);
        var first = game.StartGameScene().Manager!;
        // The return to town added the main quest and saved; the window was closed on the event's first page.
        first.gameInfo.mainQuestsList.Add(new QuestObject(number, true));
        // SetEventOnTownAccordingToEvent takes no argument, so the event's number has to be in
        // place before the call.
        first.willDisplayEventOnTown = number;
        first.TownStory.SetEventOnTownAccordingToEvent();
        Assert.True(first.gameInfo.Slots.SaveCurrentGameState());

        game.HandOverLoadCampaign();
        var loaded = game.StartGameScene().Manager!;
        Assert.False(loaded.TownStory.EventTownPanel.Shown);
        // The town comes up first, over IntroToTownSeconds; the extra half second leaves room for
        // the panel to open after it.
        game.Frames((int)((GameStartup.IntroToTownSeconds + 0.5f) / SceneFixture.Tick));
        Assert.True(loaded.TownStory.EventTownPanel.Shown);
        Assert.Equal((number, 1), (loaded.willDisplayEventOnTown, loaded.eventPart));
        Assert.True(loaded.QuestEnd.Bars.BlackTopBar.Shown);
        Assert.False(loaded.Town.TownActionsButtons.Shown);

        // Told to its end this time, the job is on the board and nothing is told again.
        while (loaded.willDisplayEventOnTown != 0) loaded.TownStory.SelectChoiceOnTown(0);
        Assert.True(OnTheBoard(loaded, zone, level));
        game.Frames((int)((Hexmarch.Game.Adventure.Ending.LetterboxBars.RollSeconds + 0.2f) / SceneFixture.Tick));
        Assert.False(loaded.QuestEnd.Bars.BlackTopBar.Shown);
        Assert.True(loaded.Town.TownActionsButtons.Shown);
        // Asks for the replay outright: with the job on the board it must find nothing left to
        // tell.
        loaded.TownStory.ReplayUnfinishedStoryEvent();
        Assert.False(loaded.TownStory.EventTownPanel.Shown);
    }

    /// <summary>
    /// The cast drops the fraction, so a run can end less than one tick early; callers add at least
    /// half a second, which covers that.
    /// </summary>
    static int FramesOf(float seconds) => (int)(seconds / SceneFixture.Tick);

    /// <summary>
    /// These events leave no job on the board to show that they were told, so a third start is
    /// needed to prove that the end was remembered. Event 3 pays nothing, and its purse must simply
    /// stay the same.
    /// </summary>
    [Theory]
    [InlineData(3, 0)]
    [InlineData(5, 800)]
    [InlineData(7, 1000)]
    [InlineData(9, 1200)]
    public void A_campaign_closed_during_a_story_event_that_posts_no_job_tells_it_again_and_pays_it_once(int number, int gold)
    {
        using var game = new SceneFixture();
        game.HandOverNewCampaign(tutorial: false);
        var first = game.StartGameScene().Manager!;
        first.gameInfo.mainQuestsList.Add(new QuestObject(number, true));
        first.willDisplayEventOnTown = number;
        first.TownStory.SetEventOnTownAccordingToEvent();
        Assert.True(first.gameInfo.Slots.SaveCurrentGameState());
        // The base is the campaign's own starting gold, since this fixture does not set Purse.
        var purse = first.gameInfo.Purse.currentGold;

        game.HandOverLoadCampaign();
        var loaded = game.StartGameScene().Manager!;
        game.Frames(FramesOf(GameStartup.IntroToTownSeconds + 0.5f));
        Assert.True(loaded.TownStory.EventTownPanel.Shown);
        Assert.Equal((number, 1), (loaded.willDisplayEventOnTown, loaded.eventPart));
        while (loaded.willDisplayEventOnTown != 0) loaded.TownStory.SelectChoiceOnTown(0);
        game.Frames(FramesOf(TownStory.GoldDelay + 0.5f));
        Assert.Equal(purse + gold, loaded.gameInfo.Purse.currentGold);

        // Told to its end, it is not told again, and its gold is not paid twice.
        game.HandOverLoadCampaign();
        var again = game.StartGameScene().Manager!;
        // Waits through the intro and the gold delay with a second to spare, so a second telling
        // or a second pay would have shown by now.
        game.Frames(FramesOf(GameStartup.IntroToTownSeconds + TownStory.GoldDelay + 1f));
        Assert.False(again.TownStory.EventTownPanel.Shown);
        Assert.Equal(purse + gold, again.gameInfo.Purse.currentGold);
    }

    /// <summary>
    /// The story is finished and saved here, but the pay is still owed, so the load must pay
    /// without opening the panel again. The answer counts from 1 and is used only on page 2: in the
    /// won-game row, 2 becomes index 1, the answer that earns RuneKeptGold.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 800)]
    [InlineData(2, 1, 500)]
    [InlineData(TownStoryScripts.WonGameEvent, 2, TownStoryScripts.RuneKeptGold)]
    public void A_campaign_closed_before_a_story_events_gold_arrived_gets_the_gold_and_the_won_game_on_load(int number, int answer, int gold)
    {
        using var game = new SceneFixture();
        game.HandOverNewCampaign(tutorial: false);
        var first = game.StartGameScene().Manager!;
        first.gameInfo.mainQuestsList.Add(new QuestObject(number, true));
        first.willDisplayEventOnTown = number;
        first.TownStory.SetEventOnTownAccordingToEvent();
        var purse = first.gameInfo.Purse.currentGold;
        // The last choice saves the campaign; the window is closed before the gold comes 2.5 s later.
        while (first.willDisplayEventOnTown != 0) first.TownStory.SelectChoiceOnTown(first.eventPart == 2 ? answer - 1 : 0);
        // This is what the load starts from: a finished event, and a file that still holds the
        // purse from before the pay.
        Assert.Equal(purse, first.gameInfo.Slots.File.Get("currentGold", -1));

        game.HandOverLoadCampaign();
        var loaded = game.StartGameScene().Manager!;
        game.Frames(FramesOf(GameStartup.IntroToTownSeconds + TownStory.GoldDelay + 0.5f));
        Assert.False(loaded.TownStory.EventTownPanel.Shown);
        Assert.Equal(purse + gold, loaded.gameInfo.Purse.currentGold);
        Assert.Equal(number == TownStoryScripts.WonGameEvent, loaded.TownStory.Victory.VictoryInformationPanel.Shown);
        // Event 2 posted its job before the save, so the load must not post it again: Single fails
        // if level 200 stands in a second zone, or in none.
        if (number == 2) Assert.Single(Enumerable.Range(0, JobBoard.ZoneCount), zone => OnTheBoard(loaded, zone, 200));

        // Paid and shown once: the next load owes nothing.
        game.HandOverLoadCampaign();
        var again = game.StartGameScene().Manager!;
        game.Frames(FramesOf(GameStartup.IntroToTownSeconds + TownStory.GoldDelay + 1f));
        Assert.Equal(purse + gold, again.gameInfo.Purse.currentGold);
        Assert.False(again.TownStory.Victory.VictoryInformationPanel.Shown);
    }
}
