using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>The turn order of the current battle and the hand-over from one character to the next.</summary>
public sealed class TurnOrder(Generator generator)
{
    readonly Generator generator = generator;
}
