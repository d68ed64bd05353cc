using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Tweens;

/// <summary>The property a tween drives. Position kinds share one channel, so the newest of them wins.</summary>
internal enum TweenProperty : byte { LocalPosition, WorldPosition, Arc, Rotation, Scale, Alpha, OwnAlpha, Color, Value }

internal struct TweenSlot
{
    public int Generation;
    public bool Alive;
    public bool Started;
    public bool PingPong;
    public bool RealTime;
    public bool Relative;
    public bool Orient;
    public bool FromGiven;
    public bool Muted;
    public TweenProperty Property;
    public Ease Ease;
    public Node? Target;
    public Vector4 From;
    public Vector4 To;
    // Arc handles: near the start, then near the end.
    public Vector2 HandleStart;
    public Vector2 HandleEnd;
    public float Duration;
    public float Delay;
    public float Elapsed;
    public int Legs;
    public long CreatedFrame;
    public int PrevOnNode;
    public int NextOnNode;
    public Action? OnComplete;
    public Action<float>? Setter;
}

/// <summary>
/// Runs a scene's tweens. Slots are pooled and only running tweens are visited, so tens of thousands
/// can run at once without allocating a frame. Tweens run on hidden objects too.
/// </summary>
public sealed class TweenRunner(GameClock clock)
{
    private TweenSlot[] _slots = new TweenSlot[64];
    private int _slotCount;
    private int[] _free = new int[64];
    private int _freeCount;
    private (int Slot, int Generation)[] _active = new (int, int)[64];
    private int _activeCount;

    /// <summary>Tweens running or waiting on their delay.</summary>
    public int Count { get; private set; }

    public Tween Move(Node node, Vector2 to, float duration) => Make(node, TweenProperty.LocalPosition, new Vector4(to, 0, 0), duration);

    public Tween MoveWorld(Node node, Vector2 to, float duration) => Make(node, TweenProperty.WorldPosition, new Vector4(to, 0, 0), duration);

    /// <summary>Turns to an angle in degrees by the shorter arc.</summary>
    public Tween Rotate(Node node, float degrees, float duration) => Make(node, TweenProperty.Rotation, new Vector4(degrees, 0, 0, 0), duration);

    public Tween Scale(Node node, Vector2 to, float duration) => Make(node, TweenProperty.Scale, new Vector4(to, 0, 0), duration);

    public Tween Scale(Node node, float to, float duration) => Scale(node, new Vector2(to), duration);

    /// <summary>
    /// Fades the node's alpha. With <see cref="AlphaScope.WithDescendants"/> everything below fades with it;
    /// with <see cref="AlphaScope.OwnPicture"/> only the node's own picture does.
    /// </summary>
    public Tween Fade(Node node, float to, float duration, AlphaScope scope = AlphaScope.WithDescendants) =>
        Make(node, scope == AlphaScope.WithDescendants ? TweenProperty.Alpha : TweenProperty.OwnAlpha, new Vector4(to, 0, 0, 0), duration);

    /// <summary>Tints the node's own picture, alpha included.</summary>
    public Tween Tint(Node node, Rgba to, float duration) => Make(node, TweenProperty.Color, new Vector4(to.R, to.G, to.B, to.A), duration);

    /// <summary>Knocks the node by an offset and shakes it back to where it was.</summary>
    public Tween Punch(Node node, Vector2 offset, float duration) =>
        Make(node, TweenProperty.LocalPosition, new Vector4(offset, 0, 0), duration).Relative().Ease(Tweens.Ease.Punch);

    /// <summary>Swells the node's scale by an amount and shakes it back.</summary>
    public Tween PunchScale(Node node, Vector2 amount, float duration) =>
        Make(node, TweenProperty.Scale, new Vector4(amount, 0, 0), duration).Relative().Ease(Tweens.Ease.Punch);

    /// <summary>
    /// Flies the node in world space along a cubic arc given as start, handle above the end, handle above the start
    /// and end; the start is where the node is when the tween starts.
    /// </summary>
    public Tween Arc(Node node, Vector2 handleAboveEnd, Vector2 handleAboveStart, Vector2 end, float duration)
    {
        var t = Make(node, TweenProperty.Arc, new Vector4(end, 0, 0), duration);
        ref var s = ref _slots[LastSlot];
        s.HandleStart = handleAboveStart;
        s.HandleEnd = handleAboveEnd;
        return t;
    }

    /// <inheritdoc cref="Arc(Node, Vector2, Vector2, Vector2, float)"/>
    public Tween Arc(Node node, Vector2 start, Vector2 handleAboveEnd, Vector2 handleAboveStart, Vector2 end, float duration)
    {
        var t = Arc(node, handleAboveEnd, handleAboveStart, end, duration);
        ref var s = ref _slots[LastSlot];
        s.From = new Vector4(start, 0, 0);
        s.FromGiven = true;
        return t;
    }

