using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Engine.Input;

/// <summary>
/// Sends the pointer to what it is on: the topmost interface element first (later children over earlier ones),
/// otherwise the map through the scene's picker. Both buttons get enter, exit, press, release and click; moving
/// a held button past <see cref="DragThreshold"/> makes a drag, which is never a click. A drag moves before it
/// drops and drops before it ends, and the pressed target sees its release before any of that ends, so a map cell
/// knows the release belonged to a swipe. An element hidden while hovered or held loses that state at once.
/// One finger is the pointer; a second finger cancels it and pinches.
/// </summary>
public sealed class PointerRouter
{
    private readonly InputState _state;
    private readonly Focus _focus;
    private readonly Press[] _presses = [new(), new(), new()];
    private readonly List<(long Id, Vector2 At)> _fingers = [];
    private long? _pointerFinger;
    private bool _pinching;
    private float _pinchDistance;
    private bool _touching;
    private int _hoveredStamp;

    public PointerRouter(InputState state, Focus focus, Gestures gestures)
    {
        _state = state;
        _focus = focus;
        Gestures = gestures;
    }

    public Gestures Gestures { get; }

    /// <summary>The interface the pointer tests first: a scene's interface root, or a canvas of its own.</summary>
    public Node? Interface { get; set; }

    /// <summary>What the map has at a world point (a hex cell), or null. Set by the scene.</summary>
    public Func<Vector2, IPointerTarget?>? PickMap { get; set; }

    /// <summary>Window pixels to map units, through the scene's camera.</summary>
    public Func<Vector2, Vector2> ScreenToWorld { get; set; } = p => p;

    /// <summary>How far, in interface units, a held pointer moves before it drags.</summary>
    public float DragThreshold { get; set; } = 10f;

    /// <summary>What the pointer is on now.</summary>
    public IPointerTarget? Hovered { get; private set; }

    /// <summary>True when the pointer is on an interface element (a release there is not the map's).</summary>
    public bool OverInterface => Hovered is Widget;

    public bool IsDragging(PointerButton button) => _presses[(int)button] is { Active: true, Dragging: true };

    /// <summary>What the button went down on, while it is held.</summary>
    public IPointerTarget? PressedOn(PointerButton button) => _presses[(int)button] is { Active: true } p ? p.Target : null;

    public void Handle(in InputEvent e)
    {
        switch (e.Kind)
        {
            case InputEventKind.PointerMove: _touching = false; Move(e.Position); break;
            case InputEventKind.PointerDown: Move(e.Position); Down(e.Button, e.Position); break;
            case InputEventKind.PointerUp: Move(e.Position); Up(e.Button, e.Position); break;
            case InputEventKind.Wheel: Wheel(e.WheelDelta); break;
            case InputEventKind.TouchDown: TouchDown(e.FingerId, e.Position); break;
            case InputEventKind.TouchMove: TouchMove(e.FingerId, e.Position); break;
            case InputEventKind.TouchUp: TouchUp(e.FingerId, e.Position); break;
            case InputEventKind.FocusLost: CancelAll(); break;
        }
    }

    /// <summary>Once a frame: drops hidden targets and finds what now lies under a still pointer.</summary>
    public void Update()
    {
        FollowScreen();
        DropGone();
        if (!_touching || _pointerFinger is not null) SetHovered(Hit(_state.PointerScreen, out _));
    }

    // A canvas that follows the viewport is resized before anything is hit on it.
    internal void FollowScreen()
    {
        if (Interface is Canvas c) c.Follow();
        else if (Interface is { } root)
            // By index: an enumerator through the read-only list would allocate every frame.
            for (var i = 0; i < root.Children.Count; i++) (root.Children[i] as Canvas)?.Follow();
    }

    private IPointerTarget? Hit(Vector2 screen, out Vector2 world)
    {
        world = ScreenToWorld(screen);
        var pos = _state.ScreenToInterface(screen);
        if (Interface is { } root && Widget.HitNode(root, pos) is { } widget) return widget;
        return PickMap?.Invoke(world);
    }

    private PointerEvent Make(PointerEventKind kind, PointerButton button, Vector2 screen, Vector2 delta = default, IPointerTarget? other = null, bool cancelled = false) =>
        new(kind, button, screen, _state.ScreenToInterface(screen), ScreenToWorld(screen), delta, other, cancelled);

    private void SetHovered(IPointerTarget? target)
    {
        if (target == Hovered) return;
        var old = Hovered;
        Hovered = target;
        _hoveredStamp = Stamp(target);
        var screen = _state.PointerScreen;
        old?.OnPointer(Make(PointerEventKind.Exit, PointerButton.Left, screen));
        target?.OnPointer(Make(PointerEventKind.Enter, PointerButton.Left, screen));
    }

