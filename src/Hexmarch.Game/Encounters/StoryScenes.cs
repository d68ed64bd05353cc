using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The story's five last maps: the witch seen by a wagon, the marauders' black gem, the ancient burial site, and the
/// two battles with the witch mother.
/// </summary>
public sealed class StoryScenes(Generator generator, SceneBuilder scene) : JobScript(generator, scene)
{
    public void GenerateWitchSightingQuest()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Cell(p).Features.SetCarriageWagon(false, 3);
        var neighbours = Neighbours(p);
        Scene.Put(SpawnKind.InitiatedWitch, neighbours[Scene.Random.Range(0, neighbours.Count)]);
    }

    /// <summary>The black gem, a wagon beside it, the marauders' boss dug in on a rise, his band, and two guards far west.</summary>
    public void GenerateMarauderBlackGemSite()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 4);
        Cell(p).Terrain.SetRockBlackGem();
        Cell(p.Neighbour(NorthEast)).Features.SetCarriageWagon(false, 3);
        var b = Go(p, (SouthWest, 2));
        Cell(b).Terrain.SetTerrainElevation2(Scene.Zone);
        Cell(b.Neighbour(East)).Terrain.SetTerrainElevation1(Scene.Zone);
        Scene.Put(SpawnKind.MarauderBoss, b).isEntrenched = true;
        // Every side but the one toward the lower rise.
        Scene.Barricade(b, 2, NE, SE, SW, W, NW);
        Map.Spawns.SpawnMarauders(p, 4, 4);
        Scene.Put(SpawnKind.WestwallGuardMelee, Go(p, (West, 7)));
        Scene.Put(SpawnKind.WestwallGuardMelee, Go(p, (West, 7), (NorthWest, 1)));
    }

    public void GenerateAncientBurialSite()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 4);
        Cell(p).Terrain.SetAncientBurialSite();
        var caster = Go(p, (West, 2));
        Scene.Put(SpawnKind.SkeletonSpellCaster, caster);
        foreach (var leg in new[] { (NorthWest, 1), (NorthWest, 2), (SouthWest, 1), (SouthWest, 2) }) Scene.Put(SpawnKind.SkeletonMelee, Go(caster, leg));
    }

    /// <summary>The witch mother in her lair: a ring of ruins open west and east, her tomb and three huts.</summary>
    public void GenerateWitchMotherPhase1Battle()
    {
        Scene.Reset();
        Map.Manager!.Quest.FadeInWitchMotherIntro();
        var p = Scene.Anchor(8);
        Scene.Clear(p, 4);
        foreach (var wall in RuinsRing(p)) Cell(wall).Features.SetRuinsFormation();
        Cell(p.Neighbour(East)).Features.SetRitualTomb();
        foreach (var hut in new[] { Go(p, (NorthWest, 2)), Go(p, (NorthEast, 2)), Go(p, (SouthEast, 1), (SouthWest, 1)) }) Cell(hut).Features.WitchHutt();
        Scene.Put(SpawnKind.WitchMotherPhase1, p);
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
        Scene.Reset();
        Map.Manager!.Quest.FadeInWitchMotherIntro();
        var p = Scene.Anchor(8);
        Scene.Clear(p, 4);
        Scene.Put(SpawnKind.WitchMotherPhase1, p);
    }
}