    /// <summary>Drives any float; <paramref name="owner"/>, when given, makes it count as tweening that node.</summary>
    public Tween Value(float from, float to, float duration, Action<float> setter, Node? owner = null)
    {
        var t = Make(owner, TweenProperty.Value, new Vector4(to, 0, 0, 0), duration);
        ref var s = ref _slots[LastSlot];
        s.From = new Vector4(from, 0, 0, 0);
        s.FromGiven = true;
        s.Setter = setter;
        return t;
    }

    /// <summary>True while any tween runs or waits on the node.</summary>
    public static bool IsTweening(Node node) => node.TweenCount > 0;

    /// <summary>Cancels every tween of the node: no completions run, waiters are released.</summary>
    public void Cancel(Node node)
    {
        while (node.TweenHead >= 0) Free(node.TweenHead);
    }

    /// <summary>Cancels every tween of the scene.</summary>
    public void CancelAll()
    {
        for (var i = 0; i < _activeCount; i++)
        {
            var (slot, gen) = _active[i];
            if (IsAlive(slot, gen)) Free(slot);
        }
        _activeCount = 0;
    }

    /// <summary>Advances every running tween; called once a frame after sequences.</summary>
    public void Update()
    {
        var n = _activeCount;
        for (var i = 0; i < n; i++)
        {
            var (slot, gen) = _active[i];
            if (!IsAlive(slot, gen)) continue;
            Advance(slot);
        }

        // Keep the order of the survivors; tweens made during this pass sit past n and are kept too.
        var keep = 0;
        for (var i = 0; i < _activeCount; i++)
        {
            var (slot, gen) = _active[i];
            if (IsAlive(slot, gen)) _active[keep++] = _active[i];
        }
        _activeCount = keep;
    }

    internal int LastSlot { get; private set; }

    internal bool IsAlive(int slot, int generation) => slot < _slotCount && _slots[slot].Alive && _slots[slot].Generation == generation;

    internal ref TweenSlot Slot(int slot) => ref _slots[slot];

    private Tween Make(Node? node, TweenProperty property, Vector4 to, float duration)
    {
        // A node's tween list lives in one runner's slots; a tween from another scene takes the node over.
        if (node is not null && node.TweenOwner is { } previous && previous != this) previous.Cancel(node);

        int slot;
        if (_freeCount > 0) slot = _free[--_freeCount];
        else
        {
            if (_slotCount == _slots.Length) Array.Resize(ref _slots, _slots.Length * 2);
            slot = _slotCount++;
        }

        ref var s = ref _slots[slot];
        var generation = s.Generation + 1;
        s = default;
        s.Generation = generation;
        s.Alive = true;
        s.Property = property;
        s.Target = node;
        s.To = to;
        s.Duration = MathF.Max(0f, duration);
        s.Legs = 1;
        s.CreatedFrame = clock.Frame;
        s.PrevOnNode = -1;
        s.NextOnNode = -1;
        if (node is not null)
        {
            s.NextOnNode = node.TweenHead;
            if (node.TweenHead >= 0) _slots[node.TweenHead].PrevOnNode = slot;
            node.TweenHead = slot;
            node.TweenCount++;
            node.TweenOwner = this;
        }

        if (_activeCount == _active.Length) Array.Resize(ref _active, _active.Length * 2);
        _active[_activeCount++] = (slot, generation);
        Count++;
        LastSlot = slot;
        return new Tween(this, slot, generation);
    }

    internal void Free(int slot)
    {
        ref var s = ref _slots[slot];
        if (!s.Alive) return;
        if (s.Target is { } node)
        {
            if (s.PrevOnNode >= 0) _slots[s.PrevOnNode].NextOnNode = s.NextOnNode;
            else node.TweenHead = s.NextOnNode;
            if (s.NextOnNode >= 0) _slots[s.NextOnNode].PrevOnNode = s.PrevOnNode;
            if (--node.TweenCount == 0) node.TweenOwner = null;
        }
        var generation = s.Generation;
        s = default;
        s.Generation = generation;
        if (_freeCount == _free.Length) Array.Resize(ref _free, _free.Length * 2);
        _free[_freeCount++] = slot;
        Count--;
    }

