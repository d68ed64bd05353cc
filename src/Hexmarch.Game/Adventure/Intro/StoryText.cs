using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Adventure.Intro;

/// <summary>
/// The story's words under each page, white on a soft band of shade that comes and goes with them, so they read
/// over the brightest sky.
/// </summary>
public sealed class StoryText : Label
{
    public const string ShadeSprite = "scenes/intro/text_shade";
    static readonly Vector2 ShadeSize = new(1500, 230);

    public StoryText() : base(Theme.Heading with { Color = Engine.Core.Rgba.White, Size = 32, Bold = false, Align = TextAlign.Center }, "", 1180)
    {
        Name = "TextIntroCinematic";
        InBox(new Vector2(1180, 150));
        AlignY = TextAlignY.Middle;
    }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        var strength = Tint.A * alpha;
        if (strength > 0f && Canvas?.Sprites.Find(ShadeSprite) is { } frame)
        {
            ref var s = ref list.Add(DrawKind.Sprite);
            s.Frame = frame;
            s.Size = frame.Size;
            s.Color = Engine.Core.Rgba.White.WithAlpha(strength);
            var centre = (LocalMin + LocalMax) / 2 - ShadeSize / 2;
            s.Transform = Matrix3x2.CreateScale(ShadeSize.X / frame.UnitWidth, ShadeSize.Y / frame.UnitHeight) * Matrix3x2.CreateTranslation(centre) * transform;
        }
        base.Draw(list, transform, alpha);
    }
}
