using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Testing.Campaign;

/// <summary>
/// The campaign players' hand: what they mean to do, queued as the frames of input a player's hand would give.
/// The players only read the game to choose; everything they do reaches it through these events.
/// </summary>
public sealed class Hand(GameHarness game)
{
    readonly Queue<InputEvent[]> frames = new();

    /// <summary>Frames still queued; a player decides again only once its hand is empty.</summary>
    public bool Busy => frames.Count > 0;

    /// <summary>Where the pointer was last sent, in window pixels.</summary>
    public Vector2 Pointer { get; private set; }

    /// <summary>This frame's events, or none when nothing is queued.</summary>
    public InputEvent[] Next() => frames.Count > 0 ? frames.Dequeue() : [];

    /// <summary>Clicks the middle of a shown widget: the pointer moves there, goes down, and comes up a frame later.</summary>
    public bool Click(Widget widget, PointerButton button = PointerButton.Left)
    {
        if (!widget.Visible) return false;
        ClickAt(game.CentreOnScreen(widget), button);
        return true;
    }

    /// <summary>
    /// Says what the player does, clicks the widget and lets the game answer for a few frames (a few more when the
    /// widget is not shown).
    /// </summary>
    public bool Act(Widget widget, string what, Action<string> where)
    {
        where(what);
        if (!Click(widget)) Wait(4);
        Wait(4);
        return true;
    }

    /// <summary>
    /// Says what the player does and clicks, with no frame after it: a paying click is checked at the very next
    /// decision, before anything else (a stray click of a random hand, say) could move the purse, the packs or the
    /// lists.
    /// </summary>
    public bool ActChecked(Widget widget, string what, Action<string> where)
    {
        where(what);
        Click(widget);
        return true;
    }

    public void ClickAt(Vector2 pixel, PointerButton button = PointerButton.Left)
    {
        Pointer = pixel;
        frames.Enqueue([new InputEvent(InputEventKind.PointerMove, pixel), new InputEvent(InputEventKind.PointerDown, pixel, button)]);
        frames.Enqueue([new InputEvent(InputEventKind.PointerUp, pixel, button)]);
    }

    /// <summary>Presses the pointer on one widget and lets it go over another, moving through the frames between.</summary>
    public void Drag(Widget from, Widget to, int steps = 6)
    {
        var start = game.CentreOnScreen(from);
        var end = game.CentreOnScreen(to);
        frames.Enqueue([new InputEvent(InputEventKind.PointerMove, start), new InputEvent(InputEventKind.PointerDown, start)]);
        for (var i = 1; i <= steps; i++) frames.Enqueue([new InputEvent(InputEventKind.PointerMove, Vector2.Lerp(start, end, i / (float)steps))]);
        frames.Enqueue([new InputEvent(InputEventKind.PointerUp, end)]);
        Pointer = end;
    }

    public void Press(Key key)
    {
        frames.Enqueue([new InputEvent(InputEventKind.KeyDown, Key: key)]);
        frames.Enqueue([new InputEvent(InputEventKind.KeyUp, Key: key)]);
    }

    /// <summary>Two keys that go down in one frame and up in the next, as a chord.</summary>
    public void KeysTogether(Key one, Key two)
    {
        frames.Enqueue([new InputEvent(InputEventKind.KeyDown, Key: one), new InputEvent(InputEventKind.KeyDown, Key: two)]);
        frames.Enqueue([new InputEvent(InputEventKind.KeyUp, Key: one), new InputEvent(InputEventKind.KeyUp, Key: two)]);
    }

    public void KeyDown(Key key) => frames.Enqueue([new InputEvent(InputEventKind.KeyDown, Key: key)]);

    public void KeyUp(Key key) => frames.Enqueue([new InputEvent(InputEventKind.KeyUp, Key: key)]);

    public void Type(string text) => frames.Enqueue([new InputEvent(InputEventKind.Text, Text: text)]);

    /// <summary>Lets the given number of frames pass with no input, as a player reading the screen does.</summary>
    public void Wait(int frameCount)
    {
        for (var i = 0; i < frameCount; i++) frames.Enqueue([]);
    }

    /// <summary>Drops what is still queued, when the game has moved on under the hand.</summary>
    public void Clear() => frames.Clear();
}
