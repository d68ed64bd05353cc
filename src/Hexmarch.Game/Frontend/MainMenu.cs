using System.Numerics;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Storage;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Interface;
using Hexmarch.Game.Interface.Options;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The controller of the main menu. It holds the menu's copy of the options and its language, builds the
/// panels, and leaves the work to small parts: the new hero, the slots and the roads into the game scene,
/// the options panel shared with the game scene, the panel animation and the sound fader. One is made per
/// visit of the menu; what outlives it is what it wrote to the settings file.
/// </summary>
public sealed class MainMenu : IOptionsOwner
{
    public const float FaderOutSeconds = 2f;
    public const float MusicFadeInSeconds = 2f;

    public string settingsFile = SettingsFile.FileName;

    /// <summary>0 English, 1 Spanish, 2 Portuguese.</summary>
    public int language;

    /// <summary>Whether the new campaign shows the tutorial; only the first run's question turns it off.</summary>
    public bool willDisplayTutorial = true;

    public MainMenu(Scene scene, GameServices game, Canvas canvas)
    {
        Scene = scene;
        Game = game;
        Canvas = canvas;
        Settings = game.Settings;
        Texts = game.Texts;
        Bindings = new TextBindings(Texts);
        Sounds = new MainMenuSounds(scene.Services.Audio, game.Sounds);
        Fader = new SoundFader(scene.Sequences, scene.Clock);
        Animation = new PanelAnimation(scene);

        // The texts come first: every panel below shows them as it is built.
        FirstLanguageCheck();
        scene.Sequences.Start(StartLocatization(), name: nameof(StartLocatization));
        Settings.DeleteHandOver();

        Backdrop = canvas.Add(new MainMenuBackdrop());
        Backdrop.Fill();
        canvas.Add(Title).Dock(Anchors.Top, new Vector2(0, -70));
        Buttons = canvas.Add(new MainMenuButtons(Bindings));
        Buttons.Dock(Anchors.Left, new Vector2(220, -90));
        Welcome = canvas.Add(new MainMenuWelcome(Bindings));
        Welcome.Dock(Anchors.Centre, new Vector2(0, -120));
        ExitPanel = canvas.Add(new MainMenuQuestion("ExitPanel", Bindings, "quitQuestion", "quitYes", "quitNo"));
        NewHero = new MainMenuNewHero(this, canvas.Add(new MainMenuNewHeroView(Bindings)));
        Slots = new MainMenuSlots(this, canvas.Add(new MainMenuDifficultyView(Bindings)), canvas.Add(new MainMenuLoadView(Bindings)));
        OptionsPanel = new OptionsPanel(scene.Services, Settings, Bindings, Animation, this);
        canvas.Add(OptionsPanel.View);
        BlackFader = canvas.Add(new MainMenuFader(Bindings));
        BlackFader.Fill();
        NewHero.AddTooltip(canvas);
        Slots.AddTooltip(canvas);
        bigDialogs = [NewHero.View, Slots.Difficulty, Slots.Load, OptionsPanel.View];

        Buttons.ButtonNewGame.Clicked += NewHero.PressStartNewGame;
        Buttons.ButtonLoadGame.Clicked += Slots.PressLoadGame;
        Buttons.ButtonOptions.Clicked += PressOptions;
        Buttons.ButtonExit.Clicked += PressExit;
        Welcome.Continue.Clicked += PressContinueIntroPanel;
        ExitPanel.Yes.Clicked += PressYesExitPanel;
        ExitPanel.No.Clicked += PressNoExitPanel;
    }

    public Scene Scene { get; }
    public GameServices Game { get; }
    public Canvas Canvas { get; }
    public SettingsFile Settings { get; }
    public LocalizationManager Texts { get; }

    /// <summary>The menu's texts that follow a change of language.</summary>
    public TextBindings Bindings { get; }

    public MainMenuSounds Sounds { get; }
    public SoundFader Fader { get; }
    public PanelAnimation Animation { get; }

    /// <summary>The menu's copy of the options, loaded when it starts.</summary>
    public SettingsOptions Options { get; } = new();

    public MainMenuBackdrop Backdrop { get; }

    /// <summary>The game's name, shown as it is in every language.</summary>
    public Label Title { get; } = new(Theme.Title with { Size = 132, MinSize = 64 }, "Hexmarch") { Name = "title" };

    public MainMenuButtons Buttons { get; }
    public MainMenuWelcome Welcome { get; }
    public MainMenuQuestion ExitPanel { get; }
    public MainMenuNewHero NewHero { get; }
    public MainMenuSlots Slots { get; }
    public OptionsPanel OptionsPanel { get; }
    public MainMenuFader BlackFader { get; }

    public bool firstTime => Options.firstTime;

