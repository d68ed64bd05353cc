/*
 * Checks the banner that announces a battle's start, a defeat or a finished job: its title, its
 * extras and whether it leaves by itself. What a test sees depends on the seconds it has run on
 * the fixture's clock.
 */
using System.Numerics;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class ResultBannerTests
{
    [Fact]
    public void A_battle_start_banner_unrolls_stays_three_seconds_and_takes_itself_down()
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        banner.SetBattleStartPanelOnVictoryPanel();
        Assert.False(banner.VictoryPanel.Shown);

        // The call only starts the unrolling; the panel is not shown until the clock moves.
        game.Run(0.6f);
        Assert.True(banner.VictoryPanel.Shown);
        Assert.Equal(new Vector2(1.8f, 1.8f), banner.VictoryPanel.Scale);
        Assert.True(banner.SwordsLeft.Shown && banner.SwordsRight.Shown);
        Assert.Equal("To arms!", banner.VictoryPanelTitle.Text);

        // Makes 3.8 seconds in all, past the three the banner stays.
        game.Run(3.2f);
        Assert.False(banner.VictoryPanel.Shown);
    }

    [Fact]
    public void A_defeat_banner_replaces_the_one_shown_and_stays_up()
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        banner.SetBattleStartPanelOnVictoryPanel();
        game.Run(1f);
        banner.SetVictoryPanelOnLose();
        // Six seconds outlast the start banner's own stay, so its pending takedown would be caught
        // if it still hid the defeat.
        game.Run(6f);
        Assert.True(banner.VictoryPanel.Shown);
        Assert.Equal("Defeat", banner.VictoryPanelTitle.Text);
        Assert.False(banner.SwordsLeft.Shown);
        Assert.False(banner.QuestSummaryButton.Shown);
    }

    [Fact]
    public void The_quest_complete_banner_stays_up_and_offers_the_way_on()
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        banner.SetQuestCompletedPanel();
        game.Run(0.5f);
        Assert.True(banner.QuestSummaryButton.Shown);
        Assert.Equal("Job done", banner.VictoryPanelTitle.Text);
    }
}
