using Hexmarch.Game.Adventure;

namespace Hexmarch.Testing;

/// <summary>
/// A stocked company that has just taken a job: the first heroes are in the job's slots and the adventure starts at
/// once, as the party panel's start button would start it. For the road's tests, screenshots and the road window.
/// </summary>
public static class RoadStage
{
    /// <summary>What the job board leaves chosen: the zone, the job's quest level and how many heroes go.</summary>
    public sealed record Job(int Zone = 0, int Level = 3, int Heroes = 3);

    /// <summary>The company of <see cref="TownStock"/> with the job's heroes ready and every other hero staying home.</summary>
    public static void Ready(GameManager manager, Job job)
    {
        var info = manager.gameInfo;
        if (info.playerCharacters.Count == 1) TownStock.Fill(info);
        var party = info.playerCharacters;
        for (var i = 0; i < party.Count; i++) party[i].SetIndexInTheReadyQuest(i < job.Heroes && i < 5 ? i : -1);
        manager.selectedAdventureArea = job.Zone;
        manager.selectedLevel = job.Level;
    }

    /// <summary>Starts the adventure on the scene's company; the fade from town is left to run.</summary>
    public static GameManager SetOut(GameplayScene scene, Job job)
    {
        var manager = scene.Manager ?? throw new InvalidOperationException("The game scene has no manager yet.");
        Ready(manager, job);
        manager.Route.StartAdventure();
        return manager;
    }

    /// <summary>A new campaign's game scene, its company set out on the job and standing on the first map with the dark lifted.</summary>
    public static GameplayScene OnTheRoad(GameHarness game, Job job)
    {
        var scene = ZoneMaps.Enter(game);
        var manager = SetOut(scene, job);
        game.RunUntil(() => manager.canGoToNewArea && !manager.BlackFader.Shown, "the first map of the road");
        return scene;
    }
}
