using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>Pooled visual effects and floating texts, reused once hidden.</summary>
public sealed class EffectPool(Generator generator)
{
    readonly Generator generator = generator;
}
