using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The jobs of the first three zones' later boards: towers, patrols, an inn held to ransom, evil wizards, villages,
/// fortified positions and the shrines and ruins a job sends the party to.
/// </summary>
public sealed class MiddleJobScenes(Generator generator, SceneBuilder scene) : JobScript(generator, scene)
{
    int Count(int from, int to) => Scene.Random.Range(from, to);

    public void GenerateBanditTowerAndBandits()
    {
        Scene.Reset(22);
        var p = Scene.Anchor(7);
        Scene.Put(SpawnKind.BanditWatchTower, p.Neighbour(Scene.Random.Range(0, 2) == 0 ? NorthWest : SouthEast));
        Map.Spawns.SpawnGroupofBandits(p, 5);
    }

    public void GenerateMissingPatrolGuards()
    {
        Scene.Reset(23);
        var p = Scene.Anchor(7);
        Cell(p).Features.SetBloodSpatGuards(false);
        var around = Scene.AccessibleRange(p);
        for (var i = 0; i < 2; i++) Cell(around[Scene.Random.Range(0, around.Count)]).Features.SetBloodSpatGuards(false);
        Scene.Loop(around, SpawnKind.Thug, Count(2, 4));
    }

    public void GenerateBanditsRansomOnInn()
    {
        Scene.Reset(24);
        var p = Scene.Anchor(7);
        RoadSite(p, cell => cell.Terrain.SetTavernOutpost());
        BandAndLeader(p);
    }

    void BandAndLeader(HexPoint p)
    {
        var around = Scene.AccessibleRange(p);
        Scene.Loop(around, SpawnKind.BanditMeleeOrArcher, Count(2, 4));
        Scene.Loop(around, SpawnKind.BanditLeader, 1);
    }

    public void GenerateEvilFireMageBanditJob() => EvilWizard(SpawnKind.BanditFireWizard);

    public void GenerateEvilIceMageBandit() => EvilWizard(SpawnKind.BanditIceWizard);

    /// <summary>A wizard and the escort of the zone: bandits, thugs or marauders; further east nobody would follow him.</summary>
    void EvilWizard(SpawnKind wizard)
    {
        Scene.Reset(25);
        var around = Scene.AccessibleRange(Scene.Anchor(7));
        Scene.Loop(around, wizard, 1);
        SpawnKind? escort = Scene.Zone switch
        {
            0 => SpawnKind.BanditMeleeOrArcher,
            1 => SpawnKind.Thug,
            2 => SpawnKind.MarauderMeleeOrArcher,
            _ => null,
        };
        var count = Count(2, 4);
        if (escort is { } kind) Scene.Loop(around, kind, count);
    }

    public void GenerateFarmVillageAttackedByWerewolves(IRoadside roadside)
    {
        for (var i = 0; i < 7; i++) Map.Sites.GenerateFarmHouse(Scene.Zone, roadside);
        Scene.Reset();
        Map.Spawns.SpawnGroupofWerewolves(Scene.Anchor(7), 4);
    }

    public void GenerateEvilConjurerBandit(IRoadside roadside)
    {
        for (var i = 0; i < 7; i++) Map.Sites.GenerateHouse(Scene.Zone, roadside);
        Scene.Reset();
        Scene.Put(SpawnKind.EvilConjurer, Scene.Anchor(7));
    }

    public void GenerateBanditFortifiedPosition() => FortifiedPosition(SpawnKind.BanditArcher);

    public void GenerateMarauderFortifiedPositionNoTower() => FortifiedPosition(SpawnKind.MarauderArcher);

    /// <summary>Four archers dug in on two lines north-west and south-west of an empty site, three barricades each.</summary>
    void FortifiedPosition(SpawnKind archer)
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 5, sparingRoads: true);
        Scene.Post(archer, Go(p, (NorthWest, 2)), W, SW, E);
        Scene.Post(archer, Go(p, (NorthWest, 3)), W, SW, E);
        Scene.Post(archer, Go(p, (SouthWest, 2)), W, NW, E);
        Scene.Post(archer, Go(p, (SouthWest, 3)), W, NW, E);
    }

    public void GenerateBanditCampNearShrine(IRoadside roadside)
    {
        Scene.Reset(24);
        var p = Scene.Anchor(7);
        RoadSite(p, cell => cell.Terrain.SetShrineWorking(roadside));
        BandAndLeader(p);
    }

    public void GenerateShrineForQuest(IRoadside roadside)
    {
        Scene.Reset();
        RoadSite(Scene.Anchor(7), cell => cell.Terrain.SetShrineWorking(roadside));
    }

    /// <summary>A working shrine with five rare herbs off the road around it; a cell drawn twice counts twice.</summary>
    public void GenerateShrineForQuestWithHerbs(IRoadside roadside)
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        var cleared = Scene.Clear(p, 3, sparingRoads: true);
        RoadSite(p, cell => cell.Terrain.SetShrineWorking(roadside));
        var offRoad = cleared.Where(q => Map.Grid.Cells.TryGet(q, out var cell) && !cell.isRoad).ToList();
        for (var herbs = 0; herbs < 5 && offRoad.Count > 0; herbs++) Cell(offRoad[Scene.Random.Range(0, offRoad.Count)]).Terrain.SetUnnusalHerb();
    }

    public void GenerateOldRuinsOfBooksForQuest()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 3, sparingRoads: true);
        RoadSite(p, cell => cell.Features.SetOldRuinsOfBooks());
    }

    /// <summary>Nine houses, blood on about one cell in fifteen for twenty steps around, and five beasts at the heart of it.</summary>
    public void GenerateDestroyedVillageByRoogusAndCorpses(IRoadside roadside)
    {
        for (var i = 0; i < 9; i++) Map.Sites.GenerateHouse(Scene.Zone, roadside);
        Scene.Reset();
        var p = Scene.Anchor(7);
        foreach (var q in Scene.Area(p, 20))
            if (Scene.Random.Range(0, 15) == 0 && Map.Grid.Cells.TryGet(q, out var cell)) cell.Features.SetBloodSpat();
        Map.Spawns.SpawnGroupofRoogus(p, 5);
    }
}
