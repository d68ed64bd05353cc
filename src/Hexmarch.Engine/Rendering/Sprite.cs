using Hexmarch.Engine.Scenes;

namespace Hexmarch.Engine.Rendering;

/// <summary>
/// A node that shows one picture, placed by the frame's pivot. Figures drawn facing right are
/// mirrored with <see cref="FlipX"/> to face left; glows use additive blending.
/// </summary>
public class Sprite : Node
{
    public Sprite(SpriteFrame? frame = null, string name = "") : base(name) => Frame = frame;

    public SpriteFrame? Frame { get; set; }

    /// <summary>Mirrors the picture about its pivot.</summary>
    public bool FlipX { get; set; }

    public BlendMode Blend { get; set; }

    /// <summary>The picture's own rectangle around the pivot, in local units (y up).</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Frame is null) return default;
            var min = PictureOrigin(Frame);
            var max = min + Frame.Size;
            if (FlipX) (min.X, max.X) = (-max.X, -min.X);
            return new Rect(min, max);
        }
    }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        if (Frame is not { } frame) return;
        var tint = Tint;
        var a = tint.A * alpha;
        if (a <= 0f) return;
        var local = Matrix3x2.CreateTranslation(PictureOrigin(frame));
        if (FlipX) local *= Matrix3x2.CreateScale(-1f, 1f);
        list.AddSprite(frame, local * transform, tint.WithAlpha(a), Blend);
    }

    // The pivot is measured from the picture's top-left corner, y down; the picture's bottom-left
    // corner therefore sits at (-pivotX, pivotY - height) from the pivot, y up.
    private static Vector2 PictureOrigin(SpriteFrame f) => new(-f.PivotX, f.PivotY - f.UnitHeight);
}
