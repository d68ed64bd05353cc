using Hexmarch.Game.Map;

namespace Hexmarch.Game.Characters;

/// <summary>Single characters spawned while a battle runs: risen skeletons, conjured creatures, a few fixed kinds.</summary>
public sealed class Summons(Generator generator)
{
    readonly Generator generator = generator;
}
