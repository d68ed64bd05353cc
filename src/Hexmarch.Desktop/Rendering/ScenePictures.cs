namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Lets go of the large pictures when the scene that showed them ends: the menu's layers alone are some 260 MB of
/// pixels, and a software GL keeps every texture in system memory. Told the current scene once a frame.
/// </summary>
public sealed class ScenePictures(AtlasPages pages)
{
    private object? _scene;

    public void Saw(object? scene)
    {
        if (ReferenceEquals(scene, _scene)) return;
        _scene = scene;
        pages.ReleaseLarge();
    }
}
