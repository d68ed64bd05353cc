using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Map;

/// <summary>
/// How far apart two points are, who is nearest, whether the hunted heroes are hidden, and which free cells lie
/// around a point. Nothing here changes the map or a character. Three measures: the path distance counts the
/// points of the shortest path (steps + 1, 1000 with no path); the terrain path distance counts the points of
/// the cheapest path by move cost; the step distance is plain hex distance, which ranges are measured in.
/// </summary>
public sealed class Distances(MapGrid map, BoardQueries queries, IRandom random, Generator generator)
{
    IReadOnlyList<CharacterObject> Pool => generator.Pool.listOfCharacterGroups;

    IReadOnlyList<CharacterObject> Battle => generator.Turns.charactersInBattle;

    public const int NoPath = 1000;

    static readonly TypeOfCharacterObject[] PlayerSide = [TypeOfCharacterObject.player];
    static readonly TypeOfCharacterObject[] EnemySide = [TypeOfCharacterObject.enemy];

    static readonly TypeOfCharacterObject[] FriendlySides =
        [TypeOfCharacterObject.player, TypeOfCharacterObject.allied, TypeOfCharacterObject.playerTempControl];

    HexGrid<WalkableCell> Cells => map.Cells;

    /// <summary>
    /// The cost of a step between two neighbouring cells by ground and height, which only steers the terrain path.
    /// A board without terrain may put a cost of its own here.
    /// </summary>
    public Func<HexPoint, HexPoint, int> moveCost = (from, to) => generator.Targeting.GetCostFromCellToCell(from, to);

    public int GetDistanceFromPoints(HexPoint pointA, HexPoint pointB) => Cells.Paths.FindPath(pointA, pointB)?.Count ?? NoPath;

    public int GetDistanceFromPointsInReality(HexPoint pointA, HexPoint pointB) =>
        Cells.Paths.FindPath(pointA, pointB, null, moveCost, null)?.Count ?? NoPath;

    public static int RealDistanceFromPoints(HexPoint pointA, HexPoint pointB) => HexPoint.Distance(pointA, pointB);

    /// <summary>
    /// The point of the list nearest by terrain path, the earliest on a tie. Callers always have a point to
    /// offer; an empty list gives back <paramref name="fromPoint"/>, so the mover stays where it is.
    /// </summary>
    public HexPoint GetPointWithLessDistance(HexPoint fromPoint, IReadOnlyList<HexPoint> listOfPoints)
    {
        if (listOfPoints.Count == 0) return fromPoint;
        var best = listOfPoints[0];
        var bestDistance = GetDistanceFromPointsInReality(fromPoint, best);
        foreach (var point in listOfPoints)
        {
            var distance = GetDistanceFromPointsInReality(fromPoint, point);
            if (distance < bestDistance) (best, bestDistance) = (point, distance);
        }
        return best;
    }

    // Nearest characters. An invisible character is never the nearest, however close it stands.

    public CharacterObject? GetNearestPlayerCharOf(HexPoint thisPoint) => Nearest(thisPoint, PlayerSide);

    public CharacterObject? GetNearestPlayerAlliedTempCharOf(HexPoint thisPoint) => Nearest(thisPoint, FriendlySides);

    public CharacterObject? GetNearestEnemyCharOf(HexPoint thisPoint) => Nearest(thisPoint, EnemySide);

    CharacterObject? Nearest(HexPoint thisPoint, TypeOfCharacterObject[] sides)
    {
        CharacterObject? found = null;
        var best = NoPath;
        foreach (var character in Pool)
        {
            if (Array.IndexOf(sides, character.typeOfCharacterControl) < 0 || character.Status.turnsInvisible >= 1) continue;
            var distance = GetDistanceFromPoints(thisPoint, character.myPoint);
            if (distance < best && character.isCharacterActive) (found, best) = (character, distance);
        }
        return found;
    }

    // Hidden and lone heroes. Every friendly member of the turn order counts, dead ones still fading out too.

    public bool HasASoloPlayerCharInvisible() => FriendsAndHidden() is (1, true);

    public bool HasMoreThan1PlayerCharBut1Invisible() => FriendsAndHidden() is ( > 1, true);

