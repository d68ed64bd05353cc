using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The last map of a job ends in the job's own scene. Each quest level names its scene and whether the road east
/// of the site is cleared after it, so that the site stands alone at the road's end.
/// </summary>
public sealed class JobBattles(Generator generator, SceneBuilder builder)
{
    sealed record Job(Action<IRoadside> SetUp, bool ClearsRoad = false, bool OpensEvent = false);

    readonly JobScenes scenes = new(generator, builder);
    readonly MiddleJobScenes middle = new(generator, builder);
    readonly LateJobScenes late = new(generator, builder);
    readonly StoryScenes story = new(generator, builder);

    /// <summary>The loot kind of a fight that no set-up names.</summary>
    public const int NoFightKind = 0;

    /// <summary>The encounter that stands nobody on the road.</summary>
    const int QuietRoad = 20;

    Dictionary<int, Job> Jobs => field ??= new()
    {
        [0] = new(_ => generator.Encounters.GenerateCommonRoadedTerrainFoes(true, 1, Zone)),
        [1] = new(_ => scenes.GenerateTreasureRetrieveQuest()),
        [2] = new(_ => scenes.GenerateGangLeader()),
        [3] = new(_ => scenes.GenerateShrineToInvestigate(), ClearsRoad: true),
        [4] = new(_ => scenes.GenerateBanditsNearRoad()),
        [5] = new(_ => scenes.GenerateHostakeAndCaptors()),
        [6] = new(_ => scenes.GenerateCivilianSurroundedByWolves()),
        [7] = new(_ => scenes.GenerateHumanRemainsSurroundedByWolves()),
        [8] = new(_ => scenes.GenerateHumanRemains()),
        [9] = new(roadside =>
        {
            for (var i = 0; i < 7; i++) generator.Sites.GenerateFarmHouse(Zone, roadside);
            scenes.GenerateAngryFarmers();
        }),
        [10] = new(_ => scenes.GenerateTownGuardsAndTower()),
        [11] = new(_ => scenes.GenerateSpottedRogus()),
        [12] = new(_ => scenes.GenerateSuppliesCarriage()),
        [13] = new(_ => middle.GenerateBanditTowerAndBandits()),
        [14] = new(_ => scenes.GenerateBanditsNearRoad()),
        [15] = new(_ => middle.GenerateMissingPatrolGuards()),
        [16] = new(_ => middle.GenerateBanditsRansomOnInn(), ClearsRoad: true),
        [17] = new(_ => middle.GenerateEvilFireMageBanditJob()),
        [18] = new(_ => middle.GenerateEvilIceMageBandit()),
        [19] = new(middle.GenerateFarmVillageAttackedByWerewolves),
        [20] = new(middle.GenerateEvilConjurerBandit),
        [21] = new(_ => middle.GenerateBanditFortifiedPosition()),
        [22] = new(_ => middle.GenerateMarauderFortifiedPositionNoTower()),
        [23] = new(middle.GenerateBanditCampNearShrine, ClearsRoad: true),
        [24] = new(middle.GenerateShrineForQuest, ClearsRoad: true),
        [25] = new(middle.GenerateShrineForQuestWithHerbs, ClearsRoad: true),
        [26] = new(_ => middle.GenerateOldRuinsOfBooksForQuest(), ClearsRoad: true),
        [27] = new(middle.GenerateDestroyedVillageByRoogusAndCorpses),
        [50] = new(_ => late.GenerateGraveyardWithWitches()),
        [51] = new(_ => late.GenerateRitualWithWitches()),
        [52] = new(_ => late.GenerateBanditLeaderAndWitch()),
        [53] = new(_ => late.GenerateMarauderFortifiedPosition()),
        [54] = new(_ => late.GenerateBanditLeadersWithMarauders()),
        [55] = new(_ => late.GenerateCorruptedShrineAndWitchAndSkeletons()),
        [56] = new(_ => late.GenerateBorderGuardsAndTowerAttackedByVampires()),
        [75] = new(_ => late.SpawnGravesSurroundedByRuinsAndRandomWitchesInside()),
        [76] = new(_ => late.GenerateWitchEncampment()),
        [77] = new(_ => late.GenerateYoungWomanInAWitchRitual()),
        [78] = new(late.GenerateShrineSurroundedByWitchAndSkeletons),
        [79] = new(late.GenerateVillageWithFarmer),
        [80] = new(_ => late.GenerateBorderGuardsAndTower()),
        [81] = new(_ => late.GenerateGroupOfMercs()),
        [82] = new(_ => late.GenerateRenegadeGuards()),
        [83] = new(_ => late.GenerateWitchEncampmentReadyToBeAttackGuards()),
        [100] = new(_ => GenerateZoneFiveJob()),
        [200] = new(_ => story.GenerateWitchSightingQuest()),
        [201] = new(_ => story.GenerateMarauderBlackGemSite(), ClearsRoad: true, OpensEvent: true),
        [202] = new(_ => story.GenerateAncientBurialSite(), ClearsRoad: true, OpensEvent: true),
        [203] = new(_ => story.GenerateWitchMotherPhase1Battle()),
        [204] = new(_ => story.GenerateWitchMotherPhase2Battle()),
    };

