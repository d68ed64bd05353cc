using Hexmarch.Engine.Core;
using static Hexmarch.Game.Map.TerrainScatter;

namespace Hexmarch.Game.Map;

/// <summary>
/// What a zone's map recipe needs from the adventure around it: where the party is on its route, where the
/// roadside stops fall, and the set-ups that the adventure, the encounters and the campaign own.
/// </summary>
public interface ITravelStep : IRoadside
{
    int GetCurrentTravel();
    void SetCurrentTravel(int travel);
    int GetTotalTravelsNumber();

    /// <summary>A job that always goes straight to its final map.</summary>
    bool GetAlwaysLastPathJob();

    int GetTravelNumberOfShrine();
    int GetTravelNumberOfTavern();
    int GetTravelNumberOfTrader();

    /// <summary>A new step has no encounter and no event yet.</summary>
    void ClearTravelEncounter();

    void GenerateWeather();
    void SetJobQuest(int questNumber);
    void GenerateCommonRoadedTerrainFoes(bool hasDedicatedTypeToSpawn, int dedicatedTypeOfEnemy, int areaOfAdventureSelected);
    void GenerateASingleBanditForTutorialPurpose();
    void GenerateRandomHeroAttackedByBandits();
    void GenerateTavernOnPathItems(int zone);
    void GenerateTraderOnPathItems(int zone);
}

/// <summary>
/// One zone's map: the terrain scattered before its road and after it, its flowers and houses, its ambience and
/// weather, and the odds of the finds along the way.
/// </summary>
public sealed record ZoneRecipe(
    string Name,
    (ScatterKind Kind, int Tries)[] Terrain,
    Roads.RoadKind Road,
    (ScatterKind Kind, int Tries)[] AfterRoad,
    int FlowerOneIn = 0,
    int FlowerAttempts = 0,
    bool GroundTraps = false,
    bool Houses = false,
    bool HauntedFog = false,
    AmbientEffect? ZoneAmbience = null,
    bool Weather = true,
    bool ShrineFlower = true,
    bool WitchHuts = false,
    bool TutorialEncounters = false,
    int SatchelOneIn = 6,
    int GraveOneIn = 8);

/// <summary>
/// Each travel step regenerates the same grid for the adventure's zone: every cell is reset, the zone's terrain
/// and road are laid in a fixed order, and then the step is dressed: the job's own set-up on the final map,
/// otherwise the stops that fall on this step, its encounter and perhaps a satchel and a grave.
/// </summary>
public sealed class ZoneRecipes(MapGrid grid, TerrainScatter terrain, Roads roads, Sites sites, Ambience ambience, IRandom random)
{
    // The forest's road is a band and its houses stand by it; the badlands are hills, rocks and spikes under the
    // tumbleweed; the haunted forest lies under fog two times in three; the ruins are strewn with stones; Witchaven
    // hides its spikes and its huts in the fog.
    public static readonly ZoneRecipe[] Zones =
    [
        new("GenerateNewCommonRoadedTerrain",
            Terrain: [(Elevations, 15), (Forest, ForestTries), (BrokenForest, 20)],
            Road: Roads.Forest, AfterRoad: [],
            FlowerOneIn: 3, FlowerAttempts: 1, Houses: true, TutorialEncounters: true),
        new("GenerateBadlandsTerrainRoadedTerrain",
            Terrain: [(DesertElevations, 80), (RockFormations, 30), (BrokenDesertForest, 20)],
            Road: Roads.Desert, AfterRoad: [],
            FlowerOneIn: 4, FlowerAttempts: 2, GroundTraps: true, ZoneAmbience: AmbientEffect.WeedTumble,
            Weather: false, ShrineFlower: false),
        new("GenerateHauntedForestTerrainOnlyWithTrail",
            Terrain: [(Elevations, 5), (HauntedForest, HauntedForestTries), (BrokenForest, 30)],
            Road: Roads.HauntedTrail, AfterRoad: [(PoisonMushrooms, 20)],
            FlowerOneIn: 5, FlowerAttempts: 2, HauntedFog: true, Weather: false, ShrineFlower: false, GraveOneIn: 4),
        new("GenerateDesacratedRuinsTerrain",
            Terrain: [(Elevations, 4), (DesecratedForest, DesecratedForestTries), (BrokenForest, 10), (RuinsFormations, 20), (RockFormations, 2)],
            Road: Roads.DesecratedTrail, AfterRoad: [(SmallDefensiveRuins, 10)],
            SatchelOneIn: 5, GraveOneIn: 3),
        new("GenerateWitchavenTerrain",
            Terrain: [(Elevations, 3), (WitchavenBrokenForest, 20)],
            Road: Roads.WitchavenTrail, AfterRoad: [(PossibleUnderTraps, 30)],
            ZoneAmbience: AmbientEffect.WitchavenFog, WitchHuts: true, SatchelOneIn: 5, GraveOneIn: 3),
    ];

