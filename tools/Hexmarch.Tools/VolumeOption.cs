using System.Globalization;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Tools;

/// <summary>
/// "--volume V" or "--volume E,A,M" of the window commands: the effects, ambience and music sliders at V, or each at
/// its own (0 to 1), written to the settings as the options panel would, so that a recording can be made with one
/// class alone or the sound off.
/// </summary>
public static class VolumeOption
{
    public static float[]? Parse(string[] args)
    {
        var at = Array.IndexOf(args, "--volume");
        if (at < 0 || at + 1 >= args.Length) return null;
        var parts = args[at + 1].Split(',');
        var values = new float[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out var v)) return null;
            values[i] = Math.Clamp(v, 0f, 1f);
        }
        return values.Length switch
        {
            1 => [values[0], values[0], values[0]],
            3 => values,
            _ => null,
        };
    }

    public static void Apply(SettingsFile settings, float[]? volumes)
    {
        if (volumes is not [var effects, var ambience, var music]) return;
        settings.Save(SettingsKeys.SoundFxVolume, effects);
        settings.Save(SettingsKeys.AmbientFxVolume, ambience);
        settings.Save(SettingsKeys.MusicFxVolume, music);
    }
}
