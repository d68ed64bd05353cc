/*
 * Tests the timing of the result banner and of the loot and tutorial windows it opens. Each test
 * builds its own CharacterFixture, starts a banner and then moves game time on with Run, whose
 * argument is in seconds, often checking just before and just after a change is due. Call starts a
 * banner by its method's name, so that theories can list banners as data. Time adds up over the
 * Run calls of a test, so changing one shifts the later checks.
 */
using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using static Hexmarch.Game.Adventure.ResultBanner;

namespace Hexmarch.Game.Tests.Adventure.Loot;

public sealed class BannerLootTests
{
    /// <summary>
    /// The number is the delay in seconds before the banner begins to unroll.
    /// </summary>
    public static TheoryData<string, BannerLook, string, float> Banners() => new()
    {
        { nameof(ResultBanner.SetBattleStartPanelOnVictoryPanel), BannerLook.Battle, "To arms!", 0.25f },
        { nameof(ResultBanner.SetAmbushBattleStartPanelOnVictoryPanel), BannerLook.Ambush, "Ambush!", 0.25f },
        { nameof(ResultBanner.SetVictoryPanel), BannerLook.Victory, "Victory", 0.25f },
        { nameof(ResultBanner.SetVictoryPanelOnLose), BannerLook.Defeat, "Defeat", 0f },
        { nameof(ResultBanner.SetQuestCompletedPanel), BannerLook.QuestComplete, "Job done", 0f },
        { nameof(ResultBanner.SetQuestCompletePanelWithLoot), BannerLook.QuestCompleteWithLoot, "Job done", 0.75f },
        { nameof(ResultBanner.SeQuestCompletePanelWithGoldLoot), BannerLook.QuestCompleteWithGold, "Job done", 0.75f },
    };

    static void Call(ResultBanner banner, string name)
    {
        // The gold banner is the one in these lists that needs an amount, so it is called
        // directly; the rest are found by reflection and have to stay public and without
        // parameters.
        if (name == nameof(ResultBanner.SeQuestCompletePanelWithGoldLoot)) banner.SeQuestCompletePanelWithGoldLoot(100);
        else typeof(ResultBanner).GetMethod(name)!.Invoke(banner, null);
    }

