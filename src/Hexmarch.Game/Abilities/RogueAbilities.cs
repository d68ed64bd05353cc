using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The rogue's invisibility, marked target and blinding powder.</summary>
// TODO: being written in this step.
public sealed class RogueAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
