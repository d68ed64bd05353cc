using System.Numerics;
using Hexmarch.Engine.Core;
using System.Globalization;
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Input;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Storage;

namespace Hexmarch.Game.Map;

/// <summary>
/// The battle map's cells: one hex grid in a fat rectangle, built once per game scene and redressed at every
/// travel step. It gives each row its drawing order, greys the border outside the playable area, and keeps the
/// lists of edge, exit, retreat, spawn and playable points. The fixed indexes here fit the 43 by 16 map.
/// </summary>
public sealed class MapGrid : IMapPicker
{
    public const int StandardWidth = 43;
    public const int StandardHeight = 16;
    public const float CellWidth = 128f;
    public const float CellHeight = 96f;

    /// <summary>Rows 0 to 3 and 13 to 15 are border; column 3 of the rows between is where a party retreats.</summary>
    const int BorderRowMask = 0xE00F;

    /// <summary>Row 8, column 5 and its six neighbours: the party starts on five of them.</summary>
    static readonly int[] SpawnChildren = [309, 310, 352, 353, 354, 396, 397];

    readonly Node root;
    readonly MapSprites sprites;
    readonly IRandom random;

    public readonly int width;
    public readonly int height;
    public float tileWidth;
    public int cameraXOnEnemyEncounter = 700;

    public readonly List<HexPoint> allLeftBorderPoints = [];
    public readonly List<HexPoint> allRightBorderPoints = [];

    /// <summary>The southern border, rows 0 to 3: row 0 is the southernmost and y grows north.</summary>
    public readonly List<HexPoint> allUpBorderPoints = [];

    /// <summary>The northern border, rows 13 to 15.</summary>
    public readonly List<HexPoint> allDownBorderPoints = [];

    public readonly List<HexPoint> allLeftFirstRowPoints = [];
    public readonly List<HexPoint> allRightFirstRowPoints = [];
    public readonly List<HexPoint> retreatPoints = [];

    /// <summary>The exits: the fourth cell from the east end of every row, border rows included.</summary>
    public readonly List<HexPoint> leavePoints = [];

    public readonly List<HexPoint> possibleSpawnPoints = [];
    public readonly List<HexPoint> mapLegalPoints = [];

    public MapGrid(Node root, MapSprites sprites, IRandom random, int width = StandardWidth, int height = StandardHeight)
    {
        this.root = root;
        this.sprites = sprites;
        this.random = random;
        this.width = width;
        this.height = height;
        map = new HexLayout(width, height, CellWidth, CellHeight);
    }

    /// <summary>Where each point lies: cell centres, y up, with the point (0, 0) at the root's origin.</summary>
    public readonly HexLayout map;

    /// <summary>The cells by point and by index; empty until <see cref="BuildGrid"/>.</summary>
    public HexGrid<WalkableCell>? grid;

    public HexGrid<WalkableCell> Cells => grid ?? throw new InvalidOperationException("The map is not built yet");

    /// <summary>Builds every cell under the root, centres the map on the root's parent and sets the layer order.</summary>
    public void BuildGrid(bool showGrids)
    {
        if (grid is not null) throw new InvalidOperationException("The map is built once a scene");
        grid = new HexGrid<WalkableCell>(map, (point, index) =>
        {
            var cell = new WalkableCell(point, index, sprites, random);
            cell.View.Position = map.CellCentre(point);
            root.Add(cell.View);
            return cell;
        });
        tileWidth = CellWidth;
        root.Position += new Vector2(width / 2 * -CellWidth, height / 2 * -map.RowStep);
        SetLayerOrder(showGrids);
    }

