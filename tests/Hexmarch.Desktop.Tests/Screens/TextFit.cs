using System.Globalization;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>One piece of text a player would see badly set: where, which widget, what it says and what is wrong.</summary>
public sealed record TextFault(string Screen, string Language, string Widget, string Text, string Fault)
{
    /// <summary>The key of the text in the tables, when it is one text of them as written.</summary>
    public string? Key { get; init; }

    public override string ToString() => $"{Screen} [{Language}] {Widget}: {Fault}: {(Key is null ? "" : Key + " = ")}\"{Text}\"";
}

/// <summary>
/// Reads the laid-out text of every shown label on an interface and finds what a player would see as clipped
/// or jumbled: text wider or taller than its box, a word broken between letters, text off the screen or out of
/// the panel it is written on, and two texts of one panel drawn over each other.
/// </summary>
public static class TextFit
{
    // Rounding of the measurer and of anchored sizes; a real overflow is at least a letter's width.
    private const float Slack = 1.5f;

    /// <summary>A label as shown: the rectangle its lines cover, on the canvas, with the owners it answers to.</summary>
    private sealed record Shown(Label Label, Area Ink, Widget? Panel, bool Clipped);

    /// <summary>An axis-aligned rectangle on the canvas.</summary>
    private readonly record struct Area(Vector2 Min, Vector2 Max)
    {
        public bool Within(Area outer) =>
            Min.X >= outer.Min.X - Slack && Min.Y >= outer.Min.Y - Slack && Max.X <= outer.Max.X + Slack && Max.Y <= outer.Max.Y + Slack;

        public Vector2 Overlap(Area other) => new(
            MathF.Min(Max.X, other.Max.X) - MathF.Max(Min.X, other.Min.X),
            MathF.Min(Max.Y, other.Max.Y) - MathF.Max(Min.Y, other.Min.Y));

        public static Area Of(Node node, Vector2 min, Vector2 max)
        {
            var world = node.World;
            var a = Vector2.Transform(min, world);
            var b = Vector2.Transform(max, world);
            return new Area(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    /// <summary>Every fault of the text shown on a scene's interface.</summary>
    public static List<TextFault> Check(Node interfaceRoot, string screen, string language)
    {
        var shown = new List<Shown>();
        Collect(interfaceRoot, panel: null, clipped: false, shown);
        var faults = new List<TextFault>();
        var canvas = interfaceRoot.Children.OfType<Canvas>().FirstOrDefault();
        if (canvas is null) return faults;
        var half = canvas.Size / 2;
        var screenArea = new Area(-half, half);
        foreach (var s in shown)
        {
            void Fault(string what) => faults.Add(new TextFault(screen, language, PathOf(s.Label), s.Label.ShownText, what));
            var label = s.Label;
            var box = Area.Of(label, label.LocalMin, label.LocalMax);
            var leading = Overhang(label.Layout);
            if (!s.Ink.Within(box with { Min = box.Min - new Vector2(0, leading), Max = box.Max + new Vector2(0, leading) }))
                Fault(string.Create(CultureInfo.InvariantCulture,
                    $"overflows its box ({label.Layout.Width:0} x {label.Layout.Height:0} at size {label.FontSize:0} in {label.Size.X:0} x {label.Size.Y:0})"));
            if (BrokenWord(label) is { } word) Fault($"breaks the word \"{word}\" between letters");
            if (WrappedHeading(label)) Fault(string.Create(CultureInfo.InvariantCulture, $"is a heading that wraps onto {label.Layout.Lines.Count} lines"));
            if (label.Parent is Button button && button.Caption == label && !s.Ink.Within(Area.Of(button, button.LocalMin + Rim(button), button.LocalMax - Rim(button))))
                Fault($"runs onto the rim of its button {PathOf(button)}");
            // Text that scrolls wraps short of the bar, however its lines happen to break.
            if (ScrollerOf(label) is { Track.Shown: true } scroller && box.Max.X > Area.Of(scroller.Track, scroller.Track.LocalMin, scroller.Track.LocalMax).Min.X + Slack)
                Fault($"wraps under the scroll bar of {PathOf(scroller)}");
            if (s.Clipped) continue;
            if (!s.Ink.Within(screenArea)) Fault("runs off the screen");
            else if (s.Panel is { } panel && !s.Ink.Within(Area.Of(panel, panel.LocalMin, panel.LocalMax)))
                Fault($"spills out of its panel {PathOf(panel)}");
            else if (s.Panel is Image { Look: var look } framed && look == Theme.Frame
                && !Letters(s).Within(Area.Of(framed, framed.LocalMin + Wood(framed), framed.LocalMax - Wood(framed))))
                Fault($"stands on the wood of its frame {PathOf(framed)}");
        }
        for (var i = 0; i < shown.Count; i++)
            for (var j = i + 1; j < shown.Count; j++)
            {
                var (a, b) = (shown[i], shown[j]);
                if (a.Panel != b.Panel) continue;
                var overlap = a.Ink.Overlap(b.Ink);
                // Lines carry a little leading above and below the letters; touching line boxes are fine.
                var leading = 0.25f * MathF.Min(a.Label.Layout.LineHeight, b.Label.Layout.LineHeight);
                if (overlap.X > Slack && overlap.Y > leading)
                    faults.Add(new TextFault(screen, language, PathOf(a.Label), a.Label.ShownText, $"overlaps {PathOf(b.Label)} \"{b.Label.ShownText}\""));
            }
        return faults;
    }

    /// <summary>
    /// Every fault of the text written on the map's pictures, the speech balloons and the trait banners: a label
    /// standing on a picture stays on it.
    /// </summary>
    public static List<TextFault> CheckPictures(Node map, string screen, string language)
    {
        var faults = new List<TextFault>();
        foreach (var label in OnPictures(map))
        {
            var ink = Ink(label);
            var picture = (Sprite)label.Parent!;
            var bounds = picture.LocalBounds;
            var leading = Overhang(label.Layout);
            var area = Area.Of(picture, bounds.Min - new Vector2(0, leading), bounds.Max + new Vector2(0, leading));
            if (!ink.Within(area))
                faults.Add(new TextFault(screen, language, PathOf(label), label.ShownText, $"spills out of its picture {PathOf(picture)}"));
        }
        return faults;
    }

    /// <summary>The shown labels on the map that stand on a picture.</summary>
    public static List<Label> OnPictures(Node map)
    {
        var found = new List<Label>();
        void Walk(Node node)
        {
            foreach (var child in node.Children)
            {
                if (!child.Shown) continue;
                if (child is Label { Parent: Sprite { Frame: not null } } label && label.Layout.Lines.Count > 0 && !string.IsNullOrWhiteSpace(label.ShownText))
                    found.Add(label);
                Walk(child);
            }
        }
        Walk(map);
        return found;
    }

    /// <summary>What would be wrong if the text stood on the label's picture instead of its own.</summary>
    public static string? FaultOnPicture(Canvas probe, Label label, string text)
    {
        var copy = new Label(label.Style, text, label.Fit == LabelFit.Both ? 0 : label.Size.X) { Plain = label.Plain };
        probe.Add(copy);
        try
        {
            // The copy's lines where the label's would stand: around the same position, by the same pivot and alignment.
            var box = label.Fit == LabelFit.Both ? new Vector2(copy.Layout.Width, copy.Layout.Height) : new Vector2(label.Size.X, copy.Layout.Height);
            var min = label.Position - label.Pivot * box;
            var inset = label.Style.Align switch
            {
                TextAlign.Center => (box.X - copy.Layout.Width) / 2,
                TextAlign.Right => box.X - copy.Layout.Width,
                _ => 0,
            };
            var size = new Vector2(copy.Layout.Width, copy.Layout.Height);
            min.X += inset;
            var bounds = ((Sprite)label.Parent!).LocalBounds;
            var leading = Overhang(copy.Layout);
            var fits = min.X >= bounds.Min.X - Slack && min.X + size.X <= bounds.Max.X + Slack
                && min.Y >= bounds.Min.Y - leading - Slack && min.Y + size.Y <= bounds.Max.Y + leading + Slack;
            return fits ? null : string.Create(CultureInfo.InvariantCulture,
                $"spills out of its picture ({size.X:0} x {size.Y:0} on {bounds.Max.X - bounds.Min.X:0} x {bounds.Max.Y - bounds.Min.Y:0})");
        }
        finally { probe.Remove(copy); }
    }

    /// <summary>The shown labels of an interface whose width is set from outside: buttons, tabs, names, titles, entries of a list.</summary>
    public static List<Label> SetWidths(Node interfaceRoot)
    {
        var shown = new List<Shown>();
        Collect(interfaceRoot, panel: null, clipped: false, shown);
        return [.. shown.Select(s => s.Label).Where(l => l.Fit != LabelFit.Both)];
    }

    /// <summary>
    /// What would be wrong if the text stood in the label instead of its own: laid out on <paramref name="probe"/>
    /// in the label's style and width (and box, shrinking as the label does, when the box is fixed).
    /// </summary>
    public static string? FaultInBox(Canvas probe, Label label, string text)
    {
        var copy = new Label(label.Style, text, label.Size.X) { Plain = label.Plain, AlignY = label.AlignY };
        probe.Add(copy);
        if (label.Fit == LabelFit.None) copy.InBox(label.Size, label.Shrink);
        try
        {
            if (copy.Layout.Width > copy.Size.X + Slack || copy.Layout.Height > copy.Size.Y + 2 * Overhang(copy.Layout) + Slack)
                return string.Create(CultureInfo.InvariantCulture,
                    $"overflows a box of {copy.Size.X:0} x {copy.Size.Y:0} ({copy.Layout.Width:0} x {copy.Layout.Height:0} at size {copy.FontSize:0})");
            if (label.Parent is Button button && button.Caption == label
                && (copy.Layout.Height > button.Size.Y - 2 * ButtonRim + 2 * Overhang(copy.Layout) || copy.Layout.Width > button.Size.X - 2 * Rim(button).X))
                return string.Create(CultureInfo.InvariantCulture, $"runs onto the rim of a button of {button.Size.X:0} x {button.Size.Y:0}");
            if (BrokenWord(copy) is { } word)
                return string.Create(CultureInfo.InvariantCulture, $"breaks the word \"{word}\" between letters in a width of {copy.Size.X:0}");
            return WrappedHeading(copy)
                ? string.Create(CultureInfo.InvariantCulture, $"is a heading that wraps onto {copy.Layout.Lines.Count} lines in a width of {copy.Size.X:0}")
                : null;
        }
        finally { probe.Remove(copy); }
    }

    private static void Collect(Node node, Widget? panel, bool clipped, List<Shown> into)
    {
        foreach (var child in node.Children)
        {
            if (!child.Shown || child.Alpha <= 0.01f) continue;
            var childPanel = panel;
            if (child is Label label)
            {
                if (label.Layout.Lines.Count > 0 && !string.IsNullOrWhiteSpace(label.ShownText) && label.Tint.A > 0.01f)
                    into.Add(new Shown(label, Ink(label), panel, clipped));
            }
            else if (child is Image { Size: { X: > 0, Y: > 0 } } picture) childPanel = picture;
            Collect(child, childPanel, clipped || child is Widget { ClipsChildren: true }, into);
        }
    }

    // The rectangle the label's lines are drawn in, the same way the label draws them.
    private static Area Ink(Label label)
    {
        var layout = label.Layout;
        var (min, max) = (label.LocalMin, label.LocalMax);
        var top = label.AlignY switch
        {
            TextAlignY.Middle => (min.Y + max.Y + layout.Height) / 2,
            TextAlignY.Bottom => min.Y + layout.Height,
            _ => max.Y,
        };
        var left = float.MaxValue;
        var right = float.MinValue;
        foreach (var line in layout.Lines)
        {
            if (line.Width <= 0) continue;
            var x = label.Style.Align switch
            {
                TextAlign.Center => (min.X + max.X - line.Width) / 2,
                TextAlign.Right => max.X - line.Width,
                _ => min.X,
            };
            left = MathF.Min(left, x);
            right = MathF.Max(right, x + line.Width);
        }
        if (left > right) left = right = (min.X + max.X) / 2;
        return Area.Of(label, new Vector2(left, top - layout.Height), new Vector2(right, top));
    }

    // A single line's height carries leading above and below its letters, which may hang past a tight box. Lines
    // of wrapped text stand a line's height apart, so their block must fit whole, or the letters touch the edges.
    private static float Overhang(TextLayout layout) =>
        layout.Lines.Count == 1 ? (layout.LineHeight - layout.FontSize) / 2 : 0;

    private static ScrollView? ScrollerOf(Node node)
    {
        for (var n = node.Parent; n is not null; n = n.Parent)
            if (n is ScrollView view) return view;
        return null;
    }

    // The wood of a dialog's frame, from each edge to the dark it holds; text is written on the dark. The frame's
    // borders are 84 units of its picture, and shrink in proportion on a panel less than two borders across.
    private const float FrameWood = 48, FrameBorder = 84;

    private static Vector2 Wood(Widget frame) =>
        new(FrameWood * MathF.Min(1, frame.Size.X / (2 * FrameBorder)), FrameWood * MathF.Min(1, frame.Size.Y / (2 * FrameBorder)));

    // The rectangle of the letters themselves: a single line's leading above and below them, and the bit of the em
    // above the capitals and below the baseline, may lie on the wood.
    private static Area Letters(Shown s)
    {
        var clear = Overhang(s.Label.Layout) + 0.15f * s.Label.FontSize;
        return new Area(s.Ink.Min + new Vector2(0, clear), s.Ink.Max - new Vector2(0, clear));
    }

    // A button's frame is this wide on every side (with the slack); its caption stays inside it.
    private const float ButtonRim = 6 + Slack;

    // The wooden buttons end in iron caps as wide as the picture's slice, less its shadow; a caption stays between them.
    private const float WoodCap = 20;

    private static Vector2 Rim(Button button) => new(button.Look == Theme.WoodButton ? WoodCap : ButtonRim, ButtonRim);

    // Size of the smallest heading style; a heading holds one line, or it reads as two headings. Headings are bold:
    // prose set as large, as the story's words under its pages, wraps like any other.
    private const float HeadingSize = 32;

    private static bool WrappedHeading(Label label) =>
        label.Style.Bold && label.FontSize >= HeadingSize && label.Layout.Lines.Count > label.ShownText.Count(c => c == '\n') + 1;

    // A line that ends inside a word: the layout had to break it between letters to keep it in the width.
    private static string? BrokenWord(Label label)
    {
        var text = label.ShownText;
        var layout = label.Layout;
        var at = 0;
        for (var i = 0; i < layout.Lines.Count - 1; i++)
        {
            var line = layout.Lines[i];
            if (line.SegmentCount == 0) continue;
            var last = layout.Segments[line.FirstSegment + line.SegmentCount - 1];
            var first = layout.Segments[line.FirstSegment];
            var start = text.IndexOf(first.Text, at, StringComparison.Ordinal);
            if (start < 0) return null;
            var end = text.IndexOf(last.Text, start, StringComparison.Ordinal) + last.Text.Length;
            at = end;
            if (end < text.Length && end > 0 && char.IsLetterOrDigit(text[end]) && char.IsLetterOrDigit(text[end - 1]))
            {
                var from = end;
                while (from > 0 && char.IsLetterOrDigit(text[from - 1])) from--;
                var to = end;
                while (to < text.Length && char.IsLetterOrDigit(text[to])) to++;
                return text[from..to];
            }
        }
        return null;
    }

    public static string PathOf(Node node)
    {
        var names = new List<string>();
        for (Node? n = node; n is not null && names.Count < 3; n = n.Parent)
            if (n.Name.Length > 0) names.Add(n.Name);
        if (names.Count == 0) names.Add(node.GetType().Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
