using System.Numerics;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Adventure.Ending;
using Hexmarch.Game.Characters;

namespace Hexmarch.Testing;

/// <summary>
/// The road's and the town's event panels opened as play opens them: a job's last map set up with its scene and the
/// party on it, then the event started; or the town with a story event waiting. For screenshots, the window and tests.
/// </summary>
public static class EventStage
{
    /// <summary>The job's last map with its event open at its first page.</summary>
    public static GameplayScene RoadEvent(GameHarness game, int zone, int questLevel)
    {
        var scene = SceneStage.Show(game, zone, questLevel);
        StartRoadEvent(scene, questLevel);
        game.Run(80);
        return scene;
    }

    /// <summary>A roadside map with the encounter's event open at its first page.</summary>
    public static GameplayScene EncounterEvent(GameHarness game, int zone, int encounter)
    {
        var scene = SceneStage.Show(game, zone, encounter: encounter);
        StartEncounterEvent(scene);
        game.Run(80);
        return scene;
    }

    /// <summary>The town with the story event open at its page, between the black bars.</summary>
    public static GameplayScene TownEvent(GameHarness game, int townEvent, int page = 1)
    {
        var scene = ZoneMaps.Enter(game);
        StartTownEvent(scene, townEvent, page);
        game.Run(16);
        return scene;
    }

    /// <summary>Builds the job's last map or the encounter's map on the scene, as the road builds it, camera on the site.</summary>
    public static void BuildMap(GameplayScene scene, int zone, int? questLevel, int? encounter) =>
        SceneStage.BuildMap(scene, zone, questLevel, encounter);

    /// <summary>The party on the built map and the job's event started, as the walk starts it.</summary>
    public static void StartRoadEvent(GameplayScene scene, int questLevel)
    {
        // The start quest's friend is met on its second road, not on its last map.
        if (questLevel == 0) scene.MapGenerator.Ambushes.GenerateRandomHeroAttackedByBandits();
        StandParty(scene);
        var manager = scene.Manager!;
        // The start quest's friend waits on the second of its three maps; every other job talks on its last.
        manager.numberOfTravels = questLevel == 0 ? 3 : 1;
        manager.currentTravel = questLevel == 0 ? 1 : 0;
        manager.mapGenerator.hasEncounterEvent = false;
        manager.Events.SetEventAccordingToLevel();
    }

    public static void StartEncounterEvent(GameplayScene scene)
    {
        StandParty(scene);
        var manager = scene.Manager!;
        manager.numberOfTravels = 3;
        manager.currentTravel = 0;
        manager.mapGenerator.hasEncounterEvent = true;
        manager.Events.SetEventFromEncounter(true);
    }

    public static void StartTownEvent(GameplayScene scene, int townEvent, int page = 1)
    {
        var manager = scene.Manager!;
        manager.Events.EventsPanel.Hide();
        manager.Town.ShowTown(true);
        // The way home fills the hero cards and the purse before the event is told.
        manager.Town.RefreshCharacterOnTown();
        manager.Town.RefreshGoldAndOther();
        // Told between the black bars, with the town's buttons out of the way, as the way home leaves it.
        LetterboxBars.TownBar(manager, shown: false);
        manager.QuestEnd.Bars.ShowBars();
        manager.TownStory.willDisplayEventOnTown = townEvent;
        manager.TownStory.SetEventOnTownAccordingToEvent();
        for (var p = 1; p < page; p++) manager.TownStory.SelectChoiceOnTown(0);
    }

    /// <summary>The company's heroes placed at the start of the map, as a travel point places them.</summary>
    public static void StandParty(GameplayScene scene)
    {
        var map = scene.MapGenerator;
        var manager = scene.Manager!;
        if (map.Pool.listOfCharacterGroups.Any(c => c.isCharacterActive && c.typeOfCharacterControl == CharacterObject.TypeOfCharacterObject.player)) return;
        var heroes = manager.gameInfo.playerCharacters;
        for (var i = 0; i < Math.Min(5, heroes.Count); i++) heroes[i].indexInTheReadyQuest = i;
        map.Formation.SetPlayerCharsAvailableForTheQuest();
    }
}
