using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;

namespace Hexmarch.Game.Map;

/// <summary>
/// What stands beside the road: the roadside stops, houses, farms and witch huts, each at the end of a short
/// stub that leaves the road two cells diagonally, and the small finds of a step, a satchel and a grave.
/// Structure cells are not tested before they are set: a later structure may stand on an earlier one.
/// </summary>
public sealed class Sites(MapGrid grid, Roads roads, IRandom random)
{
    /// <summary>A roadside stop: the shrine, the tavern or the trader.</summary>
    public enum Stop { Shrine, Tavern, Trader }

    /// <summary>
    /// How a farm lays out by the stub's diagonal when it has one house and one field: whether the house takes
    /// the first cell for g = 1 and for g = 0; and the length of its field lane for g = 1 and for g = 0.
    /// </summary>
    sealed record FarmLayout(bool HouseFirstG1, bool HouseFirstG0, int LaneG1, int LaneG0);

    static readonly FarmLayout[] Farms =
    [
        new(HouseFirstG1: true, HouseFirstG0: false, LaneG1: 3, LaneG0: 3),  // north-east
        new(HouseFirstG1: false, HouseFirstG0: false, LaneG1: 2, LaneG0: 2), // north-west
        new(HouseFirstG1: true, HouseFirstG0: true, LaneG1: 3, LaneG0: 3),   // south-east
        new(HouseFirstG1: true, HouseFirstG0: false, LaneG1: 3, LaneG0: 2),  // south-west
    ];

    public const int FindTries = 10;

    /// <summary>Where a stub ends and the two cells beyond it, the first towards the east.</summary>
    readonly record struct Stub(HexPoint Q, HexPoint First, HexPoint Second, int Diagonal, int G);

    /// <summary>The road between columns 10 and 35 of the middle row on the standard map, ends included.</summary>
    public List<HexPoint> AnchorPath()
    {
        if (grid.grid is not { } cells) return [];
        var from = cells[grid.width / 8 * 2 + cells.Count / 2].myPoint;
        var to = cells[grid.width / 8 * 7 + cells.Count / 2].myPoint;
        return cells.Paths.FindPath(from, to) ?? [];
    }

    Stub? DrawStub()
    {
        if (random.PickOrNone(AnchorPath()) is not { } p) return null;
        var north = random.Range(0, 2) == 0;
        var west = random.Range(0, 2) == 1;
        var g = random.Range(0, 2);
        var (direction, diagonal) = (north, west) switch
        {
            (true, false) => (HexDirection.NorthEast, 0),
            (true, true) => (HexDirection.NorthWest, 1),
            (false, false) => (HexDirection.SouthEast, 2),
            (false, true) => (HexDirection.SouthWest, 3),
        };
        var q = p + HexPoint.Step(direction) + HexPoint.Step(direction);
        return north
            ? new Stub(q, q.Neighbour(HexDirection.NorthEast), q.Neighbour(HexDirection.NorthWest), diagonal, g)
            : new Stub(q, q.Neighbour(HexDirection.SouthEast), q.Neighbour(HexDirection.SouthWest), diagonal, g);
    }

    // Every cell a structure sets lies inside the standard map; on a smaller one a cell off the map is skipped.
    void On(HexPoint point, Action<WalkableCell> set)
    {
        if (grid.Cells.TryGet(point, out var cell)) set(cell);
    }

    /// <summary>A stop three rows off the road's centre line, reached by a stub of road.</summary>
    void PlaceStop(Stop stop, int zone, IRoadside roadside)
    {
        if (DrawStub() is not { } stub) return;
        On(stub.Q, c => { c.ResetGroundAccordingToTheZoneSelected(zone); c.Terrain.SetRoad(zone); });
        var at = random.Range(0, 2) == 1 ? stub.Second : stub.First;
        On(at, c =>
        {
            c.ResetGroundAccordingToTheZoneSelected(zone);
            c.Terrain.SetRoad(zone);
            switch (stop)
            {
                case Stop.Shrine: c.Terrain.SetShrine(roadside); break;
                case Stop.Tavern: c.Terrain.SetTavernOutpost(); break;
                case Stop.Trader: c.Terrain.SetTraderOutpost(); break;
            }
        });
    }

    /// <summary>A working shrine has its blessings drawn by the roadside as it stands.</summary>
    public void GenerateShrine(int zone, IRoadside roadside) => PlaceStop(Stop.Shrine, zone, roadside);

    public void GenerateTavern(int zone, IRoadside roadside) => PlaceStop(Stop.Tavern, zone, roadside);

    public void GenerateTrader(int zone, IRoadside roadside) => PlaceStop(Stop.Trader, zone, roadside);

