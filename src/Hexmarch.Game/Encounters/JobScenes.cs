using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The scenes of the jobs' last maps, each a short script in the builder's words. The first jobs of the board:
/// treasure to fetch, a gang, a shrine, bandits by the road, a hostage, wolves, remains, farmers, guards, a beast
/// and a carriage.
/// </summary>
public sealed partial class JobScenes(Generator generator, SceneBuilder scene)
{
    // Barricade sides, by the direction they face.
    const int NE = (int)NorthEast, E = (int)East, SE = (int)SouthEast, SW = (int)SouthWest, W = (int)West, NW = (int)NorthWest;

    static HexPoint Go(HexPoint from, params (HexDirection, int)[] legs) => SceneBuilder.Go(from, legs);

    WalkableCell Cell(HexPoint point) => scene.Cell(point);

    public void GenerateTreasureRetrieveQuest()
    {
        scene.Reset(11);
        var t = scene.PathAnchor(7, 8);
        Cell(t).Features.SetChestClosedSpecial();
        var around = scene.AccessibleRange(t);
        scene.Loop(around, SpawnKind.BanditMeleeOrArcher, 3);
        scene.Loop(around, SpawnKind.Thug, 2);
    }

    public void GenerateGangLeader()
    {
        scene.Reset(12);
        var l = scene.PathAnchor(6, 8);
        generator.Spawns.SpawnGroupofBanditLeaders(l, 1);
        scene.Loop(scene.AccessibleRange(l), SpawnKind.BanditMeleeOrArcher, 3);
    }

    public void GenerateShrineToInvestigate()
    {
        scene.Reset(13);
        scene.Put(SpawnKind.CorruptedShrine, scene.Anchor(7));
    }

    public void GenerateBanditsNearRoad()
    {
        scene.Reset(14);
        generator.Spawns.SpawnGroupofBandits(scene.Anchor(7), 5);
    }

    public void GenerateHostakeAndCaptors()
    {
        scene.Reset(15);
        var h = scene.Anchor(7);
        scene.Put(SpawnKind.HostageCivilian, h);
        scene.Loop(scene.AccessibleRange(h), SpawnKind.Thug, 4);
    }

    /// <summary>A hostage with three wolves on a ring two steps east of him; the ring's middle is listed twice.</summary>
    public void GenerateCivilianSurroundedByWolves()
    {
        scene.Reset(16);
        var h = scene.Anchor(7);
        scene.Put(SpawnKind.HostageCivilian, h);
        var c = Go(h, (East, 2));
        List<HexPoint> ring =
        [
            c, c.Neighbour(NorthEast), c.Neighbour(NorthWest), c.Neighbour(SouthEast), c.Neighbour(SouthWest), c,
            Go(c, (NorthEast, 2)), Go(c, (NorthWest, 2)), Go(c, (SouthEast, 2)), Go(c, (SouthWest, 2)), c.Neighbour(East),
        ];
        scene.Loop(ring, SpawnKind.Werewolf, 3);
    }

    public void GenerateHumanRemainsSurroundedByWolves()
    {
        scene.Reset(16);
        var r = scene.Anchor(7);
        Cell(r).Features.SetHumanRemainsBloodBath(true);
        scene.Loop(scene.AccessibleRange(r), SpawnKind.Werewolf, 3);
    }

    public void GenerateHumanRemains()
    {
        scene.Reset(17);
        Cell(scene.Anchor(7)).Features.SetHumanRemainsBloodBath(true);
    }

    public void GenerateAngryFarmers()
    {
        scene.Reset(18);
        generator.Spawns.SpawnGroupsOfFarmers(scene.Anchor(7), 5);
    }

    public void GenerateTownGuardsAndTower()
    {
        scene.Reset(19);
        var g = scene.Anchor(7);
        scene.Put(SpawnKind.WestwallGuard, g);
        scene.Put(SpawnKind.WestwallGuardTower, Go(g, (NorthWest, 1), (NorthEast, 1)));
        scene.Put(SpawnKind.WestwallGuardTower, Go(g, (SouthEast, 2)));
    }

    public void GenerateSpottedRogus()
    {
        scene.Reset(20);
        var b = scene.PathAnchor(6, 8);
        var neighbours = Enumerable.Range(0, 6).Select(d => b.Neighbour((HexDirection)d)).Where(generator.Grid.Cells.Contains).ToList();
        Cell(neighbours[scene.Random.Range(0, neighbours.Count)]).Features.SetHumanRemainsBloodBath(false);
        scene.Put(SpawnKind.Rogus, b);
    }

    public void GenerateSuppliesCarriage()
    {
        scene.Reset(21);
        var w = scene.Anchor(7);
        Cell(w).Features.SetCarriageWagon(true, 0);
        generator.Spawns.SpawnGroupofBandits(2, w, 5);
    }
}
