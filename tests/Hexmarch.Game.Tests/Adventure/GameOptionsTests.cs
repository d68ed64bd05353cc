/*
 * Works the options of the game scene in a running game: EnterGameScene writes the settings the
 * menu would, loads the scene and steps once, and the tests then click, press keys and let time
 * pass. A change is followed from the stored setting to its effect and, by way of the menu, into a
 * second game scene. Whether leaving saved anything is read from the slot file, which must exist
 * after leaving town and be absent after leaving a first road.
 */
using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class GameOptionsTests : IDisposable
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no test sees the settings or slots of another;
    /// Dispose ends the game.
    /// </summary>
    readonly GameHarness game = GameHarness.Start(new HarnessOptions());

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Begins by waiting for the main menu, so a test may call it again once the game has gone back
    /// there. On a load the difficulty argument is ignored, and the new campaign's settings are not
    /// written.
    /// </summary>
    GameplayScene EnterGameScene(bool load, int difficulty = 2)
    {
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName);
        // What the menu's roads write before they load the game scene.
        var settings = game.Settings;
        settings.Save(SettingsKeys.IsLoadGame, load);
        settings.Save(SettingsKeys.SaveSlotSelected, 0);
        if (!load)
        {
            settings.Save(SettingsKeys.CustomMainChar, "1;0;Wren");
            settings.Save(SettingsKeys.GameDifficulty, difficulty);
            settings.Save(SettingsKeys.WillDisplayTutorial, false);
        }
        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var scene = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName);
        if (!load) StoryPages.StandDown(scene.Manager!);
        game.Step();
        return scene;
    }

    /// <summary>
    /// Rounds up to whole frames so that at least the time asked for passes: with frames of 0.1 s,
    /// 0.25 s would run 3 and not 2.
    /// </summary>
    void Seconds(float seconds) => game.Run((int)MathF.Ceiling(seconds / game.Options.FrameSeconds));

    /// <summary>
    /// The wait gives a panel opened by the step before time to stand, and the centre is taken only
    /// afterwards.
    /// </summary>
    void Click(Widget widget)
    {
        Seconds(0.25f);
        game.ClickAt(game.CentreOnScreen(widget));
    }

    /// <summary>
    /// A share of 0 is the slider's low end and 1 its high end. Lerp alone would climb the
    /// diagonal, so Y is set back to the middle: on a slider from (0, 0) to (200, 20), a share of 1
    /// clicks (200, 10) and not the corner.
    /// </summary>
    void ClickAlong(Slider slider, float share)
    {
        var world = slider.World;
        var at = Vector2.Transform(Vector2.Lerp(slider.LocalMin, slider.LocalMax, share) with { Y = (slider.LocalMin.Y + slider.LocalMax.Y) / 2 }, world);
        game.ClickAt(game.Game.Engine.Viewport.InterfaceToScreen(at));
    }

    [Fact]
    public void The_towns_options_button_opens_the_options_in_the_game_scene_and_each_change_is_written_applied_and_kept_through_the_menu()
    {
        var scene = EnterGameScene(load: false, difficulty: 2);
        var manager = scene.Manager!;
        var view = manager.OptionsPanel.View;
        Assert.False(view.Shown);

        // In town the options have their own button; Escape only closes them.
        game.Click("ButtonSettingsInTown");
        Seconds(0.25f);
        Assert.True(manager.OptionsPanel.IsOpen);
        Assert.Equal("Save and return to the menu", manager.Exit.ButtonExitToMenu.Caption.Text);
        Assert.Equal([false, false, true], manager.Difficulty.Marks.Select(m => m.Shown));

        game.Click("ButtonShowGrids");
        Click((Button)view.ButtonFastenAnimations.Child(2));
        ClickAlong(view.GrayscaleSlider, 1f);
        Assert.True(game.Settings.Load(SettingsKeys.ShowGrids));
        // The setting keeps the index of the button, 2, while the manager holds the speed that
        // follows from it, 4.
        Assert.Equal(2, game.Settings.Load(SettingsKeys.FasterAnimationsSpeed));
        Assert.Equal(4f, manager.currentFasterAnimationSpeed);
        // Comes with the campaign's difficulty of 2, not with any of the options changed above.
        Assert.True(manager.friendlyFire);
        Assert.Equal(1f, game.Settings.Load(SettingsKeys.GrayScale));
        Assert.Equal(1f, scene.Screen.Grayscale);

        // Escape closes and opens again on the same tab.
        game.Click("ButtonVideo");
        game.Press(Key.Escape);
        Seconds(0.25f);
        Assert.False(view.Shown);
        game.Click("ButtonSettingsInTown");
        Seconds(0.25f);
        Assert.True(view.SettingsVideoPanel.Shown);

        // From town the way out saves the campaign before the menu.
        game.Click("ButtonExitToMenu");
        Assert.Equal("Return to the menu? The company is saved as it stands.", manager.Exit.OptionsQuestionPanel.Question.Text);
        Click(manager.Exit.OptionsQuestionPanel.Yes);
        // The menu has to come up within 64 * 3 = 192 frames of the answer.
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName, frameBudget: 64 * 3);
        Assert.True(game.Game.Services.Storage.FileExists(SettingsTables.SaveSlotFiles[0]));

        var again = EnterGameScene(load: true).Manager!;
        Assert.True(again.Options.showGrids);
        Assert.Equal(2, again.Options.fasterAnimationsSpeed);
        Assert.Equal(4f, again.currentFasterAnimationSpeed);
        Assert.Equal(1f, game.Scene.Screen.Grayscale);
        // A saved campaign's town comes up from under the black first; nothing opens over it meanwhile.
        Seconds(GameStartup.IntroToTownSeconds + 0.25f);
        game.Click("ButtonSettingsInTown");
        Seconds(0.25f);
        // The loaded values were checked above; this makes sure that the new scene's buttons show
        // them too.
        Assert.True(again.OptionsPanel.View.ButtonShowGrids.IsOn);
        Assert.True(OptionsViewMark(again.OptionsPanel.View.ButtonFastenAnimations, 2));
    }

    static bool OptionsViewMark(Widget choices, int i) => OptionsView.MarkOf(choices.Child(i)).Shown;

    /// <summary>
    /// Opens each tab in turn and compares its rows with the footer. Heights run upwards here, so a
    /// row is clear when its lowest edge has a larger y than the footer's top.
    /// </summary>
    [Fact]
    public void In_the_game_scene_every_tab_of_the_options_stands_clear_of_the_way_out_and_the_difficulty_below_it()
    {
        var manager = EnterGameScene(load: false).Manager!;
        var view = manager.OptionsPanel.View;
        game.Click("ButtonSettingsInTown");
        Seconds(0.25f);
        var (footerBottom, footerTop) = Span(view.Footer);
        foreach (var tab in view.Tabs)
        {
            Click(tab);
            Seconds(0.25f);
            // Single also fails when a click on a tab leaves two pages shown, or none.
            var page = view.Pages.Single(p => p.Shown);
            foreach (var row in page.Children.OfType<Widget>())
            {
                var (rowBottom, _) = Span(row);
                Assert.True(rowBottom > footerTop, $"{tab.Name}: {row.Name} reaches down to {rowBottom:0}, over the footer's top at {footerTop:0} (down to {footerBottom:0})");
            }
        }
    }

    /// <summary>The lowest and the highest a widget reaches on the canvas, y up.</summary>
    static (float Bottom, float Top) Span(Widget widget)
    {
        var a = Vector2.Transform(widget.LocalMin, widget.World);
        var b = Vector2.Transform(widget.LocalMax, widget.World);
        return (MathF.Min(a.Y, b.Y), MathF.Max(a.Y, b.Y));
    }

    [Fact]
    public void Leaving_for_the_menu_from_the_road_says_nothing_is_saved_and_saves_nothing()
    {
        var manager = EnterGameScene(load: false, difficulty: 0).Manager!;
        // Setting the flag is enough to put the company on the road, where Escape opens the
        // options; in town it only closes them.
        manager.isOnQuest = true;
        game.Press(Key.Escape);
        Seconds(0.25f);
        Assert.Equal("Return to the menu", manager.Exit.ButtonExitToMenu.Caption.Text);
        Assert.Equal([true, false, false], manager.Difficulty.Marks.Select(m => m.Shown));

        game.Click("ButtonExitToMenu");
        // A new campaign's first road: it has had no night in town, so nothing of it is saved at all.
        Assert.StartsWith("Return to the menu? The company has not yet spent a night in town", manager.Exit.OptionsQuestionPanel.Question.Text);
        // Escape answers no first; the options stay open.
        game.Press(Key.Escape);
        Seconds(0.25f);
        Assert.False(manager.Exit.OptionsQuestionPanel.Shown);
        Assert.True(manager.OptionsPanel.IsOpen);

        game.Click("ButtonExitToMenu");
        Click(manager.Exit.OptionsQuestionPanel.Yes);
        Assert.True(manager.BlackFader.Shown);
        // Once yes is given and the black is up, Escape must neither close the options nor call
        // off the way out.
        game.Press(Key.Escape);
        Assert.True(manager.OptionsPanel.IsOpen);
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName, frameBudget: 64 * 3);
        Assert.False(game.Game.Services.Storage.FileExists(SettingsTables.SaveSlotFiles[0]));
    }
}
