using System.Numerics;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Testing;

/// <summary>
/// A job's last map, or a roadside encounter, set up as the game sets it up and shown with everyone it placed in
/// view, the camera on the site: for screenshots of the scenes.
/// </summary>
public static class SceneStage
{
    public static GameplayScene Show(GameHarness game, int zone, int? questLevel = null, int? encounter = null)
    {
        var scene = ZoneMaps.Enter(game);
        BattleLineup.Clear(scene);
        BuildMap(scene, zone, questLevel, encounter);
        var map = scene.MapGenerator;
        if (map.Battle.isAmbushMap) map.Battle.SetAmbushEnemies();
        // What a battle start would show: everyone the scene placed unseen.
        var cast = map.Pool.listOfCharacterGroups.Where(c => c.isCharacterActive && c.charStats is not null).ToList();
        foreach (var placed in cast) placed.Lifecycle.SetVisible();
        // An encounter stands its people along the road rather than on a site: the camera goes to the middle of them.
        if (encounter is not null && cast.Count > 0) LookAtMiddleOf(scene, cast.Select(c => c.Root.WorldPosition.X).ToList());
        game.Run(48);
        return scene;
    }

    static void LookAtMiddleOf(GameplayScene scene, List<float> xs)
    {
        var middle = (xs.Min() + xs.Max()) / 2f;
        var follow = scene.CameraFollow;
        var x = Math.Clamp(middle, -follow.XLimit, follow.XLimit);
        var site = scene.MapGenerator.Grid.Cells.Cells.ToArray().MinBy(c => MathF.Abs(c.View.WorldPosition.X - x))!.View;
        follow.SetTarget(site);
        follow.cameraXValue = (int)(x - site.WorldPosition.X);
        follow.velocity = Vector2.Zero;
        scene.Camera.Position = new Vector2(x, follow.cameraYValue);
    }

    /// <summary>Builds the job's last map or the encounter's map on the scene, as the road builds it, camera on the site.</summary>
    public static void BuildMap(GameplayScene scene, int zone, int? questLevel, int? encounter)
    {
        var manager = scene.Manager!;
        var map = scene.MapGenerator;
        // The last screen's figures go back to the pool, as a new map's set-up leaves them.
        foreach (var old in map.Pool.listOfCharacterGroups.Where(c => c.charStats is not null).ToList()) old.Lifecycle.RecycleCharacter();
        manager.Banner.VictoryPanel.Hide();
        manager.selectedAdventureArea = zone;
        manager.selectedLevel = questLevel ?? 3;
        ZoneMaps.LeaveTown(scene);
        map.Recipes.Generate(zone, isEndingPath: questLevel is not null, questNumber: manager.selectedLevel, new ZoneMaps.AllStops());
        // The bar over the road names the zone and the job the scene belongs to.
        manager.TravelBar.RefreshTexts();
        if (questLevel is { } level) map.Jobs.SetJobQuest(level, new ZoneMaps.AllStops());
        else map.Encounters.GenerateCommonRoadedTerrainFoes(true, encounter ?? 0, zone);
        // The site is seven or eight ninths along the middle row; the camera stands over it.
        var site = map.Grid.Cells[map.Encounters.MiddleRowAnchor(questLevel is 203 or 204 ? 8 : 7)].View;
        var follow = scene.CameraFollow;
        follow.SetTarget(site);
        follow.cameraXValue = 0;
        follow.velocity = Vector2.Zero;
        scene.Camera.Position = new Vector2(Math.Clamp(site.WorldPosition.X, -follow.XLimit, follow.XLimit), follow.cameraYValue);
    }
}
