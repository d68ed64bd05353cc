using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface.CellInfo;

/// <summary>
/// The picture that stands in for the system pointer over the map. It is drawn where the pointer is at the time
/// of drawing, so it never trails a frame behind, and it never takes the pointer itself.
/// </summary>
public sealed class PointerPictureView(Func<Vector2?> pointer) : Image(null, Size, ImageMode.Simple)
{
    public new static readonly Vector2 Size = new(64, 64);

    readonly Func<Vector2?> pointer = pointer;

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        if (pointer() is not { } at)
        {
            base.Draw(list, transform, alpha);
            return;
        }
        // The hot spot is the picture's top left corner.
        var shift = at - Position;
        Position = at;
        base.Draw(list, Matrix3x2.CreateTranslation(shift) * transform, alpha);
    }

    public static Func<Vector2?> Following(InputRouter? input) => input is null ? () => null : () => input.State.Pointer;
}
