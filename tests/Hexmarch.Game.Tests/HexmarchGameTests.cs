/*
 * Starts the whole game through the test harness and checks what holds across its scenes: their
 * names in order, the way back from a game scene that has no slot, and which clips of the sound
 * catalog are streamed. Each test runs a game of its own and disposes it at the end.
 */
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

        // No slot is chosen before this load, so the scene comes up with a null Manager and has to
        // hand over to the menu within the small frame budget.
        game.Game.Director.LoadAsync(HexmarchGame.GameplaySceneName);
        var scene = game.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName, frameBudget: 4);
        Assert.Null(scene.Manager);
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName, frameBudget: 4);
        // One text lookup for the whole run, whichever scene is on.
        Assert.Same(texts, game.Game.Engine.Get<LocalizationManager>());
    }

    [Fact]
    public void Music_is_streamed_from_its_file_and_every_other_sound_is_decoded_once()
    {
        using var game = GameHarness.Start();
        var clips = game.Game.Services.Sounds.Clips.ToList();
        Assert.Contains(clips, clip => clip.Name == "music/main_theme");
        // The clip's name goes in as the assertion's message, so a failure tells which sound broke
        // the rule.
        Assert.All(clips, clip => Assert.True(clip.Streamed == clip.Name.StartsWith("music/", StringComparison.Ordinal), clip.Name));
    }
}
