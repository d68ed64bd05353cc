using Hexmarch.Engine.Hex;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

// The story's five last maps: the witch seen by a wagon, the marauders' black gem, the ancient burial site, and the
// two battles with the witch mother.
public sealed partial class JobScenes
{
    public void GenerateWitchSightingQuest()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        Cell(p).Features.SetCarriageWagon(false, 3);
        var neighbours = Enumerable.Range(0, 6).Select(d => p.Neighbour((HexDirection)d)).Where(generator.Grid.Cells.Contains).ToList();
        scene.Put(SpawnKind.InitiatedWitch, neighbours[scene.Random.Range(0, neighbours.Count)]);
    }

    /// <summary>The black gem, a wagon beside it, the marauders' boss dug in on a rise, his band, and two guards far west.</summary>
    public void GenerateMarauderBlackGemSite()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 4);
        Cell(p).Terrain.SetRockBlackGem();
        Cell(p.Neighbour(NorthEast)).Features.SetCarriageWagon(false, 3);
        var b = Go(p, (SouthWest, 2));
        Cell(b).Terrain.SetTerrainElevation2(scene.Zone);
        Cell(b.Neighbour(East)).Terrain.SetTerrainElevation1(scene.Zone);
        scene.Put(SpawnKind.MarauderBoss, b).isEntrenched = true;
        // Every side but the one toward the lower rise.
        scene.Barricade(b, 2, NE, SE, SW, W, NW);
        generator.Spawns.SpawnMarauders(p, 4, 4);
        scene.Put(SpawnKind.WestwallGuardMelee, Go(p, (West, 7)));
        scene.Put(SpawnKind.WestwallGuardMelee, Go(p, (West, 7), (NorthWest, 1)));
    }

    public void GenerateAncientBurialSite()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 4);
        Cell(p).Terrain.SetAncientBurialSite();
        var caster = Go(p, (West, 2));
        scene.Put(SpawnKind.SkeletonSpellCaster, caster);
        foreach (var leg in new[] { (NorthWest, 1), (NorthWest, 2), (SouthWest, 1), (SouthWest, 2) }) scene.Put(SpawnKind.SkeletonMelee, Go(caster, leg));
    }

    /// <summary>The witch mother in her lair: a ring of ruins open west and east, her tomb and three huts.</summary>
    public void GenerateWitchMotherPhase1Battle()
    {
        scene.Reset();
        generator.Manager!.Quest.FadeInWitchMotherIntro();
        var p = scene.Anchor(8);
        scene.Clear(p, 4);
        foreach (var wall in RuinsRing(p)) Cell(wall).Features.SetRuinsFormation();
        Cell(p.Neighbour(East)).Features.SetRitualTomb();
        foreach (var hut in new[] { Go(p, (NorthWest, 2)), Go(p, (NorthEast, 2)), Go(p, (SouthEast, 1), (SouthWest, 1)) }) Cell(hut).Features.WitchHutt();
        scene.Put(SpawnKind.WitchMotherPhase1, p);
    }

    /// <summary>Eighteen of the twenty-four cells four steps out: a lower and an upper wall, each bent round at its ends.</summary>
    static IEnumerable<HexPoint> RuinsRing(HexPoint p)
    {
        foreach (var (start, inward, outward) in new[] { (Go(p, (SouthWest, 4)), NorthWest, NorthEast), (Go(p, (NorthWest, 4)), SouthWest, SouthEast) })
        {
            for (var i = 0; i <= 4; i++) yield return Go(start, (East, i));
            yield return Go(start, (inward, 1));
            yield return Go(start, (inward, 2));
            yield return Go(start, (East, 4), (outward, 1));
            yield return Go(start, (East, 4), (outward, 2));
        }
    }

    public void GenerateWitchMotherPhase2Battle()
    {
        scene.Reset();
        generator.Manager!.Quest.FadeInWitchMotherIntro();
        var p = scene.Anchor(8);
        scene.Clear(p, 4);
        scene.Put(SpawnKind.WitchMotherPhase1, p);
    }
}
