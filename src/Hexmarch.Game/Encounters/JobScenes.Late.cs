/*
 * Builds the last-map scenes for witches, skeletons, marauders, vampires, guards and mercenaries.
 * A scene usually resets the shared scene object, picks a site p with Anchor or PathAnchor, clears
 * the ground round it, sets features there and only then places characters, so the clearing comes
 * before anything it could disturb. Fixed posts are written as walks from p with Go, while loose
 * bands are drawn by Loop from the cells of AccessibleRange or left to generator.Spawns. Graves
 * and Encampment each hold steps that two scenes share.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using static Hexmarch.Engine.Hex.HexDirection;

namespace Hexmarch.Game.Encounters;

// The jobs of the haunted forest and the desecrated ruins: graveyards, rituals, witch encampments, border posts
// under attack, and bands for hire.
public sealed partial class JobScenes
{
    /// <summary>The loot kind of the witches' graveyards and rituals.</summary>
    public const int WitchFight = -1;

    /// <summary>Six to nine graves by the loop over the cleared area; a grave leaves its cell free, so one may be dug twice.</summary>
    void Graves(List<HexPoint> cleared) =>
        scene.LoopObjects(cleared, scene.Random.Range(6, 10), 100, cell => cell.Features.SetGrave(scene.Zone));

    public void GenerateGraveyardWithWitches()
    {
        // SetJobQuest puts the loot kind back to NoFightKind before a set-up runs, so a scene that
        // wants the witches' loot has to name it here. The camps and shrine scenes name no kind,
        // though witches fight there too.
        scene.Reset(WitchFight);
        var p = scene.Anchor(7);
        var cleared = scene.Clear(p, 5);
        Cell(p).Features.SetRitualTomb();
        // The graves are drawn from the list Clear returned, so they stay on the cleared ground.
        Graves(cleared);
        // The range is asked for after the tomb and graves are set, so it is worked out on the
        // ground as they leave it.
        scene.Loop(scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 3, 100);
    }

    public void GenerateRitualWithWitches()
    {
        scene.Reset(WitchFight);
        var p = scene.Anchor(7);
        // The cleared list is not kept, since this scene digs no graves.
        scene.Clear(p, 4);
        Cell(p).Features.SetWitchRitualGround();
        scene.Loop(scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 3, 100);
    }

    public void GenerateBanditLeaderAndWitch()
    {
        scene.Reset();
        var p = scene.PathAnchor(6, 8);
        scene.Clear(p, 5);
        generator.Spawns.SpawnGroupofBanditLeaders(p, 4);
        scene.Loop(scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 2);
    }

    /// <summary>A marauders' tower dug in with its archers, two marauders east of it, and two Westwall guards far west.</summary>
    public void GenerateMarauderFortifiedPosition()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 5);
        scene.Put(SpawnKind.MarauderWatchTower, p);
        // Four of the six sides are closed; north-east and south-east stay open, toward the two
        // marauders.
        scene.Barricade(p, 1, W, NW, SW, E);
        // The northern posts close W and SW, the southern ones W and NW, as mirror images.
        // NorthWest plus SouthWest equals one step West, so the west neighbour of the post at 2 is
        // also the south-west neighbour of the post at 3.
        scene.Post(SpawnKind.MarauderArcher, Go(p, (NorthWest, 2)), W, SW);
        scene.Post(SpawnKind.MarauderArcher, Go(p, (NorthWest, 3)), W, SW);
        scene.Post(SpawnKind.MarauderArcher, Go(p, (SouthWest, 2)), W, NW);
        scene.Post(SpawnKind.MarauderArcher, Go(p, (SouthWest, 3)), W, NW);
        scene.Put(SpawnKind.MarauderMelee, Go(p, (East, 2), (NorthEast, 1)));
        scene.Put(SpawnKind.MarauderMelee, Go(p, (East, 2), (SouthEast, 1)));
        // Seven west and one north-east comes to seven steps from p, seven west and one north-west
        // to eight. The guards therefore stand side by side, outside the five cleared round the
        // tower.
        scene.Put(SpawnKind.WestwallGuard, Go(p, (West, 7), (NorthEast, 1)));
        scene.Put(SpawnKind.WestwallGuard, Go(p, (West, 7), (NorthWest, 1)));
    }

    public void GenerateBanditLeadersWithMarauders()
    {
        scene.Reset();
        var p = scene.PathAnchor(6, 8);
        scene.Clear(p, 5);
        generator.Spawns.SpawnGroupofBanditLeaders(p, 3);
        scene.Loop(scene.AccessibleRange(p), SpawnKind.MarauderMeleeOrArcher, 4);
    }

    public void GenerateCorruptedShrineAndWitchAndSkeletons()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 5);
        scene.Put(SpawnKind.CorruptedShrine, p);
        // The shrine is already on p when the witch's cells are looked up.
        scene.Loop(scene.AccessibleRange(p), SpawnKind.InitiatedWitch, 1, 100);
        generator.Spawns.SpawnGroupOfSkeletons(p, 6);
    }

    /// <summary>A border post in the haunted fog: two towers and their guards, and five vampires coming from seven steps east.</summary>
    public void GenerateBorderGuardsAndTowerAttackedByVampires()
    {
        generator.Ambience.Set(AmbientEffect.HauntedFog, true);
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 5);
        // One step north-west and one north-east ends two rows straight above p, so both towers
        // are two steps from the site.
        scene.Put(SpawnKind.WestwallGuardTower, Go(p, (NorthWest, 1), (NorthEast, 1)));
        scene.Put(SpawnKind.WestwallGuardTower, Go(p, (SouthEast, 2)));
        generator.Spawns.SpawnGroupofWestwallGuards(p, 2, 3);
        scene.Loop(scene.AccessibleRange(Go(p, (East, 7))), SpawnKind.Vampire, 5, 100);
    }

    public void SpawnGravesSurroundedByRuinsAndRandomWitchesInside()
    {
        scene.Reset(WitchFight);
        var p = scene.Anchor(7);
        Graves(scene.Clear(p, 5));
        scene.Loop(scene.AccessibleRange(p), SpawnKind.WretchedWitch, 3, 100);
    }

    /// <summary>The witches' camp: a corrupted shrine behind barricades, skeleton archers dug in west, two witches east.</summary>
    void Encampment(HexPoint p, bool fullLines)
    {
        scene.Put(SpawnKind.CorruptedShrine, p);
        scene.Barricade(p, 1, W, NW, SW, E);
        // Without fullLines only the posts at three steps are manned, giving two archers instead
        // of four; the barricades round the shrine and both witches stay the same.
        if (fullLines) scene.Post(SpawnKind.SkeletonArcher, Go(p, (NorthWest, 2)), W, SW);
        scene.Post(SpawnKind.SkeletonArcher, Go(p, (NorthWest, 3)), W, SW);
        if (fullLines) scene.Post(SpawnKind.SkeletonArcher, Go(p, (SouthWest, 2)), W, NW);
        scene.Post(SpawnKind.SkeletonArcher, Go(p, (SouthWest, 3)), W, NW);
        scene.Put(SpawnKind.WretchedWitch, Go(p, (East, 2), (NorthEast, 1)));
        scene.Put(SpawnKind.WretchedWitch, Go(p, (East, 2), (SouthEast, 1)));
    }

    public void GenerateWitchEncampment()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 5);
        Encampment(p, fullLines: false);
    }

    public void GenerateWitchEncampmentReadyToBeAttackGuards()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 5);
        Encampment(p, fullLines: true);
        // The guards' cells lie nine and ten steps from p, for example eight west and two
        // north-west makes ten, so Clear with 5 does not prepare them.
        var g = Go(p, (West, 8));
        HexPoint[] guards = [g.Neighbour(NorthWest), g.Neighbour(SouthWest), Go(g, (NorthWest, 2)), Go(g, (SouthWest, 2))];
        // Ground is reset before anyone is placed, because a reset can drop a cell's occupied
        // mark; JobBattles.Reset has to set that mark again for a cell with a character in it.
        foreach (var cell in guards) Cell(cell).ResetGroundAccordingToTheZoneSelected(scene.Zone);
        foreach (var cell in guards) scene.Put(SpawnKind.WestwallGuard, cell);
    }

    /// <summary>A young woman held in the middle of three ritual grounds, a witch on each.</summary>
    public void GenerateYoungWomanInAWitchRitual()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 3);
        scene.Put(SpawnKind.HostageCivilianWoman, p);
        // Every other neighbour of p is used, so no two ritual grounds touch and three sides of
        // the woman stay free of them.
        HexPoint[] ritual = [p.Neighbour(East), p.Neighbour(NorthWest), p.Neighbour(SouthWest)];
        foreach (var cell in ritual) Cell(cell).Features.SetWitchRitualGround();
        foreach (var cell in ritual) scene.Put(SpawnKind.WretchedWitch, cell);
    }

    public void GenerateShrineSurroundedByWitchAndSkeletons(IRoadside roadside)
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Clear(p, 3);
        // This shrine is terrain and needs the roadside, unlike the corrupted shrine of the camps,
        // which is placed as a spawn.
        Cell(p).Terrain.SetShrine(roadside);
        // The same three directions at two steps leave a ring of cells between the shrine and the
        // witches, still within the three cleared.
        HexPoint[] ritual = [Go(p, (East, 2)), Go(p, (NorthWest, 2)), Go(p, (SouthWest, 2))];
        foreach (var cell in ritual) Cell(cell).Features.SetWitchRitualGround();
        foreach (var cell in ritual) scene.Put(SpawnKind.WretchedWitch, cell);
    }

    public void GenerateVillageWithFarmer(IRoadside roadside)
    {
        for (var i = 0; i < 6; i++) generator.Sites.GenerateHouse(scene.Zone, roadside);
        scene.Reset();
        scene.Put(SpawnKind.AngryFarmer, scene.Anchor(7));
    }

    /// <summary>
    /// The towers stand as in the vampire scene, but nothing is cleared, so the post has to fit the
    /// terrain already there.
    /// </summary>
    public void GenerateBorderGuardsAndTower()
    {
        scene.Reset();
        var p = scene.Anchor(7);
        scene.Put(SpawnKind.WestwallGuardTower, Go(p, (NorthWest, 1), (NorthEast, 1)));
        scene.Put(SpawnKind.WestwallGuardTower, Go(p, (SouthEast, 2)));
        generator.Spawns.SpawnGroupofWestwallGuards(p, 3, 3);
    }

    public void GenerateGroupOfMercs()
    {
        scene.Reset();
        generator.Spawns.SpawnGroupsOfBanditry(scene.Anchor(7), 3, 3, 2, 2, 2);
    }

    /// <summary>
    /// Places guards with the same counts as the border post, without its towers.
    /// </summary>
    public void GenerateRenegadeGuards()
    {
        scene.Reset();
        generator.Spawns.SpawnGroupofWestwallGuards(scene.Anchor(7), 3, 3);
    }
}
