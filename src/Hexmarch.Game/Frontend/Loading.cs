using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Tweens;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Frontend;

/// <summary>
/// The first scene of every launch: keeps the screen awake, asks for 60 frames a second, settles the
/// interface scale (from the screen on the first run, the stored value after), shows the splash and then
/// loads the main menu. It runs once per launch; the game scene only ever goes back to the menu.
/// </summary>
public sealed class Loading : Scene
{
    public const string TransitionSound = "sfx/ui/transition";

    // Each part of the logo fades in over this long and back out over as long again.
    const float LogoFadeSeconds = 3.5f;

    static readonly Rgba LogoPictureTint = new(0.5f, 0.5f, 0.5f, 0f);
    static readonly Rgba LogoNameTint = new(0.18039216f, 0.18039216f, 0.18039216f, 0f);

    readonly GameServices game;

    public Loading(GameServices services) : base(services.Engine)
    {
        game = services;
        canvas = Interface.Add(services.NewCanvas());
        Splash = canvas.Add(new LoadingSplash());
        Splash.FillScreen();
        // Nothing of the logo shows before its fade begins.
        Splash.logoCircle.Tint = LogoPictureTint;
        Splash.logoEmblem.Tint = LogoPictureTint;
        Splash.logoName.Tint = LogoNameTint;
        // A window wider than the interface still sees the splash's ground, never a dark border.
        Camera.Backdrop = LoadingSplash.GroundColour;
        transitionEffectSound = new SoundSource(services.Engine.Audio) { Clip = services.Sounds.Find(TransitionSound) };
    }

    public string settingsFile = Frontend.SettingsFile.FileName;

    /// <summary>The interface scale in use.</summary>
    public float uiScale = SettingsKeys.UiScale.Default;

    public Canvas canvas { get; }

    public LoadingSplash Splash { get; }

    public SoundSource transitionEffectSound { get; }

    /// <summary>The menu's load, once the splash has asked for it.</summary>
    public SceneLoad? MainMenuLoad { get; private set; }

    public float GetUIScale() => uiScale;

    public string GetSettingsFile() => settingsFile;

    public override void Start()
    {
        // The tween runner grows as it needs to, so no capacity is asked for up front.
        Sequences.Start(StartLoading(), canvas, nameof(StartLoading));
        Services.Platform.KeepScreenAwake(true);
        Services.Platform.SetTargetFrameRate(60);
        // The splash's swell is an effect like any other and obeys the stored slider, though the menu only
        // applies the options once it starts.
        Services.Audio.SetVolume(VolumeClass.Effects, game.Settings.Load(SettingsKeys.SoundFxVolume));
        if (game.Settings.TryLoad(SettingsKeys.UiScale, out var stored))
        {
            uiScale = stored;
            ApplyUiScale();
        }
        else SetScaleFactorAccordingToDevice();
    }

    /// <summary>
    /// The first run's interface scale, by the screen's width. Also taken when the stored value is
    /// unusable (outside the slider's range), so a damaged file cannot shrink the interface away.
    /// </summary>
    public void SetScaleFactorAccordingToDevice()
    {
        uiScale = SettingsTables.InterfaceScaleFor(Services.Platform.ScreenWidth);
        ApplyUiScale();
        game.Settings.Save(SettingsKeys.UiScale, uiScale);
    }

    /// <summary>The splash, timed from the moment the scene starts; the menu is asked for at 9.25 s.</summary>
    public Sequence StartLoading()
    {
        yield return Wait.Seconds(1f);

        Splash.logoCircle.Tint = LogoPictureTint;
        Splash.logoEmblem.Tint = LogoPictureTint;
        Splash.logoName.Tint = LogoNameTint;
        // In until 4.5 s and out again until 8 s; the sequence goes on without waiting.
        foreach (var part in new Widget[] { Splash.logoCircle, Splash.logoEmblem, Splash.logoName })
            Tweens.Fade(part, 1f, LogoFadeSeconds, AlphaScope.OwnPicture).PingPong(2);
        yield return Wait.Seconds(0.25f);

        transitionEffectSound.Play();
        yield return Wait.Seconds(8f);

        var load = game.Scenes.LoadAsync(HexmarchGame.MainMenuSceneName);
        MainMenuLoad = load;
        yield return Wait.Until(() => load.IsDone);
    }

    void ApplyUiScale() => Services.Viewport.UiScaleFactor = uiScale;
}
