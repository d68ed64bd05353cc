namespace Hexmarch.Game.Frontend;

/// <summary>The tables that settings indexes point into, and the defaults that depend on the device.</summary>
public static class SettingsTables
{
    public static IReadOnlyList<int> FrameRates { get; } = [30, 60, 100, 120];

    /// <summary>Index 2 is 1280 x 1042, as players' settings files have always had it.</summary>
    public static IReadOnlyList<(int Width, int Height)> Resolutions { get; } =
    [
        (1024, 768), (1280, 800), (1280, 1042), (1280, 720), (1360, 768),
        (1366, 768), (1440, 900), (1600, 900), (1680, 1050), (1920, 1080),
        (1920, 1200), (2560, 1440), (2560, 1080), (3440, 1440), (3840, 2160),
    ];

    public static IReadOnlyList<string> SaveSlotFiles { get; } = ["saveslot1.txt", "saveslot2.txt", "saveslot3.txt"];

    // Screens up to each width (inclusive) and the interface scale they start with.
    static readonly (int UpToWidth, float Scale)[] ScalesByWidth =
        [(1399, 0.7f), (1699, 0.8f), (1919, 0.9f), (2435, 1.0f), (int.MaxValue, 1.1f)];

    /// <summary>Frames per second for a stored index; null applies nothing.</summary>
    public static int? FrameRateAt(int index) => (uint)index < (uint)FrameRates.Count ? FrameRates[index] : null;

    /// <summary>The resolution for a stored index; null applies nothing.</summary>
    public static (int Width, int Height)? ResolutionAt(int index) =>
        (uint)index < (uint)Resolutions.Count ? Resolutions[index] : null;

    /// <summary>The interface scale of a first launch, by the screen's width in pixels.</summary>
    public static float InterfaceScaleFor(int screenWidth) => ScalesByWidth.First(band => screenWidth <= band.UpToWidth).Scale;

    /// <summary>The language number for the device's language code: Spanish 1, Portuguese 2, any other 0.</summary>
    public static int LanguageFor(string systemLanguage) =>
        (systemLanguage.Length >= 2 ? systemLanguage[..2].ToLowerInvariant() : "") switch
        {
            "es" => 1,
            "pt" => 2,
            _ => 0,
        };
}
