using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Engine.Timing;

/// <summary>What a sequence waits for before its next step.</summary>
public abstract class Wait
{
    /// <summary>Called once per frame after the wait began; true when the sequence may go on.</summary>
    internal abstract bool Done(GameClock clock);

    /// <summary>Called when the sequence yields this wait.</summary>
    internal virtual void Begin(GameClock clock) { }

    /// <summary>Scaled seconds: slowed or sped up by the time scale.</summary>
    public static Wait Seconds(float seconds) => new TimeWait(seconds, real: false);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new TimeWait(seconds, real: true);

    /// <summary>One frame.</summary>
    public static Wait Frame() => new FrameWait();

    /// <summary>Until the condition holds, tested once a frame (and once at once).</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    /// <summary>Runs another sequence to its end, then goes on.</summary>
    public static Wait For(Sequence inner) => new NestedWait(inner);

    /// <summary>Until the tween completes or is cancelled.</summary>
    public static Wait For(Tween tween) => new TweenWait(tween);

    /// <summary>Until no tween runs or waits on the node.</summary>
    public static Wait UntilNotTweening(Node node) => new NodeTweensWait(node);

    private sealed class TweenWait(Tween tween) : Wait
    {
        internal override bool Done(GameClock clock) => !tween.IsActive;
    }

    private sealed class NodeTweensWait(Node node) : Wait
    {
        internal override bool Done(GameClock clock) => !node.IsTweening;
    }

    private sealed class TimeWait(float seconds, bool real) : Wait
    {
        private double _end;

        internal override void Begin(GameClock clock) => _end = (real ? clock.RealTime : clock.Time) + seconds;

        internal override bool Done(GameClock clock) => (real ? clock.RealTime : clock.Time) >= _end - 1e-6;
    }

    private sealed class FrameWait : Wait
    {
        private long _frame;

        internal override void Begin(GameClock clock) => _frame = clock.Frame;

        internal override bool Done(GameClock clock) => clock.Frame > _frame;
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool Done(GameClock clock) => condition();
    }

    internal sealed class NestedWait(Sequence inner) : Wait
    {
        internal Sequence Inner { get; } = inner;

        internal override bool Done(GameClock clock) => throw new InvalidOperationException("Nested waits are run by the runner.");
    }
}
