using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// One picture of a chain of drifting fog. Each drifts and grows for 10 s, fading in over the first half and
/// out over the second, and halfway through hands over to the next picture, so that the fog never stops.
/// </summary>
public sealed class NevoaScript : Image
{
    public const float HalfDrift = 5f;

    public Vector2 startPos = new(9f, -326f);
    public Vector2 ToPos = new(-78f, -348f);
    public Vector2 startScale = new(0.5f, 0.5f);
    public Vector2 ToScale = new(1.5f, 1.5f);

    /// <summary>The next picture of the chain.</summary>
    public NevoaScript? canThisNevoGo;

    /// <summary>May start when shown; the picture before sets it when it hands over.</summary>
    public bool IsClearToGo;

    /// <summary>Starts the chain when shown.</summary>
    public bool IsPrimary;

    public NevoaScript(Look? look = null, Vector2 size = default) : base(look, size, ImageMode.Simple)
    {
    }

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (Scene is null) return;
        if (Visible)
        {
            if (IsClearToGo || IsPrimary) Drift();
            return;
        }
        // Only this picture's own tweens stop: trees swaying and texts rising elsewhere carry on.
        ResetFog();
        Scene.Tweens.Cancel(this);
    }

    void ResetFog()
    {
        Position = startPos;
        Scale = startScale;
        Tint = Rgba.White.WithAlpha(0f);
    }

    void Drift()
    {
        IsClearToGo = false;
        // A drift that is just ending must not write its last values over the fresh start.
        Scene!.Tweens.Cancel(this);
        ResetFog();
        Run(DriftAndHandOver());
    }

    Sequence DriftAndHandOver()
    {
        var tweens = Scene!.Tweens;
        tweens.Tint(this, Rgba.White, HalfDrift);
        tweens.Move(this, ToPos, 2f * HalfDrift);
        tweens.Scale(this, ToScale, 2f * HalfDrift);
        // The fade out is a value tween of its own, since a second tint tween on the picture would replace the first.
        tweens.Value(1f, 0f, HalfDrift, a => Tint = Tint.WithAlpha(a), this).Delay(HalfDrift);
        yield return Wait.Seconds(HalfDrift);

        if (canThisNevoGo is { } next)
        {
            next.IsClearToGo = true;
            if (next.Visible) next.Drift();
        }
    }
}
