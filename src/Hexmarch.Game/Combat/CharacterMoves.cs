using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Combat;

/// <summary>The character's walks and forced moves on the map.</summary>
public sealed class CharacterMoves(CharacterObject character)
{
    readonly CharacterObject character = character;

    // TODO: the path walks come with movement; until then every move is refused, and a flight passes the turn.
    public int MoveTo(HexPoint thisPoint) => -1;

    // TODO: the stun with its look comes with the battle's moves; until then a stun shows only its word and its line.
    public void SetStunned(int turnsStunned) { }

    // TODO: the test of human flesh comes with the battle's moves; until then nobody counts as human and vampires do not feed.
    public bool GetIsHuman() => false;

    // TODO: being written in this step.
    public bool IsMoveLeftOrRight(HexPoint fromPoint, HexPoint toPoint) => false;

    // TODO: being written in this step.
    public int MoveHostileTo(HexPoint thisPoint) => -1;

    // TODO: being written in this step.
    public void MoveEnemyCloserToPlayerAlliedTempPlayerCharacter() { }

    // TODO: being written in this step.
    public void MoveCloserToEnemyCharacter() { }

    // TODO: being written in this step.
    public void MakeRandomBlindedMove() { }

    // TODO: being written in this step.
    public void MakeRandomMoveWhileBlind() { }

    // TODO: being written in this step.
    public void EndCharacterTurn() { character.Status.howTimesLoopedTryingAction = 0; character.canMove = true; character.Parts.charSelection.Hide(); character.mapGenerator.Turns.SetNextCharacterTurnSequence(); }

    // TODO: being written in this step.
    public void MoveFoward() { }
}
