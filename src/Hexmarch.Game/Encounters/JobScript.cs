using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

/// <summary>What the scripts of the jobs' last maps share: the builder, the map, the steps from a site, the barricade sides.</summary>
public abstract class JobScript(Generator generator, SceneBuilder scene)
{
    // Barricade sides, by the direction they face.
    protected const int NE = (int)NorthEast, E = (int)East, SE = (int)SouthEast, SW = (int)SouthWest, W = (int)West, NW = (int)NorthWest;

    protected Generator Map => generator;

    protected SceneBuilder Scene => scene;

    protected static HexPoint Go(HexPoint from, params (HexDirection, int)[] legs) => SceneBuilder.Go(from, legs);

    protected WalkableCell Cell(HexPoint point) => scene.Cell(point);

    /// <summary>The road's own plain cell on the site with a building on it.</summary>
    protected void RoadSite(HexPoint p, Action<WalkableCell> building)
    {
        var cell = Cell(p);
        cell.ResetGroundAccordingToTheZoneSelected(scene.Zone);
        cell.Terrain.SetRoad(scene.Zone);
        building(cell);
    }

    protected List<HexPoint> Neighbours(HexPoint p) =>
        [.. Enumerable.Range(0, 6).Select(d => p.Neighbour((HexDirection)d)).Where(generator.Grid.Cells.Contains)];
}
