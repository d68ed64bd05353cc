using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Presentation;

/// <summary>The looping transparency pulses of the scenes' pictures.</summary>
public enum PulseKind
{
    /// <summary>Full rise and fall, 0 to 1 and back.</summary>
    SmoothColours,

    /// <summary>A lit window: up to 0.8, down to a low mark drawn anew each time, at a pace that wavers.</summary>
    WindowsFlickering,

    /// <summary>Between two limits set on the picture.</summary>
    AlphaFader,
}

/// <summary>
/// How one pulse runs: where its rise stops, the band its low mark is drawn from, and whether its pace is
/// drawn anew each cycle.
/// </summary>
public sealed record PulseRule(PulseKind Kind, float High, float LowFrom, float LowTo, bool WaveringPace = false)
{
    public static readonly PulseRule[] Rules =
    [
        new(PulseKind.SmoothColours, High: 1f, LowFrom: 0f, LowTo: 0f),
        new(PulseKind.WindowsFlickering, High: 0.8f, LowFrom: 0.66f, LowTo: 0.75f, WaveringPace: true),
        new(PulseKind.AlphaFader, High: 1f, LowFrom: 0f, LowTo: 0f),
    ];

    public static PulseRule Of(PulseKind kind) => Rules[(int)kind];
}

/// <summary>
/// Fades its pictures (its children) up and down for as long as it is shown. Each frame adds or takes frame
/// time / <see cref="fadeTime"/> with no clamping, so a rise can pass its mark by less than a step and the fall
/// starts from there. Hiding stops the pulse where it is.
/// </summary>
public sealed class TransparencyPulse : Node
{
    readonly PulseRule rule;
    readonly IRandom random;

    public float fadeTime = 1f;
    public float alphaMaxLimit;
    public float alphaMinLimit;
    public bool canLoop;

    public TransparencyPulse(PulseKind kind, IRandom random, string name = "") : base(name)
    {
        rule = PulseRule.Of(kind);
        this.random = random;
        alphaMaxLimit = rule.High;
        alphaMinLimit = rule.LowFrom;
    }

    public PulseKind Kind => rule.Kind;

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (Scene is null) return;
        canLoop = Visible;
        if (Visible) Run(Pulse());
    }

    Sequence Pulse()
    {
        var clock = Scene!.Clock;
        while (canLoop)
        {
            if (rule.WaveringPace) fadeTime = random.Range(0.9f, 1.1f);
            var high = rule.Kind == PulseKind.AlphaFader ? alphaMaxLimit : rule.High;
            while (Alpha < high)
            {
                Alpha += clock.Delta / fadeTime;
                yield return Wait.Frame();
            }
            yield return Wait.Frame();

            var low = rule.Kind == PulseKind.AlphaFader ? alphaMinLimit
                : rule.LowFrom == rule.LowTo ? rule.LowFrom : random.Range(rule.LowFrom, rule.LowTo);
            while (Alpha > low)
            {
                Alpha -= clock.Delta / fadeTime;
                yield return Wait.Frame();
            }
            yield return Wait.Frame();
        }
    }
}
