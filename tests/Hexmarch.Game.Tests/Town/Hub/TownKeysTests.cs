using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Town.Hub;

public sealed class TownKeysTests : IDisposable
{
    readonly GameHarness game = GameHarness.Start(new HarnessOptions());

    public void Dispose() => game.Dispose();

    GameManager EnterTown()
    {
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName);
        var settings = game.Settings;
        settings.Save(SettingsKeys.IsLoadGame, false);
        settings.Save(SettingsKeys.SaveSlotSelected, 0);
        settings.Save(SettingsKeys.CustomMainChar, "1;0;Wren");
        settings.Save(SettingsKeys.WillDisplayTutorial, false);
        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var scene = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName);
        StoryPages.StandDown(scene.Manager!);
        game.Step();
        return scene.Manager!;
    }

    void Seconds(float seconds) => game.Run((int)MathF.Ceiling(seconds / game.Options.FrameSeconds));

    [Fact]
    public void In_town_Tab_opens_and_closes_the_inventory_and_Escape_closes_the_windows_first_then_leaves_the_building_and_never_opens_the_options()
    {
        var manager = EnterTown();
        var inventory = manager.Items.CharactersInventoryPanel;

        game.Press(Key.Tab);
        Assert.True(inventory.Shown);
        Assert.True(manager.hasOpenCharStatsFromTown);
        game.Press(Key.Tab);
        Assert.False(inventory.Shown);

        game.ClickAt(game.CentreOnScreen(manager.Town.View.ButtonOf(0)));
        Seconds(0.25f);
        Assert.Equal(1, manager.currentMenuDisplay);
        game.Press(Key.Tab);
        Assert.True(inventory.Shown);

        game.Press(Key.Escape);
        Assert.False(inventory.Shown);
        Assert.Equal(1, manager.currentMenuDisplay);
        game.Press(Key.Escape);
        Assert.Equal(0, manager.currentMenuDisplay);
        Assert.False(manager.OptionsPanel.IsOpen);

        // On the town view Escape leaves the options alone: they have their own button on the town's bar.
        game.Press(Key.Escape);
        Seconds(0.25f);
        Assert.False(manager.OptionsPanel.IsOpen);
        game.Click("ButtonSettingsInTown");
        Seconds(0.25f);
        Assert.True(manager.OptionsPanel.IsOpen);
    }

    [Fact]
    public void Escape_declines_the_travellers_offer_but_never_sweeps_a_gift_off_the_table()
    {
        var manager = EnterTown();
        var offers = manager.Inn.Offers;
        var panel = offers.WatchRewardAdPanel;

        offers.PressWatchRewardAdPanelOpen();
        game.Press(Key.Escape);
        Assert.False(panel.Shown);
        Assert.False(manager.OptionsPanel.IsOpen);

        // Accepted, the gift waits to be taken: Escape leaves it there, as nothing would bring the panel back.
        offers.PressWatchRewardAdPanelOpen();
        offers.WatchRewardAd();
        var gift = offers.rewardAdItem;
        game.Press(Key.Escape);
        Assert.True(panel.Shown && panel.CollectView.Shown);
        Assert.Same(gift, offers.rewardAdItem);
    }

    [Fact]
    public void Escape_puts_away_a_notice_of_the_day_as_its_button_does()
    {
        var manager = EnterTown();
        var notice = manager.Town.EventsWithoutChoiceTownPanel;
        manager.Town.DayEvents.SetDay2FirstNoChoiceEventTown();
        Assert.True(notice.Shown);

        game.Press(Key.Escape);
        Assert.False(notice.Shown);
        Assert.False(manager.OptionsPanel.IsOpen);
    }

    [Fact]
    public void Nothing_opens_while_the_screen_is_black()
    {
        var manager = EnterTown();
        manager.BlackFader.Show();
        game.Press(Key.Tab);
        Assert.False(manager.Items.CharactersInventoryPanel.Shown);
    }
}
