using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The character's attacks and the hits it takes from the ground.</summary>
public sealed class CharacterAttacks(CharacterObject character)
{
    readonly CharacterObject character = character;
}
