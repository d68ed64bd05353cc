namespace Hexmarch.Game.Frontend;

/// <summary>A key of the settings file, whatever its type.</summary>
public abstract record Setting(string Key);

/// <summary>
/// A key of the settings file with its type and default. A stored value of another type, or one that
/// <paramref name="Accepts"/> refuses, is treated as missing, so the default takes its place.
/// </summary>
public sealed record Setting<T>(string Key, T Default, Func<T, bool>? Accepts = null) : Setting(Key)
    where T : notnull
{
    public bool IsValid(T value) => Accepts?.Invoke(value) ?? true;
}

/// <summary>Every key of "settings.txt", with the types and defaults that both scenes use.</summary>
public static class SettingsKeys
{
    static bool Fraction(float value) => value is >= 0f and <= 1f;
    static bool Scale(float value) => value is >= 0.5f and <= 2f;
    static bool NotNegative(int value) => value >= 0;
    static bool OneOfThree(int value) => value is >= 0 and <= 2;

    // The default comes from the device's language when the key is first written.
    public static readonly Setting<int> Language = new("language", 0);

    // The loading scene decides the first value from the screen width; later scenes fall back to 1.
    public static readonly Setting<float> UiScale = new("uiScale", 1f, Scale);

    public static readonly Setting<bool> IsShowHealthBars = new("isShowHealthBars", true);
    public static readonly Setting<bool> ShowGrids = new("showGrids", false);
    public static readonly Setting<bool> MouseMainActions = new("mouseMainActions", true);
    public static readonly Setting<int> FasterAnimationsSpeed = new("fasterAnimationsSpeed", 0, OneOfThree);
    public static readonly Setting<float> GrayScale = new("grayScale", 0.5f, Fraction);
    public static readonly Setting<bool> IsFullScreen = new("isFullScreen", true);
    public static readonly Setting<bool> IsVSync = new("isVSync", false);

    // Indexes outside the tables are kept as stored; they just apply nothing.
    public static readonly Setting<int> CurrentResolution = new("currentResolution", 9);
    public static readonly Setting<int> TargetFramerateValue = new("targetFramerateValue", 1);

    public static readonly Setting<float> SoundFxVolume = new("soundFxVolume", 1f, Fraction);
    public static readonly Setting<float> AmbientFxVolume = new("ambientFxVolume", 1f, Fraction);
    public static readonly Setting<float> MusicFxVolume = new("musicFxVolume", 0.75f, Fraction);
    public static readonly Setting<bool> FirstTime = new("firstTime", true);
    public static readonly Setting<int> CurrentTotalKills = new("currentTotalKills", 0, NotNegative);

    // What the menu hands to the game scene. None of these is written back when missing.
    public static readonly Setting<string> CustomMainChar = new("customMainChar", "");
    public static readonly Setting<bool> IsLoadGame = new("isLoadGame", false);
    public static readonly Setting<bool> WillDisplayTutorial = new("willDisplayTutorial", true);
    public static readonly Setting<int> GameDifficulty = new("gameDifficulty", 0, OneOfThree);
    public static readonly Setting<int> SaveSlotSelected = new("saveSlotSelected", 0, OneOfThree);

    /// <summary>The options in the order the menu loads them at its start.</summary>
    public static IReadOnlyList<Setting> MenuOptions { get; } =
    [
        IsShowHealthBars, ShowGrids, MouseMainActions, FasterAnimationsSpeed, GrayScale, IsFullScreen, IsVSync,
        CurrentResolution, UiScale, TargetFramerateValue, SoundFxVolume, AmbientFxVolume, MusicFxVolume, FirstTime,
    ];

    /// <summary>The options in the order the game scene loads them at its start, after the kills.</summary>
    public static IReadOnlyList<Setting> GameOptions { get; } =
    [
        IsShowHealthBars, ShowGrids, MouseMainActions, FasterAnimationsSpeed, GrayScale, TargetFramerateValue, IsFullScreen,
        IsVSync, CurrentResolution, UiScale, SoundFxVolume, AmbientFxVolume, MusicFxVolume,
    ];

    /// <summary>
    /// Deleted whenever the menu opens, so that none outlives one visit of the game scene. A new campaign
    /// writes all of them in this order; a load writes only the second and the last.
    /// </summary>
    public static IReadOnlyList<Setting> HandOver { get; } =
        [CustomMainChar, IsLoadGame, WillDisplayTutorial, GameDifficulty, SaveSlotSelected];
}