    /// <summary>
    /// Row by row from the south: every cell walkable, its row's drawing order (20 less a row, so southern rows
    /// cover northern ones), a ground, now and then a dent or a tuft, the grey border and the point lists.
    /// </summary>
    void SetLayerOrder(bool showGrids)
    {
        var cells = Cells;
        var count = cells.Count;
        var grass = sprites[MapSpriteSet.grassSprites];
        var dents = sprites[MapSpriteSet.terrainDeformationsSprites];
        var tufts = sprites[MapSpriteSet.terrainVegetationSprites];
        for (var n = 0; n < count; n++)
        {
            var cell = cells[n];
            var point = cell.myPoint;
            var (r, c) = map.ToOffset(point);
            var last = map.RowLength(r) - 1;
            if (Array.IndexOf(SpawnChildren, n) >= 0) possibleSpawnPoints.Add(point);

            cell.isWalkable = true;
            cell.myLayerOrder = width * 20 - 20 * r;
            var view = cell.View;
            view.SetGround(grass[random.Range(0, 3)]);
            view.Piece(CellPiece.Ground).Show();
            // Neighbouring grounds of a row alternate so that their edges overlap the same way each map.
            view.SetGroundOrder(r + (n % 2 == 0 ? 1 : 0));
            if (random.OneIn(3)) view.ShowPiece(CellPiece.Deformation, dents[random.Range(0, 5)]);
            if (random.OneIn(10)) cell.ShowCover(tufts[random.Range(0, 9)], random.OneIn(2));

            var border = false;
            void Mark(List<HexPoint> list)
            {
                list.Add(point);
                border = true;
            }

            if (n <= 4 * width) Mark(allUpBorderPoints);
            if (n >= count - 3 * width - 1) Mark(allDownBorderPoints);
            if (c == 0)
            {
                Mark(allLeftBorderPoints);
                allLeftFirstRowPoints.Add(point);
            }
            else if (c is 1 or 2) Mark(allLeftBorderPoints);
            else if (c == 3 && (r > 15 || (BorderRowMask & (1 << r)) == 0)) retreatPoints.Add(point);

            // The exit is four cells from the east end in every row; the three beyond it are border.
            if (c == last - 3) leavePoints.Add(point);
            else if (c == last)
            {
                Mark(allRightBorderPoints);
                allRightFirstRowPoints.Add(point);
            }
            else if (c > last - 3) Mark(allRightBorderPoints);

            if (border) cell.SetOutOfMap();
            else
            {
                if (showGrids) view.ShowGridOutline(true);
                mapLegalPoints.Add(point);
            }
        }
    }

    /// <summary>The grid option: outlines on the playable cells only.</summary>
    public void SetGridOnTerrain(bool value)
    {
        foreach (var cell in Cells.Cells)
            if (!cell.isOutOfMap) cell.View.ShowGridOutline(value);
    }

    /// <summary>Outlines every cell, the grey border included.</summary>
    public void ShowGrid()
    {
        foreach (var cell in Cells.Cells) cell.View.ShowGridOutline(true);
    }

    /// <summary>Restores a stored map: each cell reset for the zone, read from its "tileInfo" key if the slot has one, and redrawn.</summary>
    public void GenerateLoadGameMap(int zone, KeyValueFile slot, IRoadside roadside)
    {
        foreach (var cell in Cells.Cells)
        {
            cell.ResetGroundAccordingToTheZoneSelected(zone);
            if (slot.TryGet<string>(TileInfoKey(cell.myIndex), out var saved)) cell.LoadTileFromString(saved);
            cell.Terrain.RefreshTile(zone, roadside);
        }
    }

    public static string TileInfoKey(int index) => "tileInfo" + index.ToString(CultureInfo.InvariantCulture);

    /// <summary>The cell under a point of the map, for the pointer; none off the map.</summary>
    public IPointerTarget? PickMap(Vector2 world)
    {
        if (grid is null) return null;
        var local = world - root.WorldPosition;
        return grid.TryGet(map.PointAt(local), out var cell) ? cell.View : null;
    }

    public int GetCameraXOnEnemyEncounter() => cameraXOnEnemyEncounter;

    public float GetSingleCellWidth() => tileWidth;

    public float GetTotalMapWidth() => tileWidth * width;

    /// <summary>The width without the six grey border columns.</summary>
    public float GetTotalMapWidthNoExtraCells() => tileWidth * width - 6 * tileWidth;
}
