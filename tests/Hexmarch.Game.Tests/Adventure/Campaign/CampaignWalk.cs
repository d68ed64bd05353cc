using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Ending;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Campaign;

/// <summary>
/// A whole campaign in one headless game: jobs are taken on the board as the player takes them, ended with the
/// quest-complete banner's button and the summary's, and the town's story events are answered through their buttons.
/// </summary>
sealed class CampaignWalk : IDisposable
{
    public CampaignWalk(string? folder = null) =>
        Game = GameHarness.Start(new HarnessOptions { Seed = 7, Sprites = HexmarchGame.NoArt(), FrameSeconds = 1f / 16f, DataFolder = folder });

    public GameHarness Game { get; }
    public GameplayScene Scene => (GameplayScene)Game.Scene;
    public GameManager Manager => Scene.Manager!;
    public GameInfo Info => Manager.gameInfo;

    public void Seconds(float seconds) => Game.RunUntilTime(Game.Seconds + seconds);

    /// <summary>Ends the road on its last map with the quest-complete banner, then walks home through the summary.</summary>
    public void FinishRoad(Action showBanner)
    {
        Manager.currentTravel = Manager.numberOfTravels - 1;
        showBanner();
        var banner = Manager.Banner;
        Game.RunUntil(() => banner.QuestSummaryButton.Shown && banner.QuestSummaryButton.Enabled, "the quest-complete banner's button");
        Seconds(0.5f);
        Game.ClickAt(Game.CentreOnScreen(banner.QuestSummaryButton));
        var end = Manager.QuestEnd;
        var summary = end.Summary.QuestCompletedPanel;
        Game.RunUntil(() => end.Stage == QuestEndStage.Summary && summary.Shown && summary.Scale.X >= QuestEndSequence.SummaryScale, "the summary");
        Game.ClickAt(Game.CentreOnScreen(end.Summary.ButtonGoBackToTown));
        Assert.Equal(QuestEndStage.Returning, end.Stage);
        Game.RunUntil(() => end.Stage == QuestEndStage.None && !Manager.BlackFader.Shown, "the town after the road");
        Seconds(0.5f);
    }

    /// <summary>The board's job in the zone's slot, taken by the first hero, from the board to its first map.</summary>
    public void SetOut(int zone, int slot)
    {
        var town = Manager.Town;
        // The newcomers at the gate are read first.
        var notice = town.EventsWithoutChoiceTownPanel;
        if (notice.Shown) Game.ClickAt(Game.CentreOnScreen(notice.CloseButton));
        Seconds(0.6f);
        Assert.False(notice.Shown);
        town.Navigation.PressBuilding(7);
        Seconds(0.6f);
        Manager.Board.PressLevelOnDanger(zone, slot);
        Assert.Equal(Manager.Jobs.WestwallLevels(zone)[slot], Manager.selectedLevel);
        Manager.Board.PressNextAfterQuestSelected();
        Seconds(1.2f);
        if (town.Hints.SelectCharForQuestHintsPanel.Shown) town.Hints.PressCloseHint();
        Seconds(0.6f);
        // The campaign is about the story, not the company's wounds: the first hero is always fit to go.
        var hero = Info.playerCharacters[0];
        (hero.isSleepingOnInn, hero.daysOnTreatment) = (false, 0);
        Manager.Slots.RefreshSelectCharsForQuestPanel();
        Manager.Slots.SetCharInFirstEmptyReadyForQuestSlot(0);
        Game.ClickAt(Game.CentreOnScreen(town.SelectCharForQuestPanel.ButtonStartQuest));
        Assert.True(Manager.isOnQuest);
        Game.RunUntil(() => !Manager.Route.Start.IsRunning, "the start of the road");
    }

    /// <summary>Presses the first choice that can be pressed on each page until the town's story event is over.</summary>
    public int AnswerTownEvent()
    {
        var panel = Manager.TownStory.EventTownPanel;
        Game.RunUntil(() => panel.Shown, "the town's story event");
        var pages = 0;
        while (panel.Shown)
        {
            var choice = Enumerable.Range(0, 3).First(n => panel.Choice(n).Shown && panel.Choice(n).Enabled);
            Game.ClickAt(Game.CentreOnScreen(panel.Choice(choice)));
            Game.Run(2);
            Assert.True(++pages < 10, "the story event never ends");
        }
        return pages;
    }

    public void Dispose() => Game.Dispose();
}
