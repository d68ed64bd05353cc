using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Town.Cheats;

public sealed class CheatsOnTheRoadTests
{
    [Fact]
    public void On_the_road_fifty_experience_goes_to_the_selected_hero_and_levels_it_up_at_the_threshold()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 5, Sprites = HexmarchGame.NoArt() });
        var scene = ZoneMaps.Enter(game);
        SeededBattle.Begin(scene, SeededBattle.Draw(5));
        game.Run(4);
        var hero = scene.MapGenerator.Battle.selectedChar!.Stats;
        var level = hero.currentLevel;
        var threshold = 5 * level + 145;
        hero.currentXP = threshold - 60;
        scene.Manager!.Cheats.Toggle();

        game.Click("cheatExperience");
        Assert.Equal((threshold - 10, level), (hero.currentXP, hero.currentLevel));

        game.Click("cheatExperience");
        Assert.Equal((40, level + 1), (hero.currentXP, hero.currentLevel));
    }
}
