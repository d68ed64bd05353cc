using System.Numerics;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Interface;

/// <summary>
/// A log on screen: its text in a scroll view, which the log keeps at the bottom as lines arrive. Only whole lines
/// are drawn, however far it is scrolled.
/// </summary>
public sealed class ConsoleView : Widget, IConsoleView
{
    // Room for the scroll bar beside the text.
    const float BarWidth = 24;

    public ConsoleView(Vector2 size) : base(size, "console")
    {
        Scroll = Add(new ScrollView(size) { AnchorMin = Anchors.BottomLeft, AnchorMax = Anchors.TopRight });
        // The scroll view stretches what it holds over its whole width; the text keeps its own, short of the bar.
        var holder = Scroll.Content.Add(new TextHolder());
        Lines = holder.Add(new LogLines(Scroll, Theme.BodyOnWood, size.X - BarWidth));
        Lines.Dock(Anchors.TopLeft);
        holder.Height = Lines.Height;
    }

    // As tall as the text in it, whatever its width.
    sealed class TextHolder : Widget
    {
        protected override void OnChildChanged(Widget child) => Height = child.Height;
    }

    public ScrollView Scroll { get; }

    /// <summary>The whole log, colour sections and all.</summary>
    public Label Lines { get; }

    public void ShowText(string text) => Lines.Text = text;

    public void ScrollToBottom() => Scroll.ScrollOffset = Scroll.MaxOffset;
}
