/*
 * Plays awkward endings of a road and checks that each leaves one consistent state: no battle
 * still running, one outcome, one payment, and no panel left over in town. QuestEndFixture
 * supplies the steps, in the order TakeJob or FightUntil, then EndRoad, then GoHome. Since panels
 * and fades take time, the tests run the clock between presses, and often press again midway on
 * purpose. The last tests check the layout and pointer handling of the summary and the
 * quest-complete banner.
 */
using System.Numerics;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using QuestEndOwner = Hexmarch.Game.Adventure.Ending.QuestEnd;

namespace Hexmarch.Game.Tests.Adventure.QuestEnd;

public sealed class QuestEndFaultTests
{
    [Fact]
    public void A_surrender_answered_in_an_enemys_turn_ends_the_battle_before_the_town()
    {
        using var game = new QuestEndFixture();
        // FightUntil returns false if the battle ends, or its ticks run out, before the wanted
        // turn comes. Asserting it keeps the test from passing without a battle to end.
        Assert.True(game.FightUntil(heroTurn: false));
        var map = game.Manager.mapGenerator;

        game.Manager.Surrender.ConfirmSurrender();
        game.Run(6f);

        Assert.False(map.Battle.isBattleMode);
        Assert.DoesNotContain(map.Turns.charactersInBattle, c => c.isCharacterTurn);
        game.GoHome();
        Assert.False(map.Battle.isBattleMode);
        // Checked over the pool's groups, so a character left active after the return is found
        // even if it is no longer in the turn list.
        Assert.DoesNotContain(map.Pool.listOfCharacterGroups, c => c.isCharacterActive);
    }

    [Fact]
    public void A_job_completed_in_the_middle_of_a_battle_leaves_no_battle_running()
    {
        using var game = new QuestEndFixture();
        Assert.True(game.FightUntil(heroTurn: true));
        var map = game.Manager.mapGenerator;
        // The banner is raised while the hero still holds his turn, and its button is pressed half
        // a second later, so the ending itself has to close the battle.
        game.Manager.Banner.SetQuestCompletedPanel();
        game.Run(0.5f);

        game.Manager.Banner.PressDisplayQuestCompletePanel();
        game.Run(4f);

        Assert.False(map.Battle.isBattleMode);
        Assert.DoesNotContain(map.Turns.charactersInBattle, c => c.isCharacterTurn);
    }

    // The banner shown before, and how long after it the quest-complete banner comes.
    [Theory]
    [InlineData("victory", 2.3f)]
    [InlineData("victory", 2.6f)]
    [InlineData("victory", 0.1f)]
    [InlineData("battle", 3.3f)]
    [InlineData("battle", 1f)]
    public void An_earlier_banner_never_takes_down_the_quest_complete_banner_or_its_button(string earlier, float after)
    {
        using var game = new QuestEndFixture();
        var banner = game.Manager.Banner;
        if (earlier == "victory") banner.SetVictoryPanel();
        else banner.SetBattleStartPanelOnVictoryPanel();
        // The delays place the new banner at different moments of the earlier one's life. Run
        // rounds up to whole ticks, so even 0.1 s advances the scene.
        game.Run(after);

        banner.SetQuestCompletePanelWithLoot();
        // Long enough for a closing step left over from the earlier banner to come due and do its
        // damage.
        game.Run(6f);

        Assert.True(banner.VictoryPanel.Shown);
        // The scale is checked as well as Shown, because a leftover animation could shrink the
        // banner without hiding it.
        Assert.Equal(new Vector2(ResultBanner.OpenScale), banner.VictoryPanel.Scale);
        Assert.True(banner.QuestSummaryButton.Shown);
        Assert.Equal("Job done", banner.VictoryPanelTitle.Text);
    }

