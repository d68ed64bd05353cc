using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>Spirit raised and lowered for the company, and the traits that touch everyone in the battle.</summary>
public sealed class Morale(Generator generator)
{
    readonly Generator generator = generator;
}
