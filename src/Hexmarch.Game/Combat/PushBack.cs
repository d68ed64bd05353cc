using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Combat;

/// <summary>
/// A character shoved one cell on, away from where the blow came from. With nowhere to go it is slammed against
/// the obstacle and stunned, unless it is sturdy. A push costs nothing and passes no turn.
/// </summary>
public sealed class PushBack(CharacterObject character)
{
    readonly CharacterObject character = character;

    /// <summary>How many turns a character slammed against an obstacle stays stunned.</summary>
    public const int SlamStun = 2;

    Generator Map => character.mapGenerator;

    /// <summary>
    /// Whether a push is still carrying this character to its new cell and whatever waits there. An action that
    /// pushed someone closes only once this is over, so the victim never gets a turn it is about to lose.
    /// </summary>
    public bool IsBeingPushed => character.Scene?.Sequences.IsRunning(character.Root, nameof(PushCharacterBackTo)) ?? false;

    public void PushBackRelativeTo(CharacterObject attackingChar, HexPoint relativePoint)
    {
        var direction = GetDirectionOfTheMovementBetweenTwoPoinsForAnyRange(relativePoint, character.myPoint);
        var destination = character.myPoint.Neighbour((HexDirection)direction);
        if (Map.Grid.Cells.Contains(destination) && Map.Queries.IsCellAccessible(destination))
        {
            character.Root.Run(PushCharacterBackTo(destination), nameof(PushCharacterBackTo));
            return;
        }

        var status = character.Status;
        if (status.turnsStunned > 0) return;
        var stats = character.Stats;
        if (stats.positiveTraits.Contains(Trait.Sturdy))
        {
            character.Traits.currentTraitToDisplay = (int)Trait.Sturdy;
            character.Traits.SetTraitsConditionAnimation();
            return;
        }
        character.Moves.SetStunned(SlamStun);
        character.Texts.SetStunnedText();
        var console = character.manager.Console;
        if (character.typeOfCharacterControl == TypeOfCharacterObject.player)
            console.SetMessagePlayerStunned(stats, stats, status.turnsStunned);
        else console.SetMessageNPCStunned(attackingChar.Stats, stats, status.turnsStunned);
    }

    /// <summary>The side of <paramref name="pointA"/> by which the shortest way to <paramref name="pointB"/> leaves it, at any range.</summary>
    public int GetDirectionOfTheMovementBetweenTwoPoinsForAnyRange(HexPoint pointA, HexPoint pointB)
    {
        var path = Map.Grid.Cells.Paths.FindPath(pointA, pointB, BoardQueries.GiveAlwaysTrue, Targeting.UnitStep, HexPoint.Distance);
        return path is { Count: > 1 } ? CombatRules.DirectionCode(pointA, path[1]) : 0;
    }

    public Sequence PushCharacterBackTo(HexPoint point)
    {
        if (character.Stats.healthPoints <= 0) yield break;
        yield return Wait.For(character.Steps.Slide(point));
        yield return Wait.For(character.NpcWalk.Arrive(NpcWalk.PushArrival));
    }
}
