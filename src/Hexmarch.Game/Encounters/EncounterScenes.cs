/*
 * Turns a chosen encounter into characters and cell features on the map, mostly at the call of
 * EncounterDeck.SetUp. A group method describes its foes as waves (how a kind is picked, how many,
 * whether the ground is reset), takes candidate cells from EncounterSpawns.Candidates or
 * EastCluster, and hands both to EncounterSpawns.Fill, which does the placing. Scenes reach back
 * to the deck through generator.Encounters, for ResetEncounter and MiddleRowAnchor. Nothing is
 * remembered here between calls: characters, cells and the event flag all belong to the generator.
 * Order matters throughout: clear first, then place fixed pieces, then fill around them, and
 * adjust a character only after it has been spawned.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;
using static Hexmarch.Game.Encounters.EncounterSpawns;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// Groups of several kinds and the small scenes of the road: witches with their dead, a farmer robbed by bandits,
/// two border guards holding off a band, a wagon, a chest, a wounded straggler. Every group fills its cells by the
/// placement loop, kind after kind, each with tries of its own; the scenes of the third kind begin with the map's
/// last encounter swept away.
/// </summary>
public sealed class EncounterScenes(Generator generator, EncounterSpawns spawns)
{
    IRandom Random => generator.Random;

    GameInfo Info => generator.Manager!.gameInfo;

    // How kinds are drawn once their cell has passed.

    SpawnKind Skeleton() => Random.Range(0, 2) == 1 ? SpawnKind.SkeletonArcher : SpawnKind.SkeletonMelee;

    /// <summary>
    /// Draws 0, 1 or 2, and only 0 gives an archer, so warriors come two times in three; Skeleton
    /// tosses an even coin instead.
    /// </summary>
    SpawnKind MostlyWarriorSkeleton() => Random.Range(0, 3) != 0 ? SpawnKind.SkeletonMelee : SpawnKind.SkeletonArcher;

    /// <summary>
    /// Men two times in three: of the draws 0, 1 and 2, only 0 gives a woman.
    /// </summary>
    SpawnKind Wicked() => Random.Range(0, 3) != 0 ? SpawnKind.WickedMan : SpawnKind.WickedWoman;

    /// <summary>
    /// An even draw, used by the shrine scene alone; the other wicked groups here use the
    /// two-in-three draw.
    /// </summary>
    SpawnKind EvenWicked() => Random.Range(0, 2) == 1 ? SpawnKind.WickedMan : SpawnKind.WickedWoman;

    /// <summary>
    /// Every cell of this wave gets the same kind, because the picker returns a fixed value. For a
    /// mixed wave pass the drawing method itself, as in new Wave(Skeleton, 3), which is called anew
    /// for each accepted cell; Of(Skeleton(), 3) would draw once and make all three alike.
    /// </summary>
    static Wave Of(SpawnKind kind, int count, bool ground = false) => new(() => kind, count, ground);

    /// <summary>The waves in order from one candidate list, each with a budget of <paramref name="tries"/>.</summary>
    void Group(HexPoint from, int radius, bool onRoad, params Wave[] waves) => GroupWithin(spawns.Candidates(from, radius, onRoad), 200, waves);

    /// <summary>
    /// Takes a ready list, so the guard lines can use their own cells and budget instead of a
    /// radius and 200 tries.
    /// </summary>
    void GroupWithin(List<HexPoint> candidates, int tries, params Wave[] waves)
    {
        // Each wave finishes before the next starts, so earlier kinds get first choice of the
        // cells. The list is not trimmed; Fill rejects a taken cell at the cost of a try. With
        // seven free cells and a first wave of two, the second wave finds five left and starts
        // with a full budget. A wave that runs out of tries stays short, and its count is dropped
        // here.
        foreach (var wave in waves) spawns.Fill(candidates, wave, tries);
    }

    /// <summary>A scene of the third kind: the last encounter swept away, then the waves within two steps.</summary>
    void Scene(HexPoint spawnPoint, params Wave[] waves)
    {
        // Must come before any placing, since it clears the lists of all characters but the
        // player's. It also clears the ambush flag and trigger points, which SetUp sets before it
        // calls a scene, so an encounter number built on Scene cannot also be listed in Ambushes
        // and keep its ambush.
        generator.Encounters.ResetEncounter();
        Group(spawnPoint, 2, onRoad: true, waves);
    }

    // Range groups.

    public void SpawnGroupofThugs(HexPoint fromPoint, int numberOfThugsToSpawn) => Group(fromPoint, 1, true, Of(SpawnKind.Thug, numberOfThugsToSpawn));

    public void SpawnGroupofWerebears(HexPoint fromPoint, int numberOfBearsToSpawn) => Group(fromPoint, 1, true, Of(SpawnKind.Werebear, numberOfBearsToSpawn));

    /// <summary>
    /// Marauders are placed before bandits. Encounter 23 passes 3, 2, 1: within three steps, two
    /// marauders and then one bandit.
    /// </summary>
    public void SpawnMaraudersAndBandits(HexPoint fromPoint, int distanceFromMainPoint, int numberOfMarauders, int numberOfBandits) =>
        Group(fromPoint, distanceFromMainPoint, true, Of(SpawnKind.MarauderMeleeOrArcher, numberOfMarauders), Of(SpawnKind.BanditMeleeOrArcher, numberOfBandits));

    public void SpawnOfWitches(HexPoint fromPoint, int distanceFromMainPoint, int numberToSpawn) =>
        Group(fromPoint, distanceFromMainPoint, true, Of(SpawnKind.InitiatedWitch, numberToSpawn));

    public void SpawnWitchsAndSkeletons(HexPoint fromPoint, int distanceFromMainPoint, int numberWitches, int numberSkeletons) =>
        Group(fromPoint, distanceFromMainPoint, true, Of(SpawnKind.InitiatedWitch, numberWitches), new Wave(Skeleton, numberSkeletons));

    public void SpawnWitchsAndScorpions(HexPoint fromPoint, int distanceFromMainPoint, int numberWitches, int numberScorpions) =>
        Group(fromPoint, distanceFromMainPoint, true, Of(SpawnKind.InitiatedWitch, numberWitches), Of(SpawnKind.SandScorpion, numberScorpions));

    /// <summary>
    /// Road cells are allowed and the radius is fixed at two. The overload that begins with a
    /// distance keeps off the road, so swapping the order of the arguments changes where the
    /// vampires stand.
    /// </summary>
    public void SpawnGroupofVampires(HexPoint fromPoint, int numberOfThugsToSpawn) => Group(fromPoint, 2, true, Of(SpawnKind.Vampire, numberOfThugsToSpawn));

    /// <summary>
    /// Two steps around, road included; the overload with a distance between the point and the
    /// count leaves the road out.
    /// </summary>
    public void SpawnGroupofWicked(HexPoint fromPoint, int numberOfThugsToSpawn) => Group(fromPoint, 2, true, new Wave(Wicked, numberOfThugsToSpawn));

    // Groups off the road.

    public void SpawnGroupsOfSandScorpions(HexPoint fromPoint, int numberToSpawn) => Group(fromPoint, 4, false, Of(SpawnKind.SandScorpion, numberToSpawn));

    public void SpawnGroupofOldWitches(HexPoint fromPoint, int distanceFromMainPoint, int numberToSpawn) =>
        Group(fromPoint, distanceFromMainPoint, false, Of(SpawnKind.OldWitch, numberToSpawn));

    public void SpawnGroupofBlackSkeletons(HexPoint fromPoint, int distanceFromMainPoint, int numberToSpawn) =>
        Group(fromPoint, distanceFromMainPoint, false, Of(SpawnKind.BlackSkeleton, numberToSpawn));

    /// <summary>
    /// Five steps around without the road, the widest radius in this class. On open ground that is
    /// 91 cells before the road is taken out.
    /// </summary>
    public void SpawnGroupofWerewolvesForAmbush(HexPoint fromPoint, int numberToSpawn) => Group(fromPoint, 5, false, Of(SpawnKind.Werewolf, numberToSpawn));

    public void SpawnGroupOfSkeletons(int distanceFromMainPoint, HexPoint fromPoint, int numberOfBanditsToSpawn) =>
        Group(fromPoint, distanceFromMainPoint, false, new Wave(Skeleton, numberOfBanditsToSpawn));

    public void SpawnGroupofVampires(int distanceFromMainPoint, HexPoint fromPoint, int numberOfBanditsToSpawn) =>
        Group(fromPoint, distanceFromMainPoint, false, Of(SpawnKind.Vampire, numberOfBanditsToSpawn));

    public void SpawnGroupofWicked(HexPoint fromPoint, int distanceFromMainPoint, int numberToSpawn) =>
        Group(fromPoint, distanceFromMainPoint, false, new Wave(Wicked, numberToSpawn));

    // Scenes that sweep the last encounter away first.

    public void SpawnCorruptedShrineWithWitches(HexPoint spawnPoint, int numberToSpawn)
    {
        // The steps of Scene are written out here because the shrine has to stand between the
        // sweep and the group. Placed before the sweep, it would be cleared from the lists with
        // the rest.
        generator.Encounters.ResetEncounter();
        spawns.Spawn(SpawnKind.CorruptedShrine, spawnPoint);
        // The centre is among the candidates, but the shrine already holds it, so Fill passes it
        // over. Of the 19 cells within two steps on open ground, 18 are left for the witches.
        Group(spawnPoint, 2, true, Of(SpawnKind.InitiatedWitch, numberToSpawn));
    }

    public void SpawnCorruptedShrineWithWicked(HexPoint spawnPoint, int numberToSpawn)
    {
        generator.Encounters.ResetEncounter();
        spawns.Spawn(SpawnKind.CorruptedShrine, spawnPoint);
        // Follows the shrine for the same reason as in the witches' version, so that the centre is
        // already taken.
        Group(spawnPoint, 2, true, new Wave(EvenWicked, numberToSpawn));
    }

    public void SpawnWretchedWitchAndInitiateWiches(HexPoint spawnPoint, int numberOfWretchedWitches, int numberOfInitiatedWitches) =>
        Scene(spawnPoint, Of(SpawnKind.WretchedWitch, numberOfWretchedWitches), Of(SpawnKind.InitiatedWitch, numberOfInitiatedWitches));

    public void SpawnWretchedWitchAndWicked(HexPoint spawnPoint, int numberOfWretchedWitches, int numberOfWicked) =>
        Scene(spawnPoint, Of(SpawnKind.WretchedWitch, numberOfWretchedWitches), new Wave(Wicked, numberOfWicked));

    public void SpawnWretchedWitchAndScorpions(HexPoint spawnPoint, int numberOfWretchedWitches, int numberOfScorpions) =>
        Scene(spawnPoint, Of(SpawnKind.WretchedWitch, numberOfWretchedWitches), Of(SpawnKind.SandScorpion, numberOfScorpions));

    public void SpawnGroupOfWretchedWitches(HexPoint spawnPoint, int numberOfWretchedWitches) =>
        Scene(spawnPoint, Of(SpawnKind.WretchedWitch, numberOfWretchedWitches));

    public void SpawnGroupOfOldWitchesAndWicked(HexPoint spawnPoint, int numberOfWitches, int numberOfWicked) =>
        Scene(spawnPoint, Of(SpawnKind.OldWitch, numberOfWitches), new Wave(Wicked, numberOfWicked));

    public void SpawnGroupOfOldWitchesAndSkeletons(HexPoint spawnPoint, int numberOfWitches, int numberOfSkeletons) =>
        Scene(spawnPoint, Of(SpawnKind.OldWitch, numberOfWitches), new Wave(MostlyWarriorSkeleton, numberOfSkeletons));

    /// <summary>
    /// The ground flag makes Fill reset the chosen cell's ground to the selected zone just before
    /// the spawner is put there. The spawner goes first and so picks from all the free cells.
    /// </summary>
    public void SpawnAbominationSpawnerAndWretchedWitch(HexPoint spawnPoint, int numberOfAbominationSpawner, int numberOfWretchedWitches) =>
        Scene(spawnPoint, Of(SpawnKind.AbominationSpawner, numberOfAbominationSpawner, ground: true), Of(SpawnKind.WretchedWitch, numberOfWretchedWitches));

    public void SpawnAbominationSpawnerAndOldWitch(HexPoint spawnPoint, int numberOfAbominationSpawner, int numberOfOldWitches) =>
        Scene(spawnPoint, Of(SpawnKind.AbominationSpawner, numberOfAbominationSpawner, ground: true), Of(SpawnKind.OldWitch, numberOfOldWitches));

    public void SpawnSkeletonSpawnerAndBlackSkeletons(HexPoint spawnPoint, int numberOfSkeletonSpawner, int numberOfOldBlackSkeletons) =>
        Scene(spawnPoint, Of(SpawnKind.SkeletonSpawner, numberOfSkeletonSpawner, ground: true), Of(SpawnKind.BlackSkeleton, numberOfOldBlackSkeletons));

    public void SpawnSkeletonSpawnerAndOldWitch(HexPoint spawnPoint, int numberOfSkeletonSpawner, int numberOfOldWitch) =>
        Scene(spawnPoint, Of(SpawnKind.SkeletonSpawner, numberOfSkeletonSpawner, ground: true), Of(SpawnKind.OldWitch, numberOfOldWitch));

    /// <summary>
    /// No ground flag is passed, so the spawner stands on its cell's ground as it is.
    /// </summary>
    public void SpawnSkeletonSpawnerAndSkeletons(HexPoint spawnPoint, int numberOfSkeletonSpawner, int numberOfSkeleton) =>
        Scene(spawnPoint, Of(SpawnKind.SkeletonSpawner, numberOfSkeletonSpawner), new Wave(MostlyWarriorSkeleton, numberOfSkeleton));

    public void SpawnSkeletonSpellcasterandBlackSkeletons(HexPoint spawnPoint, int numberOfSkeletonSpellcaster, int numberOfOldBlackSkeletons) =>
        Scene(spawnPoint, Of(SpawnKind.SkeletonSpellCaster, numberOfSkeletonSpellcaster, ground: true), Of(SpawnKind.BlackSkeleton, numberOfOldBlackSkeletons));

    public void SpawnSkeletonSpellCasterAndSkeletons(HexPoint spawnPoint, int numberOfSkeletonSpellcaster, int numberOfSkeletons) =>
        Scene(spawnPoint, Of(SpawnKind.SkeletonSpellCaster, numberOfSkeletonSpellcaster), new Wave(MostlyWarriorSkeleton, numberOfSkeletons));

    public void SpawnSkeletonSpellCasterAndScorpions(HexPoint spawnPoint, int numberOfSkeletonSpellcaster, int numberOfScorpions) =>
        Scene(spawnPoint, Of(SpawnKind.SkeletonSpellCaster, numberOfSkeletonSpellcaster), Of(SpawnKind.SandScorpion, numberOfScorpions));

    // The guard lines: two Westwall guards west of the point, the foes from a cluster east of it.

    /// <summary>Seven cells east of the point: four steps east, then the cells around three and four steps east.</summary>
    public static List<HexPoint> EastCluster(HexPoint p)
    {
        // Walks the given number of steps in one direction; zero steps give back the starting
        // point.
        HexPoint Go(HexPoint from, HexDirection direction, int steps)
        {
            for (var i = 0; i < steps; i++) from = from.Neighbour(direction);
            return from;
        }
        var three = Go(p, HexDirection.East, 3);
        var four = Go(p, HexDirection.East, 4);
        // Plain geometry with no look at the map; Fill tests each cell when it is picked. One step
        // east equals one north-east plus one south-east, so the seven cells are all different:
        // the first three lie four steps from the point and the other four lie five steps away.
        return
        [
            four, three.Neighbour(HexDirection.NorthEast), three.Neighbour(HexDirection.SouthEast),
            Go(three, HexDirection.NorthEast, 2), Go(three, HexDirection.SouthEast, 2),
            four.Neighbour(HexDirection.NorthEast), four.Neighbour(HexDirection.SouthEast),
        ];
    }

    /// <summary>
    /// The guards are put straight on their cells, without Fill's test for a free one, so both
    /// neighbours must be free beforehand. The tries are spent on the foes alone. Only seven cells
    /// are on offer and picks repeat: with all seven free, the last of five foes has three chances
    /// in seven per try.
    /// </summary>
    void GuardLine(HexPoint p, int tries, Wave foes)
    {
        spawns.Spawn(SpawnKind.WestwallGuard, p.Neighbour(HexDirection.NorthWest));
        spawns.Spawn(SpawnKind.WestwallGuard, p.Neighbour(HexDirection.SouthWest));
        GroupWithin(EastCluster(p), tries, foes);
    }

    /// <summary>A farmer with his pitchfork on the point, on the party's side, and four bandits closing in from the east.</summary>
    public void SpawnFarmerBeingRobByBandits(HexPoint spawnPoint)
    {
        var farmer = spawns.Spawn(SpawnKind.AngryFarmer, spawnPoint);
        // Set after Spawn returns, so it overrides whatever side the kind's set-up gave him.
        farmer.typeOfCharacterControl = TypeOfCharacterObject.allied;
        farmer.Sorting.SetSortingLayerForce(generator.Grid.Cells[spawnPoint]);
        GroupWithin(EastCluster(spawnPoint), 100, Of(SpawnKind.BanditMeleeOrArcher, 4));
    }

    public void SpawnWestwallGuardsAndRogus(HexPoint spawnPoint) => GuardLine(spawnPoint, 100, Of(SpawnKind.Werebear, 2));

    /// <summary>
    /// The coin is tossed for each accepted cell, so the five foes can be any mix of thugs and
    /// bandits.
    /// </summary>
    public void SpawnWestwallGuardsAndBandits(HexPoint spawnPoint) =>
        GuardLine(spawnPoint, 150, new Wave(() => Random.Range(0, 2) == 1 ? SpawnKind.Thug : SpawnKind.BanditMeleeOrArcher, 5));

    public void SpawnWestwallGuardsAndWerewolves(HexPoint spawnPoint) => GuardLine(spawnPoint, 150, Of(SpawnKind.Werewolf, 4));

    public void SpawnWestwallGuardsVsMarauders(HexPoint spawnPoint) => GuardLine(spawnPoint, 200, Of(SpawnKind.MarauderMeleeOrArcher, 4));

    public void SpawnWestwallGuardsVsBanditWizards(HexPoint spawnPoint) =>
        GuardLine(spawnPoint, 200, new Wave(() => Random.Range(0, 2) == 1 ? SpawnKind.BanditFireWizard : SpawnKind.BanditIceWizard, 3));

    // Single scenes.

    /// <summary>A closed chest on the point: empty, with loot, or rigged, one chance in three each.</summary>
    public void SpawnChestWithPossibleAmbush(HexPoint spawnPoint)
    {
        // Only the cell's features change; no character is spawned here, even for the rigged
        // chest.
        var features = generator.Grid.Cells[spawnPoint].Features;
        switch (Random.Range(0, 3))
        {
            case 0: features.SetEmptyChestClosed(); break;
            case 1: features.SetChestWithLootClosed(); break;
            default: features.SetRiggedChestEmptyClosed(); break;
        }
    }

    /// <summary>A merchant's wagon by the road's far stretch, four bandits at its goods.</summary>
    public void SpawnTradeCaravanPlumberedByBandits()
    {
        // GenerateCommonRoadedTerrainFoes lowers this flag before each set-up, so a scene that
        // counts as an event has to raise it itself.
        generator.hasEncounterEvent = true;
        var anchor = generator.Encounters.MiddleRowAnchor(7);
        // The wagon stands one step off the anchor, on either side by an even draw.
        var wagon = anchor.Neighbour(Random.Range(0, 2) == 0 ? HexDirection.NorthWest : HexDirection.SouthEast);
        generator.Grid.Cells[wagon].Features.SetCarriageWagon(false, 1);
        // With the distance first, this overload searches two steps around the wagon and leaves
        // out road cells; the one with the point first searches one step and includes them.
        spawns.SpawnGroupofBandits(2, wagon, 4);
    }

    /// <summary>A merchant's wagon at rest with two Westwall guards beside it.</summary>
    public void SpawnTradeCaravanRestingWithGuardsOfWestwall()
    {
        generator.hasEncounterEvent = true;
        var anchor = generator.Encounters.MiddleRowAnchor(7);
        generator.Grid.Cells[anchor].Features.SetCarriageWagon(false, 2);
        // Here the count comes before the distance: two guards, within two steps of the wagon,
        // road cells included.
        spawns.SpawnGroupofWestwallGuards(anchor, 2, 2);
    }

    /// <summary>A Westwall guard left for dead: one point of health, bleeding, on the party's side.</summary>
    public void SpawnSoleWestwallGuardWounded(HexPoint spawnPoint)
    {
        generator.hasEncounterEvent = true;
        var guard = spawns.Spawn(SpawnKind.WestwallGuard, spawnPoint);
        // Changed once the guard has been set up, and before the bar is refreshed so that it shows
        // the new value. The bleeding state and its visible effect are likewise set by separate
        // calls; keep them together.
        guard.Stats.healthPoints = 1;
        guard.Bars.UpdateCharHealthBar();
        guard.Status.isBleeding = true;
        guard.Visuals.SetBleedingEffect();
    }

    /// <summary>A bandit of the first level left behind by his band, two points of health and in plain view.</summary>
    public void SpawnSoleBanditWounded(HexPoint spawnPoint)
    {
        generator.hasEncounterEvent = true;
        // Goes past EncounterSpawns.Spawn because that kind's row takes its level from the bandit
        // table and leaves the bandit unseen. Placing him directly fixes level 0 and shows him at
        // once.
        var bandit = generator.Summons.Place(Spawn.BanditMeleeOrRanged, s => s.SetBanditInfo(), shown: true, spawnPoint, 0);
        bandit.Stats.healthPoints = 2;
        bandit.Bars.UpdateCharHealthBar();
    }

    /// <summary>
    /// Stands on the exact point, with no sweep, no free-cell test and no ground reset; for
    /// encounter 110 the deck resets the ground just before this call.
    /// </summary>
    public void SpawnSpawnerAbomination(HexPoint spawnPoint) => spawns.Spawn(SpawnKind.AbominationSpawner, spawnPoint);
}