    /// <summary>What the menu does as its scene starts, before the first frame.</summary>
    public void Start()
    {
        Slots.RefreshLoadButton();
        Options.LoadAll(Settings);
        NewHero.DisableAnySelectedClass();
        NewHero.currentClassSelected = 0;
        NewHero.SetSelectedClass(0);
        SetInitialSettings();
        Scene.Sequences.Start(SetBlackFaderOut(), name: "SetBlackFaderOut");
    }

    /// <summary>The stored language, or the device's, written at once on the first run.</summary>
    public void FirstLanguageCheck() =>
        language = Settings.LoadOrDefault(SettingsKeys.Language, SettingsTables.LanguageFor(Scene.Services.Platform.SystemLanguage));

    public void CheckLanguage() => Texts.LoadLanguage(language);

    public IEnumerator<Wait> StartLocatization()
    {
        CheckLanguage();
        while (!Texts.GetIsReady()) yield return Wait.Frame();
    }

    /// <summary>
    /// Hands the options to the device as the menu opens: the stored window mode, the frame rate, the
    /// interface scale and the effects and music volumes.
    /// </summary>
    public void SetInitialSettings()
    {
        var platform = Scene.Services.Platform;
        platform.SetFullScreen(Options.isFullScreen);
        if (SettingsTables.FrameRateAt(Options.targetFramerateValue) is { } framesPerSecond) platform.SetTargetFrameRate(framesPerSecond);
        Scene.Services.Viewport.UiScaleFactor = Options.uiScale;
        SetSoundVolume();
        SetMusicVolume();
    }

    public void SetSoundVolume() => Scene.Services.Audio.SetVolume(VolumeClass.Effects, Options.soundFxVolume);

    public void SetMusicVolume() => Scene.Services.Audio.SetVolume(VolumeClass.Music, Options.musicFxVolume);

    public int GetLanguage() => language;

    public void ChangeLanguage(int languageValue)
    {
        language = languageValue;
        CheckLanguage();
        Bindings.RefreshAll();
        // What the menu wrote itself follows too, so no label stays in the old language.
        NewHero.RefreshClassTexts();
        Slots.RefreshSlotLabels();
    }

    public void PlayClickSound() => Sounds.soundClickUI.Play();

    public void PlayCloseSound() => Sounds.soundCloseUI.Play();

    public void PressOptions() => OptionsPanel.PressOptions();

    public void PressExit()
    {
        PlayClickSound();
        Animation.OpenPanelWithAnimationScale(ExitPanel);
        Buttons.Hide();
    }

    public void PressYesExitPanel()
    {
        PlayClickSound();
        Scene.Services.Platform.Quit();
    }

    public void PressNoExitPanel()
    {
        PlayCloseSound();
        Animation.ClosePanelWithAnimationScale(ExitPanel);
        Buttons.Show();
    }

    public void PressContinueIntroPanel()
    {
        PlayCloseSound();
        Animation.ClosePanelWithAnimationScale(Welcome);
        Animation.OpenPanelWithAnimationScale(Buttons);
    }

    /// <summary>Escape closes what is open, in this order; over a fade it does nothing to the hero panels.</summary>
    public void PressEscape()
    {
        var fading = BlackFader.Shown;
        if (!fading && Animation.IsOpen(Slots.Difficulty)) Slots.CloseDifficultyPanelAndSaveSlot();
        else if (!fading && Animation.IsOpen(NewHero.View)) NewHero.BackToMainMenu();
        if (Animation.IsOpen(Slots.Load)) Slots.PressCloseLoadGamePanel();
        if (OptionsPanel.IsOpen) OptionsPanel.PressCloseSettings();
        if (Animation.IsOpen(ExitPanel)) PressNoExitPanel();
    }

    /// <summary>Once a frame: the drifting picture, and the title put away while a dialog grows over it.</summary>
    public void Update()
    {
        Backdrop.Drift((float)Scene.Clock.RealTime);
        Title.Shown = !TitleCovered();
    }

    readonly Widget[] bigDialogs;

    // On a screen of middle height a big dialog's top edge would cut through the title's letters; on a short one it
    // hides the title anyway, on a tall one it stays clear of it.
    bool TitleCovered()
    {
        var titleFoot = Vector2.Transform(Title.LocalMin, Title.World).Y;
        foreach (var dialog in bigDialogs)
            if (dialog.Shown && Vector2.Transform(dialog.LocalMax, dialog.World).Y > titleFoot) return true;
        return false;
    }

    IEnumerator<Wait> SetBlackFaderOut()
    {
        Buttons.Shown = !firstTime;
        BlackFader.Show();
        Scene.Tweens.Fade(BlackFader.Cover, 0f, FaderOutSeconds, AlphaScope.OwnPicture);
        yield return Wait.Seconds(FaderOutSeconds + 0.1f);
        BlackFader.Hide();
        if (firstTime) Animation.OpenPanelWithAnimationScale(Welcome);
        yield return Wait.Seconds(0.5f);
        Fader.FadeInSound(Sounds.mainTheme, MusicFadeInSeconds);
    }
}
