using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>
/// A log's text, drawn in whole lines only: a line that the edge of its scroll view would cut part-way stays unseen
/// until it has scrolled wholly in, so no half line sits against the log's frame.
/// </summary>
public sealed class LogLines(ScrollView view, TextStyle style, float width) : Label(style, "", width)
{
    // A line this close to the edge still counts as inside it.
    const float Slack = 0.5f;

    public override void Draw(DrawList list, in Matrix3x2 transform, float alpha)
    {
        var lineHeight = Layout.LineHeight;
        if (Layout.Lines.Count == 0 || lineHeight <= 0 || !Matrix3x2.Invert(World, out var toLocal)) return;
        // The view's top and bottom in the text's own space; line i runs down from top - i line heights.
        var toText = view.World * toLocal;
        var a = Vector2.Transform(view.LocalMin, toText).Y;
        var b = Vector2.Transform(view.LocalMax, toText).Y;
        var top = LocalMax.Y;
        var first = MathF.Ceiling((top - MathF.Max(a, b) - Slack) / lineHeight);
        var end = MathF.Floor((top - MathF.Min(a, b) + Slack) / lineHeight);
        if (end <= first) return;
        var bandTop = top - first * lineHeight;
        var bandBottom = top - end * lineHeight;
        // As wide as the text and a little more, for letters that lean past it; the view clips the sides itself.
        AddBox(list, DrawKind.PushClip, transform, new Vector2(LocalMin.X - lineHeight, bandBottom), new Vector2(Width + 2 * lineHeight, bandTop - bandBottom));
        base.Draw(list, transform, alpha);
        list.Add(DrawKind.PopClip);
    }
}
