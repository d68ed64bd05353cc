using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The corrupted shrine's spell and the towers' shots.</summary>
// TODO: being written in this step.
public sealed class StructureAttacks(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
