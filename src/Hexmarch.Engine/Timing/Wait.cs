using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tweens;

namespace Hexmarch.Engine.Timing;

/// <summary>
/// What a sequence waits for before its next step. A wait holds no state of its own, so one instance
/// may be yielded by many sequences at once.
/// </summary>
public abstract class Wait
{
    /// <summary>
    /// Called once per frame from the frame after the wait began, with the mark <see cref="Begin"/> gave;
    /// true when the sequence may go on.
    /// </summary>
    internal abstract bool Done(GameClock clock, double mark);

    /// <summary>Called when the sequence yields this wait; the result is kept by the sequence for <see cref="Done"/>.</summary>
    internal virtual double Begin(GameClock clock) => 0;

    /// <summary>Scaled seconds: slowed or sped up by the time scale.</summary>
    public static Wait Seconds(float seconds) => new TimeWait(seconds, real: false);

    /// <summary>Real seconds, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new TimeWait(seconds, real: true);

    /// <summary>One frame.</summary>
    public static Wait Frame() => FrameWait.Instance;

    /// <summary>Until the condition holds, tested once a frame from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new ConditionWait(condition);

    /// <summary>Runs another sequence to its end, then goes on.</summary>
    public static Wait For(Sequence inner) => new NestedWait(inner);

    /// <summary>Until the tween completes or is cancelled.</summary>
    public static Wait For(Tween tween) => new TweenWait(tween);

    /// <summary>Until no tween runs or waits on the node.</summary>
    public static Wait UntilNotTweening(Node node) => new NodeTweensWait(node);

    private sealed class TweenWait(Tween tween) : Wait
    {
        internal override bool Done(GameClock clock, double mark) => !tween.IsActive;
    }

    private sealed class NodeTweensWait(Node node) : Wait
    {
        internal override bool Done(GameClock clock, double mark) => !node.IsTweening;
    }

    private sealed class TimeWait(float seconds, bool real) : Wait
    {
        internal override double Begin(GameClock clock) => (real ? clock.RealTime : clock.Time) + seconds;

        internal override bool Done(GameClock clock, double mark) => (real ? clock.RealTime : clock.Time) >= mark - 1e-6;
    }

    // The runner never tests a wait in the frame it began, so one frame is simply always done.
    private sealed class FrameWait : Wait
    {
        internal static readonly FrameWait Instance = new();

        internal override bool Done(GameClock clock, double mark) => true;
    }

    private sealed class ConditionWait(Func<bool> condition) : Wait
    {
        internal override bool Done(GameClock clock, double mark) => condition();
    }

    internal sealed class NestedWait(Sequence inner) : Wait
    {
        internal Sequence Inner { get; } = inner;

        internal override bool Done(GameClock clock, double mark) => throw new InvalidOperationException("Nested waits are run by the runner.");
    }
}
