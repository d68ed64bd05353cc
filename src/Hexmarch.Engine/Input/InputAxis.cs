namespace Hexmarch.Engine.Input;

/// <summary>
/// A game axis from two sets of keys, -1 to 1. It moves toward the held direction at <see cref="Sensitivity"/>
/// per second and back to rest at <see cref="Gravity"/> per second; turning round snaps through zero at once,
/// so a reversal never drifts the wrong way first.
/// </summary>
public sealed class InputAxis(string name, Key[] negative, Key[] positive)
{
    public string Name { get; } = name;

    public float Sensitivity { get; init; } = 3f;

    public float Gravity { get; init; } = 3f;

    public float Value { get; private set; }

    /// <summary>The direction held now: -1, 0 or 1 (both sides held cancel out).</summary>
    public float Raw { get; private set; }

    internal void Update(InputState state, float seconds)
    {
        var target = 0f;
        foreach (var k in positive) if (state.Held(k)) { target += 1; break; }
        foreach (var k in negative) if (state.Held(k)) { target -= 1; break; }
        Raw = target;
        if (target != 0 && MathF.Sign(target) != MathF.Sign(Value) && Value != 0) Value = 0;
        var rate = target != 0 ? Sensitivity : Gravity;
        var step = rate * MathF.Max(0, seconds);
        Value = Value < target ? MathF.Min(target, Value + step) : MathF.Max(target, Value - step);
    }

    internal void Reset()
    {
        Value = 0;
        Raw = 0;
    }
}
