using System.Numerics;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// The ground beyond the map's border: one seamless picture laid in a block of tiles under everything, wide and
/// tall enough that a camera at the map's edge, in the widest or tallest window, never looks past it. It trails
/// the camera, so the block stays around the view.
/// </summary>
public static class MapBackdrop
{
    public const string Look = "map/backdrop";

    const int Columns = 7;
    const int Rows = 3;

    /// <summary>The colour of the picture, behind it in turn where a frame falls short.</summary>
    public static readonly Engine.Core.Rgba Colour = Engine.Core.Rgba.Hex("#1c2018");

    public static Node Build(Node map, SpriteCatalog sprites)
    {
        var root = map.Add(new Node("backdrop"));
        var frame = sprites.Get(Look);
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
            {
                // Every other tile is mirrored, so that each edge meets its own reflection and no seam shows.
                var tile = root.Add(new Sprite(frame, "backdrop tile") { Layer = SortingLayer.Backdrop, FlipX = column % 2 == 1 });
                tile.Scale = new Vector2(1f, row % 2 == 1 ? -1f : 1f);
                tile.Position = new Vector2((column - Columns / 2) * frame.UnitWidth, (row - Rows / 2) * frame.UnitHeight);
            }
        return root;
    }
}
