using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;

namespace Hexmarch.Game.Map;

/// <summary>
/// The road that every travel step's map lays along its middle row from the west edge to the east, on which
/// the party walks east; the spiked traps and flowers that lie about it; and the map's exits.
/// </summary>
public sealed class Roads(MapGrid grid, IRandom random)
{
    /// <summary>
    /// One road of a zone. Its side cells become road one time in <see cref="SideOneIn"/> (0: always) and its centre
    /// line one time in <see cref="PathOneIn"/> (0: always). Only the forest's road is a full band three rows wide.
    /// </summary>
    public sealed record RoadKind(string Name, int SideOneIn, bool SideIsSecondary, int PathOneIn);

    public static readonly RoadKind Forest = new("GenerateRoad", SideOneIn: 0, SideIsSecondary: false, PathOneIn: 0);
    public static readonly RoadKind Desert = new("GenerateDesertRoad", SideOneIn: 5, SideIsSecondary: true, PathOneIn: 0);
    public static readonly RoadKind HauntedTrail = new("GenerateHauntedForestTrailRoad", SideOneIn: 8, SideIsSecondary: true, PathOneIn: 0);
    public static readonly RoadKind DesecratedTrail = new("GenerateDessacratedTrailRoad", SideOneIn: 8, SideIsSecondary: true, PathOneIn: 0);

    /// <summary>Witchaven's trail is itself broken: one cell in three of its centre line is road.</summary>
    public static readonly RoadKind WitchavenTrail = new("GenerateWitchavenTrailRoad", SideOneIn: 8, SideIsSecondary: true, PathOneIn: 3);

    public const int GroundTrapTries = 20;

    /// <summary>
    /// The road's centre line: column 0 to the last cell of the middle row, both ends included. Empty before
    /// the grid is built.
    /// </summary>
    public List<HexPoint> RoadPath()
    {
        var left = grid.allLeftFirstRowPoints;
        var right = grid.allRightFirstRowPoints;
        if (left.Count == 0 || right.Count == 0) return [];
        return grid.Cells.Paths.FindPath(left[left.Count / 2], right[right.Count / 2]) ?? [];
    }

    /// <summary>
    /// Lays the road west to east. Each centre cell but the goal paints its north-west and north-east side,
    /// itself, then its south-east and south-west side, so the goal cell itself is never made road.
    /// </summary>
    public void Generate(RoadKind kind, int zone)
    {
        var path = RoadPath();
        if (path.Count == 0) return;
        var cells = grid.Cells;
        for (var i = 0; i < path.Count - 1; i++)
        {
            var here = path[i];
            var northWest = here.Neighbour(HexDirection.NorthWest);
            Side(kind, zone, northWest, isNorthSide: true);
            Side(kind, zone, here.Neighbour(HexDirection.NorthEast), isNorthSide: true);
            if (kind.PathOneIn == 0) cells[here].Terrain.SetRoad(zone);
            // The broken trail rolls for its centre only where the north-west side lies on the map.
            else if (cells.Contains(northWest) && random.OneIn(kind.PathOneIn)) cells[here].Terrain.SetRoad(zone);
            Side(kind, zone, here.Neighbour(HexDirection.SouthEast), isNorthSide: false);
            Side(kind, zone, here.Neighbour(HexDirection.SouthWest), isNorthSide: false);
        }
    }

    void Side(RoadKind kind, int zone, HexPoint point, bool isNorthSide)
    {
        if (!grid.Cells.TryGet(point, out var cell)) return;
        if (kind.SideOneIn == 0) cell.Terrain.SetRoad(zone);
        else if (random.OneIn(kind.SideOneIn))
        {
            if (kind.SideIsSecondary) cell.Terrain.SetRoadSecondary(zone, isNorthSide);
            else cell.Terrain.SetRoad(zone);
        }
    }

    /// <summary>
    /// Visible spikes scattered over the playable area, never on the road's centre line. A cell picked twice
    /// is simply set twice, and the trap clears whatever stood there.
    /// </summary>
    public void GenerateTrapOnGround(int zone)
    {
        var path = RoadPath();
        for (var i = 0; i < GroundTrapTries; i++)
        {
            if (random.PickOrNone(grid.mapLegalPoints) is not { } point || path.Contains(point)) continue;
            grid.Cells[point].Terrain.SetSpikedGroundTrap(zone);
        }
    }

    /// <summary>At most one flower, and on a second pick at most: never on road, trees, hills or an exit.</summary>
    public void GenerateFlowers()
    {
        for (var attempt = 0; attempt < 2; attempt++)
        {
            if (random.PickOrNone(grid.mapLegalPoints) is not { } point) return;
            var cell = grid.Cells[point];
            if (cell.isRoad || cell.IsForest() || !cell.isWalkable || cell.terrainElevationValue > 0 || IsAnEndPoint(point)) continue;
            cell.Terrain.SetFlower();
            return;
        }
    }

    /// <summary>A living hero who steps here outside battle takes the party on to the next travel step.</summary>
    public bool IsAnEndPoint(HexPoint thisPoint) => grid.leavePoints.Contains(thisPoint);
}
