using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The dark mage's dark shard, ritual area, circle of death and skull bombardment.</summary>
// TODO: being written in this step.
public sealed class DarkMageAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
