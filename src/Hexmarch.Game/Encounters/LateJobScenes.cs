/*
 * Stages later job maps, mostly on ground cleared around a single site. The usual order is
 * Scene.Reset, Scene.Anchor or Scene.PathAnchor, Scene.Clear, then objects and characters;
 * clearing later would lay bare what had already been set on the cells. Scripts that pass
 * WitchFight to Reset choose the loot kind, while the others leave that choice out. Graves and
 * Encampment hold the steps that several scripts share, and both expect the ground to be cleared
 * beforehand.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The jobs of the haunted forest and the desecrated ruins: graveyards, rituals, witch encampments, border posts
/// under attack, and bands for hire.
/// </summary>
public sealed class LateJobScenes(Generator generator, SceneBuilder scene) : JobScript(generator, scene)
{
    /// <summary>The loot kind of the witches' graveyards and rituals.</summary>
    public const int WitchFight = -1;

    /// <summary>Six to nine graves by the loop over the cleared area; a grave leaves its cell free, so one may be dug twice.</summary>
    void Graves(List<HexPoint> cleared) =>
        Scene.LoopObjects(cleared, Scene.Random.Range(6, 10), 100, cell => cell.Features.SetGrave(Scene.Zone));

    public void GenerateGraveyardWithWitches()
    {
        Scene.Reset(WitchFight);
        var p = Scene.Anchor(7);
        // The cleared list is kept because the graves are drawn from it, up to five steps out,
        // while the witches come from the two-step range taken afterwards. Tomb and graves must
        // follow this call or they would be swept away.
        var cleared = Scene.Clear(p, 5);
        Cell(p).Features.SetRitualTomb();
        Graves(cleared);
        Scene.Loop(Scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 3, 100);
    }

    public void GenerateRitualWithWitches()
    {
        Scene.Reset(WitchFight);
        var p = Scene.Anchor(7);
        Scene.Clear(p, 4);
        Cell(p).Features.SetWitchRitualGround();
        // The loop gets 100 tries instead of the default 200 and stops when they run out, so three
        // witches are the upper limit and not a promise.
        Scene.Loop(Scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 3, 100);
    }

    public void GenerateBanditLeaderAndWitch()
    {
        Scene.Reset();
        var p = Scene.PathAnchor(6, 8);
        Scene.Clear(p, 5);
        Map.Spawns.SpawnGroupofBanditLeaders(p, 4);
        Scene.Loop(Scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 2);
    }

    /// <summary>A marauders' tower dug in with its archers, two marauders east of it, and two Westwall guards far west.</summary>
    public void GenerateMarauderFortifiedPosition()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 5);
        Scene.Put(SpawnKind.MarauderWatchTower, p);
        Scene.Barricade(p, 1, W, NW, SW, E);
        Scene.Post(SpawnKind.MarauderArcher, Go(p, (NorthWest, 2)), W, SW);
        Scene.Post(SpawnKind.MarauderArcher, Go(p, (NorthWest, 3)), W, SW);
        Scene.Post(SpawnKind.MarauderArcher, Go(p, (SouthWest, 2)), W, NW);
        Scene.Post(SpawnKind.MarauderArcher, Go(p, (SouthWest, 3)), W, NW);
        Scene.Put(SpawnKind.MarauderMelee, Go(p, (East, 2), (NorthEast, 1)));
        Scene.Put(SpawnKind.MarauderMelee, Go(p, (East, 2), (SouthEast, 1)));
        // Seven steps west and one north-east is seven steps from the tower, and the guard below
        // stands at eight, right beside this one. Both are outside the cleared radius of five, so
        // their cells keep whatever ground they had; Put places them regardless.
        Scene.Put(SpawnKind.WestwallGuard, Go(p, (West, 7), (NorthEast, 1)));
        Scene.Put(SpawnKind.WestwallGuard, Go(p, (West, 7), (NorthWest, 1)));
    }

    public void GenerateBanditLeadersWithMarauders()
    {
        Scene.Reset();
        var p = Scene.PathAnchor(6, 8);
        Scene.Clear(p, 5);
        Map.Spawns.SpawnGroupofBanditLeaders(p, 3);
        Scene.Loop(Scene.AccessibleRange(p), SpawnKind.MarauderMeleeOrArcher, 4);
    }

    public void GenerateCorruptedShrineAndWitchAndSkeletons()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 5);
        Scene.Put(SpawnKind.CorruptedShrine, p);
        // The range always lists the site itself, which the shrine already holds, so the witch
        // depends on the loop taking only free cells.
        Scene.Loop(Scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 1, 100);
        Map.Spawns.SpawnGroupOfSkeletons(p, 6);
    }

    /// <summary>A border post in the haunted fog: two towers and their guards, and five vampires coming from seven steps east.</summary>
    public void GenerateBorderGuardsAndTowerAttackedByVampires()
    {
        Map.Ambience.Set(AmbientEffect.HauntedFog, true);
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 5);
        Scene.Put(SpawnKind.WestwallGuardTower, Go(p, (NorthWest, 1), (NorthEast, 1)));
        Scene.Put(SpawnKind.WestwallGuardTower, Go(p, (SouthEast, 2)));
        Map.Spawns.SpawnGroupofWestwallGuards(p, 2, 3);
        // The range reaches two steps around a point seven steps east, so the vampires start five
        // to nine steps from the post. Only its nearest edge touches the cleared ground, and
        // blocked cells beyond it can shrink the choice.
        Scene.Loop(Scene.AccessibleRange(Go(p, (East, 7))), SpawnKind.Vampire, 5, 100);
    }

    public void SpawnGravesSurroundedByRuinsAndRandomWitchesInside()
    {
        Scene.Reset(WitchFight);
        var p = Scene.Anchor(7);
        // Clear runs first as the argument, so the graves are dug into ground already laid bare.
        Graves(Scene.Clear(p, 5));
        Scene.Loop(Scene.AccessibleRange(p), SpawnKind.WretchedWitch, 3, 100);
    }

    /// <summary>The witches' camp: a corrupted shrine behind barricades, skeleton archers dug in west, two witches east.</summary>
    void Encampment(HexPoint p, bool fullLines)
    {
        Scene.Put(SpawnKind.CorruptedShrine, p);
        Scene.Barricade(p, 1, W, NW, SW, E);
        // The outer archers, three steps out, are posted in both camps; this flag adds the inner
        // pair at two steps, making four archers instead of two. Each faces its barricades west
        // and toward the camp's west-east axis.
        if (fullLines) Scene.Post(SpawnKind.SkeletonArcher, Go(p, (NorthWest, 2)), W, SW);
        Scene.Post(SpawnKind.SkeletonArcher, Go(p, (NorthWest, 3)), W, SW);
        if (fullLines) Scene.Post(SpawnKind.SkeletonArcher, Go(p, (SouthWest, 2)), W, NW);
        Scene.Post(SpawnKind.SkeletonArcher, Go(p, (SouthWest, 3)), W, NW);
        Scene.Put(SpawnKind.WretchedWitch, Go(p, (East, 2), (NorthEast, 1)));
        Scene.Put(SpawnKind.WretchedWitch, Go(p, (East, 2), (SouthEast, 1)));
    }

    public void GenerateWitchEncampment()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 5);
        Encampment(p, fullLines: false);
    }

    public void GenerateWitchEncampmentReadyToBeAttackGuards()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 5);
        Encampment(p, fullLines: true);
        var g = Go(p, (West, 8));
        HexPoint[] guards = [g.Neighbour(NorthWest), g.Neighbour(SouthWest), Go(g, (NorthWest, 2)), Go(g, (SouthWest, 2))];
        // The guards stand nine and ten steps west of the shrine, beyond the cleared radius of
        // five, so their four cells are reset one by one. This happens before anyone is put there.
        foreach (var cell in guards) Cell(cell).ResetGroundAccordingToTheZoneSelected(Scene.Zone);
        foreach (var cell in guards) Scene.Put(SpawnKind.WestwallGuard, cell);
    }

    /// <summary>A young woman held in the middle of three ritual grounds, a witch on each.</summary>
    public void GenerateYoungWomanInAWitchRitual()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 3);
        Scene.Put(SpawnKind.HostageCivilianWoman, p);
        // These are every other neighbour of the woman, a third of a turn apart, which leaves the
        // cells to the north-east, south-east and west without a witch.
        HexPoint[] ritual = [p.Neighbour(East), p.Neighbour(NorthWest), p.Neighbour(SouthWest)];
        foreach (var cell in ritual) Cell(cell).Features.SetWitchRitualGround();
        foreach (var cell in ritual) Scene.Put(SpawnKind.WretchedWitch, cell);
    }

    public void GenerateShrineSurroundedByWitchAndSkeletons(IRoadside roadside)
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        Scene.Clear(p, 3);
        Cell(p).Terrain.SetShrine(roadside);
        // The same three directions at two steps instead of one, still inside the cleared radius
        // of three. The shrine and the ritual grounds are set after Clear so that they survive it.
        HexPoint[] ritual = [Go(p, (East, 2)), Go(p, (NorthWest, 2)), Go(p, (SouthWest, 2))];
        foreach (var cell in ritual) Cell(cell).Features.SetWitchRitualGround();
        foreach (var cell in ritual) Scene.Put(SpawnKind.WretchedWitch, cell);
    }

    public void GenerateVillageWithFarmer(IRoadside roadside)
    {
        // The houses are built before the encounter is reset, and no Clear follows, so they stay
        // standing around the farmer.
        for (var i = 0; i < 6; i++) Map.Sites.GenerateHouse(Scene.Zone, roadside);
        Scene.Reset();
        Scene.Put(SpawnKind.AngryFarmer, Scene.Anchor(7));
    }

    public void GenerateBorderGuardsAndTower()
    {
        Scene.Reset();
        var p = Scene.Anchor(7);
        // The towers take the same two cells as in the vampire attack, but here the ground is not
        // cleared, so they go up on whatever the map has there.
        Scene.Put(SpawnKind.WestwallGuardTower, Go(p, (NorthWest, 1), (NorthEast, 1)));
        Scene.Put(SpawnKind.WestwallGuardTower, Go(p, (SouthEast, 2)));
        Map.Spawns.SpawnGroupofWestwallGuards(p, 3, 3);
    }

    public void GenerateGroupOfMercs()
    {
        Scene.Reset();
        Map.Spawns.SpawnGroupsOfBanditry(Scene.Anchor(7), 3, 3, 2, 2, 2);
    }

    public void GenerateRenegadeGuards()
    {
        Scene.Reset();
        // The same guard group as at the border post with its towers, with the same numbers, only
        // without the towers.
        Map.Spawns.SpawnGroupofWestwallGuards(Scene.Anchor(7), 3, 3);
    }
}
