using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The druid's jump, nature call and entangling roots.</summary>
// TODO: being written in this step.
public sealed class DruidAbilities(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
