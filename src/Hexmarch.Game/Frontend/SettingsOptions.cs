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
    public void LoadAll(SettingsFile settings)
    {
        isShowHealthBars = settings.LoadOrDefault(SettingsKeys.IsShowHealthBars);
        showGrids = settings.LoadOrDefault(SettingsKeys.ShowGrids);
        mouseMainActions = settings.LoadOrDefault(SettingsKeys.MouseMainActions);
        fasterAnimationsSpeed = settings.LoadOrDefault(SettingsKeys.FasterAnimationsSpeed);
        grayScale = settings.LoadOrDefault(SettingsKeys.GrayScale);
        isFullScreen = settings.LoadOrDefault(SettingsKeys.IsFullScreen);
        isVSync = settings.LoadOrDefault(SettingsKeys.IsVSync);
        currentResolution = settings.LoadOrDefault(SettingsKeys.CurrentResolution);
        uiScale = settings.LoadOrDefault(SettingsKeys.UiScale);
        targetFramerateValue = settings.LoadOrDefault(SettingsKeys.TargetFramerateValue);
        soundFxVolume = settings.LoadOrDefault(SettingsKeys.SoundFxVolume);
        ambientFxVolume = settings.LoadOrDefault(SettingsKeys.AmbientFxVolume);
        musicFxVolume = settings.LoadOrDefault(SettingsKeys.MusicFxVolume);
        firstTime = settings.LoadOrDefault(SettingsKeys.FirstTime);
    }
}