    [Theory]
    [MemberData(nameof(Banners))]
    public void Each_banner_wears_its_own_look_and_title_and_unrolls_after_its_delay(string call, BannerLook look, string title, float delay)
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        Call(banner, call);
        Assert.Equal(look, banner.CurrentLook);
        Assert.Equal(title, banner.VictoryPanelTitle.Text);
        if (delay > 0)
        {
            game.Run(delay - 0.125f);
            Assert.False(banner.VictoryPanel.Shown);
        }
        // Both branches end 0.375 seconds after the delay: for 0.25, 0.125 + 0.5 = 0.625, and
        // 0.625 - 0.25 = 0.375. By then the unrolling is over.
        game.Run(delay > 0 ? 0.5f : 0.375f);
        Assert.True(banner.VictoryPanel.Shown);
        Assert.Equal(new Vector2(OpenScale), banner.VictoryPanel.Scale);
    }

    [Fact]
    public void The_battle_start_banner_stays_three_seconds_then_rolls_up_and_hides()
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        banner.SetBattleStartPanelOnVictoryPanel();
        // At 3.125 seconds the banner is still fully open, at 3.375 its height is shrinking and at
        // 3.75 it is hidden.
        game.Run(3.125f);
        Assert.Equal(new Vector2(OpenScale), banner.VictoryPanel.Scale);
        game.Run(0.25f);
        Assert.True(banner.VictoryPanel.Scale.Y < OpenScale);
        game.Run(0.375f);
        Assert.False(banner.VictoryPanel.Shown);
    }

    [Fact]
    public void A_victory_opens_the_battle_loot_two_seconds_after_its_banner_and_then_takes_the_banner_down()
    {
        using var game = new CharacterFixture();
        var loot = game.Manager.Loot;
        game.Manager.Banner.SetVictoryPanel();
        // The loot is still closed at 2.125 seconds and open at 2.375, which fits the banner's
        // delay of 0.25 plus two seconds.
        game.Run(2.125f);
        Assert.False(loot.LootPanel.Shown);
        game.Run(0.25f);
        Assert.True(loot.LootPanel.Shown && game.Manager.Items.CharactersInventoryPanel.Shown);
        // The text holds several titles parted by semicolons, and any one of them may be shown.
        Assert.Contains(loot.LootPanel.Title.Text, game.Manager.Texts.GetLocalizedValue("lootWinBattle").Split(';'));
        game.Run(1f);
        Assert.False(game.Manager.Banner.VictoryPanel.Shown);
        Assert.True(loot.LootPanel.Shown);
    }

    [Fact]
    public void A_quest_complete_with_loot_opens_the_loot_with_its_button_a_second_after_it_was_asked_for()
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        banner.SetQuestCompletePanelWithLoot();
        game.Run(0.875f);
        Assert.False(game.Manager.Loot.LootPanel.Shown || banner.QuestSummaryButton.Shown);
        game.Run(0.25f);
        Assert.True(game.Manager.Loot.LootPanel.Shown && banner.QuestSummaryButton.Shown);
        // Five more seconds show that this banner stays, where a victory's is gone 3.375 seconds
        // after it was asked for.
        game.Run(5f);
        Assert.True(banner.VictoryPanel.Shown);
        // The windows it opened stand over the banner that stays.
        var canvas = game.Manager.Canvas;
        Assert.True(canvas.IndexOf(banner.VictoryPanel) < canvas.IndexOf(game.Manager.WindowLayer));
    }

    [Fact]
    public void A_gold_reward_of_100_lies_alone_in_the_loot_titled_loot_a_second_after_it_was_asked_for()
    {
        using var game = new CharacterFixture();
        // This bread must be cleared away when the gold is put in, or the single-item check below
        // fails.
        game.Manager.gameInfo.lootInventory.Add(new Item(ItemId.Bread, game.Random));
        game.Manager.Banner.SeQuestCompletePanelWithGoldLoot(100);
        game.Run(0.875f);
        Assert.False(game.Manager.Loot.LootPanel.Shown);
        game.Run(0.25f);

        var panel = game.Manager.Loot.LootPanel;
        Assert.True(panel.Shown);
        Assert.Equal("Loot", panel.Title.Text);
        var gold = Assert.Single(game.Manager.gameInfo.lootInventory);
        Assert.Equal((ItemId.Gold, 100), (gold.id, gold.quantity));
        Assert.Equal("100", panel.Slots[0].Quantity!.Text);
    }

    [Theory]
    [InlineData(nameof(ResultBanner.SetQuestCompletedPanel))]
    [InlineData(nameof(ResultBanner.SetQuestCompletePanelWithLoot))]
    [InlineData(nameof(ResultBanner.SeQuestCompletePanelWithGoldLoot))]
    public void The_job_done_fanfare_plays_only_when_no_banner_was_already_up(string call)
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        var fanfare = game.Manager.Sounds.soundQuestSuccess;
        // The clip lasts 3 seconds so that it is still playing when checked at 1.25 seconds.
        fanfare.Clip = new AudioClip("sfx/quest_success", 3f, Streamed: false);

        Call(banner, call);
        game.Run(1.25f);
        Assert.True(fanfare.IsPlaying);

        // Stopped by hand so that the second check can only hear a fanfare started by the second
        // call.
        fanfare.Stop();
        Call(banner, call);
        game.Run(1.25f);
        Assert.False(fanfare.IsPlaying);
        Assert.True(banner.VictoryPanel.Shown && banner.QuestSummaryButton.Shown);
    }

    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(true, 1, false)]
    [InlineData(false, 0, false)]
    public void The_first_victory_of_the_tutorial_points_at_the_loot_as_it_opens(bool tutorial, int travel, bool shown)
    {
        using var game = new CharacterFixture();
        var manager = game.Manager;
        var steps = manager.Town.Tutorial;
        manager.willDisplayTutorial = tutorial;
        manager.currentTravel = travel;
        // Step 5 is open beforehand so that the test can see it closed when step 6 takes its
        // place, and left open otherwise.
        manager.Animation.OpenPanelWithAnimationScale(steps.Tutorial5);
        game.Run(0.5f);

        manager.Banner.SetVictoryPanel();
        game.Run(2.125f);
        Assert.False(steps.Tutorial6.Shown);
        game.Run(0.75f);

        Assert.Equal(shown, steps.Tutorial6.Shown);
        Assert.Equal(!shown, steps.Tutorial5.Shown);
    }

    /// <summary>
    /// The number is how long the first banner runs before the later one is called. At 3.375
    /// seconds the battle start is rolling up; at 0.125 the victory has not even begun to unroll,
    /// so its delayed opening is still pending.
    /// </summary>
    public static TheoryData<string, float, string> LaterBanners() => new()
    {
        // Over the battle start's roll-up, and over the victory's roll-up with its pending hide.
        { nameof(ResultBanner.SetBattleStartPanelOnVictoryPanel), 3.375f, nameof(ResultBanner.SetQuestCompletedPanel) },
        { nameof(ResultBanner.SetVictoryPanel), 2.625f, nameof(ResultBanner.SetQuestCompletedPanel) },
        { nameof(ResultBanner.SetVictoryPanel), 2.625f, nameof(ResultBanner.SetQuestCompletePanelWithLoot) },
        { nameof(ResultBanner.SetBattleStartPanelOnVictoryPanel), 3.375f, nameof(ResultBanner.SeQuestCompletePanelWithGoldLoot) },
        { nameof(ResultBanner.SetVictoryPanel), 0.125f, nameof(ResultBanner.SetQuestCompletedPanel) },
    };

    [Theory]
    [MemberData(nameof(LaterBanners))]
    public void An_earlier_banner_s_roll_up_or_hide_never_takes_down_a_later_job_done_banner(string first, float after, string later)
    {
        using var game = new CharacterFixture();
        var banner = game.Manager.Banner;
        Call(banner, first);
        game.Run(after);
        Call(banner, later);
        // Four seconds outlast every step the first banner still had planned, so a leftover hide
        // would have struck by now.
        game.Run(4f);

        Assert.True(banner.VictoryPanel.Shown);
        Assert.Equal(new Vector2(OpenScale), banner.VictoryPanel.Scale);
        Assert.True(banner.QuestSummaryButton.Shown);
        Assert.Equal("Job done", banner.VictoryPanelTitle.Text);
    }
}
