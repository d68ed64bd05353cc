using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// A repeating picture whose texture scrolls sideways inside its rectangle, as clouds or far hills drift past.
/// The texture offset grows by <see cref="speed"/> every frame, however long the frame, and is measured in
/// widths of the picture: an offset of 0.25 shows the picture a quarter of its width to the left, with its
/// left quarter wrapped round to the right.
/// </summary>
public sealed class Parallax(Look look, Vector2 size) : Image(look, size, ImageMode.Simple)
{
    /// <summary>Added to the texture offset each frame.</summary>
    public float speed;

    /// <summary>The horizontal texture offset, in widths of the picture; only its fraction shows.</summary>
    public float offsetX;

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (Scene is not null && Visible) Run(Scroll());
    }

    Sequence Scroll()
    {
        while (true)
        {
            yield return Wait.Frame();
            offsetX += speed;
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        var color = Tint.WithAlpha(Tint.A * alpha);
        if (color.A <= 0f || Size.X <= 0 || Size.Y <= 0) return;
        if (SpriteName is not { Length: > 0 } name || Canvas?.Sprites.Find(name) is not { } frame) return;

        // Two copies side by side, shifted by the offset's fraction and cut to the rectangle, make the seam.
        var shift = offsetX - MathF.Floor(offsetX);
        AddBox(list, DrawKind.PushClip, transform, LocalMin, Size);
        var scale = Matrix3x2.CreateScale(Size.X / frame.UnitWidth, Size.Y / frame.UnitHeight);
        for (var copy = 0; copy < 2; copy++)
        {
            ref var s = ref list.Add(DrawKind.Sprite);
            s.Frame = frame;
            s.Size = frame.Size;
            s.Color = color;
            s.Transform = scale * Matrix3x2.CreateTranslation(LocalMin + new Vector2((copy - shift) * Size.X, 0f)) * transform;
        }
        list.Add(DrawKind.PopClip);
    }
}