    private void Move(Vector2 screen)
    {
        DropGone();
        var pos = _state.ScreenToInterface(screen);
        SetHovered(Hit(screen, out _));
        for (var b = 0; b < _presses.Length; b++)
        {
            var p = _presses[b];
            if (!p.Active) continue;
            var button = (PointerButton)b;
            if (screen == p.LastScreen) continue;
            if (!p.Dragging)
            {
                if (Vector2.Distance(pos, p.Start) < DragThreshold) continue;
                BeginDrag(p, button, screen);
            }
            var delta = pos - p.Last;
            var screenDelta = screen - p.LastScreen;
            p.Last = pos;
            p.LastScreen = screen;
            p.DragTarget?.OnPointer(Make(PointerEventKind.DragMove, button, screen, delta));
            if (p.Gesture) Gestures.RaiseMove(p.GestureOnTarget, new Gesture(screen, screenDelta));
        }
    }

    private void BeginDrag(Press p, PointerButton button, Vector2 screen)
    {
        p.Dragging = true;
        p.DragTarget = DragOwner(p.Target);
        p.DragStamp = Stamp(p.DragTarget);
        // A widget whose drag something else takes (a button in a scroll view) stops looking pressed.
        // With no taker the press stays held, so a hold button survives a shaky finger, but it clicks no more.
        if (p.Target is Widget && p.DragTarget is not null && p.DragTarget != p.Target)
        {
            p.Target.OnPointer(Make(PointerEventKind.Release, button, screen, cancelled: true));
            p.Target = null;
        }
        p.DragTarget?.OnPointer(Make(PointerEventKind.DragBegin, button, p.StartScreen));
        p.Gesture = button == PointerButton.Left && p.StartedOffInterface;
    }

    private static IPointerTarget? DragOwner(IPointerTarget? target)
    {
        if (target is not Widget w) return target;
        for (Node? n = w; n is not null; n = n.Parent)
            if (n is IPointerTarget { AcceptsDrag: true } t) return t;
        return null;
    }

    private void Down(PointerButton button, Vector2 screen)
    {
        var p = _presses[(int)button];
        if (p.Active) Cancel(button);
        var target = Hit(screen, out _);
        p.Active = true;
        p.Dragging = false;
        p.Target = target;
        p.TargetStamp = Stamp(target);
        p.DragTarget = null;
        p.Start = p.Last = _state.ScreenToInterface(screen);
        p.StartScreen = p.LastScreen = screen;
        p.StartedOffInterface = target is not Widget;
        p.GestureOnTarget = target is not null && target is not Widget;
        p.Gesture = false;
        if (button == PointerButton.Left)
            _focus.Keyboard = target is IKeyboardTarget k and not Widget { Enabled: false } ? k : null;
        target?.OnPointer(Make(PointerEventKind.Press, button, screen));
    }

    private void Up(PointerButton button, Vector2 screen)
    {
        var p = _presses[(int)button];
        if (!p.Active) return;
        p.Active = false;
        var under = Hit(screen, out _);
        p.Target?.OnPointer(Make(PointerEventKind.Release, button, screen, other: under));
        if (!p.Dragging)
        {
            if (p.Target is not null && under == p.Target)
            {
                p.Target.OnPointer(Make(PointerEventKind.Click, button, screen));
                _focus.Selected = null;
            }
        }
        else
        {
            if (p.DragTarget is not null)
            {
                under?.OnPointer(Make(PointerEventKind.Drop, button, screen, other: p.DragTarget));
                p.DragTarget.OnPointer(Make(PointerEventKind.DragEnd, button, screen, other: under));
            }
            if (p.Gesture) Gestures.RaiseEnd(p.GestureOnTarget, new Gesture(screen));
        }
        p.Target = null;
        p.DragTarget = null;
    }

    /// <summary>Ends a press without a click or a drop: its target hid, focus went, or a second finger came.</summary>
    private void Cancel(PointerButton button)
    {
        var p = _presses[(int)button];
        if (!p.Active) return;
        p.Active = false;
        var screen = p.LastScreen;
        p.Target?.OnPointer(Make(PointerEventKind.Release, button, screen, cancelled: true));
        if (p.Dragging)
        {
            p.DragTarget?.OnPointer(Make(PointerEventKind.DragEnd, button, screen, cancelled: true));
            if (p.Gesture) Gestures.RaiseEnd(p.GestureOnTarget, new Gesture(screen));
        }
        p.Target = null;
        p.DragTarget = null;
    }

    /// <summary>Lets go of everything: presses end without clicks, and the pointer hovers nothing.</summary>
    public void Reset()
    {
        CancelAll();
        SetHovered(null);
    }

