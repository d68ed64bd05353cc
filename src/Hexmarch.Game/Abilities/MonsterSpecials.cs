using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Abilities;

/// <summary>The witch mother's teleport, the abomination's quake blow, the spawner pits and the black skeleton.</summary>
// TODO: being written in this step.
public sealed class MonsterSpecials(CharacterObject character)
{
    readonly CharacterObject character = character;

    internal CharacterObject Owner => character;
}
