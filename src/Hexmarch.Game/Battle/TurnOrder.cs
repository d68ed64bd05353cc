using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>The turn order of the current battle and the hand-over from one character to the next.</summary>
public sealed class TurnOrder(Generator generator)
{
    readonly Generator generator = generator;

    /// <summary>The turn order of the current battle, rebuilt at each battle start.</summary>
    public readonly List<CharacterObject> charactersInBattle = [];

    public void RemoveFromCharacterInBattle(CharacterObject character) => charactersInBattle.Remove(character); // TODO: being written in this step.
}
