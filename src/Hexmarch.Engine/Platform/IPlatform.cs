namespace Hexmarch.Engine.Platform;

/// <summary>What the game may ask of the window and the device. Headless play answers with a fake.</summary>
public interface IPlatform
{
    /// <summary>Drawable size in pixels.</summary>
    int ScreenWidth { get; }
    int ScreenHeight { get; }

    void SetResolution(int width, int height, bool fullScreen);
    void SetFullScreen(bool fullScreen);
    void SetVSync(bool on);

    /// <summary>Frames per second to cap at; 0 or less for no cap.</summary>
    void SetTargetFrameRate(int framesPerSecond);

    bool CursorVisible { get; set; }

    /// <summary>The device's language as an ISO 639-1 code ("en", "es", "pt").</summary>
    string SystemLanguage { get; }

    void KeepScreenAwake(bool awake);

    void Quit();

    /// <summary>The per-user data folder where settings and saves live.</summary>
    string DataFolder { get; }
}
