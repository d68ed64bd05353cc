using Hexmarch.Engine.Rendering;

namespace Hexmarch.Desktop.Rendering;

/// <summary>The screen filters of the map: they tint and streak the world, never the interface.</summary>
public struct ScreenEffects
{
    /// <summary>0 leaves colours alone, 1 is fully grey.</summary>
    public float Grayscale;

    /// <summary>0 is dry, 1 is the heaviest rain on the screen.</summary>
    public float Rain;

    /// <summary>Camera shake, in drawable pixels, added to the map's view.</summary>
    public Vector2 Shake;
}

/// <summary>
/// Everything one frame draws: the map list seen through the camera's view, the interface list
/// on the canvas, and the map's filters. The game fills it; the renderer only reads it.
/// </summary>
public sealed class FrameView
{
    public DrawList Map { get; } = new();

    public DrawList Interface { get; } = new();

    /// <summary>World units to drawable pixels (y down), from the camera.</summary>
    public Matrix3x2 MapView { get; set; } = Matrix3x2.Identity;

    /// <summary>Interface units to pixels.</summary>
    public float UiScale { get; set; } = 1f;

    public Rgba Background { get; set; } = Rgba.Black;

    public ScreenEffects Effects;

    /// <summary>Seconds since start, to animate the rain.</summary>
    public float Time { get; set; }

    public void Clear()
    {
        Map.Clear();
        Interface.Clear();
    }

    /// <summary>A camera looking at <paramref name="centre"/> showing <paramref name="halfHeight"/> units above and below it.</summary>
    public static Matrix3x2 CameraView(Vector2 centre, float halfHeight, int width, int height)
    {
        var scale = height / (2f * halfHeight);
        return Matrix3x2.CreateTranslation(-centre)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
    }

    /// <summary>The interface canvas: origin in the centre, y up, pixels = units x scale.</summary>
    public static Matrix3x2 CanvasView(float uiScale, int width, int height) =>
        Matrix3x2.CreateScale(uiScale, -uiScale) * Matrix3x2.CreateTranslation(width / 2f, height / 2f);
}
