using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Storage;
using static SDL.SDL3;

namespace Hexmarch.Desktop.Windowing;

/// <summary>The window and the device as the game sees them.</summary>
public sealed unsafe class SdlPlatform(SdlWindow window, FrameTimer timer, string dataFolder) : IPlatform
{
    private bool _cursorVisible = true;

    public int ScreenWidth => window.PixelWidth;

    public int ScreenHeight => window.PixelHeight;

    public bool QuitRequested { get; private set; }

    public string DataFolder { get; } = dataFolder;

    public string SystemLanguage => PreferredLanguage();

    public bool CursorVisible
    {
        get => _cursorVisible;
        set
        {
            _cursorVisible = value;
            if (value) SDL_ShowCursor();
            else SDL_HideCursor();
        }
    }

    public void SetResolution(int width, int height, bool fullScreen)
    {
        if (width <= 0 || height <= 0) return;
        if (fullScreen)
        {
            window.FullScreen(true, width, height);
            return;
        }
        if (window.IsFullScreen) window.FullScreen(false);
        window.Resize(width, height);
    }

    public void SetFullScreen(bool fullScreen) => window.FullScreen(fullScreen);

    public void SetVSync(bool on)
    {
        // Adaptive sync first where the driver has it; plain sync otherwise.
        if (on && !SDL_GL_SetSwapInterval(-1)) SDL_GL_SetSwapInterval(1);
        if (!on) SDL_GL_SetSwapInterval(0);
        timer.VSync = on;
    }

    public void SetTargetFrameRate(int framesPerSecond) => timer.TargetRate = framesPerSecond;

    public void KeepScreenAwake(bool awake)
    {
        if (awake) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    public void Quit() => QuitRequested = true;

    /// <summary>The first preferred locale's language, lower case; English when the system says nothing.</summary>
    public static string PreferredLanguage()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        if (locales is null) return "en";
        try
        {
            for (var i = 0; i < count; i++)
            {
                var language = PtrToStringUTF8(locales[i]->language, false);
                if (!string.IsNullOrEmpty(language)) return LanguageCode(language);
            }
            return "en";
        }
        finally
        {
            SDL_free(locales);
        }
    }

    /// <summary>"pt_BR", "es-419" and "EN" become "pt", "es" and "en".</summary>
    public static string LanguageCode(string locale)
    {
        var cut = locale.AsSpan();
        var end = cut.IndexOfAny('_', '-', '.');
        if (end >= 0) cut = cut[..end];
        return cut.IsEmpty ? "en" : cut.ToString().ToLowerInvariant();
    }

    /// <summary>The per-user folder for settings and saves, as the engine locates it; created when missing.</summary>
    public static string DefaultDataFolder(string appName = "Hexmarch")
    {
        var folder = UserDataFolder.Locate(appName);
        Directory.CreateDirectory(folder);
        return folder;
    }
}
