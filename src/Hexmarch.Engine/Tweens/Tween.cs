namespace Hexmarch.Engine.Tweens;

/// <summary>
/// A running tween, to shape with the fluent calls right after it was made:
/// <c>scene.Tweens.Move(node, to, 0.2f).Delay(0.1f).Ease(Ease.OutExpo).OnComplete(...)</c>.
/// A handle of a tween that ended or was cancelled does nothing.
/// </summary>
public readonly struct Tween
{
    private readonly TweenRunner? _runner;
    private readonly int _slot;
    private readonly int _generation;

    internal Tween(TweenRunner runner, int slot, int generation)
    {
        _runner = runner;
        _slot = slot;
        _generation = generation;
    }

    /// <summary>True until the tween completes or is cancelled.</summary>
    public bool IsActive => _runner is not null && _runner.IsAlive(_slot, _generation);

    /// <summary>Waits before starting; the start value is read when the delay ends.</summary>
    public Tween Delay(float seconds)
    {
        if (IsActive) _runner!.Slot(_slot).Delay = MathF.Max(0f, seconds);
        return this;
    }

    public Tween Ease(Ease ease)
    {
        if (IsActive) _runner!.Slot(_slot).Ease = ease;
        return this;
    }

    /// <summary>
    /// Goes there and back: <paramref name="legs"/> counts each way, so 2 is there and back and ends at the start;
    /// -1 never ends. The completion runs after the last leg.
    /// </summary>
    public Tween PingPong(int legs = 2)
    {
        if (IsActive) { ref var s = ref _runner!.Slot(_slot); s.Legs = legs == 0 ? 1 : legs; s.PingPong = true; }
        return this;
    }

    /// <summary>Plays from the start again <paramref name="times"/> in all; -1 never ends.</summary>
    public Tween Loops(int times)
    {
        if (IsActive) { ref var s = ref _runner!.Slot(_slot); s.Legs = times == 0 ? 1 : times; s.PingPong = false; }
        return this;
    }

    /// <summary>Runs on real seconds, whatever the time scale.</summary>
    public Tween RealTime()
    {
        if (IsActive) _runner!.Slot(_slot).RealTime = true;
        return this;
    }

    /// <summary>Treats the target as an offset from the start value.</summary>
    public Tween Relative()
    {
        if (IsActive) _runner!.Slot(_slot).Relative = true;
        return this;
    }

    /// <summary>On an arc: turns the node along its direction of flight (0 degrees faces +x).</summary>
    public Tween OrientAlongPath()
    {
        if (IsActive) _runner!.Slot(_slot).Orient = true;
        return this;
    }

    /// <summary>Runs once the tween reaches its end; never after a cancel.</summary>
    public Tween OnComplete(Action action)
    {
        if (IsActive) _runner!.Slot(_slot).OnComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is, without its completion.</summary>
    public void Cancel()
    {
        if (IsActive) _runner!.Free(_slot);
    }
}
