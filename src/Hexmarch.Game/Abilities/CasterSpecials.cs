using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The evil casters' raised elementals, fire of skeletons and the witch mother's spells.</summary>
// TODO: being written in this step.
public sealed class CasterSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
