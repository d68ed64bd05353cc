using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// The roadside encounters: each zone has a deck of encounter numbers that every map draws one from, and each
/// number stands for what waits on the road around an anchor cell: a band of enemies, a scene, an ambush, a chest,
/// fog, or nothing. A drawn number leaves the deck with all its copies, so a zone shows each of its encounters once
/// before the deck is dealt again. The decks live as long as the game scene and are never saved.
/// </summary>
public sealed class EncounterDeck(Generator generator, EncounterSpawns spawns, EncounterScenes scenes)
{
    /// <summary>The numbers a refill deals into each zone's deck, in order. Encounter 20 places nothing.</summary>
    static readonly int[][] Decks =
    [
        [.. Enumerable.Range(0, 21)],
        [2, 3, 7, 13, 14, 16, 17, 18, 20, 21, 22, 23, 24, 25, 25, 26, 27, 28, 29, 30, 31, 32, 33],
        [20, .. Enumerable.Range(50, 11)],
        [20, 20, .. Enumerable.Range(75, 17)],
        [20, .. Enumerable.Range(100, 23)],
    ];

    /// <summary>The encounters that lay an ambush line rather than standing their enemies in view.</summary>
    static readonly HashSet<int> Ambushes = [4, 5, 10, 21, 22, 32, 33, 34, 35, 60, 75, 77, 80, 101, 107, 108, 119];

    /// <summary>The encounters that cover the map in the vampires' dense fog.</summary>
    static readonly HashSet<int> Foggy = [79, 80, 81];

    public readonly List<int> encountersArea1 = [], encountersArea2 = [], encountersArea3 = [], encountersArea4 = [], encountersArea5 = [];

    IRandom Random => generator.Random;

    List<int> DeckOf(int zone) => zone switch
    {
        0 => encountersArea1,
        1 => encountersArea2,
        2 => encountersArea3,
        3 => encountersArea4,
        _ => encountersArea5,
    };

    /// <summary>
    /// Sets up the current map's encounter once its terrain stands: the number from the zone's deck, or the given
    /// one, around a point drawn from the road's middle stretch.
    /// </summary>
    public void GenerateCommonRoadedTerrainFoes(bool hasDedicatedTypeToSpawn, int dedicatedTypeOfEnemy, int areaOfAdventureSelected)
    {
        ResetEncounter();
        generator.hasEncounterEvent = false;
        var anchor = PathAnchor(4, 8);
        if (areaOfAdventureSelected is >= 0 and <= 4)
        {
            var deck = DeckOf(areaOfAdventureSelected);
            if (deck.Count == 0)
            {
                deck.AddRange(Decks[areaOfAdventureSelected]);
                Random.Shuffle(deck);
            }
            if (hasDedicatedTypeToSpawn) generator.encounterNumber = dedicatedTypeOfEnemy;
            else
            {
                generator.encounterNumber = deck[Random.Range(0, deck.Count)];
                deck.RemoveAll(n => n == generator.encounterNumber);
            }
        }
        SetUp(generator.encounterNumber, anchor);
    }

    /// <summary>Nobody of the last map stays on the campaign's lists, and no ambush waits.</summary>
    public void ResetEncounter()
    {
        generator.Queries.triggerAmbushPoints.Clear();
        generator.Battle.isAmbushMap = false;
        generator.Manager!.gameInfo.ClearAllCharactersNotPlayer();
    }

    /// <summary>The cell k ninths of the way along the map's middle row.</summary>
    public HexPoint MiddleRowAnchor(int k)
    {
        var cells = generator.Grid.Cells;
        return cells[generator.Grid.width / 9 * k + cells.Count / 2].myPoint;
    }

    /// <summary>A point drawn from the plain shortest path between two middle-row anchors.</summary>
    public HexPoint PathAnchor(int from, int to)
    {
        var path = generator.Grid.Cells.Paths.FindPath(MiddleRowAnchor(from), MiddleRowAnchor(to));
        return path is { Count: > 0 } ? path[Random.Range(0, path.Count)] : MiddleRowAnchor(from);
    }

