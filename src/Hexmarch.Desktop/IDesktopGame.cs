using Hexmarch.Desktop.Audio;
using Hexmarch.Desktop.Rendering;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Platform;
using Hexmarch.Engine.Rendering;

namespace Hexmarch.Desktop;

/// <summary>The window the game asks for at launch, from its stored settings.</summary>
public readonly record struct WindowRequest(int Width, int Height, bool FullScreen, bool VSync = false, int FrameRate = 60);

/// <summary>What the desktop hands the game once the window is open.</summary>
public sealed record DesktopServices(
    IPlatform Platform, IAudioOutput Audio, OggClips Clips, ITextMeasurer Text, SpriteCatalog? Sprites, AtlasPages Pages, Action<string> Log);

/// <summary>
/// What the window runs: it gets the services once, the input as it comes and one call a frame
/// to advance by the real seconds that passed and say what to draw.
/// </summary>
public interface IDesktopGame
{
    /// <summary>Reads what the window should be, before it opens.</summary>
    WindowRequest Launch(string dataFolder);

    void Start(DesktopServices services);

    void Input(InputEvent input);

    void Frame(float realSeconds, FrameView view);
}
