using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The character's walks and forced moves on the map.</summary>
public sealed class CharacterMoves(CharacterObject character)
{
    readonly CharacterObject character = character;

    public int MoveTo(HexPoint thisPoint) => -1; // TODO: being written in this step.
}
