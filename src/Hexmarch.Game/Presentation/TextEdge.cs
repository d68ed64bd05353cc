using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// A dark edge round the text of the label it hangs on, so that a dark red number or a green word still reads
/// over a dark coat or a dark wood. It draws the label's own text in ink, a little out on every side; it must
/// sort just under the label.
/// </summary>
public sealed class TextEdge : Node
{
    /// <summary>How far out the edge reaches, in the label's units.</summary>
    const float Reach = 1.5f;

    /// <summary>Multiplies the text's colour: what is left is the warm near-black of the figures' outlines.</summary>
    static readonly Rgba Ink = new(0.12f, 0.08f, 0.06f, 0.9f);

    static readonly Vector2[] Offsets =
    [
        new(Reach, 0f), new(-Reach, 0f), new(0f, Reach), new(0f, -Reach),
        new(Reach * 0.7f, Reach * 0.7f), new(-Reach * 0.7f, Reach * 0.7f), new(Reach * 0.7f, -Reach * 0.7f), new(-Reach * 0.7f, -Reach * 0.7f),
    ];

    public TextEdge() : base("edge") { }

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        if (Parent is not Label label) return;
        // The edge sits where its label does, so its transform is the label's.
        var tint = label.Tint;
        label.Tint = tint * Ink;
        foreach (var offset in Offsets) label.Draw(list, Matrix3x2.CreateTranslation(offset) * transform, alpha);
        label.Tint = tint;
    }
}