    private void Advance(int slot)
    {
        ref var s = ref _slots[slot];
        // A tween made during this frame starts moving with the next one.
        if (s.CreatedFrame == clock.Frame) return;
        s.Elapsed += s.RealTime ? clock.RealDelta : clock.Delta;

        if (!s.Started)
        {
            if (s.Elapsed < s.Delay) return;
            s.Elapsed -= s.Delay;
            Begin(slot);
        }

        var duration = s.Duration;
        var legs = s.Legs;
        bool finished;
        int leg;
        float t;
        if (duration <= 0f)
        {
            finished = legs > 0;
            leg = Math.Max(0, legs - 1);
            t = 1f;
        }
        else
        {
            var legsDone = s.Elapsed / duration;
            finished = legs > 0 && legsDone >= legs;
            if (finished) { leg = legs - 1; t = 1f; }
            else { leg = (int)legsDone; t = legsDone - leg; }
        }

        if (s.PingPong && (leg & 1) == 1) t = 1f - t;
        if (!s.Muted) Apply(ref s, Easing.Apply(s.Ease, t));

        if (!finished) return;
        var done = s.OnComplete;
        Free(slot);
        done?.Invoke();
    }

    private void Begin(int slot)
    {
        ref var s = ref _slots[slot];
        s.Started = true;
        var node = s.Target;
        if (node is not null && s.Property != TweenProperty.Value)
        {
            // The newest tween on a property wins. The one it overrides falls silent but keeps its time:
            // it still completes (chains go on) and still counts as tweening until then.
            var channel = Channel(s.Property);
            for (var other = node.TweenHead; other >= 0; other = _slots[other].NextOnNode)
            {
                ref var o = ref _slots[other];
                if (other != slot && o.Started && Channel(o.Property) == channel) o.Muted = true;
            }
        }

        if (!s.FromGiven) s.From = Read(s.Property, node!);
        if (s.Relative) s.To += s.From;
        if (s.Property == TweenProperty.Rotation) s.To.X = s.From.X + DeltaAngle(s.From.X, s.To.X);
    }

    private static int Channel(TweenProperty p) => p is TweenProperty.LocalPosition or TweenProperty.WorldPosition or TweenProperty.Arc ? 0 : (int)p;

    private static Vector4 Read(TweenProperty property, Node node) => property switch
    {
        TweenProperty.LocalPosition => new Vector4(node.Position, 0, 0),
        TweenProperty.WorldPosition or TweenProperty.Arc => new Vector4(node.WorldPosition, 0, 0),
        TweenProperty.Rotation => new Vector4(node.Rotation, 0, 0, 0),
        TweenProperty.Scale => new Vector4(node.Scale, 0, 0),
        TweenProperty.Alpha => new Vector4(node.Alpha, 0, 0, 0),
        TweenProperty.OwnAlpha => new Vector4(node.Tint.A, 0, 0, 0),
        TweenProperty.Color => new Vector4(node.Tint.R, node.Tint.G, node.Tint.B, node.Tint.A),
        _ => default,
    };

    private static void Apply(ref TweenSlot s, float e)
    {
        var v = s.From + (s.To - s.From) * e;
        var node = s.Target;
        switch (s.Property)
        {
            case TweenProperty.LocalPosition: node!.Position = new Vector2(v.X, v.Y); break;
            case TweenProperty.WorldPosition: node!.WorldPosition = new Vector2(v.X, v.Y); break;
            case TweenProperty.Rotation: node!.Rotation = v.X; break;
            case TweenProperty.Scale: node!.Scale = new Vector2(v.X, v.Y); break;
            case TweenProperty.Alpha: node!.Alpha = v.X; break;
            case TweenProperty.OwnAlpha: node!.Tint = node.Tint.WithAlpha(v.X); break;
            case TweenProperty.Color: node!.Tint = new Rgba(v.X, v.Y, v.Z, v.W); break;
            case TweenProperty.Value: s.Setter!(v.X); break;
            case TweenProperty.Arc:
                {
                    var p0 = new Vector2(s.From.X, s.From.Y);
                    var p3 = new Vector2(s.To.X, s.To.Y);
                    node!.WorldPosition = Bezier(p0, s.HandleStart, s.HandleEnd, p3, e);
                    if (s.Orient)
                    {
                        var d = BezierTangent(p0, s.HandleStart, s.HandleEnd, p3, Math.Clamp(e, 0f, 1f));
                        if (d.LengthSquared() > 1e-8f) node.Rotation = MathF.Atan2(d.Y, d.X) * (180f / MathF.PI);
                    }
                    break;
                }
        }
    }

    internal static Vector2 Bezier(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1f - t;
        return u * u * u * p0 + 3f * u * u * t * p1 + 3f * u * t * t * p2 + t * t * t * p3;
    }

    private static Vector2 BezierTangent(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        var u = 1f - t;
        return 3f * u * u * (p1 - p0) + 6f * u * t * (p2 - p1) + 3f * t * t * (p3 - p2);
    }

    /// <summary>The signed turn from one angle to another by the shorter way, in (-180, 180].</summary>
    public static float DeltaAngle(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f) d -= 360f;
        else if (d <= -180f) d += 360f;
        return d;
    }
}

/// <summary>What an alpha tween fades: the node with everything below it, or its own picture alone.</summary>
public enum AlphaScope : byte { WithDescendants, OwnPicture }
