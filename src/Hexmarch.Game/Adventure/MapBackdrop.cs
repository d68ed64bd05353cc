using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The ground beyond the map's border: one seamless picture laid in a block of tiles under everything, wide and
/// tall enough that a camera at the map's edge, in the widest or tallest window, never looks past it. It trails
/// the camera, so the block stays around the view. Tiles that lie wholly under the map's cells are not drawn:
/// filling the screen twice over costs a software renderer several milliseconds a frame.
/// </summary>
public sealed class MapBackdrop
{
    public const string Look = "map/backdrop";

    /// <summary>Each zone's moor, by zone index: its own dark ground, so that no green shows beyond a violet map.</summary>
    public static readonly string[] ZoneLooks =
        [Look, "map/backdrop_badlands", "map/backdrop_haunted", "map/backdrop_ruins", "map/backdrop_witchaven"];

    const int Columns = 14;
    const int Rows = 6;

    /// <summary>Each tile shows the picture at half its size, so the tiles hug the map's edges closely.</summary>
    const float TileScale = 0.5f;

    /// <summary>The colour of the picture, behind it in turn where a frame falls short.</summary>
    public static readonly Rgba Colour = Rgba.Hex("#1c2018");

    readonly Sprite[] tiles;
    readonly Rect covered;
    readonly SpriteCatalog sprites;
    int zone;

    /// <param name="covered">The world rectangle the map's cells cover without a gap.</param>
    public MapBackdrop(Node map, SpriteCatalog sprites, Rect covered)
    {
        this.covered = covered;
        this.sprites = sprites;
        Root = map.Add(new Node("backdrop"));
        var frame = sprites.Get(Look);
        TileSize = frame.Size * TileScale;
        tiles = new Sprite[Columns * Rows];
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                // Every other tile is mirrored, so that each edge meets its own reflection and no seam shows.
                var tile = Root.Add(new Sprite(frame, "backdrop tile") { Layer = SortingLayer.Backdrop, FlipX = column % 2 == 1 });
                tile.Scale = new Vector2(TileScale, row % 2 == 1 ? -TileScale : TileScale);
                tile.Position = new Vector2((column - (Columns - 1) / 2f) * TileSize.X, (row - (Rows - 1) / 2f) * TileSize.Y);
                tiles[row * Columns + column] = tile;
            }
    }

    public Node Root { get; }

    public Vector2 TileSize { get; }

    public IReadOnlyList<Sprite> Tiles => tiles;

    /// <summary>Lays the zone's moor in every tile, when the map is dressed for another zone than the last.</summary>
    public void ShowZone(int zone)
    {
        if (zone == this.zone || (uint)zone >= (uint)ZoneLooks.Length) return;
        this.zone = zone;
        var frame = sprites.Get(ZoneLooks[zone]);
        foreach (var tile in tiles) tile.Frame = frame;
    }

    /// <summary>After the block moved: only the tiles that some of the view beyond the cells may fall on are shown.</summary>
    public void HideUnderTheMap()
    {
        var half = TileSize / 2f;
        foreach (var tile in tiles)
        {
            var centre = tile.WorldPosition;
            var under = centre.X - half.X >= covered.Min.X && centre.X + half.X <= covered.Max.X
                && centre.Y - half.Y >= covered.Min.Y && centre.Y + half.Y <= covered.Max.Y;
            if (tile.Shown == under) tile.Shown = !under;
        }
    }
}
