using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Records;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests;

public sealed class HexmarchGameTests
{
    [Fact]
    public void The_game_runs_loading_menu_and_game_scene_and_a_game_scene_with_no_slot_returns_to_the_menu()
    {
        using var game = GameHarness.Start();
        Assert.Equal(["Loading", "MainMenu", "Gameplay"], game.Game.SceneNames);
        var texts = game.Game.Services.Texts;
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName);

        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var scene = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 4);
        Assert.Null(scene.Manager);
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName, frameBudget: 4);
        // One text lookup for the whole run, whichever scene is on.
        Assert.Same(texts, game.Game.Engine.Get<LocalizationManager>());
    }
}
