using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;

namespace Hexmarch.Game.Map;

/// <summary>
/// Scatters a zone's terrain over a freshly reset map: raised ground, forests, rocks, ruins and mushrooms.
/// Each kind picks its seeds from the whole grid first, so the seed tests see the map as it was; then each
/// seed is planted and spreads before the next, so the spreads see what the earlier seeds made.
/// </summary>
public sealed class TerrainScatter(MapGrid grid, IRandom random)
{
    /// <summary>What a seed becomes. The desecrated forest picks one of two trees a seed and spreads that one.</summary>
    public enum Planting { Raised, Forest, HauntedForest, ForestOrHaunted, BrokenForest, Rocks, Ruins, DefensiveRuins, Mushrooms, ConcealedTrap }

    public enum SpreadKind { None, Elevation, Desert, Forest, Ruins }

    /// <summary>One kind of scattered terrain: which cells may seed it, what a seed becomes and how it spreads.</summary>
    public sealed record ScatterKind(string Name, Func<WalkableCell, bool> Seed, Planting Planting, SpreadKind Spread = SpreadKind.None, int Count = 0);

    static bool Anywhere(WalkableCell c) => c.isNormalTerrainCanBeElevated();

    static bool InMap(WalkableCell c) => c.isNormalTerrainCanBeElevated() && !c.isOutOfMap;

    // Raised ground and the three forests may seed on the grey border; the rest stay inside the playable area.
    public static readonly ScatterKind Elevations = new("GenerateTerrainElevations", c => c.isNormalTerrain(), Planting.Raised, SpreadKind.Elevation, 3);
    public static readonly ScatterKind DesertElevations = new("GenerateTerrainElevationsForDesert", c => c.isNormalTerrain(), Planting.Raised, SpreadKind.Desert, 4);
    public static readonly ScatterKind Forest = new("GenerateForest", Anywhere, Planting.Forest, SpreadKind.Forest, 3);
    public static readonly ScatterKind HauntedForest = new("GenerateHauntedForest", Anywhere, Planting.HauntedForest, SpreadKind.Forest, 3);
    public static readonly ScatterKind DesecratedForest = new("GenerateDessacratedRuinsForest", Anywhere, Planting.ForestOrHaunted, SpreadKind.Forest, 1);
    public static readonly ScatterKind BrokenForest = new("GenerateBrokenForest", c => Anywhere(c) && !c.IsForest(), Planting.BrokenForest);
    public static readonly ScatterKind BrokenDesertForest = new("GenerateBrokenDesertForest", c => Anywhere(c) && !c.IsForest(), Planting.BrokenForest);
    public static readonly ScatterKind WitchavenBrokenForest = new("GenerateBorkenForestForWitchaven", Anywhere, Planting.BrokenForest, SpreadKind.Forest, 2);
    public static readonly ScatterKind RockFormations = new("GenerateRockFormations", InMap, Planting.Rocks);
    public static readonly ScatterKind RuinsFormations = new("GenerateRuinsFormations", c => InMap(c) && !c.IsForest(), Planting.Ruins, SpreadKind.Ruins, 1);
    public static readonly ScatterKind SmallDefensiveRuins = new("GenerateSmallDefensiveRuins", InMap, Planting.DefensiveRuins);
    public static readonly ScatterKind PoisonMushrooms = new("GeneratePoisonMushrooms", c => InMap(c) && c.typeOfTile == WalkableCell.TileType.Plain, Planting.Mushrooms);

    /// <summary>Concealed spikes: flat, plain, playable ground only, so never under a hill, a tree or the border.</summary>
    public static readonly ScatterKind PossibleUnderTraps = new("GeneratePossibleUnderTrap",
        c => c.isNormalTerrain() && !c.isElevatedTerrain() && !c.isOutOfMap && c.typeOfTile == WalkableCell.TileType.Plain, Planting.ConcealedTrap);

    /// <summary>The fixed tries of the forests; the other kinds take theirs from the recipe.</summary>
    public const int ForestTries = 20, HauntedForestTries = 30, DesecratedForestTries = 10;

    readonly List<HexPoint> seeds = [];

    // Spreads go on through cells they leave as they were, with the count they were given, so a run of
    // unlucky draws could walk forever. Each seed's spread may take as many steps as the map has cells,
    // far more than any real spread needs, and then stops.
    int stepsLeft;