    /// <summary>The satchel's odds on a final map, in every zone.</summary>
    public const int FinalMapSatchelOneIn = 6;

    /// <summary>Builds the map of a travel step; a zone outside 0 to 4 leaves the map as it is.</summary>
    /// <summary>The zone the map was last dressed for; the ground beyond its border follows it.</summary>
    public int DressedZone { get; private set; }

    public void Generate(int zone, bool isEndingPath, int questNumber, ITravelStep step)
    {
        if ((uint)zone >= (uint)Zones.Length) return;
        DressedZone = zone;
        var recipe = Zones[zone];
        if (recipe.HauntedFog)
        {
            ambience.SetVampiricDenseFogAmbientEffect(0);
            ambience.SetHauntedAmbientEffect(1);
        }

        var alwaysLast = step.GetAlwaysLastPathJob();
        step.ClearTravelEncounter();
        foreach (var cell in grid.Cells.Cells) cell.ResetGroundAccordingToTheZoneSelected(zone);

        foreach (var (kind, tries) in recipe.Terrain) terrain.Scatter(kind, tries, zone);
        roads.Generate(recipe.Road, zone);
        foreach (var (kind, tries) in recipe.AfterRoad) terrain.Scatter(kind, tries, zone);
        if (recipe.GroundTraps) roads.GenerateTrapOnGround(zone);
        if (recipe.FlowerOneIn > 0 && random.OneIn(recipe.FlowerOneIn))
            for (var i = 0; i < recipe.FlowerAttempts; i++) roads.GenerateFlowers();
        if (recipe.Houses && !alwaysLast && !isEndingPath)
        {
            // The tutorial's road has room for one house at most.
            var tries = questNumber != 0 ? 3 : 1;
            for (var i = 0; i < tries; i++)
                if (random.OneIn(2)) sites.GenerateHouse(zone, step);
        }

        if (!recipe.HauntedFog) ambience.SetVampiricDenseFogAmbientEffect(0);
        if (recipe.ZoneAmbience is { } zoneAmbience) ambience.Set(zoneAmbience, true);
        if (recipe.Weather) step.GenerateWeather();

        if (alwaysLast) step.SetCurrentTravel(step.GetTotalTravelsNumber() - 1);
        if (alwaysLast || isEndingPath)
        {
            step.SetJobQuest(questNumber);
            if (random.OneIn(FinalMapSatchelOneIn)) sites.GenerateSatchel();
            return;
        }

        var travel = step.GetCurrentTravel();
        if (travel == step.GetTravelNumberOfShrine())
        {
            sites.GenerateShrine(zone, step);
            if (recipe.ShrineFlower) roads.GenerateFlowers();
        }
        if (travel == step.GetTravelNumberOfTavern())
        {
            sites.GenerateTavern(zone, step);
            step.GenerateTavernOnPathItems(zone);
        }
        if (travel == step.GetTravelNumberOfTrader())
        {
            sites.GenerateTrader(zone, step);
            step.GenerateTraderOnPathItems(zone);
        }

        if (recipe.WitchHuts)
            for (var i = 0; i < 2; i++)
                if (random.OneIn(2)) sites.GenerateWitchHutt(zone);

        // The first job of all is the tutorial: a lone bandit, then a stranger under attack, then a quiet road.
        if (!recipe.TutorialEncounters || questNumber != 0) step.GenerateCommonRoadedTerrainFoes(false, 0, zone);
        else if (travel == 0) step.GenerateASingleBanditForTutorialPurpose();
        else if (travel == 1) step.GenerateRandomHeroAttackedByBandits();

        if (random.OneIn(recipe.SatchelOneIn)) sites.GenerateSatchel();
        if (random.OneIn(recipe.GraveOneIn)) sites.GenerateGrave(zone);
    }
}
