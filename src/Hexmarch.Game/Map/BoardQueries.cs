using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Map;

/// <summary>The side a character fights on. The numbers are stored with the battle.</summary>
// TODO: nests in the on-map character as CharacterObject.TypeOfCharacterObject once that class exists.
public enum TypeOfCharacterObject
{
    none = 0,
    player = 1,
    enemy = 2,
    civilian = 3,
    allied = 4,
    playerTempControl = 5,
}

/// <summary>What the board reads of a character standing on the map.</summary>
// TODO: the on-map character implements this over its own fields, and the queries hand back that class.
public interface IMapCharacter
{
    HexPoint myPoint { get; }

    /// <summary>Takes part in the battle. A dead character still fading out on its cell is no longer active.</summary>
    bool isCharacterActive { get; }

    TypeOfCharacterObject typeOfCharacterControl { get; }

    CharStats charStats { get; }

    /// <summary>Turns of invisibility left; above 0 while unseen.</summary>
    int turnsInvisible { get; }

    /// <summary>The pooled object is shown and running, not put away.</summary>
    bool IsActiveInScene { get; }
}

/// <summary>Who is on the board and what the adventure asks of it: the character pool, the turn order, the difficulty and the job.</summary>
// TODO: the character pool and the game manager fill this once characters stand on the map.
public interface IBoardSituation
{
    /// <summary>Every pooled character of the scene in creation order; it never shrinks.</summary>
    IReadOnlyList<IMapCharacter> listOfCharacterGroups { get; }

    /// <summary>The turn order of the current battle.</summary>
    IReadOnlyList<IMapCharacter> charactersInBattle { get; }

    /// <summary>0 easy, 1 normal, 2 hard.</summary>
    int gameDifficulty { get; }

    /// <summary>The number of the job or story quest being played.</summary>
    int selectedLevel { get; }
}

/// <summary>An empty board: no characters, easy, no job. The map stands alone until characters join it.</summary>
public sealed class EmptyBoard : IBoardSituation
{
    public IReadOnlyList<IMapCharacter> listOfCharacterGroups => [];
    public IReadOnlyList<IMapCharacter> charactersInBattle => [];
    public int gameDifficulty => 0;
    public int selectedLevel => 0;
}

/// <summary>
/// What lies on a cell and who stands on a point, for movement, targeting, NPC turns and map interactions.
/// Every query is read-only. Scans go in index order and the first that qualifies wins; an out parameter is
/// always written, with none when nothing qualified. Only the trap-avoiding predicate and the random leave
/// point draw random numbers.
/// </summary>
public sealed class BoardQueries(MapGrid map, Ambience ambience, IRandom random, IBoardSituation situation)
{
    /// <summary>A ranged enemy this many steps away or nearer counts as in range.</summary>
    public const int HostileRange = 8;

    /// <summary>Cells whose entry springs an ambush; the encounter set-up fills it.</summary>
    public readonly List<HexPoint> triggerAmbushPoints = [];

    /// <summary>Cells marked for the selected hero's move; the battle director fills it.</summary>
    public readonly List<HexPoint> pointsOfPossibleMove = [];

    /// <summary>Cells marked as the selected ability's targets; the battle director fills it.</summary>
    public readonly List<HexPoint> pointsOfPossibleTargets = [];

    HexGrid<WalkableCell> Cells => map.Cells;

    WalkableCell Cell(HexPoint point) => Cells[point];

    // Cell predicates, handed to path and range searches as the accessibility test. A point off the grid has no cell to enter.

    public bool IsCellAccessible(HexPoint point) =>
        Cells.TryGet(point, out var cell) && !cell.isOutOfMap && !cell.IsOcupied;

    /// <summary>
    /// An enemy's step that, on normal and hard, may shy away from a trap or a hazard: one draw in 3 on normal,
    /// 1 in 2 on hard. The draw is made on every ask, so one search can see a hazard open once and closed the next time.
    /// </summary>
    public bool IsCellAccessibleAndWillAvoidTrapsAccordingToDifficulty(HexPoint point)
    {
        var difficulty = situation.gameDifficulty;
        var avoid = random.Range(0, 4 - difficulty) == 1 && difficulty > 0;
        if (!IsCellAccessible(point)) return false;
        if (!avoid) return true;
        var cell = Cell(point);
        return !(cell.hasSpikedTrap || HasPlacedTrap(cell)
            || cell.Effects.TurnsLeft(GroundEffect.Flames) > 0 || cell.HasIceSpikeGround());
    }

