using Hexmarch.Engine.Core;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Map;

namespace Hexmarch.Game.Encounters;

/// <summary>
/// Ambushes and the start quest's first two roads. An ambush stands nobody on the map: it lays a zigzag line of
/// trigger cells across the road, and the band of its encounter rises around one of those cells when a hero steps
/// on any of them. The start quest's first map holds a lone bandit; its second, a stranger of another class beset
/// by two bandits.
/// </summary>
public sealed class Ambushes(Generator generator, EncounterSpawns spawns, EncounterScenes scenes)
{
    /// <summary>The loot kind of the start quest's fights.</summary>
    public const int TutorialFight = 1;

    static readonly HexDirection[] South = [HexDirection.SouthEast, HexDirection.SouthWest, HexDirection.SouthEast, HexDirection.SouthWest, HexDirection.SouthEast];
    static readonly HexDirection[] North = [HexDirection.NorthEast, HexDirection.NorthWest, HexDirection.NorthEast, HexDirection.NorthWest, HexDirection.NorthEast];

    IRandom Random => generator.Random;

    List<HexPoint> Triggers => generator.Queries.triggerAmbushPoints;

    /// <summary>
    /// The trigger line through the point: the point, five cells zigzagging south from it and five north, one row
    /// per step, so that a party walking east cannot pass it by.
    /// </summary>
    public void SetTriggerAmbushPoints(HexPoint fromPoint)
    {
        Triggers.Add(fromPoint);
        foreach (var way in new[] { South, North })
        {
            var cell = fromPoint;
            foreach (var step in way) Triggers.Add(cell = cell.Neighbour(step));
        }
    }

    /// <summary>The band of the map's ambush rises around one of the trigger cells, whichever was stepped on.</summary>
    public void SetAmbushEnemies()
    {
        if (Triggers.Count == 0) return;
        var c = Triggers[Random.Range(0, Triggers.Count)];
        switch (generator.encounterNumber)
        {
            case 4: spawns.SpawnGroupofBandits(5, c, 3); break;
            case 5: spawns.SpawnGroupofBandits(5, c, 4); break;
            case 10: scenes.SpawnGroupofWerewolvesForAmbush(c, 2); break;
            case 60: scenes.SpawnGroupofWerewolvesForAmbush(c, 5); break;
            case 21 or 35: spawns.SpawnMarauders(c, 5, 3); break;
            case 22 or 34: spawns.SpawnMarauders(c, 5, 4); break;
            case 32: scenes.SpawnGroupsOfSandScorpions(c, 1); break;
            case 33: scenes.SpawnGroupsOfSandScorpions(c, 2); break;
            case 77: scenes.SpawnGroupsOfSandScorpions(c, 5); break;
            case 75: scenes.SpawnGroupOfSkeletons(4, c, 7); break;
            case 80: scenes.SpawnGroupofVampires(5, c, 3); break;
            case 101: scenes.SpawnGroupofVampires(5, c, 4); break;
            case 107: scenes.SpawnGroupofOldWitches(c, 5, 2); break;
            case 108: scenes.SpawnGroupofWicked(c, 5, 4); break;
            case 119: scenes.SpawnGroupofBlackSkeletons(c, 4, 3); break;
        }
    }

    /// <summary>The start quest's first road: one bandit of the first level waits seven ninths of the way along.</summary>
    public void GenerateASingleBanditForTutorialPurpose()
    {
        StartQuestReset();
        spawns.Spawn(SpawnKind.BanditMeleeOrArcherForTutorial, generator.Encounters.MiddleRowAnchor(7));
    }

    /// <summary>The start quest's second road: a stranger under the player's hand, two bandits a row off on either side to the east.</summary>
    public void GenerateRandomHeroAttackedByBandits()
    {
        StartQuestReset();
        var friend = generator.Encounters.MiddleRowAnchor(7);
        spawns.Spawn(SpawnKind.RandomStartingHeroFriend, friend);
        foreach (var side in new[] { HexDirection.NorthEast, HexDirection.SouthEast })
        {
            var point = friend.Neighbour(side);
            for (var i = 0; i < 3; i++) point = point.Neighbour(HexDirection.East);
            spawns.Spawn(SpawnKind.BanditMeleeOrArcher, point);
        }
    }

    void StartQuestReset()
    {
        generator.Encounters.ResetEncounter();
        generator.typeOfEnemiesThatSpawnedForBattle = TutorialFight;
    }

    /// <summary>
    /// A werewolf bursts out of the grave the hero stands digging on: it leaps to a free cell within three steps
    /// (four if none), or stays on the grave when nowhere is free, and the battle starts at once. The digger keeps
    /// the grave's cell.
    /// </summary>
    public void SpawnWerewolfFromGrave(HexPoint spawnPoint)
    {
        var werewolf = spawns.Spawn(SpawnKind.WerewolfForAmbush, spawnPoint);
        var turns = generator.Turns.charactersInBattle;
        turns.Add(werewolf);
        generator.Manager!.Hud.Strip.RefreshBattleCharacerOrder(turns);
        var landings = FreeCellsWithin(spawnPoint, 3);
        if (landings.Count == 0) landings = FreeCellsWithin(spawnPoint, 4);
        if (landings.Count > 0)
        {
            werewolf.Attacks.Beasts.JumpToPointAppearingFromGrave(landings[Random.Range(0, landings.Count)]);
            // The digger stands on the grave the werewolf has left.
            generator.Grid.Cells[spawnPoint].IsOcupied = true;
        }
        generator.Start.StartBattleResolve();
    }

    List<HexPoint> FreeCellsWithin(HexPoint from, int steps)
    {
        var cells = generator.Grid.Cells.Reach.PointsInRange(from, steps, generator.Queries.IsCellAccessible, Combat.Targeting.UnitStep);
        cells.Remove(from);
        return cells;
    }
}
