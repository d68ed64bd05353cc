namespace Hexmarch.Game.Characters;

/// <summary>The start of a character's turn: action points, the selection ring, staggering.</summary>
public sealed class TurnStart(CharacterObject character)
{
    readonly CharacterObject character = character;
}
