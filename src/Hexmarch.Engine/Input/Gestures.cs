namespace Hexmarch.Engine.Input;

/// <summary>
/// One touch gesture step. <see cref="SwipeVector"/> is the pointer's movement since the last step in window pixels
/// (x right, y down, as the platform reports them); <see cref="DeltaPinch"/> is how much the distance between two
/// fingers grew since the last step, in pixels (negative when they close).
/// </summary>
public readonly record struct Gesture(Vector2 Position, Vector2 SwipeVector = default, float DeltaPinch = 0, int Fingers = 1);

/// <summary>
/// Gestures over the map, for the camera: a swipe starts on empty ground, a drag on something the map can hit;
/// both move after the drag threshold and end on release. Two fingers pinch. Gestures that start on the interface
/// are the interface's, and raise nothing here. Subscribe with += and leave with -=.
/// </summary>
public sealed class Gestures
{
    public event Action<Gesture>? Swipe;
    public event Action<Gesture>? SwipeEnd;
    public event Action<Gesture>? Drag;
    public event Action<Gesture>? DragEnd;
    public event Action<Gesture>? Pinch;

    internal void RaiseMove(bool onTarget, in Gesture g) => (onTarget ? Drag : Swipe)?.Invoke(g);

    internal void RaiseEnd(bool onTarget, in Gesture g) => (onTarget ? DragEnd : SwipeEnd)?.Invoke(g);

    internal void RaisePinch(in Gesture g) => Pinch?.Invoke(g);
}
