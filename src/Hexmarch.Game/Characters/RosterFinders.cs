using Hexmarch.Game.Map;

namespace Hexmarch.Game.Characters;

/// <summary>Finders of particular characters, the reveal and hiding of whole sides, and side switches.</summary>
public sealed class RosterFinders(Generator generator)
{
    readonly Generator generator = generator;
}