    [Fact]
    public void A_road_ends_once_and_the_company_comes_home_once()
    {
        using var game = new QuestEndFixture();
        game.TakeJob(zone: 0, slot: 1);
        // Reward, gold and day are noted before the road ends, as the base for the sums at the
        // end.
        var reward = game.Manager.Jobs.Rewards[0][1];
        var gold = game.Info.Purse.currentGold;
        var day = game.Info.currentDay;

        game.End.PressDisplayQuestCompletePanel();
        // A second ending arrives while the first is under way. The first one wins, so the outcome
        // read below is still Complete.
        game.End.SetQuestCompletePanelAnimation(QuestEndOwner.Defeated);
        game.Run(0.5f);
        game.End.PressDisplayQuestCompletePanel();
        game.Run(2.5f);
        Assert.Equal(QuestEndOwner.Complete, game.End.outcomeQuest);

        // The button is pressed three times: at first, 0.3 s into the walk home, and once more in
        // town. One press may count, so the gold grows by one reward, the day by 1 and the zone's
        // job count to 1.
        game.End.PressGoBackToTownAfterQuestComplete();
        game.Run(0.3f);
        game.End.PressGoBackToTownAfterQuestComplete();
        game.Run(3f);
        game.End.PressGoBackToTownAfterQuestComplete();
        game.Run(3f);

        Assert.Equal(gold + reward, game.Info.Purse.currentGold);
        Assert.Equal(day + 1, game.Info.currentDay);
        Assert.Equal(1, game.Manager.Jobs.SuccessfulJobs[0][JobBoard.Westwall]);

        // A late ending of the road, in town, is not told.
        game.End.SetQuestCompletePanelAnimation(QuestEndOwner.Defeated);
        // The same wait EndRoad uses for the summary to appear, so a summary wrongly started would
        // be visible by now.
        game.Run(2.5f);
        Assert.False(game.End.Summary.QuestCompletedPanel.Shown || game.End.BlackFaderForGameplay.Shown);
    }

