using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Battle;

/// <summary>The turn order of the current battle and the hand-over from one character to the next.</summary>
public sealed class TurnOrder(Generator generator)
{
    readonly Generator generator = generator;

    /// <summary>
    /// The turn order of the current battle, fixed when it starts; spawns join at the end and a dying character
    /// leaves only once its fade-out is over.
    /// </summary>
    public readonly List<CharacterObject> charactersInBattle = [];

    // The character whose turn it is, and where it stood in the order, so that the next one is found even
    // after the current one has left the list.
    CharacterObject? characterOnTurn;
    int indexOnTurn = -1;

    public void RemoveFromCharacterInBattle(CharacterObject character)
    {
        var index = charactersInBattle.IndexOf(character);
        if (index < 0) return;
        charactersInBattle.RemoveAt(index);
        // Whoever followed it moved up one place.
        if (index <= indexOnTurn) indexOnTurn--;
    }

    /// <summary>Gives the first turn of a battle to a character.</summary>
    public void StartTurnOf(CharacterObject character)
    {
        characterOnTurn = character;
        indexOnTurn = charactersInBattle.IndexOf(character);
        character.Turn.AllowCharacterTurn();
        generator.Root.Run(InitiateNewCharTurn(character), nameof(InitiateNewCharTurn));
    }

    /// <summary>Ends the current turn and gives the next one to the next living character in the order, wrapping round.</summary>
    public void SetNextCharacterTurnSequence()
    {
        // The character on its turn is the one whose turn flag is up, or the one that was given the turn last.
        if ((charactersInBattle.FirstOrDefault(c => c.isCharacterTurn) ?? characterOnTurn) is { } current)
        {
            current.isCharacterTurn = false;
            var index = charactersInBattle.IndexOf(current);
            if (index >= 0) indexOnTurn = index;
        }
        if (charactersInBattle.Count == 0) return;

        for (var step = 1; step <= charactersInBattle.Count; step++)
        {
            var index = Mod(indexOnTurn + step, charactersInBattle.Count);
            var candidate = charactersInBattle[index];
            if (!candidate.isCharacterActive || candidate.charStats is not { healthPoints: > 0 }) continue;
            characterOnTurn = candidate;
            indexOnTurn = index;
            candidate.Turn.AllowCharacterTurn();
            generator.Root.Run(InitiateNewCharTurn(candidate), nameof(InitiateNewCharTurn));
            return;
        }
    }

    // TODO: being written in this step. A character that joins a battle already running takes the last place.
    public void AddToBattle(CharacterObject character) => charactersInBattle.Add(character);

    // TODO: being written in this step.
    public void StartBattleResolve() { }

    static int Mod(int value, int count) => ((value % count) + count) % count;

    /// <summary>The start of one character's turn: the camera, the hero's rolls and upkeep, then control or the NPC's turn.</summary>
    public Sequence InitiateNewCharTurn(CharacterObject character)
    {
        yield return Wait.Seconds(1f);
        // TODO: the camera goes to the character once the battle camera follows characters.

        if (character.typeOfCharacterControl != CharacterObject.TypeOfCharacterObject.player)
        {
            yield return Wait.Seconds(1.5f);
            // TODO: the NPC behaviour takes the turn here; it runs the upkeep itself before it acts.
            yield break;
        }

        yield return Wait.Seconds(0.5f);
        // TODO: the thunder of a storm may strike the hero here, once the weather is on the map.
        var traits = character.Traits;
        traits.SetCharTraitsConditionsStatusResolve();
        if (character.Upkeep.RefreshAfterTurn())
        {
            // The upkeep has already passed the turn on; a trait must not make this hero act in another's turn.
            traits.DropPendingReaction();
            yield break;
        }
        if (traits.willHaveTraitConditionStatusDisplay)
        {
            traits.SetTraitsConditionAnimation();
            traits.SetActionAfterTraitConditionDisplay();
            yield break;
        }

        character.Turn.AllowCharacterMove();
        character.Turn.HandControlToPlayer();
        traits.CheckForTraitsAfterBeginningNewTurnInterropible();
    }
}
