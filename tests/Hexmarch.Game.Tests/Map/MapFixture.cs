using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

/// <summary>A map with no art: every sprite is the catalog's placeholder, which is all the rules need.</summary>
static class MapFixture
{
    public static SpriteCatalog NoArt() => new(new AtlasIndex(AtlasIndex.CurrentVersion, [], []));

    public static Generator Built(IRandom? random = null, bool showGrids = false)
    {
        var generator = new Generator(new Node("map"), NoArt(), random ?? new SystemRandom(11));
        generator.Grid.BuildGrid(showGrids);
        return generator;
    }

    /// <summary>A single cell outside any grid, freshly reset for a zone.</summary>
    public static WalkableCell Cell(int zone = 0, IRandom? random = null)
    {
        random ??= new SystemRandom(5);
        var cell = new WalkableCell(default, 0, new MapSprites(NoArt()), random) { isWalkable = true, myLayerOrder = 500 };
        cell.ResetCellForGroundAccordintToSelectedArea(zone);
        return cell;
    }
}
