/*
 * Runs the game headless from its start and checks the loading scene: the logo's fades, the
 * transition sound, the moment the menu starts to load, and the volume and interface scale it
 * takes from the settings. Stored settings go in through BeforeStart, ahead of the scene, and a
 * test that listens for the sound must set its clip before the sound is due.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Frontend;

public sealed class LoadingTests
{
    static float LogoAlpha(Loading loading) => loading.Splash.logoCircle.Tint.A;

    [Fact]
    public void The_splash_fades_the_logo_in_and_out_sounds_the_transition_and_opens_the_menu_after_nine_and_a_quarter_seconds()
    {
        using var game = GameHarness.Start();
        var loading = Assert.IsType<Loading>(game.Scene);
        // The times below are offsets from this reading, so the clock need not stand at zero here.
        var started = game.Seconds;
        // No transition sound is made yet; a clip of a second stands in for it.
        loading.transitionEffectSound.Clip = new AudioClip(Loading.TransitionSound, 1f, Streamed: false);
        Assert.True(game.Platform.ScreenAwake);
        Assert.Equal(60, game.Platform.TargetFrameRate);

        game.RunUntilTime(started + 0.95);
        Assert.Equal(0f, LogoAlpha(loading));
        // A fifth of a second into a fade of three and a half.
        game.RunUntilTime(started + 1.2);
        // The fade begins at 1.0, so its share is 0.2 / 3.5, about 0.057; the bounds leave some
        // frames of slack on both sides.
        Assert.InRange(LogoAlpha(loading), 0.04f, 0.08f);
        Assert.False(loading.transitionEffectSound.IsPlaying);
        game.RunUntilTime(started + 1.3);
        // The sound has to start between 1.2 and 1.3 seconds, and its one-second clip keeps it
        // playing at this check.
        Assert.True(loading.transitionEffectSound.IsPlaying);

        game.RunUntilTime(started + 4.5);
        // The fade-in is due to end here, at 1.0 + 3.5 = 4.5 seconds.
        Assert.All(new[] { loading.Splash.logoCircle.Tint, loading.Splash.logoEmblem.Tint, loading.Splash.logoName.Tint },
            tint => Assert.InRange(tint.A, 0.98f, 1f));
        Assert.Equal((0.5f, 0.18039216f), (loading.Splash.logoCircle.Tint.R, loading.Splash.logoName.Tint.R));

        game.RunUntilTime(started + 8.0);
        Assert.InRange(LogoAlpha(loading), 0f, 0.02f);

        game.RunUntil(() => loading.MainMenuLoad is not null, "the menu's load");
        // Timed at the start of the menu's load, not at its first frame; the scene then has two
        // frames to appear.
        Assert.Equal(9.25, game.Seconds - started, precision: 2);
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName, frameBudget: 2);
        Assert.True(game.Settings.Has(SettingsKeys.UiScale));
        Assert.Equal(1f, game.Settings.Load(SettingsKeys.UiScale));
    }

    /// <summary>
    /// With nothing stored the sound plays at full volume. A stored 0 is a real setting and is
    /// kept, unlike the interface scale, where 0 counts as unusable.
    /// </summary>
    [Theory]
    [InlineData(null, 1f)]
    [InlineData(0f, 0f)]
    [InlineData(0.4f, 0.4f)]
    public void The_splash_s_swell_is_heard_at_the_stored_effects_volume(float? stored, float heard)
    {
        var output = new VolumeRecorder();
        using var game = GameHarness.Start(new HarnessOptions
        {
            Audio = output,
            BeforeStart = settings => { if (stored is { } s) settings.File.Set(SettingsKeys.SoundFxVolume.Key, s); },
        });
        var loading = Assert.IsType<Loading>(game.Scene);
        loading.transitionEffectSound.Clip = new AudioClip(Loading.TransitionSound, 1f, Streamed: false);
        game.RunUntilTime(game.Seconds + 1.5);
        // Comparing the whole list also requires that nothing else was played.
        Assert.Equal([(Loading.TransitionSound, heard)], output.Played);
    }

    /// <summary>
    /// Notes the volume handed over when a clip starts; later SetVolume calls leave no trace.
    /// </summary>
    sealed class VolumeRecorder : IAudioOutput
    {
        public List<(string Clip, float Volume)> Played { get; } = [];

        public int Play(AudioClip clip, float volume, bool loop)
        {
            Played.Add((clip.Name, volume));
            return -1;
        }

        public void SetVolume(int voice, float volume) { }

        public void Stop(int voice) { }
    }

    [Theory]
    [InlineData(1366, 768, null, 0.7f)]
    [InlineData(2560, 1440, null, 1.1f)]
    // A stored scale stays whatever the screen...
    [InlineData(1024, 768, 1.3f, 1.3f)]
    // ...unless it is no usable scale: then the screen decides again.
    [InlineData(1920, 1080, 0f, 1.0f)]
    public void The_interface_scale_comes_from_the_screen_on_the_first_run_and_from_the_file_after(int width, int height, float? stored, float expected)
    {
        // A null writes no key, which is what makes the run a first one.
        using var game = GameHarness.Start(new HarnessOptions
        {
            Width = width,
            Height = height,
            BeforeStart = settings => { if (stored is { } s) settings.File.Set(SettingsKeys.UiScale.Key, s); },
        });
        var loading = Assert.IsType<Loading>(game.Scene);
        Assert.Equal(expected, loading.GetUIScale());
        Assert.Equal(expected, game.Game.Engine.Viewport.UiScaleFactor);
        // For the stored 0 this shows that the computed 1.0 has replaced the unusable value in the
        // settings.
        Assert.Equal(expected, game.Settings.Load(SettingsKeys.UiScale));
        Assert.Equal("settings.txt", loading.GetSettingsFile());
    }
}
