using Hexmarch.Engine.Core;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Tests.Map;

/// <summary>A map with no art: every sprite is the catalog's placeholder, which is all the rules need.</summary>
static class MapFixture
{
    public static SpriteCatalog NoArt() => new(new AtlasIndex(AtlasIndex.CurrentVersion, [], []));

    /// <summary>A catalog that knows every map set by name, so a test can tell which entry a cell shows.</summary>
    public static SpriteCatalog NamedSets() => new(new AtlasIndex(AtlasIndex.CurrentVersion, [new AtlasPage("page0.png", 64, 64)],
        [.. MapSprites.AllNames().Select(name => new AtlasEntry(name, 0, 0, 0, 2, 2, 128, 96, 64, 48))]));

    /// <summary>The set and index a sprite of the named catalog stands for.</summary>
    public static (string Set, int Index) Entry(SpriteFrame? frame)
    {
        var parts = frame!.Name.Split('/');
        return (parts[1], int.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture));
    }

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
        var cell = new WalkableCell(default, 0, new MapSprites(NamedSets()), random) { isWalkable = true, myLayerOrder = 500 };
        cell.ResetCellForGroundAccordintToSelectedArea(zone);
        return cell;
    }
}