    /// <summary>One, two or three houses at the end of a stub of road.</summary>
    public void GenerateHouse(int zone, IRoadside roadside) =>
        Cluster(zone, road: true, c => { c.ResetGroundAccordingToTheZoneSelected(zone); c.Terrain.SetRoad(zone); c.Terrain.SetHouse(roadside); });

    /// <summary>Huts keep to the wild: neither the stub nor the huts are road.</summary>
    public void GenerateWitchHutt(int zone) => Cluster(zone, road: false, c => { c.ResetGroundAccordingToTheZoneSelected(zone); c.Features.WitchHutt(); });

    void Cluster(int zone, bool road, Action<WalkableCell> build)
    {
        if (DrawStub() is not { } stub) return;
        On(stub.Q, c =>
        {
            c.ResetGroundAccordingToTheZoneSelected(zone);
            if (road) c.Terrain.SetRoad(zone);
        });
        switch (random.Range(0, 3))
        {
            case 0:
                On(random.Range(0, 2) == 1 ? stub.Second : stub.First, build);
                break;
            case 1:
                On(stub.First, build);
                On(stub.Second, build);
                break;
            default:
                On(stub.First, build);
                On(stub.Second, build);
                On(random.Range(0, 2) == 1 ? stub.Q.Neighbour(HexDirection.West) : stub.Q.Neighbour(HexDirection.East), build);
                break;
        }
    }

    /// <summary>A farm: one or two houses, each with a field beyond it, or a house and a field, and now and then a lane of fields.</summary>
    public void GenerateFarmHouse(int zone, IRoadside roadside)
    {
        if (DrawStub() is not { } stub) return;
        var farm = new Farm(stub, zone, roadside);
        On(stub.Q, c => { c.ResetGroundAccordingToTheZoneSelected(zone); c.Terrain.SetRoad(zone); });
        var layout = Farms[stub.Diagonal];
        switch (random.Range(0, 3))
        {
            case 0:
                FarmHouse(farm, random.Range(0, 2) == 1 ? stub.Second : stub.First);
                break;
            case 1:
                if (stub.G == 1 ? layout.HouseFirstG1 : layout.HouseFirstG0)
                {
                    FarmHouse(farm, stub.First);
                    Field(farm, stub.Second);
                }
                else
                {
                    Field(farm, stub.First);
                    FarmHouse(farm, stub.Second);
                }
                break;
            default:
                FarmHouse(farm, stub.First);
                FarmHouse(farm, stub.Second);
                var towards = random.Range(0, 2) == 1 ? HexDirection.West : HexDirection.East;
                Lane(farm, towards, stub.G == 1 ? layout.LaneG1 : layout.LaneG0);
                break;
        }
    }

    sealed record Farm(Stub Stub, int Zone, IRoadside Roadside);

    void FarmHouse(Farm farm, HexPoint at)
    {
        On(at, c => { c.ResetGroundAccordingToTheZoneSelected(farm.Zone); c.Terrain.SetRoad(farm.Zone); c.Terrain.SetHouse(farm.Roadside); });
        On(at + (at - farm.Stub.Q), c => c.Terrain.SetFarmTerrain(farm.Zone));
    }

    void Field(Farm farm, HexPoint at)
    {
        On(at, c => { c.ResetGroundAccordingToTheZoneSelected(farm.Zone); c.Terrain.SetRoad(farm.Zone); c.Terrain.SetFarmTerrain(farm.Zone); });
        On(at + (at - farm.Stub.Q), c => c.Terrain.SetFarmTerrain(farm.Zone));
    }

    void Lane(Farm farm, HexDirection towards, int fields)
    {
        var at = farm.Stub.Q.Neighbour(towards);
        On(at, c => { c.ResetGroundAccordingToTheZoneSelected(farm.Zone); c.Terrain.SetRoad(farm.Zone); c.Terrain.SetFarmTerrain(farm.Zone); });
        for (var i = 1; i < fields; i++)
        {
            at = at.Neighbour(towards);
            On(at, c => c.Terrain.SetFarmTerrain(farm.Zone));
        }
    }

    /// <summary>An abandoned satchel on plain ground that is not an exit; road will do.</summary>
    public void GenerateSatchel() => Find(road: true, c => c.Features.SetAbandonedSatchel());

    /// <summary>A grave as the satchel, but never on road.</summary>
    public void GenerateGrave(int zone) => Find(road: false, c => c.Features.SetGrave(zone));

    void Find(bool road, Action<WalkableCell> place)
    {
        for (var i = 0; i < FindTries; i++)
        {
            if (random.PickOrNone(grid.mapLegalPoints) is not { } point) return;
            var cell = grid.Cells[point];
            if (cell.typeOfTile != WalkableCell.TileType.Plain || roads.IsAnEndPoint(point) || (!road && cell.isRoad)) continue;
            place(cell);
            return;
        }
    }
}
