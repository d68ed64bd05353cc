using Hexmarch.Engine.Core;
using Hexmarch.Engine.Storage;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Desktop;

/// <summary>
/// The window the player's stored options ask for, read before the window opens. Only reads: the
/// scenes write missing keys with their defaults, and an index outside its table applies nothing.
/// </summary>
public static class LaunchSettings
{
    public static WindowRequest Read(string dataFolder, ILog log)
    {
        var settings = SettingsFile.Open(new KeyValueStorage(dataFolder, log));
        var (width, height) = SettingsTables.ResolutionAt(settings.Load(SettingsKeys.CurrentResolution)) ?? (1920, 1080);
        var rate = SettingsTables.FrameRateAt(settings.Load(SettingsKeys.TargetFramerateValue)) ?? 60;
        return new WindowRequest(width, height, settings.Load(SettingsKeys.IsFullScreen), settings.Load(SettingsKeys.IsVSync), rate);
    }
}
