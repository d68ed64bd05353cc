using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The character's walks and forced moves on the map.</summary>
public sealed class CharacterMoves(CharacterObject character)
{
    readonly CharacterObject character = character;
}