    [Fact]
    public void The_next_adventure_has_its_own_ending()
    {
        using var game = new QuestEndFixture();
        game.TakeJob(zone: 0, slot: 0);
        game.EndRoad(QuestEndOwner.Complete);
        game.GoHome();
        game.TakeJob(zone: 0, slot: 1);
        game.EndRoad(QuestEndOwner.Surrendered);
        Assert.True(game.End.Summary.QuestCompletedPanel.Shown);
        // The first road ended as Complete; that outcome must not block or colour the second one.
        Assert.Equal(QuestEndOwner.Surrendered, game.End.outcomeQuest);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_gift_left_on_the_table_for_want_of_room_still_waits_after_the_road(bool roomAfter)
    {
        using var game = new QuestEndFixture();
        var offers = game.Manager.Inn.Offers;
        var random = game.Manager.Scene.Services.Random;
        offers.PressWatchRewardAdPanelOpen();
        var gift = new Item(ItemId.Cheese, random);
        // The gift is placed by hand so that the test can follow this very item by reference.
        offers.rewardAdItem = gift;
        offers.WatchRewardAd();
        while (!game.Info.Items.IsInventoryFull()) game.Info.Inventory.Add(new Item(ItemId.Bandage, random));
        // The packs are full, so collecting must leave the gift on offer instead of losing it.
        offers.CollectRewardedAdItem();
        Assert.Same(gift, offers.rewardAdItem);

        // The company leaves with the gift on the table and comes home.
        offers.WatchRewardAdPanel.Hide();
        game.TakeJob(zone: 0, slot: 0);
        game.EndRoad(QuestEndOwner.Complete);
        game.GoHome();

        Assert.Same(gift, offers.rewardAdItem);
        Assert.True(offers.WatchRewardAdPanel.Shown && offers.WatchRewardAdPanel.CollectView.Shown);
        // No new offer can draw over it.
        Assert.False(offers.WatchRewardAdCharacterButton.Shown);
        // Frees exactly one place, enough for the gift.
        if (roomAfter) game.Info.Inventory.RemoveAt(0);
        offers.CollectRewardedAdItem();
        Assert.Equal(roomAfter, game.Info.Inventory.Contains(gift));
        // Together with the line above: the gift is either in the packs or still on offer, not
        // both and not lost.
        Assert.Equal(!roomAfter, offers.rewardAdItem is not null);
    }

    [Fact]
    public void A_declined_or_taken_gift_leaves_the_traveller_back_at_the_square_on_the_return()
    {
        using var game = new QuestEndFixture();
        var offers = game.Manager.Inn.Offers;
        offers.PressWatchRewardAdPanelOpen();
        offers.DeclineWatchRewardedAd();
        game.TakeJob(zone: 0, slot: 0);
        game.EndRoad(QuestEndOwner.Complete);
        game.GoHome();
        // Nothing is waiting to be collected after a refusal, so the traveller's button is offered
        // again and the panel stays closed.
        Assert.True(offers.WatchRewardAdCharacterButton.Shown);
        Assert.False(offers.WatchRewardAdPanel.Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Escape_opens_no_options_under_the_summary_nor_behind_a_lost_campaigns_notice(bool nobodyLeft)
    {
        using var game = new QuestEndFixture();
        game.TakeJob(zone: 0, slot: 0);
        if (nobodyLeft)
        {
            // The hero is fetched before the list is cleared, then entered among the dead, which
            // leaves the campaign with nobody to play on.
            var hero = game.Info.playerCharacters[0];
            game.Info.playerCharacters.Clear();
            game.Info.deadPlayerCharacters.Add(hero);
        }
        game.EndRoad(nobodyLeft ? QuestEndOwner.Defeated : QuestEndOwner.Complete);
        // The two cases press Escape in different places: with the hero alive under the summary,
        // with nobody left after the walk home, where the lost campaign's notice stands.
        if (nobodyLeft) game.GoHome();

        game.Manager.PressEscape();
        game.Run(0.5f);
        Assert.False(game.Manager.OptionsPanel.IsOpen);
    }

    [Fact]
    public void A_white_flags_question_left_open_as_the_road_ends_does_not_follow_the_company_home()
    {
        using var game = new QuestEndFixture();
        game.TakeJob(zone: 0, slot: 0);
        game.Manager.Surrender.PressSurrenderButton();
        game.Run(0.5f);
        // Makes sure the question really is open, or its absence in town would prove nothing.
        Assert.True(game.Manager.Surrender.SurrenderPanel.Shown);

        game.EndRoad(QuestEndOwner.Defeated);
        game.GoHome();
        Assert.False(game.Manager.Surrender.SurrenderPanel.Shown);
        Assert.Equal(QuestEndOwner.Defeated, game.End.outcomeQuest);
    }

    [Fact]
    public void A_full_company_of_five_has_every_row_of_the_summary_clear_of_its_button()
    {
        using var game = new QuestEndFixture();
        // Four hired heroes join the campaign's first one. They must be hired before TakeJob,
        // which puts the heroes then in the company on the job.
        foreach (var name in (string[])["Isolde", "Corvin", "Aldric", "Maren"]) game.Hire(name);
        game.TakeJob(zone: 0, slot: 0);
        game.EndRoad(QuestEndOwner.Complete);

        var summary = game.End.Summary;
        Assert.All(summary.Rows, row => Assert.True(row.Shown));
        var (buttonTop, buttonBottom) = Span(summary.ButtonGoBackToTown);
        foreach (var row in summary.Rows)
        {
            var (top, bottom) = Span(row);
            // Larger values are higher up, so a row is clear if it ends above the button's top or
            // starts below its bottom. With a button from 100 down to 60, a row from 140 to 110
            // passes and one from 110 to 90 fails; touching edges fail too.
            Assert.True(bottom > buttonTop || top < buttonBottom, row.Name + " lies under the button");
        }
    }

    // The widget's vertical extent on the canvas, larger value first.
    static (float High, float Low) Span(Engine.Ui.Widget widget)
    {
        var a = Vector2.Transform(widget.LocalMin, widget.World).Y;
        var b = Vector2.Transform(widget.LocalMax, widget.World).Y;
        // Sorted after the transform, since the test for clearance needs High >= Low whichever way
        // the widget's axes run.
        return (MathF.Max(a, b), MathF.Min(a, b));
    }

    [Fact]
    public void The_quest_complete_banner_lets_the_pointer_through_but_its_button_answers()
    {
        using var game = new QuestEndFixture();
        game.TakeJob(zone: 0, slot: 0);
        var banner = game.Manager.Banner;
        banner.SetQuestCompletedPanel();
        game.Run(1f);

        var panel = banner.VictoryPanel;
        // A point 60 units inside the panel's left edge, at local height 0, carried to the space
        // in which HitNode looks.
        var onCloth = Vector2.Transform(new Vector2(panel.LocalMin.X + 60, 0), panel.World);
        var hit = Engine.Ui.Widget.HitNode(game.Manager.Canvas, onCloth);
        Assert.NotSame(panel, hit);
        var button = banner.QuestSummaryButton;
        var onButton = Vector2.Transform(Vector2.Zero, button.World);
        // The button is tested at its own origin. It has to answer even though the panel around it
        // lets the pointer through.
        Assert.Same(button, Engine.Ui.Widget.HitNode(game.Manager.Canvas, onButton));
    }
}
