namespace Hexmarch.Game.Frontend;

/// <summary>
/// One scene's copy of the options, loaded when the scene starts. A change made in one scene reaches
/// the other through the file, at the other's next start.
/// </summary>
public sealed class SettingsOptions
{
    public bool isShowHealthBars = SettingsKeys.IsShowHealthBars.Default;
    public bool showGrids = SettingsKeys.ShowGrids.Default;
    public bool mouseMainActions = SettingsKeys.MouseMainActions.Default;
    public int fasterAnimationsSpeed = SettingsKeys.FasterAnimationsSpeed.Default;
    public float grayScale = SettingsKeys.GrayScale.Default;
    public bool isFullScreen = SettingsKeys.IsFullScreen.Default;
    public bool isVSync = SettingsKeys.IsVSync.Default;
    public int currentResolution = SettingsKeys.CurrentResolution.Default;
    public float uiScale = SettingsKeys.UiScale.Default;
    public int targetFramerateValue = SettingsKeys.TargetFramerateValue.Default;
    public float soundFxVolume = SettingsKeys.SoundFxVolume.Default;
    public float ambientFxVolume = SettingsKeys.AmbientFxVolume.Default;
    public float musicFxVolume = SettingsKeys.MusicFxVolume.Default;
    public bool firstTime = SettingsKeys.FirstTime.Default;

    /// <summary>Loads or defaults every option, in the menu's order.</summary>
    public void LoadAll(SettingsFile settings) => Load(settings, SettingsKeys.MenuOptions);

    /// <summary>Loads or defaults each option of <paramref name="order"/>, in that order; each scene has its own.</summary>
    public void Load(SettingsFile settings, IEnumerable<Setting> order)
    {
        foreach (var option in order) Fields[option](this, settings);
    }

    // How each key reaches its field: the stored value, or its default written at once.
    static readonly Dictionary<Setting, Action<SettingsOptions, SettingsFile>> Fields = new[]
    {
        Field(SettingsKeys.IsShowHealthBars, (o, v) => o.isShowHealthBars = v),
        Field(SettingsKeys.ShowGrids, (o, v) => o.showGrids = v),
        Field(SettingsKeys.MouseMainActions, (o, v) => o.mouseMainActions = v),
        Field(SettingsKeys.FasterAnimationsSpeed, (o, v) => o.fasterAnimationsSpeed = v),
        Field(SettingsKeys.GrayScale, (o, v) => o.grayScale = v),
        Field(SettingsKeys.IsFullScreen, (o, v) => o.isFullScreen = v),
        Field(SettingsKeys.IsVSync, (o, v) => o.isVSync = v),
        Field(SettingsKeys.CurrentResolution, (o, v) => o.currentResolution = v),
        Field(SettingsKeys.UiScale, (o, v) => o.uiScale = v),
        Field(SettingsKeys.TargetFramerateValue, (o, v) => o.targetFramerateValue = v),
        Field(SettingsKeys.SoundFxVolume, (o, v) => o.soundFxVolume = v),
        Field(SettingsKeys.AmbientFxVolume, (o, v) => o.ambientFxVolume = v),
        Field(SettingsKeys.MusicFxVolume, (o, v) => o.musicFxVolume = v),
        Field(SettingsKeys.FirstTime, (o, v) => o.firstTime = v),
    }.ToDictionary();

    static KeyValuePair<Setting, Action<SettingsOptions, SettingsFile>> Field<T>(Setting<T> key, Action<SettingsOptions, T> set) where T : notnull =>
        new(key, (options, settings) => set(options, settings.LoadOrDefault(key)));
}
