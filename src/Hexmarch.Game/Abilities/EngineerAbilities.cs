using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The war engineer's scorpio, barricade and explosive round.</summary>
// TODO: being written in this step.
public sealed class EngineerAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
