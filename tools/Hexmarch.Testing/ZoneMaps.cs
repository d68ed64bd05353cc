using System.Numerics;
using Hexmarch.Game;
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Map;

namespace Hexmarch.Testing;

/// <summary>
/// A way onto the battle map without playing through town: the menu's hand-over for a new campaign, the game
/// scene opened straight away, and a zone's map dressed for a travel step that has every roadside stop on it,
/// seen from where the camera starts an adventure. For screenshots and measurements only.
/// </summary>
public static class ZoneMaps
{
    public static readonly string[] Names = ["forest", "badlands", "haunted-forest", "desecrated-ruins", "witchaven"];

    /// <summary>The first hero's start cell: the camera looks at it when the party sets out.</summary>
    public const int PartyStartCell = 354;

    /// <summary>How far ahead of the first hero the camera looks once the hero is selected.</summary>
    public const int LookAhead = 200;

    /// <summary>The game scene of a new campaign, opened from whatever scene is on.</summary>
    public static GameplayScene Enter(GameHarness game)
    {
        if (game.Scene is GameplayScene { Manager: not null } current) return current;
        HandOverNewCampaign(game.Settings);
        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var scene = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 64);
        StoryPages.StandDown(scene.Manager!);
        game.Step();
        return scene;
    }

    /// <summary>What the menu leaves in the settings for a new campaign in the first slot, with no tutorial.</summary>
    public static void HandOverNewCampaign(SettingsFile settings)
    {
        settings.Save(SettingsKeys.CustomMainChar, "0;0;Wren");
        settings.Save(SettingsKeys.IsLoadGame, false);
        settings.Save(SettingsKeys.WillDisplayTutorial, false);
        settings.Save(SettingsKeys.GameDifficulty, 1);
        settings.Save(SettingsKeys.SaveSlotSelected, 0);
    }

    /// <summary>Generates and dresses a zone's map on the scene's own grid; the first travel step of a job.</summary>
    public static void Generate(GameplayScene scene, int zone)
    {
        LeaveTown(scene);
        scene.MapGenerator.Recipes.Generate(zone, isEndingPath: false, questNumber: 3, new AllStops());
    }

    /// <summary>The company is on the road: the town's view gives way to the map, as when a job begins.</summary>
    public static void LeaveTown(GameplayScene scene)
    {
        if (scene.Manager is not { } manager) return;
        StoryPages.StandDown(manager);
        if (manager.Items.CharactersInventoryPanel.Shown) manager.Town.CloseInventory();
        if (manager.Sheet.CharacterStatsPanel.Shown) manager.Town.CloseCharStats();
        manager.Town.ShowTown(false);
    }

    /// <summary>The game scene showing a freshly made map of the zone at the adventure's starting camera.</summary>
    /// <summary>
    /// The game scene showing a freshly made map of the zone at the adventure's starting camera. The stops fall
    /// anywhere along the road, so maps are made again, a few times at most, until one stands in the first view.
    /// </summary>
    public static GameplayScene Show(GameHarness game, int zone)
    {
        var scene = Enter(game);
        for (var attempt = 0; attempt < 12; attempt++)
        {
            Generate(scene, zone);
            LookFromStart(scene);
            if (StopInView(scene)) break;
        }
        game.Run(8);
        return scene;
    }

    static bool StopInView(GameplayScene scene)
    {
        var view = scene.Camera.VisibleWorld;
        foreach (var cell in scene.MapGenerator.Grid.Cells.Cells)
            if ((cell.IsShrine() || cell.IsTrader() || cell.IsTavern()) && view.Contains(cell.View.WorldPosition)) return true;
        return false;
    }

    /// <summary>The camera where an adventure starts it: just ahead of the first hero, already there.</summary>
    public static void LookFromStart(GameplayScene scene)
    {
        var follow = scene.CameraFollow;
        var start = scene.MapGenerator.Grid.Cells[PartyStartCell].View;
        follow.SetTarget(start);
        follow.cameraXValue = LookAhead;
        follow.velocity = Vector2.Zero;
        // Already there, rather than gliding in from the middle of the map.
        var x = Math.Clamp(start.WorldPosition.X + LookAhead, -follow.XLimit, follow.XLimit);
        scene.Camera.Position = new Vector2(x, follow.cameraYValue);
    }

    /// <summary>A first travel step with the shrine, the tavern and the trader all on it, and nothing else to set up.</summary>
    internal sealed class AllStops : ITravelStep
    {
        int travel;

        public int selectedLevel => 3;
        public bool alreadyHaveATradeHouseDeal { get; set; }
        public bool alreadyHaveAProstituteDeal { get; set; }
        public void GenerateBlessingsForShrineOnGamepaly() { }
        public int GetCurrentTravel() => travel;
        public void SetCurrentTravel(int value) => travel = value;
        public int GetTotalTravelsNumber() => 5;
        public bool GetAlwaysLastPathJob() => false;
        public int GetTravelNumberOfShrine() => 0;
        public int GetTravelNumberOfTavern() => 0;
        public int GetTravelNumberOfTrader() => 0;
        public void ClearTravelEncounter() { }
        public void GenerateWeather() { }
        public void SetJobQuest(int questNumber) { }
        public void GenerateCommonRoadedTerrainFoes(bool hasDedicatedTypeToSpawn, int dedicatedTypeOfEnemy, int areaOfAdventureSelected) { }
        public void GenerateASingleBanditForTutorialPurpose() { }
        public void GenerateRandomHeroAttackedByBandits() { }
        public void GenerateTavernOnPathItems(int zone) { }
        public void GenerateTraderOnPathItems(int zone) { }
    }
}
