/*
 * Checks the harness that the other tests rely on: clicks and typing that go through the window,
 * waits that fail with a useful message, and data folders that vanish afterwards. It also uses the
 * harness to measure that drawing the splash and the resting menu allocates no memory. A game
 * starts in its loading scene, so tests that need the menu run on to it first, mostly through
 * AtTheMenu or RunUntilScene.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Harness;

public sealed class GameHarnessTests
{
    /// <summary>
    /// Hands the running game to the caller, who has to dispose it.
    /// </summary>
    static (GameHarness Game, MainMenuScene Menu) AtTheMenu(int width = 1920, int height = 1080)
    {
        var game = GameHarness.Start(new HarnessOptions { Width = width, Height = height });
        return (game, game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(3840, 2160)]
    public void A_named_button_is_clicked_and_a_clicked_field_takes_typed_text_through_the_window(int width, int height)
    {
        var (game, menu) = AtTheMenu(width, height);
        // A using declaration can't take apart a tuple, so the game is bound once more here to be
        // disposed at the end.
        using var _ = game;
        var clicks = 0;
        // The test places its own widgets on the menu's canvas, so it depends on no real button.
        // One is docked in a corner, where a wrong conversion from interface to window coordinates
        // would miss it.
        var button = menu.canvas.Add(new Button("Begin") { Name = "begin" });
        button.Dock(Anchors.BottomRight, new Vector2(-40, 40));
        button.Clicked += () => clicks++;
        var field = menu.canvas.Add(new TextField(size: Theme.FieldSize) { Name = "heroName" });

        game.Click("begin");
        game.Click("heroName");
        game.Type("Ávila");
        game.Press(Key.Escape);

        Assert.Equal(1, clicks);
        Assert.Equal("Ávila", field.Text);
    }

    [Fact]
    public void A_wait_that_runs_out_of_frames_and_a_missing_widget_say_what_the_game_was_doing()
    {
        using var game = GameHarness.Start();
        // The condition can't come true, so the budget of 10 frames must run out. The message has
        // to name the awaited thing, the budget and the current scene.
        var wait = Assert.Throws<HarnessTimeoutException>(() => game.RunUntil(() => false, "the dragon", frameBudget: 10));
        Assert.Contains("the dragon did not happen within 10 frames", wait.Message);
        Assert.Contains("the scene is Loading", wait.Message);

        var missing = Assert.Throws<InvalidOperationException>(() => game.Click("nowhere"));
        // The message lists names that could have been clicked; logoCircle is one that is there
        // while the game loads.
        Assert.Contains("logoCircle", missing.Message);
    }

    [Fact]
    public void Each_game_plays_on_its_own_data_folder_and_leaves_nothing_behind()
    {
        string first, second;
        using (var a = GameHarness.Start())
        using (var b = GameHarness.Start())
        {
            (first, second) = (a.DataFolder, b.DataFolder);
            Assert.NotEqual(first, second);
            // The settings file is there as soon as the game has started, so the folder really is
            // in use before its removal is checked.
            Assert.True(File.Exists(Path.Combine(first, SettingsFile.FileName)));
        }
        Assert.False(Directory.Exists(first));
        Assert.False(Directory.Exists(second));
    }

    // The quietest of a few runs, so that one-off work of the runtime is not counted against the game.
    static long AllocatedPerFrame(GameHarness game)
    {
        var least = long.MaxValue;
        for (var run = 0; run < 5; run++)
        {
            // Counts the allocations of this thread only, so work on other threads doesn't disturb
            // the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 32; i++)
            {
                game.Step();
                game.Game.Host.Draw();
            }
            // The figure is the sum over 32 frames, not an average, so 0 means that none of them
            // allocated anything.
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    [Fact]
    public void A_fading_splash_and_a_still_menu_allocate_nothing_from_frame_to_frame()
    {
        using var game = GameHarness.Start();
        // At two seconds the splash is still fading. The 8 frames that follow let first-time work
        // pass before the measuring starts, and the menu below gets the same grace.
        game.RunUntilTime(2.0);
        game.Run(8);
        Assert.Equal(0, AllocatedPerFrame(game));

        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName);
        game.Run(8);
        Assert.Equal(0, AllocatedPerFrame(game));
    }
}
