namespace Hexmarch.Engine.Rendering;

/// <summary>
/// What the renderer lays over the map of a scene: the grayscale strength and the rain on the screen.
/// The interface is never filtered; the camera carries its own shake.
/// </summary>
public sealed class ScreenFilter
{
    private float _grayscale;
    private float _rain;

    /// <summary>0 keeps the colours, 1 takes them all out.</summary>
    public float Grayscale
    {
        get => _grayscale;
        set => _grayscale = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }

    /// <summary>0 is dry; 1 is the heaviest rain streaking the screen.</summary>
    public float Rain
    {
        get => _rain;
        set => _rain = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
    }
}