    (int Friends, bool Hidden) FriendsAndHidden()
    {
        var friends = 0;
        var hidden = false;
        foreach (var character in Battle)
        {
            if (Array.IndexOf(FriendlySides, character.typeOfCharacterControl) < 0) continue;
            friends++;
            if (character.Status.turnsInvisible > 0 && character.Root.Shown) hidden = true;
        }
        return (friends, hidden);
    }

    public bool IsPlayerCharacterAloneInBattle(CharacterObject thisCharacter)
    {
        foreach (var character in Battle)
            if (character.typeOfCharacterControl == TypeOfCharacterObject.player && !ReferenceEquals(character, thisCharacter))
                return false;
        return true;
    }

    // Free points. A free cell is one that a walker may enter: on the map and not occupied.

    public bool HasRandomEmptyNeighbourPoint(HexPoint fromPoint) => FreeNeighbours(fromPoint).Count > 0;

    /// <summary>A free neighbour drawn uniformly; none when every neighbour is taken.</summary>
    public HexPoint? GetRandomEmptyNeighbourPoint(HexPoint fromPoint) => random.PickOrNone(FreeNeighbours(fromPoint));

    /// <summary>
    /// A point reached over free cells within the distance, drawn uniformly; the point itself when there is
    /// none, which gives the frightened walker a path of one point and ends its turn.
    /// </summary>
    public HexPoint GetRandomEmptyNeighbourPointAtDistance(HexPoint fromPoint, int distance) =>
        GetRandomPointFrom(fromPoint, distance) ?? fromPoint;

    /// <summary>A point reached over free cells within the range, drawn uniformly; none when nothing is reachable, so a teleport never lands on an occupied cell.</summary>
    public HexPoint? GetRandomPointFrom(HexPoint fromPoint, int maxRange)
    {
        var reached = Cells.Reach.PointsInRange(fromPoint, maxRange, queries.IsCellAccessible, (_, _) => 1);
        reached.RemoveAt(0);
        return random.PickOrNone(reached);
    }

    /// <summary>A free cell near the point by widening rings, drawn uniformly; the point itself when three rings hold none.</summary>
    public HexPoint GetCleanPointOf(HexPoint thisPoint)
    {
        var candidates = CleanPointsAround(thisPoint);
        return candidates.Count == 0 ? thisPoint : candidates[random.Range(0, candidates.Count)];
    }

    /// <summary>Of the free cells near the point by widening rings, the one the mover reaches soonest; the point itself when there is none.</summary>
    public HexPoint GetCleanPointsNearToButTheClosest(CharacterObject fromThisCharacter, HexPoint thisPoint)
    {
        var candidates = CleanPointsAround(thisPoint);
        return candidates.Count == 0 ? thisPoint : GetPointWithLessDistance(fromThisCharacter.myPoint, candidates);
    }

    /// <summary>
    /// Free cells of the nearest ring that has any, up to three rings out. Rings two and three are listed once
    /// for every way they are reached, so a cell next to two cells of the ring before is drawn twice as often,
    /// and the point itself can appear in them.
    /// </summary>
    List<HexPoint> CleanPointsAround(HexPoint thisPoint)
    {
        var ring = new List<HexPoint> { thisPoint };
        var candidates = new List<HexPoint>();
        for (var depth = 0; depth < 3 && candidates.Count == 0; depth++)
        {
            var next = new List<HexPoint>();
            foreach (var point in ring)
                foreach (var neighbour in Cells.Layout.NeighboursOf(point))
                {
                    next.Add(neighbour);
                    if (queries.IsCellAccessible(neighbour)) candidates.Add(neighbour);
                }
            ring = next;
        }
        return candidates;
    }

    List<HexPoint> FreeNeighbours(HexPoint fromPoint)
    {
        var free = new List<HexPoint>();
        foreach (var neighbour in Cells.Layout.NeighboursOf(fromPoint))
            if (queries.IsCellAccessible(neighbour)) free.Add(neighbour);
        return free;
    }

    /// <summary>The active character that shows this very record, whoever else has equal values.</summary>
    public CharacterObject? GetCharacterWithThisCharStat(CharStats thisCharStats)
    {
        foreach (var character in Pool)
            if (character.isCharacterActive && ReferenceEquals(character.charStats, thisCharStats)) return character;
        return null;
    }
}
