namespace Hexmarch.Engine.Rendering;

/// <summary>
/// The drawable surface in pixels and the interface's scale on it. The interface is designed at
/// 1920 x 1080 units, origin in the centre, y up; pixels = units x <see cref="UiScale"/>.
/// </summary>
public sealed class Viewport(int pixelWidth, int pixelHeight)
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    public int PixelWidth { get; private set; } = Math.Max(1, pixelWidth);
    public int PixelHeight { get; private set; } = Math.Max(1, pixelHeight);

    /// <summary>The largest dialog the interface lays out; it must fit on every screen.</summary>
    public static readonly Vector2 LargestDialog = new(1440, 960);

    /// <summary>The player's interface-scale option: pixels per unit.</summary>
    public float UiScaleFactor { get; set; } = 1f;

    /// <summary>
    /// Pixels per interface unit: the player's option, lowered only as far as it takes for the largest
    /// dialog to stay on screen, so that a scale chosen for a big screen still leaves a small one usable.
    /// </summary>
    public float UiScale => MathF.Min(UiScaleFactor, MathF.Min(PixelWidth / LargestDialog.X, PixelHeight / LargestDialog.Y));

    /// <summary>The screen's size in interface units; anchor to its edges.</summary>
    public Vector2 InterfaceSize => new(PixelWidth / UiScale, PixelHeight / UiScale);

    public void Resize(int pixelWidth, int pixelHeight)
    {
        PixelWidth = Math.Max(1, pixelWidth);
        PixelHeight = Math.Max(1, pixelHeight);
    }

    /// <summary>Interface units to pixels (top-left origin, y down).</summary>
    public Matrix3x2 InterfaceView =>
        Matrix3x2.CreateScale(UiScale, -UiScale) * Matrix3x2.CreateTranslation(PixelWidth / 2f, PixelHeight / 2f);

    public Vector2 ScreenToInterface(Vector2 pixel) =>
        new((pixel.X - PixelWidth / 2f) / UiScale, (PixelHeight / 2f - pixel.Y) / UiScale);

    public Vector2 InterfaceToScreen(Vector2 units) =>
        new(PixelWidth / 2f + units.X * UiScale, PixelHeight / 2f - units.Y * UiScale);
}
