/*
 * Turns a tween's linear progress into the factor TweenRunner uses to blend from start value to
 * target. Advance passes in the current leg's progress, already mirrored on a ping-pong's way
 * back, and Apply picks the formula by the slot's Ease. No state is kept between calls.
 */
namespace Hexmarch.Engine.Tweens;

/// <summary>How a tween's progress is shaped. Tweens are linear unless told otherwise.</summary>
public enum Ease : byte
{
    /// <summary>
    /// Must stay the zero value: Make resets each slot to default, which is what leaves an unshaped
    /// tween linear.
    /// </summary>
    Linear,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InSine, OutSine, InOutSine,
    InExpo, OutExpo, InOutExpo,
    InBack, OutBack,
    OutBounce,
    /// <summary>Jumps out to the target and shakes back to the start, ending where it began.</summary>
    Punch,
}

public static class Easing
{
    /// <summary>Shapes a progress of 0 to 1. Every curve but <see cref="Ease.Punch"/> runs from 0 to 1.</summary>
    public static float Apply(Ease ease, float t)
    {
        const float back = 1.70158f;
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: { var u = 1f - t; return 1f - u * u * u; }
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - 4f * (1f - t) * (1f - t) * (1f - t);
            case Ease.InSine: return 1f - MathF.Cos(t * MathF.PI / 2f);
            case Ease.OutSine: return MathF.Sin(t * MathF.PI / 2f);
            case Ease.InOutSine: return (1f - MathF.Cos(t * MathF.PI)) / 2f;
            // Unguarded, the curve would start at 2^-10, about 0.001, not 0.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * (t - 1f));
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            // Dips to about -0.1 near t = 0.42, so the driven value first backs away past its
            // start; OutBack mirrors this and overshoots to about 1.1.
            case Ease.InBack: return t * t * ((back + 1f) * t - back);
            case Ease.OutBack: { var u = t - 1f; return 1f + u * u * ((back + 1f) * u + back); }
            case Ease.OutBounce: return Bounce(t);
            case Ease.Punch:
                if (t <= 0f || t >= 1f) return 0f;
                // Five half-swings that die away linearly.
                return MathF.Sin(t * MathF.PI * 5f) * (1f - t);
            default: return t;
        }
    }

    private static float Bounce(float t)
    {
        // As n is d squared, the first parabola reaches 1 at t = 1/d. Later branches recentre t on
        // their own dip: 0.5 becomes about -0.045, giving 0.0156 + 0.75.
        const float n = 7.5625f, d = 2.75f;
        if (t < 1f / d) return n * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return n * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return n * t * t + 0.9375f; }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
