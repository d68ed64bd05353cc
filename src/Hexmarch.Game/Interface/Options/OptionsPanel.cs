using System.Globalization;
using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Interface.Options;

/// <summary>
/// The options panel of both scenes: it opens on the tab shown last, shows every option as it stands,
/// and writes each change to the settings file the moment it is made. What the platform does with an
/// option (window, vertical sync, frame rate, interface scale, volumes) happens here; what only one
/// scene does with it (the map's grid, the grey filter, the battle's fast speed, health bars) it hears
/// through <see cref="Changed"/>. The game scene puts its way back to the menu and the campaign's
/// difficulty in <see cref="OptionsView.Footer"/>; the menu leaves it empty.
/// </summary>
public sealed class OptionsPanel
{
    readonly EngineServices services;
    readonly SettingsFile settings;
    readonly PanelAnimation animation;
    readonly IOptionsOwner owner;

    public OptionsPanel(EngineServices services, SettingsFile settings, TextBindings texts, PanelAnimation animation, IOptionsOwner owner)
    {
        this.services = services;
        this.settings = settings;
        this.animation = animation;
        this.owner = owner;
        View = new OptionsView(texts);
        View.Hide();

        View.CloseButton.Clicked += PressCloseSettings;
        for (var i = 0; i < View.Tabs.Count; i++)
        {
            var tab = i;
            View.Tabs[i].Clicked += () => PressSettingsOptionsPanel(tab);
        }
        View.ButtonShowHealthBars.Changed += _ => PressShowHealthBars();
        View.ButtonShowGrids.Changed += _ => PressShowGrids();
        View.ButtonMouseMainActions.Changed += _ => PressMouseMainActions();
        View.ButtonVSync.Changed += _ => PressVSync();
        View.ButtonFullScreen.Changed += _ => PressFullScreen();
        for (var i = 0; i < View.ButtonFastenAnimations.Children.Count; i++)
        {
            var speed = i;
            ((Button)View.ButtonFastenAnimations.Child(i)).Clicked += () => PressFastenAnimationSpeed(speed);
        }
        for (var i = 0; i < View.ButtonLanguages.Children.Count; i++)
        {
            var language = i;
            ((Button)View.ButtonLanguages.Child(i)).Clicked += () => PressLanguage(language);
        }
        for (var i = 0; i < View.ResolutionsContent.Children.Count; i++)
        {
            var resolution = i;
            // Only the chosen entry's tick is shown again, so the others are cleared first.
            ((Button)View.ResolutionsContent.Child(i)).Clicked += () => { ResetResolutions(); SetResolution(resolution); };
        }
        View.GrayscaleSlider.Changed += PressGrayscaleChangeValue;
        View.ButtonUIScaler.Changed += PressUIScaleChangeValue;
        View.ButtonFrameRateDropdown.Changed += _ => ChangeFrameRate();
        View.SliderSoundFx.Slider.Changed += PressSoundChangeValue;
        View.SliderAmbientFx.Slider.Changed += PressAmbientChangeValue;
        View.SliderMusic.Slider.Changed += PressMusicChangeValue;
    }

    public OptionsView View { get; }

    /// <summary>The tab shown when the panel opens: 0 general, 1 video, 2 sound. It survives closing.</summary>
    public int currentOptionsPanelOpen;

    /// <summary>An option has been stored and written; its key says which.</summary>
    public event Action<Setting>? Changed;

    SettingsOptions Options => owner.Options;

    /// <summary>Shown, and not on its way out.</summary>
    public bool IsOpen => animation.IsOpen(View);

    /// <summary>Opens the panel on the tab shown last, with every control showing what is stored now.</summary>
    public void PressOptions()
    {
        owner.PlayClickSound();
        animation.OpenPanelWithAnimationScale(View);
        PressSettingsOptionsPanel(currentOptionsPanelOpen);
        // However the panel was opened (a button, a key), nothing it shows is left over from before.
        RefreshOptionsGeneral();
        RefreshOptionsVideo();
        RefreshOptionsAudio();
    }

