using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Moves;

/// <summary>
/// A battle on the arena's open patch: the walker in the middle holding the turn, a second hero and an enemy far
/// off, so a turn that passes lands on the second hero, and one that passes twice reaches the enemy.
/// </summary>
sealed class WalkField : IDisposable
{
    public WalkField(TypeOfCharacterObject side = TypeOfCharacterObject.player, int actionPoints = 5, int difficulty = 1)
    {
        Arena = new Arena(difficulty);
        Map.Battle.isBattleMode = true;
        Walker = Arena.Put(side, Arena.Centre);
        Next = Arena.Put(TypeOfCharacterObject.player, Arena.At(HexDirection.West, 5));
        Last = Arena.Put(TypeOfCharacterObject.enemy, Arena.At(HexDirection.SouthWest, 5));
        Walker.isCharacterTurn = true;
        Walker.canMove = true;
        Walker.Stats.actionPoints = actionPoints;
        // A hero's first lethal blow only brings it to the brink; these walkers are already there.
        Walker.Status.isNearDeath = true;
    }

    public Arena Arena { get; }
    public Generator Map => Arena.Map;
    public CharacterObject Walker { get; }
    public CharacterObject Next { get; }
    public CharacterObject Last { get; }

    /// <summary>The cell the given steps East of the middle.</summary>
    public HexPoint East(int steps) => Arena.At(HexDirection.East, steps);

    public WalkableCell Cell(HexPoint point) => Arena.Cell(point);

    /// <summary>Ground that costs 2 to enter from the plain.</summary>
    public void Forest(HexPoint point) => Cell(point).typeOfTile = WalkableCell.TileType.Forest;

    /// <summary>High ground that costs 3 to climb from the plain.</summary>
    public void Cliff(HexPoint point) => Cell(point).terrainElevationValue = 2;

    public void Run(float seconds) => Arena.Game.Run(seconds);

    /// <summary>Who holds the turn now, by the order's turn flags.</summary>
    public IEnumerable<CharacterObject> TurnHolders => Map.Turns.charactersInBattle.Where(c => c.isCharacterTurn);

    public void Dispose() => Arena.Dispose();
}