    private void CancelAll()
    {
        for (var b = 0; b < _presses.Length; b++) Cancel((PointerButton)b);
        _fingers.Clear();
        _pointerFinger = null;
        _pinching = false;
    }

    private static bool Gone(IPointerTarget t) => t switch
    {
        Widget w => !w.ShownOnCanvas,
        Node n => !n.Visible,
        _ => false,
    };

    // The times the target and its parents were hidden, summed: a change means one of them was hidden (or the
    // target moved to another parent) since the pointer took hold of it.
    private static int Stamp(IPointerTarget? target)
    {
        var sum = 0;
        for (var n = target as Node; n is not null; n = n.Parent) sum += n.HideCount;
        return sum;
    }

    private static bool Gone(IPointerTarget t, int stamp) => Gone(t) || Stamp(t) != stamp;

    private void DropGone()
    {
        // A field that is hidden mid-edit stops taking the keyboard.
        if (_focus.Keyboard is IPointerTarget k && Gone(k)) _focus.Keyboard = null;
        if (Hovered is { } h && Gone(h, _hoveredStamp))
        {
            Hovered = null;
            h.OnPointer(Make(PointerEventKind.Exit, PointerButton.Left, _state.PointerScreen));
        }
        for (var b = 0; b < _presses.Length; b++)
        {
            var p = _presses[b];
            if (!p.Active) continue;
            var button = (PointerButton)b;
            if (p.Target is { } t && Gone(t, p.TargetStamp))
            {
                p.Target = null;
                t.OnPointer(Make(PointerEventKind.Release, button, p.LastScreen, cancelled: true));
            }
            if (p.DragTarget is { } d && Gone(d, p.DragStamp))
            {
                p.DragTarget = null;
                d.OnPointer(Make(PointerEventKind.DragEnd, button, p.LastScreen, cancelled: true));
            }
        }
    }

    private void Wheel(float notches)
    {
        for (Node? n = Hovered as Widget; n is not null; n = n.Parent)
        {
            if (n is IWheelTarget t && (n is not Widget { Enabled: false }) && t.OnWheel(notches))
            {
                _state.UnusedWheel -= notches;
                return;
            }
        }
    }

    private void TouchDown(long id, Vector2 at)
    {
        _touching = true;
        _fingers.Add((id, at));
        if (_fingers.Count == 1 && !_pinching)
        {
            _pointerFinger = id;
            _state.Apply(new InputEvent(InputEventKind.PointerDown, at));
            Move(at);
            Down(PointerButton.Left, at);
            return;
        }
        if (_fingers.Count == 2)
        {
            // The second finger turns the touch into a pinch; the first one no longer presses anything.
            if (_pointerFinger is not null)
            {
                Cancel(PointerButton.Left);
                _state.Apply(new InputEvent(InputEventKind.PointerUp, _state.PointerScreen));
                _pointerFinger = null;
                SetHovered(null);
            }
            _pinching = true;
            _pinchDistance = Vector2.Distance(_fingers[0].At, _fingers[1].At);
        }
    }

    private void TouchMove(long id, Vector2 at)
    {
        var i = _fingers.FindIndex(f => f.Id == id);
        if (i < 0) return;
        _fingers[i] = (id, at);
        if (_pinching && _fingers.Count >= 2)
        {
            if (i > 1) return;
            var d = Vector2.Distance(_fingers[0].At, _fingers[1].At);
            var delta = d - _pinchDistance;
            _pinchDistance = d;
            if (delta != 0) Gestures.RaisePinch(new Gesture((_fingers[0].At + _fingers[1].At) / 2, DeltaPinch: delta, Fingers: 2));
            return;
        }
        if (id == _pointerFinger)
        {
            _state.Apply(new InputEvent(InputEventKind.PointerMove, at));
            Move(at);
        }
    }

    private void TouchUp(long id, Vector2 at)
    {
        var i = _fingers.FindIndex(f => f.Id == id);
        if (i < 0) return;
        _fingers.RemoveAt(i);
        if (id == _pointerFinger)
        {
            _pointerFinger = null;
            _state.Apply(new InputEvent(InputEventKind.PointerUp, at));
            Move(at);
            Up(PointerButton.Left, at);
            // A lifted finger hovers nothing.
            SetHovered(null);
        }
        // The fingers left after a pinch point at nothing until all are lifted.
        if (_fingers.Count == 0) _pinching = false;
    }

    private sealed class Press
    {
        public bool Active;
        public bool Dragging;
        public IPointerTarget? Target;
        public IPointerTarget? DragTarget;
        public int TargetStamp;
        public int DragStamp;
        public Vector2 Start;
        public Vector2 Last;
        public Vector2 StartScreen;
        public Vector2 LastScreen;
        public bool StartedOffInterface;
        public bool GestureOnTarget;
        public bool Gesture;
    }
}
