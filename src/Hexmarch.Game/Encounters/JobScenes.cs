/*
 * Stages the last maps of jobs as straight-line scripts over an already built map. Each script
 * starts with Scene.Reset, whose number is stored as the fight kind and so decides the loot after
 * the battle. It then takes a site from Scene.Anchor or Scene.PathAnchor, dresses that cell or
 * puts someone on it, and fills the surroundings through Scene or Map.Spawns. The class keeps no
 * state between scripts; the results live in the generator's map.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The scenes of the jobs' last maps, each a short script in the builder's words. The first jobs of the board:
/// treasure to fetch, a gang, a shrine, bandits by the road, a hostage, wolves, remains, farmers, guards, a beast
/// and a carriage.
/// </summary>
public sealed class JobScenes(Generator generator, SceneBuilder scene) : JobScript(generator, scene)
{
    public void GenerateTreasureRetrieveQuest()
    {
        Scene.Reset(11);
        var t = Scene.PathAnchor(7, 8);
        Cell(t).Features.SetChestClosedSpecial();
        // Both loops draw from this one list, so bandits and thugs share the free cells within two
        // steps of the chest. A cramped site can end with fewer than five enemies.
        var around = Scene.AccessibleRange(t);
        Scene.Loop(around, SpawnKind.BanditMeleeOrArcher, 3);
        Scene.Loop(around, SpawnKind.Thug, 2);
    }

    public void GenerateGangLeader()
    {
        Scene.Reset(12);
        var l = Scene.PathAnchor(6, 8);
        Map.Spawns.SpawnGroupofBanditLeaders(l, 1);
        Scene.Loop(Scene.AccessibleRange(l), SpawnKind.BanditMeleeOrArcher, 3);
    }

    public void GenerateShrineToInvestigate()
    {
        Scene.Reset(13);
        Scene.Put(SpawnKind.CorruptedShrine, Scene.Anchor(7));
    }

    public void GenerateBanditsNearRoad()
    {
        Scene.Reset(14);
        Map.Spawns.SpawnGroupofBandits(Scene.Anchor(7), 5);
    }

    public void GenerateHostakeAndCaptors()
    {
        Scene.Reset(15);
        var h = Scene.Anchor(7);
        Scene.Put(SpawnKind.HostageCivilian, h);
        Scene.Loop(Scene.AccessibleRange(h), SpawnKind.Thug, 4);
    }

    /// <summary>A hostage with three wolves on a ring two steps east of him; the ring's middle is listed twice.</summary>
    public void GenerateCivilianSurroundedByWolves()
    {
        Scene.Reset(16);
        var h = Scene.Anchor(7);
        Scene.Put(SpawnKind.HostageCivilian, h);
        var c = Go(h, (East, 2));
        // Built from steps alone, not from reachability. The entries lie two to four steps from
        // the hostage, so none is next to him: c plus NorthWest, for example, is h plus East and
        // NorthEast.
        List<HexPoint> ring =
        [
            c, c.Neighbour(NorthEast), c.Neighbour(NorthWest), c.Neighbour(SouthEast), c.Neighbour(SouthWest), c,
            Go(c, (NorthEast, 2)), Go(c, (NorthWest, 2)), Go(c, (SouthEast, 2)), Go(c, (SouthWest, 2)), c.Neighbour(East),
        ];
        Scene.Loop(ring, SpawnKind.Werewolf, 3);
    }

    public void GenerateHumanRemainsSurroundedByWolves()
    {
        Scene.Reset(16);
        var r = Scene.Anchor(7);
        Cell(r).Features.SetHumanRemainsBloodBath(true);
        Scene.Loop(Scene.AccessibleRange(r), SpawnKind.Werewolf, 3);
    }

    public void GenerateHumanRemains()
    {
        Scene.Reset(17);
        Cell(Scene.Anchor(7)).Features.SetHumanRemainsBloodBath(true);
    }

    public void GenerateAngryFarmers()
    {
        Scene.Reset(18);
        Map.Spawns.SpawnGroupsOfFarmers(Scene.Anchor(7), 5);
    }

    public void GenerateTownGuardsAndTower()
    {
        Scene.Reset(19);
        var g = Scene.Anchor(7);
        Scene.Put(SpawnKind.WestwallGuard, g);
        // Both towers end up two steps from the guard, one two rows north and the other two rows
        // south; Put does not check what those cells hold.
        Scene.Put(SpawnKind.WestwallGuardTower, Go(g, (NorthWest, 1), (NorthEast, 1)));
        Scene.Put(SpawnKind.WestwallGuardTower, Go(g, (SouthEast, 2)));
    }

    public void GenerateSpottedRogus()
    {
        Scene.Reset(20);
        var b = Scene.PathAnchor(6, 8);
        var neighbours = Neighbours(b);
        // Neighbours has dropped points off the grid, so the cell drawn exists. Range leaves out
        // its upper bound, which keeps the index inside the list.
        Cell(neighbours[Scene.Random.Range(0, neighbours.Count)]).Features.SetHumanRemainsBloodBath(false);
        Scene.Put(SpawnKind.Rogus, b);
    }

    public void GenerateSuppliesCarriage()
    {
        Scene.Reset(21);
        var w = Scene.Anchor(7);
        Cell(w).Features.SetCarriageWagon(true, 0);
        Map.Spawns.SpawnGroupofBandits(2, w, 5);
    }
}
