using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The healer's light beam, restoring beam, enlightened area and magic shield.</summary>
// TODO: being written in this step.
public sealed class HealerAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
