namespace Hexmarch.Engine.Rendering;

/// <summary>
/// The map's camera. It looks straight at a tilted ground: world y is drawn at <see cref="Tilt"/> of its length,
/// so the ground is foreshortened while upright things keep their shape. Its height is <see cref="HalfHeight"/>
/// units either side of the centre; the view is framed for 16:9, so a narrower window shows more height and a
/// wider one more width (where the map's backdrop shows, never void).
/// </summary>
public sealed class Camera2D(Viewport viewport)
{
    public const float StartHalfHeight = 480f;
    public const float FrameAspect = 16f / 9f;

    private float _shakeStrength;
    private float _shakeTime;
    private float _shakeDuration;
    private float _shakePhase;

    /// <summary>The world point at the centre of the screen.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Half the height of the 16:9 frame in world units; smaller is closer.</summary>
    public float HalfHeight { get; set; } = StartHalfHeight;

    /// <summary>How much of its height the ground keeps: the cosine of the view's 35 degree tilt.</summary>
    public float Tilt { get; set; } = 0.82f;

    /// <summary>Extra displacement of the view in world units, e.g. from <see cref="Shake"/>.</summary>
    public Vector2 ShakeOffset { get; private set; }

    /// <summary>The colour behind everything, so a window wider than the map never shows void.</summary>
    public Rgba Backdrop { get; set; } = new(0.08f, 0.09f, 0.08f);

    public Viewport Viewport { get; } = viewport;

    /// <summary>Screen pixels per world unit: the 16:9 frame fitted inside the window.</summary>
    public float PixelsPerUnit
    {
        get
        {
            var frameHeight = 2f * HalfHeight;
            return MathF.Min(Viewport.PixelHeight / frameHeight, Viewport.PixelWidth / (frameHeight * FrameAspect));
        }
    }

    /// <summary>Zoom relative to the start: 2 shows half as much.</summary>
    public float Zoom
    {
        get => StartHalfHeight / HalfHeight;
        set => HalfHeight = StartHalfHeight / MathF.Max(0.01f, value);
    }

    /// <summary>Where a world point lands in the drawn plane: its height foreshortened by the tilt.</summary>
    public Vector2 Tilted(Vector2 world) => new(world.X, world.Y * Tilt);

    /// <summary>Maps the drawn plane (tilted world units, y up) to pixels (top-left origin, y down).</summary>
    public Matrix3x2 View
    {
        get
        {
            var s = PixelsPerUnit;
            var centre = Tilted(Position) + ShakeOffset;
            return Matrix3x2.CreateTranslation(-centre) * Matrix3x2.CreateScale(s, -s)
                * Matrix3x2.CreateTranslation(Viewport.PixelWidth / 2f, Viewport.PixelHeight / 2f);
        }
    }

    public Vector2 WorldToScreen(Vector2 world) => Vector2.Transform(Tilted(world), View);

    /// <summary>The point on the ground under a screen pixel.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel)
    {
        Matrix3x2.Invert(View, out var inverse);
        var p = Vector2.Transform(pixel, inverse);
        return new Vector2(p.X, p.Y / Tilt);
    }

    /// <summary>The visible rectangle of the drawn plane (tilted units), shake included.</summary>
    public Rect VisiblePlane
    {
        get
        {
            var s = PixelsPerUnit;
            var half = new Vector2(Viewport.PixelWidth, Viewport.PixelHeight) / (2f * s);
            var centre = Tilted(Position) + ShakeOffset;
            return new Rect(centre - half, centre + half);
        }
    }

    /// <summary>The visible rectangle in world units, on the ground.</summary>
    public Rect VisibleWorld
    {
        get
        {
            var r = VisiblePlane;
            return new Rect(new Vector2(r.Min.X, r.Min.Y / Tilt), new Vector2(r.Max.X, r.Max.Y / Tilt));
        }
    }

    /// <summary>Shakes the view by up to <paramref name="strength"/> world units, fading out over the duration.</summary>
    public void Shake(float strength, float duration)
    {
        _shakeStrength = strength;
        _shakeDuration = MathF.Max(0.0001f, duration);
        _shakeTime = 0f;
    }

    /// <summary>Advances the shake; the host calls it once a frame with scaled seconds.</summary>
    public void Update(float deltaSeconds)
    {
        if (_shakeStrength <= 0f) return;
        _shakeTime += deltaSeconds;
        if (_shakeTime >= _shakeDuration)
        {
            _shakeStrength = 0f;
            ShakeOffset = Vector2.Zero;
            return;
        }
        // Two incommensurate sines give a jitter that never repeats within a shake, with no random source.
        _shakePhase += deltaSeconds * 60f;
        var fade = 1f - _shakeTime / _shakeDuration;
        ShakeOffset = new Vector2(MathF.Sin(_shakePhase * 1.7f), MathF.Sin(_shakePhase * 2.3f + 1f)) * (_shakeStrength * fade);
    }
}

/// <summary>An axis-aligned rectangle.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2f;

    public bool Contains(Vector2 p) => p.X >= Min.X && p.X <= Max.X && p.Y >= Min.Y && p.Y <= Max.Y;

    public bool Overlaps(in Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public static Rect FromCentre(Vector2 centre, Vector2 size) => new(centre - size / 2f, centre + size / 2f);
}
