using System.Numerics;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Tests.Ui;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Tests.Input;

/// <summary>Records the pointer events a target receives, into a log shared with other targets and the gestures.</summary>
internal sealed class Recorder(string name, List<string> log) : IPointerTarget
{
    public bool AcceptsDrag { get; init; }

    public void OnPointer(in PointerEvent e) => log.Add($"{name}:{e.Kind}{(e.Cancelled ? "!" : "")}");
}

/// <summary>
/// A 1920 x 1080 window at interface scale 1 over a canvas; points are given in interface units and sent as pixels.
/// Everything right of x = 500 on the map is one cell.
/// </summary>
internal sealed class PointerFixture
{
    public readonly List<string> Log = [];
    public readonly Canvas Canvas = UiFixture.Canvas();
    public readonly InputRouter Input;
    public readonly Recorder Cell;

    public PointerFixture()
    {
        Input = new InputRouter(() => 1 / 60f, p => new Vector2(p.X - 960, 540 - p.Y));
        Cell = new Recorder("cell", Log);
        Input.Pointer.Interface = Canvas;
        Input.Pointer.PickMap = world => world.X > 500 + 960 ? Cell : null;
        Input.Gestures.Swipe += _ => Log.Add("gesture:Swipe");
        Input.Gestures.SwipeEnd += _ => Log.Add("gesture:SwipeEnd");
        Input.Gestures.Drag += _ => Log.Add("gesture:Drag");
        Input.Gestures.DragEnd += _ => Log.Add("gesture:DragEnd");
        Input.Gestures.Pinch += g => Log.Add($"gesture:Pinch {g.DeltaPinch}");
    }

    public static Vector2 Px(float x, float y) => new(x + 960, 540 - y);

    public void Send(params InputEvent[] events)
    {
        Input.Handle(events);
        Input.Update();
    }

    public void Move(float x, float y) => Send(new InputEvent(InputEventKind.PointerMove, Px(x, y)));

    public void Down(float x, float y, PointerButton b = PointerButton.Left) => Send(new InputEvent(InputEventKind.PointerDown, Px(x, y), b));

    public void Up(float x, float y, PointerButton b = PointerButton.Left) => Send(new InputEvent(InputEventKind.PointerUp, Px(x, y), b));

    public void Click(float x, float y, PointerButton b = PointerButton.Left)
    {
        Move(x, y);
        Down(x, y, b);
        Up(x, y, b);
    }

    /// <summary>A widget that logs its events, placed at a point of the canvas.</summary>
    public Widget Box(string name, float x, float y, float size = 100, bool draggable = false)
    {
        var w = Canvas.Add(new Widget(new Vector2(size), name) { RaycastTarget = true, Draggable = draggable, Offset = new Vector2(x, y) });
        w.Pointer += e => Log.Add($"{name}:{e.Kind}{(e.Cancelled ? "!" : "")}");
        return w;
    }

    public string[] Take()
    {
        var copy = Log.ToArray();
        Log.Clear();
        return copy;
    }
}
