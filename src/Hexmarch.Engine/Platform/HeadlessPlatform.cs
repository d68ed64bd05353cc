/*
 * Answers each platform request by storing the value in a property, so a caller can read back what
 * the game last asked for without a window being touched.
 */
namespace Hexmarch.Engine.Platform;

/// <summary>The platform of headless play and tests: a fixed screen, a data folder of the caller's choosing, no device.</summary>
public sealed class HeadlessPlatform(int width = 1920, int height = 1080, string? dataFolder = null, string language = "en") : IPlatform
{
    public int ScreenWidth { get; private set; } = width;
    public int ScreenHeight { get; private set; } = height;
    public bool FullScreen { get; private set; }
    public bool VSync { get; private set; }
    /// <summary>
    /// Starts at 0, which the interface defines as no cap.
    /// </summary>
    public int TargetFrameRate { get; private set; }
    public bool ScreenAwake { get; private set; }
    public bool QuitRequested { get; private set; }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        ScreenWidth = width;
        ScreenHeight = height;
        FullScreen = fullScreen;
    }

    public void SetFullScreen(bool fullScreen) => FullScreen = fullScreen;
    public void SetVSync(bool on) => VSync = on;
    public void SetTargetFrameRate(int framesPerSecond) => TargetFrameRate = framesPerSecond;
    public bool CursorVisible { get; set; } = true;
    public string SystemLanguage { get; } = language;
    public void KeepScreenAwake(bool awake) => ScreenAwake = awake;
    /// <summary>
    /// Only raises a flag that is not lowered again; the process runs on until its host reads it
    /// and stops.
    /// </summary>
    public void Quit() => QuitRequested = true;

    /// <summary>
    /// Only null picks the temp path, which instances then share; the folder is not created here.
    /// </summary>
    public string DataFolder { get; } = dataFolder ?? Path.Combine(Path.GetTempPath(), "hexmarch-headless");
}
