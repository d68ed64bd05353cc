using Hexmarch.Game.Characters;

namespace Hexmarch.Game.Presentation;

/// <summary>The speech balloon and the heroes' lines.</summary>
public sealed class CharacterSpeech(CharacterObject character)
{
    readonly CharacterObject character = character;

    public void SetSpeech(string speechString) { } // TODO: being written in this step.

    public void SetCharacterPlayerSpeechOnHisTurn() { } // TODO: being written in this step.

    public void SetCharacterPlayerSpeechOnGrave(bool itsAlreadyOpen) { } // TODO: being written in this step.

    public void SetCharacterPlayerSpeechNearBreakableRock() { } // TODO: being written in this step.
}
