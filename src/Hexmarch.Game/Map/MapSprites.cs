using Hexmarch.Engine.Rendering;

namespace Hexmarch.Game.Map;

/// <summary>
/// The map's sprite sets. Entry i of a set is the sprite named "map/&lt;set&gt;/&lt;i&gt;"; the cells choose
/// their pictures by set and index, so the art can be redrawn without touching a rule.
/// </summary>
public enum MapSpriteSet
{
    grassSprites,
    wetTerrainSprites,
    farmTerrain,
    upTerrainSprites,
    downTerrainSprites,
    terrainDeformationsSprites,
    scorgedGroundSprites,
    terrainVegetationSprites,
    rockFormationsSprites,
    rockBreakableFormationsSprites,
    ruinsSprites,
    farmsSprites,
    entanglingRootSprites,
    terrainFlowerSprites,
    terrainRoadSprites,
    humanRemainsSprites,
    bloodSpatSprites,
    bloodSpatGuardsSprites,
    treeSprites,
    specialTreeSprites,
    brokenTreeSprites,
    buildingSprites,
    chestSprites,
    oldRuinOfBooks,
    carriageSprites,
    ancientBurialSiteSprites,
    witchHuttSprites,
    trapSprites,
    poisonMushroomSprites,
    abandonedSatcheSprites,
    graveOpenSprites,
    graveCloseSprites,
    ritualTombSprite,
    iceSpikeSprites,
    spwanersSprites,
    potionsInGame,
    miscelaneousInGame,
    foodsInGame,
}

/// <summary>
/// Every map sprite set with its size, resolved once from the catalog. The sizes are what the cells,
/// recipes and characters index: three grounds for each of the five zones, two raised grounds a zone, and so on.
/// A missing picture shows the catalog's placeholder until it is drawn.
/// </summary>
public sealed class MapSprites
{
    public readonly record struct SetRule(MapSpriteSet Set, int Count);

    public static readonly SetRule[] Sets =
    [
        new(MapSpriteSet.grassSprites, 15),
        new(MapSpriteSet.wetTerrainSprites, 3),
        new(MapSpriteSet.farmTerrain, 1),
        new(MapSpriteSet.upTerrainSprites, 10),
        new(MapSpriteSet.downTerrainSprites, 1),
        new(MapSpriteSet.terrainDeformationsSprites, 5),
        new(MapSpriteSet.scorgedGroundSprites, 5),
        new(MapSpriteSet.terrainVegetationSprites, 30),
        new(MapSpriteSet.rockFormationsSprites, 5),
        new(MapSpriteSet.rockBreakableFormationsSprites, 4),
        new(MapSpriteSet.ruinsSprites, 5),
        new(MapSpriteSet.farmsSprites, 3),
        new(MapSpriteSet.entanglingRootSprites, 3),
        new(MapSpriteSet.terrainFlowerSprites, 5),
        new(MapSpriteSet.terrainRoadSprites, 10),
        new(MapSpriteSet.humanRemainsSprites, 1),
        new(MapSpriteSet.bloodSpatSprites, 2),
        new(MapSpriteSet.bloodSpatGuardsSprites, 3),
        new(MapSpriteSet.treeSprites, 6),
        new(MapSpriteSet.specialTreeSprites, 1),
        new(MapSpriteSet.brokenTreeSprites, 9),
        new(MapSpriteSet.buildingSprites, 10),
        new(MapSpriteSet.chestSprites, 3),
        new(MapSpriteSet.oldRuinOfBooks, 2),
        new(MapSpriteSet.carriageSprites, 4),
        new(MapSpriteSet.ancientBurialSiteSprites, 1),
        new(MapSpriteSet.witchHuttSprites, 1),
        new(MapSpriteSet.trapSprites, 1),
        new(MapSpriteSet.poisonMushroomSprites, 3),
        new(MapSpriteSet.abandonedSatcheSprites, 3),
        new(MapSpriteSet.graveOpenSprites, 7),
        new(MapSpriteSet.graveCloseSprites, 7),
        new(MapSpriteSet.ritualTombSprite, 2),
        new(MapSpriteSet.iceSpikeSprites, 3),
        new(MapSpriteSet.spwanersSprites, 7),
        new(MapSpriteSet.potionsInGame, 6),
        new(MapSpriteSet.miscelaneousInGame, 13),
        new(MapSpriteSet.foodsInGame, 14),
    ];

    readonly SpriteFrame[][] frames;
    readonly SpriteCatalog catalog;

    public MapSprites(SpriteCatalog catalog)
    {
        this.catalog = catalog;
        frames = new SpriteFrame[Sets.Length][];
        foreach (var rule in Sets)
        {
            var set = new SpriteFrame[rule.Count];
            for (var i = 0; i < set.Length; i++) set[i] = catalog.Get(NameOf(rule.Set, i));
            frames[(int)rule.Set] = set;
        }
    }

    /// <summary>The sprite name of entry <paramref name="index"/> of a set.</summary>
    public static string NameOf(MapSpriteSet set, int index) => $"map/{set}/{index}";

    /// <summary>Every name the sets refer to, for the check that all of them are drawn.</summary>
    public static IEnumerable<string> AllNames() =>
        Sets.SelectMany(rule => Enumerable.Range(0, rule.Count).Select(i => NameOf(rule.Set, i)));

    public IReadOnlyList<SpriteFrame> this[MapSpriteSet set] => frames[(int)set];

    public SpriteFrame Get(MapSpriteSet set, int index) => frames[(int)set][index];

    /// <summary>A single named picture outside the sets: the ground effects and the marks.</summary>
    public SpriteFrame Named(string name) => catalog.Get(name);
}
