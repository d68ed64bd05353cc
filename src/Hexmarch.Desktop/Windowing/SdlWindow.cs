using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Hexmarch.Desktop.Windowing;

/// <summary>The window could not be opened: no display, or no OpenGL on it.</summary>
public sealed class NoDisplayException(string message) : Exception(message);

/// <summary>
/// The native window with its GL context and the Skia surface on its framebuffer. Sizes in pixels are
/// the drawable's, which on a high-density screen are larger than the window's points.
/// </summary>
public sealed unsafe class SdlWindow : IDisposable
{
    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _glInterface;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    public SdlWindow(string title, int width, int height, bool fullScreen)
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new NoDisplayException($"No display to open a window on ({SDL_GetError()}).");

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);

        var flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (fullScreen) flags |= SDL_WindowFlags.SDL_WINDOW_FULLSCREEN;
        var (w, h) = FitToScreen(width, height);
        _window = SDL_CreateWindow(title, w, h, flags);
        if (_window is null) throw new NoDisplayException($"The window could not be opened ({SDL_GetError()}).");

        _gl = SDL_GL_CreateContext(_window);
        if (_gl is null) throw new NoDisplayException($"No OpenGL on this display ({SDL_GetError()}).");
        SDL_GL_MakeCurrent(_window, _gl);

        // Skia asks for EGL entry points that SDL's GLX path cannot give; it does without them.
        _glInterface = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name))
            ?? throw new NoDisplayException("OpenGL is too old for the renderer.");
        Gpu = GRContext.CreateGl(_glInterface) ?? throw new NoDisplayException("The GPU renderer could not start on this OpenGL.");
        Id = SDL_GetWindowID(_window);
        // The flag alone gives the desktop's own mode; a stored full-screen resolution asks for its display mode,
        // as choosing it in the options does.
        if (fullScreen) FullScreen(true, width, height);
        SDL_StartTextInput(_window);
    }

    public GRContext Gpu { get; }

    public SDL_WindowID Id { get; }

    internal SDL_Window* Handle => _window;

    public int PixelWidth { get; private set; }

    public int PixelHeight { get; private set; }

    /// <summary>Drawable pixels per window point (2 on a typical high-density screen).</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(_window) is var d and > 0 ? d : 1f;

    /// <summary>The surface to draw this frame on; rebuilt when the drawable's size has changed.</summary>
    public SKSurface Surface()
    {
        int w, h;
        SDL_GetWindowSizeInPixels(_window, &w, &h);
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        if (_surface is not null && w == PixelWidth && h == PixelHeight) return _surface;
        _surface?.Dispose();
        _target?.Dispose();
        PixelWidth = w;
        PixelHeight = h;
        var info = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(w, h, 0, 8, info);
        _surface = SKSurface.Create(Gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
            ?? throw new NoDisplayException("The window's framebuffer cannot be drawn on.");
        return _surface;
    }

    public void Present()
    {
        Gpu.Flush();
        SDL_GL_SwapWindow(_window);
    }

    /// <summary>Sets the window's icon; false, with the reason in <paramref name="error"/>, when the window system refused it.</summary>
    public bool SetIcon(SKBitmap picture, out string error)
    {
        error = "";
        // Window systems show icons small and some refuse very large ones, so hand over 128 pixels at most.
        var side = Math.Min(128, Math.Max(picture.Width, picture.Height));
        var k = side / (float)Math.Max(picture.Width, picture.Height);
        using var pixels = new SKBitmap(new SKImageInfo(Math.Max(1, (int)(picture.Width * k)), Math.Max(1, (int)(picture.Height * k)), SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(pixels))
        using (var image = SKImage.FromBitmap(picture))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(image, new SKRect(0, 0, pixels.Width, pixels.Height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear), null);
        }
        var surface = SDL_CreateSurfaceFrom(pixels.Width, pixels.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, pixels.GetPixels(), pixels.RowBytes);
        var done = surface is not null && SDL_SetWindowIcon(_window, surface);
        if (!done) error = SDL_GetError() ?? "";
        if (surface is not null) SDL_DestroySurface(surface);
        return done;
    }

    public void Resize(int width, int height)
    {
        var (w, h) = FitToScreen(width, height);
        SDL_SetWindowSize(_window, w, h);
        SDL_SetWindowPosition(_window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
    }

    /// <summary>Full screen at the display mode nearest the size, or the desktop's own when none is near.</summary>
    public void FullScreen(bool on, int width = 0, int height = 0)
    {
        if (on && width > 0 && height > 0)
        {
            SDL_DisplayMode mode;
            var display = SDL_GetDisplayForWindow(_window);
            if (SDL_GetClosestFullscreenDisplayMode(display, width, height, 0f, true, &mode)) SDL_SetWindowFullscreenMode(_window, &mode);
            else SDL_SetWindowFullscreenMode(_window, null);
        }
        else if (on)
        {
            SDL_SetWindowFullscreenMode(_window, null);
        }
        SDL_SetWindowFullscreen(_window, on);
    }

    public bool IsFullScreen => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        Gpu.Dispose();
        _glInterface.Dispose();
        SDL_GL_DestroyContext(_gl);
        SDL_DestroyWindow(_window);
    }

    // A window asked for in pixels is given in points; it never outgrows the display's usable area.
    private (int, int) FitToScreen(int width, int height)
    {
        var display = _window is null ? SDL_GetPrimaryDisplay() : SDL_GetDisplayForWindow(_window);
        var scale = SDL_GetDisplayContentScale(display) is var s and > 0 ? s : 1f;
        var w = (int)(width / scale);
        var h = (int)(height / scale);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable) && usable.w > 0 && usable.h > 0)
        {
            var k = MathF.Min(1f, MathF.Min(usable.w / (float)w, usable.h / (float)h));
            w = (int)(w * k);
            h = (int)(h * k);
        }
        return (Math.Max(320, w), Math.Max(240, h));
    }
}
