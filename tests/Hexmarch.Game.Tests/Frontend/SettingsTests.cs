/*
 * Checks the typed settings and their lookup tables without starting a game. Settings() opens the
 * settings file in a temporary folder; opening it a second time shows what really reached the
 * disk. Two ways of reading are told apart: LoadOrDefault, like SettingsOptions.LoadAll, writes
 * the default where a usable value is lacking, while Load only returns it. The tables turn stored
 * indexes into frame rates, resolutions and slot files, and a screen width or a language code into
 * a first choice.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Game.Tests.Frontend;

public sealed class SettingsTests : IDisposable
{
    /// <summary>
    /// The Guid gives each test its own folder, so tests running side by side can't touch each
    /// other's file.
    /// </summary>
    readonly string folder = Path.Combine(Path.GetTempPath(), "hexmarch-settings-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Tests that only look into the tables create no folder, and Directory.Delete would throw
        // on a missing one.
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    SettingsFile Settings() => SettingsFile.Open(new KeyValueStorage(folder, NullLog.Instance));

    [Fact]
    public void A_first_launch_writes_every_option_with_its_default_and_the_language_of_the_device()
    {
        var settings = Settings();
        var options = new SettingsOptions();
        options.LoadAll(settings);
        // The second argument takes the place of the key's fixed default, as the language depends
        // on the device: pt-BR gives 2, which is then stored.
        Assert.Equal(2, settings.LoadOrDefault(SettingsKeys.Language, SettingsTables.LanguageFor("pt-BR")));

        var file = Settings();
        Assert.True(file.File.Exists);
        Assert.Equal("settings.txt", file.File.Name);
        Assert.All(SettingsKeys.MenuOptions, option => Assert.True(file.Has(option), option.Key));
        Assert.Equal(2, file.Load(SettingsKeys.Language));
        Assert.Equal(0.75f, file.Load(SettingsKeys.MusicFxVolume));
        // These two are indexes into tables: 9 stands for 1920 x 1080 and 1 for 60 frames a
        // second.
        Assert.Equal(9, file.Load(SettingsKeys.CurrentResolution));
        Assert.Equal(1, file.Load(SettingsKeys.TargetFramerateValue));
        Assert.True(file.Load(SettingsKeys.FirstTime));
        // The kill count isn't one of the menu's options, so loading them doesn't create it.
        Assert.False(file.Has(SettingsKeys.CurrentTotalKills));
        Assert.Equal((true, false, true, 0.5f, 1f), (options.isShowHealthBars, options.showGrids, options.mouseMainActions, options.grayScale, options.uiScale));
    }

    [Fact]
    public void Settings_out_of_their_range_or_of_the_wrong_type_fall_back_to_their_defaults()
    {
        var raw = Settings().File;
        // One bad value for each kind of rule: too small, not a number, text, above the range,
        // negative, and a whole number under a yes-or-no key. The ambient volume of 0.25 is good
        // and must come through untouched.
        raw.BeginBatch()
            .Set("uiScale", 0f).Set("soundFxVolume", float.NaN).Set("musicFxVolume", "loud").Set("grayScale", 1.5f)
            .Set("fasterAnimationsSpeed", 7).Set("currentTotalKills", -3).Set("isVSync", 1)
            .Set("currentResolution", 20).Set("language", 5).Set("ambientFxVolume", 0.25f)
            .Commit();

        var settings = Settings();
        var options = new SettingsOptions();
        options.LoadAll(settings);
        Assert.Equal(1f, options.uiScale);
        Assert.Equal(1f, options.soundFxVolume);
        Assert.Equal(0.75f, options.musicFxVolume);
        Assert.Equal(0.5f, options.grayScale);
        Assert.Equal(0, options.fasterAnimationsSpeed);
        Assert.False(options.isVSync);
        // LoadAll doesn't cover this key, so it is read by itself: -3 falls back to 0.
        Assert.Equal(0, settings.LoadOrDefault(SettingsKeys.CurrentTotalKills));
        // Indexes that the tables do not hold are kept; they only apply nothing.
        Assert.Equal(20, options.currentResolution);
        Assert.Equal(5, settings.LoadOrDefault(SettingsKeys.Language, 1));
        Assert.Equal(0.25f, options.ambientFxVolume);

        // The defaults replaced the unusable values in the file.
        var again = Settings().File;
        // The fallbacks given here, -1 and true, differ from the expected defaults, so a key
        // missing from the file would fail the check instead of passing by accident.
        Assert.Equal(1f, again.Get("uiScale", -1f));
        Assert.Equal(0.75f, again.Get("musicFxVolume", -1f));
        Assert.False(again.Get("isVSync", true));
    }

    [Fact]
    public void The_menu_forgets_its_hand_over_and_a_missing_hand_over_key_reads_as_its_default_without_being_written()
    {
        var settings = Settings();
        settings.Save(SettingsKeys.SoundFxVolume, 0.4f);
        // The number 1 goes under the hand-over keys whatever their type, since deletion goes by
        // key alone. The sound volume above is the witness that other settings survive.
        foreach (var setting in SettingsKeys.HandOver) settings.File.Set(setting.Key, 1);
        settings.Save(SettingsKeys.CustomMainChar, "3;1;Ada");

        Assert.True(settings.DeleteHandOver());
        Assert.All(SettingsKeys.HandOver, setting => Assert.False(settings.Has(setting), setting.Key));
        Assert.Equal(0.4f, settings.Load(SettingsKeys.SoundFxVolume));

        Assert.False(settings.Load(SettingsKeys.IsLoadGame));
        Assert.True(settings.Load(SettingsKeys.WillDisplayTutorial));
        Assert.Equal(0, settings.Load(SettingsKeys.GameDifficulty));
        // Opening the file again shows that the reads above left no key behind. That matters
        // because the presence of a hand-over key carries meaning of its own.
        Assert.False(Settings().Has(SettingsKeys.IsLoadGame));

        settings.Save(SettingsKeys.SaveSlotSelected, 9);
        // Slot 9 doesn't exist. Load brings it back to an index that the table holds, without
        // which this lookup would throw.
        Assert.Equal("saveslot1.txt", SettingsTables.SaveSlotFiles[settings.Load(SettingsKeys.SaveSlotSelected)]);
    }

    /// <summary>
    /// The widths come in pairs around each step, and the step itself belongs to the larger scale:
    /// 1399 gives 0.7 and 1400 already 0.8.
    /// </summary>
    [Theory]
    [InlineData(1399, 0.7f)]
    [InlineData(1400, 0.8f)]
    [InlineData(1699, 0.8f)]
    [InlineData(1700, 0.9f)]
    [InlineData(1919, 0.9f)]
    [InlineData(1920, 1.0f)]
    [InlineData(2435, 1.0f)]
    [InlineData(2436, 1.1f)]
    public void The_first_interface_scale_follows_the_screen_width(int width, float scale) =>
        Assert.Equal(scale, SettingsTables.InterfaceScaleFor(width));

    [Fact]
    public void Stored_indexes_pick_frame_rates_and_resolutions_and_indexes_beyond_the_tables_apply_nothing()
    {
        Assert.Equal(120, SettingsTables.FrameRateAt(3));
        Assert.Equal(60, SettingsTables.FrameRateAt(SettingsKeys.TargetFramerateValue.Default));
        // The last frame rate is at index 3, so 4 is the first index past the end. The answer is
        // null rather than an exception, and the caller then has nothing to apply.
        Assert.Null(SettingsTables.FrameRateAt(4));
        Assert.Null(SettingsTables.FrameRateAt(-1));

        Assert.Equal(15, SettingsTables.Resolutions.Count);
        Assert.Equal((1280, 1042), SettingsTables.ResolutionAt(2));
        Assert.Equal((1920, 1080), SettingsTables.ResolutionAt(SettingsKeys.CurrentResolution.Default));
        Assert.Equal((3840, 2160), SettingsTables.ResolutionAt(14));
        Assert.Null(SettingsTables.ResolutionAt(15));

        // Only the language part counts, in either case and with a hyphen or an underscore: PT_br
        // gives 2 as pt does. Other languages and an empty code give 0, English.
        Assert.Equal(
            [1, 1, 2, 2, 0, 0, 0],
            new[] { "es", "es-MX", "pt", "PT_br", "en", "fr", "" }.Select(SettingsTables.LanguageFor));
    }
}
