/*
 * Plays the game at several window sizes and checks that the loot window, the packs and the log do
 * not cover the banner or hint the player has to read or press. Each test enters a zone map, opens
 * a banner through the manager, runs the clock until the windows are up, and then measures. On
 * turns a widget into a Box of window pixels, and Box answers whether two rectangles overlap or
 * one leaves the screen. A Box is a snapshot, so it has to be taken after the clock has run.
 */
using System.Numerics;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure.Loot;

public sealed class LootLayoutTests
{
    // A widget's rectangle on the window, in pixels, y down.
    readonly record struct Box(float Left, float Top, float Right, float Bottom)
    {
        /// <summary>
        /// Overlap must exceed half a pixel on both axes, so neighbours that share an edge or
        /// differ by rounding count as clear. With one box ending at x 100, another starting at
        /// 99.6 does not meet it (99.6 &lt; 99.5 is false), while one starting at 99 does if they
        /// also overlap vertically.
        /// </summary>
        public bool Meets(Box other) => Left < other.Right - 0.5f && other.Left < Right - 0.5f && Top < other.Bottom - 0.5f && other.Top < Bottom - 0.5f;
        /// <summary>
        /// No tolerance here: an edge exactly on 0 or on the window's size is inside, and a
        /// fraction of a pixel beyond is outside.
        /// </summary>
        public bool Within(int width, int height) => Left >= 0 && Top >= 0 && Right <= width && Bottom <= height;
        public override string ToString() => $"({Left:0},{Top:0})-({Right:0},{Bottom:0})";
    }

    static Box On(GameHarness game, Widget widget)
    {
        var viewport = game.Game.Engine.Viewport;
        var a = viewport.InterfaceToScreen(Vector2.Transform(widget.LocalMin, widget.World));
        var b = viewport.InterfaceToScreen(Vector2.Transform(widget.LocalMax, widget.World));
        // The mapping to the window may swap the corners, as when y changes direction, while Meets
        // and Within rely on Left <= Right and Top <= Bottom. Two opposite corners give the full
        // extent as long as the widget is not rotated.
        return new(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Max(a.X, b.X), MathF.Max(a.Y, b.Y));
    }

    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1920, 1080, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 1024, true)]
    [InlineData(3440, 1440, false)]
    public void The_job_done_banner_over_the_loot_keeps_its_button_on_screen_and_clear_of_the_windows_and_the_log(int width, int height, bool gold)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var manager = ZoneMaps.Enter(game).Manager!;
        if (gold) manager.Banner.SeQuestCompletePanelWithGoldLoot(100);
        else manager.Banner.SetQuestCompletePanelWithLoot();
        game.RunUntilTime(game.Seconds + 1.5);

        var banner = On(game, manager.Banner.VictoryPanel);
        var packs = On(game, manager.Items.CharactersInventoryPanel);
        var loot = On(game, manager.Loot.LootPanel);
        // A hidden window covers nothing the player sees, so the overlap checks below mean
        // something only while both are up.
        Assert.True(manager.Loot.LootPanel.Shown && manager.Items.CharactersInventoryPanel.Shown);
        var log = On(game, manager.RoadConsole.Panel);
        var button = On(game, manager.Banner.QuestSummaryButton);
        Assert.True(manager.Banner.QuestSummaryButton.Shown);
        Assert.True(banner.Within(width, height) && button.Within(width, height), $"the banner {banner} or its button {button} leaves the screen");
        // The job-done banner waits for its one button: neither the loot, the packs nor the log may cover it.
        foreach (var (name, box) in new[] { ("loot", loot), ("packs", packs), ("log", log) })
            Assert.False(button.Meets(box), $"the {name} {box} covers the banner's button {button}");
    }

    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1280, 1024, false)]
    [InlineData(3440, 1440, false)]
    [InlineData(1024, 768, true)]
    [InlineData(3440, 1440, true)]
    public void A_banner_over_the_loot_shows_its_whole_title_in_front_of_the_log_and_clear_of_the_windows(int width, int height, bool jobDone)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var manager = ZoneMaps.Enter(game).Manager!;
        if (jobDone) manager.Banner.SetQuestCompletePanelWithLoot();
        else manager.Banner.SetVictoryPanel();
        // The victory banner is fully open just as the loot opens beneath it; the job-done banner stays.
        game.RunUntilTime(game.Seconds + ResultBanner.RollSeconds + ResultBanner.VictorySeconds + 0.1);
        Assert.True(manager.Loot.LootPanel.Shown && manager.Banner.VictoryPanel.Shown);

        var title = On(game, manager.Banner.VictoryPanelTitle);
        Assert.True(title.Within(width, height), $"the title {title} leaves the screen");
        foreach (var window in new Widget[] { manager.Loot.LootPanel, manager.Items.CharactersInventoryPanel })
            Assert.False(title.Meets(On(game, window)), $"{window.Name} {On(game, window)} covers the title {title}");
        var canvas = manager.Canvas;
        var log = manager.RoadConsole.Panel;
        // The log may lie under the title, but then the banner must have the higher index in the
        // canvas, which puts it in front. Without an overlap their order does not matter.
        if (title.Meets(On(game, log)))
            Assert.True(canvas.IndexOf(manager.Banner.VictoryPanel) > canvas.IndexOf(log), $"the log {On(game, log)} is drawn over the title {title}");
    }

    [Theory]
    [InlineData(1920, 1080)]
    public void The_tutorial_s_loot_hint_stands_on_screen_clear_of_the_loot_and_the_packs(int width, int height)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt(), Width = width, Height = height });
        var manager = ZoneMaps.Enter(game).Manager!;
        manager.willDisplayTutorial = true;
        // The hint depends on the tutorial flag and the travel number, so both are set before the
        // banner that leads to the loot.
        manager.currentTravel = 0;
        manager.Banner.SetVictoryPanel();
        game.RunUntilTime(game.Seconds + 3.5);

        var hint = manager.Town.Tutorial.Tutorial6;
        Assert.True(hint.Shown);
        var box = On(game, hint);
        Assert.True(box.Within(width, height), $"the hint {box} leaves the screen");
        foreach (var window in new Widget[] { manager.Loot.LootPanel, manager.Items.CharactersInventoryPanel })
            Assert.False(box.Meets(On(game, window)), $"the hint {box} covers {window.Name} {On(game, window)}");
    }
}