    /// <summary>What the encounter number puts around the anchor; numbers without a set-up place nothing.</summary>
    public void SetUp(int encounter, HexPoint p)
    {
        if (Ambushes.Contains(encounter))
        {
            generator.Battle.isAmbushMap = true;
            generator.Ambushes.SetTriggerAmbushPoints(p);
        }
        switch (encounter)
        {
            case >= 0 and <= 3: spawns.SpawnGroupofBandits(p, encounter + 1); break;
            case 6 or 7: scenes.SpawnGroupofThugs(p, encounter - 5); break;
            case 8: scenes.SpawnGroupofWerebears(p, 1); break;
            case 9: spawns.SpawnGroupofWerewolves(p, 1); break;
            case 11: scenes.SpawnChestWithPossibleAmbush(p); break;
            case 12: scenes.SpawnFarmerBeingRobByBandits(p); break;
            case 13: scenes.SpawnTradeCaravanPlumberedByBandits(); break;
            case 14: scenes.SpawnTradeCaravanRestingWithGuardsOfWestwall(); break;
            case 15: scenes.SpawnWestwallGuardsAndRogus(p); break;
            case 16: scenes.SpawnSoleWestwallGuardWounded(p); break;
            case 17: scenes.SpawnWestwallGuardsAndBandits(p); break;
            case 18: scenes.SpawnWestwallGuardsAndWerewolves(p); break;
            case 19: scenes.SpawnSoleBanditWounded(p); break;
            case 23: scenes.SpawnMaraudersAndBandits(p, 3, 2, 1); break;
            case 24: scenes.SpawnMaraudersAndBandits(p, 3, 1, 3); break;
            case 25: spawns.SpawnMarauders(p, 3, 3); break;
            case 26: scenes.SpawnWestwallGuardsVsMarauders(p); break;
            case 27: spawns.SpawnGroupsOfBanditry(p, 4, 0, 0, 1, 1); break;
            case 28: scenes.SpawnWestwallGuardsVsBanditWizards(p); break;
            case 29: spawns.SpawnGroupsOfBanditry(p, 4, 2, 0, 0, 1); break;
            case 30: spawns.SpawnGroupsOfBanditry(p, 4, 0, 0, 2, 1); break;
            case 31: spawns.SpawnGroupsOfBanditry(p, 4, 1, 1, 1, 1); break;
            case 50: scenes.SpawnOfWitches(p, 2, 2); break;
            case 53: scenes.SpawnOfWitches(p, 2, 1); break;
            case 51 or 54: spawns.SpawnGroupOfSkeletons(p, 6); break;
            case 52: scenes.SpawnWitchsAndSkeletons(p, 3, 1, 3); break;
            case 55: spawns.SpawnGroupofWerewolves(p, 5); break;
            case 56: scenes.SpawnWitchsAndScorpions(p, 3, 1, 2); break;
            case 57: scenes.SpawnGroupsOfSandScorpions(p, 3); break;
            case 58: scenes.SpawnGroupsOfSandScorpions(p, 1); break;
            case 78: scenes.SpawnGroupsOfSandScorpions(p, 5); break;
            case 59: spawns.SpawnGroupofRoogus(p, 2); break;
            case 76: spawns.SpawnGroupOfSkeletons(p, 8); break;
            case 79: scenes.SpawnGroupofVampires(p, 3); break;
            case 81: scenes.SpawnGroupofVampires(p, 4); break;
            case 82: scenes.SpawnGroupofWicked(p, 5); break;
            case 83: scenes.SpawnGroupofWicked(p, 6); break;
            case 90: scenes.SpawnGroupofWicked(p, 3); break;
            case 91: scenes.SpawnGroupofWicked(p, 4); break;
            case 84: scenes.SpawnCorruptedShrineWithWitches(p, 2); break;
            case 85: scenes.SpawnCorruptedShrineWithWicked(p, 4); break;
            case 86: scenes.SpawnWretchedWitchAndInitiateWiches(p, 1, 2); break;
            case 87: scenes.SpawnWretchedWitchAndWicked(p, 1, 3); break;
            case 88: scenes.SpawnWretchedWitchAndScorpions(p, 1, 4); break;
            case 89: scenes.SpawnWretchedWitchAndScorpions(p, 2, 2); break;
            case 92: scenes.SpawnGroupOfWretchedWitches(p, 2); break;
            case 93: scenes.SpawnGroupOfWretchedWitches(p, 1); break;
            case 103: scenes.SpawnGroupOfWretchedWitches(p, 4); break;
            case 100: scenes.SpawnGroupofVampires(p, 4); break;
            case 102: scenes.SpawnGroupofVampires(p, 5); break;
            case 104: scenes.SpawnGroupOfOldWitchesAndWicked(p, 1, 2); break;
            case 105: scenes.SpawnGroupOfOldWitchesAndSkeletons(p, 1, 4); break;
            case 106: scenes.SpawnGroupofOldWitches(p, 2, 2); break;
            case 109: scenes.SpawnGroupofOldWitches(p, 2, 1); break;
            case 110:
                generator.Grid.Cells[p].ResetGroundAccordingToTheZoneSelected(generator.Manager!.selectedAdventureArea);
                scenes.SpawnSpawnerAbomination(p);
                break;
            case 111: scenes.SpawnAbominationSpawnerAndWretchedWitch(p, 1, 2); break;
            case 112: scenes.SpawnAbominationSpawnerAndOldWitch(p, 1, 1); break;
            case 113: scenes.SpawnAbominationSpawnerAndOldWitch(p, 1, 2); break;
            case 114: scenes.SpawnSkeletonSpawnerAndBlackSkeletons(p, 1, 1); break;
            case 115: scenes.SpawnSkeletonSpawnerAndOldWitch(p, 2, 1); break;
            case 116: scenes.SpawnSkeletonSpawnerAndSkeletons(p, 2, 4); break;
            case 117: scenes.SpawnGroupofBlackSkeletons(p, 3, 3); break;
            case 118: scenes.SpawnGroupofBlackSkeletons(p, 4, 4); break;
            case 120: scenes.SpawnSkeletonSpellcasterandBlackSkeletons(p, 2, 2); break;
            case 121: scenes.SpawnSkeletonSpellCasterAndSkeletons(p, 1, 6); break;
            case 122: scenes.SpawnSkeletonSpellCasterAndScorpions(p, 1, 5); break;
        }
        if (Foggy.Contains(encounter)) generator.Ambience.SetVampiricDenseFogAmbientEffect(1);
    }
}