    /// <summary>Targets may stand on the cell: only the border is refused.</summary>
    public bool IsCellAccessibleButTargetable(HexPoint point) => Cells.TryGet(point, out var cell) && !cell.isOutOfMap;

    public static bool GiveAlwaysTrue(HexPoint point) => true;

    static bool HasPlacedTrap(WalkableCell cell) => cell.hasPlayerTrap;

    // What lies on a cell.

    public bool IsChestEnding(HexPoint thisPoint) => Cell(thisPoint).IsChest();

    public bool IsPointFlower(HexPoint thisPoint) => Cell(thisPoint).IsFlower();

    /// <summary>
    /// The flower's item: 110 to 113 by which of the four flowers grows on the cell, as the cell keeps it and its
    /// picture shows it; 110 for anything else.
    /// </summary>
    public int GetFlowerIDAccordingToImage(HexPoint thisPoint)
    {
        var cell = Cell(thisPoint);
        return cell.IsFlower() && cell.currentNumberOfObject is >= 0 and < FlowerKinds
            ? ItemId.FirstFlower + cell.currentNumberOfObject
            : ItemId.FirstFlower;
    }

    const int FlowerKinds = 4;

    public bool IsPointAValidGroundTrap(HexPoint thisPoint)
    {
        var cell = Cell(thisPoint);
        return (cell.IsBrokenForest() || cell.hasGroundCover) && !cell.isRoad && !cell.IsForest();
    }

    public bool IsPointAGroundTrap(HexPoint thisPoint) => Cell(thisPoint).hasSpikedTrap;

    /// <summary>Dead wood of the haunted forest that stirs only while its fog hangs over the map.</summary>
    public bool IsPointAHauntedBrokenForest(HexPoint thisPoint)
    {
        var cell = Cell(thisPoint);
        return cell.IsBrokenForest() && cell.currentNumberOfObject == 1 && ambience.HauntedFogEffect;
    }

    public bool IsPointAPoisonMushroom(HexPoint thisPoint) => Cell(thisPoint).IsPoisonMushroom();

    public bool IsPointWithItemOnGround(HexPoint thisPoint) => Cell(thisPoint).itemOnGroundInfo is not null;

    public bool IsAnAmbushTriggerPoint(HexPoint pointToCheck) => triggerAmbushPoints.Contains(pointToCheck);

    public bool HasBreakableRockNear(HexPoint thisPoint) => HasBreakableRockNear(thisPoint, out _);

    /// <summary>The first breakable rock around the point, looking clockwise from the north-east; the point itself when there is none.</summary>
    public bool HasBreakableRockNear(HexPoint thisPoint, out HexPoint poinToReturn)
    {
        for (var side = HexDirection.NorthEast; side <= HexDirection.NorthWest; side++)
        {
            var next = thisPoint.Neighbour(side);
            if (Cells.TryGet(next, out var cell) && cell.IsBreakable)
            {
                poinToReturn = next;
                return true;
            }
        }
        poinToReturn = thisPoint;
        return false;
    }

    /// <summary>A free exit, drawn uniformly; none when every exit is taken, and a fleeing NPC then stays.</summary>
    public HexPoint? GetRandomValidEndPoint() => random.PickOrNone(map.leavePoints.Where(IsCellAccessible).ToList());

    // Who stands on a point. A character stands where its point is while it is active; when two share a
    // point, the one made first is found.

    /// <summary>The first active character on the point that passes the test, or none.</summary>
    public IMapCharacter? FirstOn(HexPoint point, Func<IMapCharacter, bool>? test = null)
    {
        foreach (var character in situation.listOfCharacterGroups)
            if (character.myPoint == point && character.isCharacterActive && (test is null || test(character)))
                return character;
        return null;
    }

    static bool Is(IMapCharacter c, TypeOfCharacterObject side) => c.typeOfCharacterControl == side;

    static bool IsEnemy(IMapCharacter c) => Is(c, TypeOfCharacterObject.enemy);

    static bool IsPlayer(IMapCharacter c) => Is(c, TypeOfCharacterObject.player);

    public bool HasCharacterIn(HexPoint thisPoint) => FirstOn(thisPoint) is not null;

    public bool HasCharacterIn(HexPoint thisPoint, out IMapCharacter? playerCharacter) => (playerCharacter = FirstOn(thisPoint)) is not null;

    public IMapCharacter? ReturnCharacterIn(HexPoint thisPoint) => FirstOn(thisPoint);

    public bool HasEnemy(HexPoint thisPoint) => FirstOn(thisPoint, IsEnemy) is not null;

    public bool HasHostileIn(HexPoint thisPoint) => FirstOn(thisPoint, IsEnemy) is not null;