    public void PressSettingsOptionsPanel(int pressedOption)
    {
        owner.PlayClickSound();
        currentOptionsPanelOpen = pressedOption;
        View.Show();
        if ((uint)pressedOption >= (uint)View.Pages.Count) return;
        for (var i = 0; i < View.Pages.Count; i++)
        {
            View.Pages[i].Shown = i == pressedOption;
            OptionsView.ShowTab(View.Tabs[i], i == pressedOption);
        }
        switch (pressedOption)
        {
            case 0:
                RefreshOptionsGeneral();
                RefreshOptionsVideo();
                break;
            case 1:
                RefreshOptionsVideo();
                break;
            default:
                RefreshOptionsAudio();
                break;
        }
    }

    public void PressCloseSettings()
    {
        owner.PlayCloseSound();
        View.ButtonFrameRateDropdown.Close();
        animation.ClosePanelWithAnimationScale(View);
    }

    public void PressShowHealthBars() => Flip(ref Options.isShowHealthBars, SettingsKeys.IsShowHealthBars);

    public void PressShowGrids() => Flip(ref Options.showGrids, SettingsKeys.ShowGrids);

    public void PressMouseMainActions() => Flip(ref Options.mouseMainActions, SettingsKeys.MouseMainActions);

    public void PressFastenAnimationSpeed(int value)
    {
        owner.PlayClickSound();
        Options.fasterAnimationsSpeed = value;
        Save(SettingsKeys.FasterAnimationsSpeed, value);
        RefreshOptionsGeneral();
    }

    public void PressGrayscaleChangeValue(float value)
    {
        Options.grayScale = value;
        Save(SettingsKeys.GrayScale, value);
    }

    public void PressLanguage(int languageValue)
    {
        owner.PlayClickSound();
        settings.Save(SettingsKeys.Language, languageValue);
        owner.ChangeLanguage(languageValue);
        RefreshOptionsGeneral();
        Changed?.Invoke(SettingsKeys.Language);
    }

    public void PressVSync()
    {
        owner.PlayClickSound();
        Options.isVSync = !Options.isVSync;
        services.Platform.SetVSync(Options.isVSync);
        Save(SettingsKeys.IsVSync, Options.isVSync);
        RefreshOptionsVideo();
    }

    public void PressFullScreen()
    {
        owner.PlayClickSound();
        Options.isFullScreen = !Options.isFullScreen;
        services.Platform.SetFullScreen(Options.isFullScreen);
        Save(SettingsKeys.IsFullScreen, Options.isFullScreen);
        RefreshOptionsVideo();
    }

    public void ChangeFrameRate()
    {
        Options.targetFramerateValue = View.ButtonFrameRateDropdown.SelectedIndex;
        if (SettingsTables.FrameRateAt(Options.targetFramerateValue) is { } framesPerSecond)
            services.Platform.SetTargetFrameRate(framesPerSecond);
        Save(SettingsKeys.TargetFramerateValue, Options.targetFramerateValue);
    }

    public void SetResolution(int resValue)
    {
        owner.PlayClickSound();
        Options.currentResolution = resValue;
        if (SettingsTables.ResolutionAt(resValue) is var (width, height))
            services.Platform.SetResolution(width, height, Options.isFullScreen);
        Save(SettingsKeys.CurrentResolution, resValue);
        RefreshOptionsVideo();
    }

    public void ResetResolutions()
    {
        foreach (var entry in View.ResolutionsContent.Children) OptionsView.MarkOf(entry).Hide();
    }

    public void PressUIScaleChangeValue(float value)
    {
        Options.uiScale = value;
        services.Viewport.UiScaleFactor = value;
        Save(SettingsKeys.UiScale, value);
    }

    public void PressSoundChangeValue(float value) =>
        ChangeVolume(View.SliderSoundFx, VolumeClass.Effects, ref Options.soundFxVolume, SettingsKeys.SoundFxVolume, value);

