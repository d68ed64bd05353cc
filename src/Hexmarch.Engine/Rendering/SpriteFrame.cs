namespace Hexmarch.Engine.Rendering;

/// <summary>
/// One baked picture in an atlas page. Sizes and pivots are in game units; the page
/// rectangle is in page pixels (pictures are baked at twice their unit size).
/// The pivot is measured from the picture's top-left corner, x right and y down.
/// </summary>
public sealed record SpriteFrame(
    string Name,
    int Page,
    int X, int Y, int Width, int Height,
    float UnitWidth, float UnitHeight,
    float PivotX, float PivotY,
    SliceInsets Slice)
{
    public Vector2 Size => new(UnitWidth, UnitHeight);
}

/// <summary>Nine-slice borders in units, measured from the picture's edges.</summary>
public readonly record struct SliceInsets(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => Left == 0 && Top == 0 && Right == 0 && Bottom == 0;
}
