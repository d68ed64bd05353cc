namespace Hexmarch.Game.Characters;

/// <summary>The start of a character's turn: action points, the selection ring, staggering.</summary>
public sealed class TurnStart(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void AllowCharacterTurn() { } // TODO: being written in this step.

    public void SetCharacterTurn() { } // TODO: being written in this step.

    public void SetStaggered(int pointsStaggered) { } // TODO: being written in this step.

    public void AllowCharacterMove() { } // TODO: being written in this step.

    public void SetSelectedCharacter() { } // TODO: being written in this step.
}
