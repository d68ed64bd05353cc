/*
 * Checks how LaunchSettings.Read turns the stored settings into the WindowRequest for the game
 * window, both with nothing stored and with values saved beforehand through SettingsFile.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Desktop.Tests;

public sealed class LaunchSettingsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"hexmarch-launch-{Guid.NewGuid():N}");

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    [Fact]
    public void A_first_launch_opens_full_screen_at_1920_by_1080_and_60_frames()
    {
        // The folder does not exist yet, so every value here is a default, and reading must not
        // create the settings file.
        Assert.Equal(new WindowRequest(1920, 1080, FullScreen: true, VSync: false, FrameRate: 60), LaunchSettings.Read(_folder, new NullLog()));
        Assert.False(File.Exists(Path.Combine(_folder, SettingsFile.FileName)));
    }

    /// <summary>
    /// Resolution and rate are stored as list positions. Positions outside the list, 15 or -1 and 4
    /// or -1, fall back to 1920 by 1080 and 60.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 1280, 1042, 120)]
    [InlineData(14, 0, 3840, 2160, 30)]
    [InlineData(15, 4, 1920, 1080, 60)]
    [InlineData(-1, -1, 1920, 1080, 60)]
    public void The_stored_resolution_and_frame_rate_are_applied_at_launch(int resolution, int rate, int width, int height, int fps)
    {
        var settings = SettingsFile.Open(new KeyValueStorage(_folder, new NullLog()));
        settings.Save(SettingsKeys.CurrentResolution, resolution);
        settings.Save(SettingsKeys.TargetFramerateValue, rate);
        // Both flags are the opposite of the first-launch defaults, so a match proves they were
        // read from storage.
        settings.Save(SettingsKeys.IsFullScreen, false);
        settings.Save(SettingsKeys.IsVSync, true);

        Assert.Equal(new WindowRequest(width, height, FullScreen: false, VSync: true, FrameRate: fps), LaunchSettings.Read(_folder, new NullLog()));
    }
}
