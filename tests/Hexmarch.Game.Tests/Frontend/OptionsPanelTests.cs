/*
 * Checks the options panel from a click or handler call through to the settings file, the
 * platform, the audio and the viewport. OpenOptions gets past the first run and opens the panel;
 * ClickResolution reaches entries of the scrolling list. A restart is played by a second fixture
 * on the same folder, which knows only what the first one stored. Some tests change the options or
 * the file directly, to see that opening the panel or the menu picks up what is there.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Interface.Options;

namespace Hexmarch.Game.Tests.Frontend;

public sealed class OptionsPanelTests : IDisposable
{
    readonly MainMenuFixture game = new();

    public void Dispose() => game.Dispose();

    // Scrolls the list to the entry first, as the wheel would.
    void ClickResolution(OptionsPanel panel, int index)
    {
        var entry = (Widget)panel.View.ResolutionsContent.Child(index);
        // The offset is the distance from the top of the content down to the top of the entry,
        // with y growing upwards. For content whose top is at 300 and an entry whose top is at
        // 120, it is 180.
        panel.View.ResolutionsList.ScrollOffset = panel.View.ResolutionsContent.LocalMax.Y - (entry.Position.Y + entry.LocalMax.Y);
        game.Click(entry);
    }

    MainMenu OpenOptions()
    {
        // Without this the menu would open as on a first launch, with the welcome before the
        // buttons.
        game.Stored.Save(SettingsKeys.FirstTime, false);
        var menu = game.OpenMenuAndWait();
        game.Click("ButtonOptions");
        return menu;
    }

    [Fact]
    public void Every_option_is_written_as_it_changes_takes_effect_and_comes_back_after_a_restart()
    {
        var menu = OpenOptions();
        var view = menu.OptionsPanel.View;
        var changed = new List<string>();
        // Subscribed after the panel is open, so the list holds only the changes made below.
        menu.OptionsPanel.Changed += setting => changed.Add(setting.Key);

        game.Click("ButtonShowHealthBars");
        game.Click("ButtonShowGrids");
        game.Click("ButtonMouseMainActions");
        game.Click((Widget)view.ButtonFastenAnimations.Child(2));
        // The sliders are worked through the panel's own handlers, which take the value itself, so
        // the test doesn't depend on where a drag would land.
        menu.OptionsPanel.PressGrayscaleChangeValue(0.25f);
        game.Click("ButtonVideo");
        game.Click("ButtonVSync");
        game.Click("ButtonFullScreen");
        ClickResolution(menu.OptionsPanel, 2);
        menu.OptionsPanel.PressUIScaleChangeValue(0.8f);
        // Setting the index alone isn't the choice; ChangeFrameRate then reads it. Index 3 stands
        // for 120 frames a second.
        view.ButtonFrameRateDropdown.SelectedIndex = 3;
        menu.OptionsPanel.ChangeFrameRate();
        game.Click("ButtonAudio");
        menu.OptionsPanel.PressSoundChangeValue(0.5f);
        menu.OptionsPanel.PressAmbientChangeValue(0.25f);
        menu.OptionsPanel.PressMusicChangeValue(0.999f);

        // The health bars have no view in the menu; the switch still says so to whoever listens.
        Assert.Contains("isShowHealthBars", changed);
        // The percentage is cut, not rounded: 0.999 shows as 99, while the stored volume keeps
        // 0.999.
        Assert.Equal("99", view.SliderMusic.Percent.Text);
        Assert.Equal((1280, 1042, false), (game.Platform.ScreenWidth, game.Platform.ScreenHeight, game.Platform.FullScreen));
        Assert.True(game.Platform.VSync);
        Assert.Equal(120, game.Platform.TargetFrameRate);
        Assert.Equal(0.8f, game.Game.Engine.Viewport.UiScaleFactor);
        Assert.Equal(0.5f, game.Game.Engine.Audio.Volume(VolumeClass.Effects));
        Assert.Equal(0.25f, game.Game.Engine.Audio.Volume(VolumeClass.Ambience));
        Assert.Equal(0.999f, game.Game.Engine.Audio.Volume(VolumeClass.Music));

        using var later = new MainMenuFixture(folder: game.Folder);
        var options = later.OpenMenu().Options;
        // The switches start from true, false and true, and one click turned each round. No value
        // here equals its default, so an option that wasn't stored would show up.
        Assert.Equal((false, true, false, 2, 0.25f), (options.isShowHealthBars, options.showGrids, options.mouseMainActions, options.fasterAnimationsSpeed, options.grayScale));
        Assert.Equal((true, false, 2, 0.8f, 3), (options.isVSync, options.isFullScreen, options.currentResolution, options.uiScale, options.targetFramerateValue));
        Assert.Equal((0.5f, 0.25f, 0.999f), (options.soundFxVolume, options.ambientFxVolume, options.musicFxVolume));
        // The window opens as it was left: the stored mode, not full screen regardless.
        Assert.False(later.Platform.FullScreen);
        Assert.Equal(0.8f, later.Game.Engine.Viewport.UiScaleFactor);
    }

    [Fact]
    public void Opening_shows_what_is_stored_now_with_a_single_resolution_tick_and_the_tab_shown_last()
    {
        var menu = OpenOptions();
        var panel = menu.OptionsPanel;
        // A function rather than a number, so that the marks are counted afresh at each call.
        var ticks = () => panel.View.ResolutionsContent.Children.Select(OptionsView.MarkOf).Count(mark => mark.Shown);
        game.Click("ButtonVideo");
        ClickResolution(panel, 4);
        // A second choice after the first: the tick on entry 4 must go when entry 0 gets its own.
        ClickResolution(panel, 0);
        Assert.Equal(1, ticks());
        game.Click("ButtonCloseSettings");

        // Changed behind the panel's back, as the other scene's panel or a key would.
        menu.Options.currentResolution = 11;
        menu.Options.isVSync = true;
        game.Click("ButtonOptions");
        // The video tab was open when the panel closed, so it is the one that returns, and its
        // controls are filled again from the options.
        Assert.True(panel.View.SettingsVideoPanel.Shown);
        Assert.True(panel.View.ButtonVideo.Selected);
        Assert.True(OptionsView.MarkOf(panel.View.ResolutionsContent.Child(11)).Shown);
        Assert.Equal(1, ticks());
        Assert.True(panel.View.ButtonVSync.IsOn);
    }

    [Fact]
    public void Reopening_a_panel_while_it_shrinks_keeps_it_open()
    {
        var menu = OpenOptions();
        var view = menu.OptionsPanel.View;
        game.Click("ButtonCloseSettings");
        game.Seconds(0.05f);
        // Called directly 0.05 s into the closing animation, when the panel is smaller than full
        // size but still shown.
        menu.PressOptions();
        // Long enough for the interrupted closing to have run out. If it were still alive it would
        // hide the panel or leave its scale below 1.
        game.Seconds(0.5f);
        Assert.True(view.Shown);
        Assert.Equal(1f, view.Scale.X);
        game.Click("ButtonAudio");
        Assert.True(view.SettingsAudioPanel.Shown);
    }

    [Theory]
    [InlineData(1, "Opciones")]
    [InlineData(2, "Opções")]
    public void A_language_chosen_in_the_options_relabels_the_menu_at_once_and_is_the_language_of_the_next_start(int language, string options)
    {
        var menu = OpenOptions();
        game.Click((Widget)menu.OptionsPanel.View.ButtonLanguages.Child(language));
        // Checked with no time passed and the panel still open: the labels change with the click,
        // not when the menu is next opened. Index 1 is Spanish and 2 is Portuguese.
        Assert.Equal(options, menu.Buttons.ButtonOptions.Caption.Text);
        Assert.Equal(game.Game.Services.Texts.GetLocalizedValue("warrior"), menu.NewHero.View.classNameChar.Text);
        Assert.Equal(language, game.Settings().Load(SettingsKeys.Language));

        using var later = new MainMenuFixture(folder: game.Folder);
        Assert.Equal(options, later.OpenMenu().Buttons.ButtonOptions.Caption.Text);
    }

    [Fact]
    public void Options_out_of_their_range_fall_back_to_their_defaults_and_are_written_back()
    {
        var settings = game.Stored;
        // Written through the underlying file, which takes a value of any of these types under any
        // key: a scale of 0, a volume that is no number, and text where a number belongs.
        settings.File.Set("uiScale", 0f);
        settings.File.Set("musicFxVolume", float.NaN);
        settings.File.Set("soundFxVolume", "loud");
        var menu = game.OpenMenu();
        Assert.Equal((1f, 0.75f, 1f), (menu.Options.uiScale, menu.Options.musicFxVolume, menu.Options.soundFxVolume));
        Assert.Equal(1f, game.Game.Engine.Viewport.UiScaleFactor);
        // Read from the settings again rather than from the menu's options, which shows that the
        // default replaced the bad value in storage.
        Assert.Equal(0.75f, game.Settings().Load(SettingsKeys.MusicFxVolume));
    }
}
