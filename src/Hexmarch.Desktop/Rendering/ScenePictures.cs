namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Lets go of the large pictures when the scene that showed them ends, and of those a scene has not shown for a
/// while: the menu's layers alone are some 260 MB of pixels, the story's pages over 600 MB, and a software GL keeps
/// every texture in system memory. Told the current scene once a frame.
/// </summary>
public sealed class ScenePictures(AtlasPages pages)
{
    /// <summary>
    /// Long enough that going into a room of the town and back, or a panel shown again, finds its picture still held;
    /// reading one again takes a frame or two of a fade.
    /// </summary>
    public const double IdleSeconds = 20;

    private object? _scene;
    private double _sinceCheck;

    public void Saw(object? scene, double realSeconds)
    {
        pages.Advance(realSeconds);
        if (!ReferenceEquals(scene, _scene))
        {
            _scene = scene;
            pages.ReleaseLarge();
            return;
        }
        // Once a second is often enough: the figure is tens of seconds.
        _sinceCheck += realSeconds;
        if (_sinceCheck < 1) return;
        _sinceCheck = 0;
        pages.ReleaseLarge(IdleSeconds);
    }
}