    // Nothing of the ambience plays in the menu; the class volume still follows for the game scene.
    public void PressAmbientChangeValue(float value) =>
        ChangeVolume(View.SliderAmbientFx, VolumeClass.Ambience, ref Options.ambientFxVolume, SettingsKeys.AmbientFxVolume, value);

    public void PressMusicChangeValue(float value) =>
        ChangeVolume(View.SliderMusic, VolumeClass.Music, ref Options.musicFxVolume, SettingsKeys.MusicFxVolume, value);

    public void RefreshOptionsGeneral()
    {
        View.ButtonShowHealthBars.IsOn = Options.isShowHealthBars;
        View.ButtonShowGrids.IsOn = Options.showGrids;
        View.ButtonMouseMainActions.IsOn = Options.mouseMainActions;
        ShowMark(View.ButtonFastenAnimations, Options.fasterAnimationsSpeed);
        View.GrayscaleSlider.Value = Options.grayScale;
        ShowMark(View.ButtonLanguages, LocalizationManager.LanguageOf(owner.GetLanguage()) switch
        {
            TextLanguage.Spanish => 1,
            TextLanguage.Portuguese => 2,
            _ => 0,
        });
    }

    public void RefreshOptionsVideo()
    {
        View.ButtonVSync.IsOn = Options.isVSync;
        View.ButtonFullScreen.IsOn = Options.isFullScreen;
        ResetResolutions();
        if ((uint)Options.currentResolution < (uint)View.ResolutionsContent.Children.Count)
        {
            var entry = (Widget)View.ResolutionsContent.Child(Options.currentResolution);
            OptionsView.MarkOf(entry).Show();
            // The chosen size is in view, a little below the list's top.
            var list = View.ResolutionsList;
            list.ScrollOffset = View.ResolutionsContent.LocalMax.Y - (entry.Position.Y + entry.LocalMax.Y) - entry.Height;
        }
        View.ButtonUIScaler.Value = Options.uiScale;
        SetFrameRateSlider();
    }

    public void RefreshOptionsAudio()
    {
        SetVolume(View.SliderSoundFx, Options.soundFxVolume);
        SetVolume(View.SliderAmbientFx, Options.ambientFxVolume);
        SetVolume(View.SliderMusic, Options.musicFxVolume);
    }

    public void SetFrameRateSlider() => View.ButtonFrameRateDropdown.SelectedIndex = Options.targetFramerateValue;

    /// <summary>A volume in per cent, cut to a whole number: 0.999 shows 99.</summary>
    public static string Percent(float volume) => ((int)(volume * 100f)).ToString(CultureInfo.InvariantCulture);

    static void SetVolume(VolumeRow row, float volume)
    {
        row.Percent.Text = Percent(volume);
        row.Slider.Value = volume;
    }

    // A value outside the choices leaves the marks as they are.
    static void ShowMark(Widget choices, int chosen)
    {
        if ((uint)chosen >= (uint)choices.Children.Count) return;
        for (var i = 0; i < choices.Children.Count; i++) OptionsView.MarkOf(choices.Child(i)).Shown = i == chosen;
    }

    // One of the general tab's switches: flipped, written, shown.
    void Flip(ref bool option, Setting<bool> setting)
    {
        owner.PlayClickSound();
        option = !option;
        Save(setting, option);
        RefreshOptionsGeneral();
    }

    // One of the three volume sliders: its label, its field, every source of its class, the file.
    void ChangeVolume(VolumeRow row, VolumeClass kind, ref float option, Setting<float> setting, float value)
    {
        row.Percent.Text = Percent(value);
        option = value;
        services.Audio.SetVolume(kind, value);
        Save(setting, value);
    }

    void Save<T>(Setting<T> setting, T value) where T : notnull
    {
        settings.Save(setting, value);
        Changed?.Invoke(setting);
    }
}
