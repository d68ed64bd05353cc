using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The character's walks and forced moves on the map.</summary>
public sealed class CharacterMoves(CharacterObject character)
{
    readonly CharacterObject character = character;

    // TODO: the path walks come with movement; until then every move is refused, and a flight passes the turn.
    public int MoveTo(HexPoint thisPoint) => -1;

    // TODO: being written in this step. Stuns the character for the turns, with its look.
    public void SetStunned(int turnsStunned) { }

    // TODO: being written in this step. Whether the character is of human flesh.
    public bool GetIsHuman() => false;
}
