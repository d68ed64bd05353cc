using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>Pooled visual effects and floating texts, reused once hidden.</summary>
public sealed class EffectPool(Generator generator)
{
    readonly Generator generator = generator;

    public Node ReturnOrCreateEffect(HexPoint point, int effectNumber) => new(); // TODO: being written in this step.

    public void PlayEffect(HexPoint point, int effectNumber) { } // TODO: being written in this step.
}