    public bool HasHostileNPCIn(HexPoint thisPoint) => FirstOn(thisPoint, IsEnemy) is not null;

    public bool HasHostileNPCIn(HexPoint thisPoint, out IMapCharacter? playerCharacter) =>
        (playerCharacter = FirstOn(thisPoint, IsEnemy)) is not null;

    public bool HasPlayerCharacterIn(HexPoint thisPoint) => FirstOn(thisPoint, IsPlayer) is not null;

    public bool HasPlayerCharacterIn(HexPoint thisPoint, out IMapCharacter? playerCharacter) =>
        (playerCharacter = FirstOn(thisPoint, IsPlayer)) is not null;

    public bool HasNeutral(HexPoint thisPoint) => FirstOn(thisPoint, c => Is(c, TypeOfCharacterObject.civilian)) is not null;

    public bool HasNeutralOrAllied(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => Is(c, TypeOfCharacterObject.civilian) || Is(c, TypeOfCharacterObject.allied)) is not null;

    public bool HasNPCIn(HexPoint thisPoint, out IMapCharacter? npcharacter) =>
        (npcharacter = FirstOn(thisPoint, c => !IsPlayer(c))) is not null;

    public bool GetHasSpawnerHere(HexPoint thisPoint) => FirstOn(thisPoint, c => IsEnemy(c) && c.charStats.Kind.IsSpawner()) is not null;

    /// <summary>The farmer of the two farm jobs (5 and 9).</summary>
    public bool HasFarmerOnQuest(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => IsCivilianOfClass(c, CharClass.Farmer) && situation.selectedLevel is 5 or 9) is not null;

    /// <summary>The farmer who comes along: only on job 9.</summary>
    public IMapCharacter? GetFarmerOnQuest(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => IsCivilianOfClass(c, CharClass.Farmer) && situation.selectedLevel == 9);

    /// <summary>On jobs 5 and 6 the townsfolk on the map are the hostages to free.</summary>
    public bool HasCivilianWasHostage(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => IsCivilianOfClass(c, CharClass.Civilian) && situation.selectedLevel is 5 or 6) is not null;

    static bool IsCivilianOfClass(IMapCharacter c, CharClass kind) =>
        Is(c, TypeOfCharacterObject.civilian) && c.charStats.currentClass == (int)kind;

    // Adjacency.

    public bool IsThisPointNextToMe(HexPoint myPoint, HexPoint thisPoint) => HexPoint.Distance(myPoint, thisPoint) == 1;

    public bool HasHostileNextTo(IMapCharacter thisCharacter)
    {
        foreach (var next in Cells.Layout.NeighboursOf(thisCharacter.myPoint))
            if (HasHostileIn(next)) return true;
        return false;
    }

    public bool HasHostileNPCInNext(IMapCharacter thisCharacter, HexPoint thisPoint) => HasHostileNPCInNext(thisCharacter, thisPoint, out _);

    public bool HasHostileNPCInNext(IMapCharacter thisCharacter, HexPoint thisPoint, out IMapCharacter? characterToAttack)
    {
        characterToAttack = Cells.Contains(thisPoint) && IsThisPointNextToMe(thisCharacter.myPoint, thisPoint)
            ? FirstOn(thisPoint, IsEnemy) : null;
        return characterToAttack is not null;
    }

    public bool HasHostileNPCInAndInRange(IMapCharacter thisCharacter, HexPoint thisPoint) => HasHostileNPCInAndInRange(thisCharacter, thisPoint, out _);

    public bool HasHostileNPCInAndInRange(IMapCharacter thisCharacter, HexPoint thisPoint, out IMapCharacter? characterToAttack)
    {
        var enemy = FirstOn(thisPoint, IsEnemy);
        characterToAttack = enemy is not null && HexPoint.Distance(enemy.myPoint, thisCharacter.myPoint) <= HostileRange ? enemy : null;
        return characterToAttack is not null;
    }

    // Quest tiles: the tapped cell is the job's own.

    public bool HasCarriageAndIsTheFindWagonEvent(HexPoint thisPoint) => Cell(thisPoint).isQuestTile && situation.selectedLevel == 12;

    public bool HasChestAndIsFindChestEvent(HexPoint thisPoint) => Cell(thisPoint).isQuestTile && situation.selectedLevel == 1;

    // The marked cells, handed out as they are: callers read and fill the same lists.

    public List<HexPoint> GetPointsOfPossibleAction() => pointsOfPossibleMove;

    public List<HexPoint> GetPointsOfPossibleTargets() => pointsOfPossibleTargets;
}
