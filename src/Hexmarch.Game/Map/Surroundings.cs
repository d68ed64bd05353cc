using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Map;

/// <summary>
/// Where a character stands and who stands around it: high ground, forests, roots, barricades, friends and
/// foes next to a point, and the party's numbers. The bonuses themselves are the callers'. Read-only, and
/// never random. Only side player counts as friendly here: allies at a hero's side lend it nothing.
/// </summary>
public sealed class Surroundings(MapGrid map, BoardQueries queries, Generator generator)
{
    IReadOnlyList<CharacterObject> Pool => generator.Pool.listOfCharacterGroups;

    IReadOnlyList<CharacterObject> Battle => generator.Turns.charactersInBattle;

    HexGrid<WalkableCell> Cells => map.Cells;

    WalkableCell CellOf(CharacterObject character) => Cells[character.myPoint];

    HexLayout.Neighbours NeighboursOf(HexPoint point) => Cells.Layout.NeighboursOf(point);

    // The ground under a character.

    public bool IsCharacterInHighGround(CharacterObject thisCharacter) => CellOf(thisCharacter).terrainElevationValue == 1;

    public bool IsCharacterInHigherGround(CharacterObject thisCharacter) => CellOf(thisCharacter).terrainElevationValue == 2;

    public bool IsCharacterInForest(CharacterObject thisCharacter) => CellOf(thisCharacter).IsForest();

    public bool IsCharacterInSpecialForest(CharacterObject thisCharacter) => CellOf(thisCharacter).IsSpecialTree();

    public bool IsCharacterInEntanglingRoots(CharacterObject thisCharacter) => CellOf(thisCharacter).IsEntanglingRoot();

    public int GetCurrentSpecialForestLevel(HexPoint thisPoint) => Cells[thisPoint].currentNumberOfObject;

    public int GetCurrentEntanglingRootLevel(HexPoint thisPoint) => Cells[thisPoint].currentNumberOfObject;

    /// <summary>One barricade on any side is enough.</summary>
    public bool IsCharacterInsideBarricade(CharacterObject thisCharacter) => Array.IndexOf(CellOf(thisCharacter).hasBarricade, true) >= 0;

    // Friends and foes on the six cells around a point.

    public bool HasFriendlyCharactersNextTo(HexPoint myPoint) => NumberOfFriendlyCharactersNextTo(myPoint) > 0;

    /// <summary>The heroes next to the point, in neighbour order, in a new list.</summary>
    public bool HasFriendlyCharactersNextTo(HexPoint myPoint, out List<CharacterObject> listWithCharacters)
    {
        listWithCharacters = [];
        foreach (var next in NeighboursOf(myPoint))
            if (queries.HasPlayerCharacterIn(next, out var hero)) listWithCharacters.Add(hero!);
        return listWithCharacters.Count > 0;
    }

    public int NumberOfFriendlyCharactersNextTo(HexPoint myPoint) => Count(myPoint, queries.HasPlayerCharacterIn);

    /// <summary>A hero on another point within the range, walking the reach in the order it spreads.</summary>
    public bool HasFriendlyCharactersNearUpToRange(HexPoint myPoint, int maxRange)
    {
        foreach (var point in Cells.Reach.PointsInRange(myPoint, maxRange))
            if (point != myPoint && queries.HasPlayerCharacterIn(point)) return true;
        return false;
    }

    public bool IsCharacterPlayerNearAnotherPlayerCharacter(CharacterObject thisCharacter) =>
        HasFriendlyCharactersNextTo(thisCharacter.myPoint);

    public bool IsSurroundedByNumberOfEnemies(HexPoint myPoint, int numberOfEnemies) => Count(myPoint, queries.HasEnemy) >= numberOfEnemies;

    public bool IsCharacterPlayerSurroundedByEnemiesNumber(CharacterObject thisCharacter, int numberOfEnemies, out int totalNumberOfEnemies)
    {
        totalNumberOfEnemies = Count(thisCharacter.myPoint, queries.HasHostileIn);
        return totalNumberOfEnemies >= numberOfEnemies;
    }

    // The kind of the first enemy on each neighbour decides; another enemy behind it on the same cell does not count.

    public bool HasEnemySpidersNearby(HexPoint thisPoint) => HasEnemyKindNextTo(thisPoint, kind => kind.IsSpider());

    public bool HasEnemyUndeadNearby(HexPoint thisPoint) => HasEnemyKindNextTo(thisPoint, kind => kind.IsUndead());

    public bool HasEnemyBeastsNearby(HexPoint thisPoint) => HasEnemyKindNextTo(thisPoint, kind => kind.IsBeast());

    bool HasEnemyKindNextTo(HexPoint thisPoint, Func<CreatureKind, bool> isKind)
    {
        foreach (var next in NeighboursOf(thisPoint))
            if (queries.HasHostileNPCIn(next, out var enemy) && isKind(enemy!.Stats.Kind)) return true;
        return false;
    }

    int Count(HexPoint point, Func<HexPoint, bool> holds)
    {
        var count = 0;
        foreach (var next in NeighboursOf(point))
            if (holds(next)) count++;
        return count;
    }

    // The party's numbers.

    /// <summary>Heroes and allies against enemies, the active ones only; a hero under the player's control for a while and the townsfolk count for neither side.</summary>
    public bool PlayerInInferiorNumber()
    {
        int friends = 0, enemies = 0;
        foreach (var character in Battle)
        {
            if (!character.isCharacterActive) continue;
            switch (character.typeOfCharacterControl)
            {
                case TypeOfCharacterObject.player or TypeOfCharacterObject.allied: friends++; break;
                case TypeOfCharacterObject.enemy: enemies++; break;
            }
        }
        return friends < enemies;
    }

    /// <summary>Living heroes on the map, for sharing loot.</summary>
    public int GetNumberOfPlayerCharacterInGame() => Pool.Count(c =>
        c.typeOfCharacterControl == TypeOfCharacterObject.player && c.Root.Shown && c.charStats?.healthPoints > 0);

    /// <summary>Heroes of the battle wearing the amulet of fortune, fallen ones too.</summary>
    public int GetNumberOfPlayerCharWithAdditionalGold() => Battle.Count(c =>
        c.typeOfCharacterControl == TypeOfCharacterObject.player && c.charStats?.HasThisAmulet(Amulet.Fortune) == true);
}