    /// <summary>Picks up to <paramref name="tries"/> distinct seeds, then plants and spreads each in turn.</summary>
    public void Scatter(ScatterKind kind, int tries, int zone)
    {
        var cells = grid.Cells;
        seeds.Clear();
        for (var i = 0; i < tries; i++)
        {
            // A try that fails is lost, and so is one that picks a seed already taken.
            var point = cells.Layout.PointAt(random.Range(0, cells.Count));
            if (!seeds.Contains(point) && kind.Seed(cells[point])) seeds.Add(point);
        }

        foreach (var seed in seeds)
        {
            var plant = Setter(kind.Planting, zone);
            plant(cells[seed]);
            stepsLeft = cells.Count;
            if (kind.Spread == SpreadKind.Ruins) ExpandRuinsFormation(seed, kind.Count);
            else if (kind.Spread != SpreadKind.None) Spread(kind.Spread, seed, kind.Count, true, plant, zone);
        }
    }

    Action<WalkableCell> Setter(Planting planting, int zone) => planting switch
    {
        Planting.Raised => c => c.Terrain.SetTerrainElevation1(zone),
        Planting.Forest => c => c.Terrain.SetForest(),
        Planting.HauntedForest => c => c.Terrain.SetHauntedForest(),
        Planting.ForestOrHaunted => random.Range(0, 2) != 0 ? c => c.Terrain.SetForest() : c => c.Terrain.SetHauntedForest(),
        Planting.BrokenForest => c => c.Terrain.SetBrokenForestAccordingToArea(zone),
        Planting.Rocks => c => c.Terrain.SetRockFormation(zone),
        Planting.Ruins => c => c.Features.SetRuinsFormation(),
        Planting.DefensiveRuins => c => c.Features.SetDefensiveRuinsSmall(),
        Planting.Mushrooms => c => c.Terrain.SetPoisonMushrooms(),
        Planting.ConcealedTrap => c => c.Terrain.SetConcealedSpikedTrap(zone),
        _ => throw new ArgumentOutOfRangeException(nameof(planting), planting, null),
    };

    bool TakeStep() => stepsLeft-- > 0;

    /// <summary>
    /// Hills and trees spread from a seed in a random branching walk. Each flat neighbour is visited one time in
    /// four (a badlands seed visits every one), dressed, and grown from with the same count, and only then is the
    /// count lowered: once it reaches 0 the remaining neighbours are still dressed, but grow no further.
    /// Hills: a seed's own ring rises to 1; further out one cell in six rises to 2, so badlands hills are compact
    /// knolls. Trees: one visited cell in three is planted, and the walk goes on through the cells it leaves, so
    /// forests come as loose clumps.
    /// </summary>
    void Spread(SpreadKind kind, HexPoint expandFromThisPoint, int numberOfRamifications, bool isFirstIteration, Action<WalkableCell> plant, int zone)
    {
        if (numberOfRamifications <= 0 || !TakeStep()) return;
        var cells = grid.Cells;
        foreach (var next in cells.Layout.NeighboursOf(expandFromThisPoint))
        {
            if (kind != SpreadKind.Desert && random.Range(0, 4) != 0) continue;
            var cell = cells[next];
            if (!cell.isNormalTerrain()) continue;
            switch (kind)
            {
                case SpreadKind.Forest:
                    if (random.Range(0, 3) == 0) plant(cell);
                    break;
                case SpreadKind.Desert:
                    cell.Terrain.SetTerrainElevation1(zone);
                    break;
                default:
                    if (random.Range(0, 6) != 0 || isFirstIteration) cell.Terrain.SetTerrainElevation1(zone);
                    else cell.Terrain.SetTerrainElevation2(zone);
                    break;
            }
            Spread(kind == SpreadKind.Desert ? SpreadKind.Elevation : kind, next, numberOfRamifications, false, plant, zone);
            numberOfRamifications--;
        }
    }

    /// <summary>Ruins trail off from a seed in a random walk that goes on one step in three.</summary>
    void ExpandRuinsFormation(HexPoint expandFromThisPoint, int numberOfRamifications)
    {
        if (numberOfRamifications <= 0) return;
        var cells = grid.Cells;
        var here = expandFromThisPoint;
        Span<HexPoint> around = stackalloc HexPoint[6];
        while (TakeStep())
        {
            var count = 0;
            foreach (var next in cells.Layout.NeighboursOf(here)) around[count++] = next;
            if (count == 0) return;
            var step = around[random.Range(0, count)];
            var cell = cells[step];
            if (!cell.isWalkable || cell.isOutOfMap || cell.IsForest() || random.Range(0, 3) != 0) return;
            cell.Features.SetRuinsFormation();
            here = step;
        }
    }
}
