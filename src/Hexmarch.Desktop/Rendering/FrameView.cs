using Hexmarch.Engine.Rendering;

namespace Hexmarch.Desktop.Rendering;

/// <summary>The screen filters of the map: they tint and streak the world, never the interface.</summary>
public struct ScreenEffects
{
    /// <summary>0 leaves colours alone, 1 is fully grey.</summary>
    public float Grayscale;

    /// <summary>0 is dry, 1 is the heaviest rain on the screen.</summary>
    public float Rain;

    /// <summary>Seconds since start, to move the rain.</summary>
    public float Time;

    /// <summary>What the scene asks to lay over its map; a frame with no scene is drawn unfiltered.</summary>
    public static ScreenEffects Of(ScreenFilter? filter, float time) =>
        filter is null ? new ScreenEffects { Time = time } : new ScreenEffects { Grayscale = filter.Grayscale, Rain = filter.Rain, Time = time };
}

/// <summary>
/// Everything one frame draws: the map list and the interface list, each with its own view to pixels
/// (the camera's, shake included, and the canvas's), the backdrop colour and the map's filters.
/// </summary>
public sealed class FrameView
{
    public DrawList Map { get; set; } = new();

    public DrawList Interface { get; set; } = new();

    public Rgba Background { get; set; } = Rgba.Black;

    public ScreenEffects Effects;

    /// <summary>Takes what the host collected for this frame and the current scene's filters.</summary>
    public void Show(SceneDrawing drawing, ScreenFilter? filter, float time)
    {
        Map = drawing.Map;
        Interface = drawing.Interface;
        Background = drawing.Backdrop;
        Effects = ScreenEffects.Of(filter, time);
    }
}
