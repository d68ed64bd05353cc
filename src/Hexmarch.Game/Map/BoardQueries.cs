using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Map;

/// <summary>
/// What lies on a cell and who stands on a point, for movement, targeting, NPC turns and map interactions.
/// Every query is read-only. Scans go in index order and the first that qualifies wins; an out parameter is
/// always written, with none when nothing qualified. Only the trap-avoiding predicate and the random leave
/// point draw random numbers.
/// </summary>
public sealed class BoardQueries(MapGrid map, Ambience ambience, IRandom random, Generator generator)
{
    // The pool and the adventure are read at each ask: the map stands before either exists, and a map with no
    // game scene around it is easy with no job.
    IReadOnlyList<CharacterObject> Pool => generator.Pool.listOfCharacterGroups;

    int GameDifficulty => generator.Manager?.gameDifficulty ?? 0;

    int SelectedLevel => generator.Manager?.selectedLevel ?? 0;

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
        var difficulty = GameDifficulty;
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
    public CharacterObject? FirstOn(HexPoint point, Func<CharacterObject, bool>? test = null)
    {
        foreach (var character in Pool)
            if (character.myPoint == point && character.isCharacterActive && (test is null || test(character)))
                return character;
        return null;
    }

    static bool Is(CharacterObject c, TypeOfCharacterObject side) => c.typeOfCharacterControl == side;

    static bool IsEnemy(CharacterObject c) => Is(c, TypeOfCharacterObject.enemy);

    static bool IsPlayer(CharacterObject c) => Is(c, TypeOfCharacterObject.player);

    public bool HasCharacterIn(HexPoint thisPoint) => FirstOn(thisPoint) is not null;

    public bool HasCharacterIn(HexPoint thisPoint, out CharacterObject? playerCharacter) => (playerCharacter = FirstOn(thisPoint)) is not null;

    public CharacterObject? ReturnCharacterIn(HexPoint thisPoint) => FirstOn(thisPoint);

    public bool HasEnemy(HexPoint thisPoint) => FirstOn(thisPoint, IsEnemy) is not null;

    public bool HasHostileIn(HexPoint thisPoint) => FirstOn(thisPoint, IsEnemy) is not null;

    public bool HasHostileNPCIn(HexPoint thisPoint) => FirstOn(thisPoint, IsEnemy) is not null;

    public bool HasHostileNPCIn(HexPoint thisPoint, out CharacterObject? playerCharacter) =>
        (playerCharacter = FirstOn(thisPoint, IsEnemy)) is not null;

    public bool HasPlayerCharacterIn(HexPoint thisPoint) => FirstOn(thisPoint, IsPlayer) is not null;

    public bool HasPlayerCharacterIn(HexPoint thisPoint, out CharacterObject? playerCharacter) =>
        (playerCharacter = FirstOn(thisPoint, IsPlayer)) is not null;

    public bool HasNeutral(HexPoint thisPoint) => FirstOn(thisPoint, c => Is(c, TypeOfCharacterObject.civilian)) is not null;

    public bool HasNeutralOrAllied(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => Is(c, TypeOfCharacterObject.civilian) || Is(c, TypeOfCharacterObject.allied)) is not null;

    public bool HasNPCIn(HexPoint thisPoint, out CharacterObject? npcharacter) =>
        (npcharacter = FirstOn(thisPoint, c => !IsPlayer(c))) is not null;

    public bool GetHasSpawnerHere(HexPoint thisPoint) => FirstOn(thisPoint, c => IsEnemy(c) && c.Stats.Kind.IsSpawner()) is not null;

    /// <summary>The farmer of the two farm jobs (5 and 9).</summary>
    public bool HasFarmerOnQuest(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => IsCivilianOfClass(c, CharClass.Farmer) && SelectedLevel is 5 or 9) is not null;

    /// <summary>The farmer who comes along: only on job 9.</summary>
    public CharacterObject? GetFarmerOnQuest(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => IsCivilianOfClass(c, CharClass.Farmer) && SelectedLevel == 9);

    /// <summary>On jobs 5 and 6 the townsfolk on the map are the hostages to free.</summary>
    public bool HasCivilianWasHostage(HexPoint thisPoint) =>
        FirstOn(thisPoint, c => IsCivilianOfClass(c, CharClass.Civilian) && SelectedLevel is 5 or 6) is not null;

    static bool IsCivilianOfClass(CharacterObject c, CharClass kind) =>
        Is(c, TypeOfCharacterObject.civilian) && c.Stats.currentClass == (int)kind;

    // Adjacency.

    public bool IsThisPointNextToMe(HexPoint myPoint, HexPoint thisPoint) => HexPoint.Distance(myPoint, thisPoint) == 1;

    public bool HasHostileNextTo(CharacterObject thisCharacter)
    {
        foreach (var next in Cells.Layout.NeighboursOf(thisCharacter.myPoint))
            if (HasHostileIn(next)) return true;
        return false;
    }

    public bool HasHostileNPCInNext(CharacterObject thisCharacter, HexPoint thisPoint) => HasHostileNPCInNext(thisCharacter, thisPoint, out _);

    public bool HasHostileNPCInNext(CharacterObject thisCharacter, HexPoint thisPoint, out CharacterObject? characterToAttack)
    {
        characterToAttack = Cells.Contains(thisPoint) && IsThisPointNextToMe(thisCharacter.myPoint, thisPoint)
            ? FirstOn(thisPoint, IsEnemy) : null;
        return characterToAttack is not null;
    }

    public bool HasHostileNPCInAndInRange(CharacterObject thisCharacter, HexPoint thisPoint) => HasHostileNPCInAndInRange(thisCharacter, thisPoint, out _);

    public bool HasHostileNPCInAndInRange(CharacterObject thisCharacter, HexPoint thisPoint, out CharacterObject? characterToAttack)
    {
        var enemy = FirstOn(thisPoint, IsEnemy);
        characterToAttack = enemy is not null && HexPoint.Distance(enemy.myPoint, thisCharacter.myPoint) <= HostileRange ? enemy : null;
        return characterToAttack is not null;
    }

    // Quest tiles: the tapped cell is the job's own.

    public bool HasCarriageAndIsTheFindWagonEvent(HexPoint thisPoint) => Cell(thisPoint).isQuestTile && SelectedLevel == 12;

    public bool HasChestAndIsFindChestEvent(HexPoint thisPoint) => Cell(thisPoint).isQuestTile && SelectedLevel == 1;

    // The marked cells, handed out as they are: callers read and fill the same lists.

    public List<HexPoint> GetPointsOfPossibleAction() => pointsOfPossibleMove;

    public List<HexPoint> GetPointsOfPossibleTargets() => pointsOfPossibleTargets;
}