    int Zone => generator.Manager!.selectedAdventureArea;

    /// <summary>Whether the quest level has a scene of its own on its last map.</summary>
    public bool HasJob(int questNumber) => Jobs.ContainsKey(questNumber);

    /// <summary>
    /// Sets up the last map of the job of the quest level, once the terrain stands. The loot kind starts from
    /// nothing each time, so a job that names none never pays out an earlier job's loot.
    /// </summary>
    public void SetJobQuest(int questNumber, IRoadside roadside)
    {
        if (!Jobs.TryGetValue(questNumber, out var job)) return;
        generator.typeOfEnemiesThatSpawnedForBattle = NoFightKind;
        job.SetUp(roadside);
        if (job.ClearsRoad) RemoveExcessRoadToGenerateShrineAlone();
        if (job.OpensEvent) generator.Manager!.eventPart = 1;
    }

    /// <summary>
    /// The far zone's job draws a card of the zone's deck, never the quiet road (its job could not be done), and
    /// may leave a satchel and a grave on the way.
    /// </summary>
    void GenerateZoneFiveJob()
    {
        var encounters = generator.Encounters;
        encounters.GenerateCommonRoadedTerrainFoes(false, 0, Zone);
        // A drawn card leaves the deck with all its copies, so the draw after a quiet road is another encounter.
        for (var again = 0; again < 4 && generator.encounterNumber == QuietRoad; again++) encounters.GenerateCommonRoadedTerrainFoes(false, 0, Zone);
        if (generator.Random.Range(0, 4) == 0) generator.Sites.GenerateSatchel();
        if (generator.Random.Range(0, 2) == 0) generator.Sites.GenerateGrave(Zone);
    }

    /// <summary>
    /// Erases the road east of the site: from two cells past middle-row anchor 7 to the row's last cell, each path
    /// cell and its four diagonal neighbours go back to the zone's plain ground. A cell someone stands on stays taken.
    /// </summary>
    public void RemoveExcessRoadToGenerateShrineAlone()
    {
        var cells = generator.Grid.Cells;
        var width = generator.Grid.width;
        var start = cells[width / 9 * 7 + cells.Count / 2 + 2].myPoint;
        var goal = cells[width + cells.Count / 2 - 1].myPoint;
        var path = cells.Paths.FindPath(start, goal, BoardQueries.GiveAlwaysTrue, Combat.Targeting.UnitStep, HexPoint.Distance);
        if (path is null) return;
        HexDirection[] around = [HexDirection.NorthWest, HexDirection.NorthEast];
        HexDirection[] below = [HexDirection.SouthEast, HexDirection.SouthWest];
        for (var i = 0; i < path.Count - 1; i++)
        {
            var p = path[i];
            foreach (var way in around) Reset(p.Neighbour(way));
            Reset(p);
            foreach (var way in below) Reset(p.Neighbour(way));
        }
    }

    void Reset(HexPoint point)
    {
        if (!generator.Grid.Cells.TryGet(point, out var cell)) return;
        cell.ResetGroundAccordingToTheZoneSelected(Zone);
        if (generator.Queries.HasCharacterIn(point)) cell.IsOcupied = true;
    }
}
