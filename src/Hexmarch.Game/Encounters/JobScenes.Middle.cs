using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

// The jobs of the first three zones' later boards: towers, patrols, an inn held to ransom, evil wizards, villages,
// fortified positions and the shrines and ruins a job sends the party to.
public sealed partial class JobScenes
{
    /// <summary>The road's own plain cell on the site with a building on it.</summary>
    void RoadSite(HexPoint p, Action<WalkableCell> building)
    {
        var cell = Cell(p);
        cell.ResetGroundAccordingToTheZoneSelected(scene.Zone);
        cell.Terrain.SetRoad(scene.Zone);
        building(cell);
    }

    int Count(int from, int to) => scene.Random.Range(from, to);

    public void GenerateBanditTowerAndBandits()
    {
        scene.Reset(22);
        var p = scene.Anchor(7);
        scene.Put(SpawnKind.BanditWatchTower, p.Neighbour(scene.Random.Range(0, 2) == 0 ? NorthWest : SouthEast));
        generator.Spawns.SpawnGroupofBandits(p, 5);
    }

    public void GenerateMissingPatrolGuards()
    {
        scene.Reset(23);
        var p = scene.Anchor(7);
        Cell(p).Features.SetBloodSpatGuards(false);
        var around = scene.AccessibleRange(p);
        for (var i = 0; i < 2; i++) Cell(around[scene.Random.Range(0, around.Count)]).Features.SetBloodSpatGuards(false);
        scene.Loop(around, SpawnKind.Thug, Count(2, 4));
    }

    public void GenerateBanditsRansomOnInn()
    {
        scene.Reset(24);
        var p = scene.Anchor(7);
        RoadSite(p, cell => cell.Terrain.SetTavernOutpost());
        BandAndLeader(p);
    }

    void BandAndLeader(HexPoint p)
    {
        var around = scene.AccessibleRange(p);
        scene.Loop(around, SpawnKind.BanditMeleeOrArcher, Count(2, 4));
        scene.Loop(around, SpawnKind.BanditLeader, 1);
    }

    public void GenerateEvilFireMageBanditJob() => EvilWizard(SpawnKind.BanditFireWizard);

    public void GenerateEvilIceMageBandit() => EvilWizard(SpawnKind.BanditIceWizard);

    /// <summary>A wizard and the escort of the zone: bandits, thugs or marauders; further east nobody would follow him.</summary>
    void EvilWizard(SpawnKind wizard)
    {
        scene.Reset(25);
        var around = scene.AccessibleRange(scene.Anchor(7));
        scene.Loop(around, wizard, 1);
        SpawnKind? escort = scene.Zone switch
        {
            0 => SpawnKind.BanditMeleeOrArcher,
            1 => SpawnKind.Thug,
            2 => SpawnKind.MarauderMeleeOrArcher,
            _ => null,
        };
        var count = Count(2, 4);
        if (escort is { } kind) scene.Loop(around, kind, count);
    }

    public void GenerateFarmVillageAttackedByWerewolves(IRoadside roadside)
    {
        for (var i = 0; i < 7; i++) generator.Sites.GenerateFarmHouse(scene.Zone, roadside);
        scene.Reset();
        generator.Spawns.SpawnGroupofWerewolves(scene.Anchor(7), 4);
    }

    public void GenerateEvilConjurerBandit(IRoadside roadside)
    {
        for (var i = 0; i < 7; i++) generator.Sites.GenerateHouse(scene.Zone, roadside);
        scene.Reset();
        scene.Put(SpawnKind.EvilConjurer, scene.Anchor(7));
    }

    public void GenerateBanditFortifiedPosition() => FortifiedPosition(SpawnKind.BanditArcher);

    public void GenerateMarauderFortifiedPositionNoTower() => FortifiedPosition(SpawnKind.MarauderArcher);

    /// <summary>Four archers dug in on two lines north-west and south-west of an empty site, three barricades each.</summary>
    void FortifiedPosition(SpawnKind archer)
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 5, sparingRoads: true);
        scene.Post(archer, Go(p, (NorthWest, 2)), W, SW, E);
        scene.Post(archer, Go(p, (NorthWest, 3)), W, SW, E);
        scene.Post(archer, Go(p, (SouthWest, 2)), W, NW, E);
        scene.Post(archer, Go(p, (SouthWest, 3)), W, NW, E);
    }

    public void GenerateBanditCampNearShrine(IRoadside roadside)
    {
        scene.Reset(24);
        var p = scene.Anchor(7);
        RoadSite(p, cell => cell.Terrain.SetShrineWorking(roadside));
        BandAndLeader(p);
    }

    public void GenerateShrineForQuest(IRoadside roadside)
    {
        scene.Reset();
        RoadSite(scene.Anchor(7), cell => cell.Terrain.SetShrineWorking(roadside));
    }

    /// <summary>A working shrine with five rare herbs off the road around it; a cell drawn twice counts twice.</summary>
    public void GenerateShrineForQuestWithHerbs(IRoadside roadside)
    {
        scene.Reset();
        var p = scene.Anchor(7);
        var cleared = scene.Clear(p, 3, sparingRoads: true);
        RoadSite(p, cell => cell.Terrain.SetShrineWorking(roadside));
        var offRoad = cleared.Where(q => generator.Grid.Cells.TryGet(q, out var cell) && !cell.isRoad).ToList();
        for (var herbs = 0; herbs < 5 && offRoad.Count > 0; herbs++) Cell(offRoad[scene.Random.Range(0, offRoad.Count)]).Terrain.SetUnnusalHerb();
    }

    public void GenerateOldRuinsOfBooksForQuest()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 3, sparingRoads: true);
        RoadSite(p, cell => cell.Features.SetOldRuinsOfBooks());
    }

    /// <summary>Nine houses, blood on about one cell in fifteen for twenty steps around, and five beasts at the heart of it.</summary>
    public void GenerateDestroyedVillageByRoogusAndCorpses(IRoadside roadside)
    {
        for (var i = 0; i < 9; i++) generator.Sites.GenerateHouse(scene.Zone, roadside);
        scene.Reset();
        var p = scene.Anchor(7);
        foreach (var q in scene.Area(p, 20))
            if (scene.Random.Range(0, 15) == 0 && generator.Grid.Cells.TryGet(q, out var cell)) cell.Features.SetBloodSpat();
        generator.Spawns.SpawnGroupofRoogus(p, 5);
    }
}
