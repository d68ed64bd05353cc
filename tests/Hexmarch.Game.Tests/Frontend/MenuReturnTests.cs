/*
 * Plays a first launch into a campaign and back, to check that the menu which opens the second
 * time goes straight to its buttons.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Game.Frontend;

namespace Hexmarch.Game.Tests.Frontend;

public sealed class MenuReturnTests : IDisposable
{
    readonly MainMenuFixture game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_welcome_of_a_first_launch_is_not_shown_again_when_a_campaign_goes_back_to_the_menu()
    {
        var menu = game.OpenMenuAndWait();
        game.Click("ButtonNewGame");
        game.Click("ButtonNextCharSelect");
        game.Click(menu.NewHero.View.SkipTutorialPanel.Yes);
        game.Click("SaveSlot1");
        game.Click("ButtonBegginJourney");
        game.Harness.RunUntilScene<GameplayScene>(HexmarchGame.GameplaySceneName);
        game.Seconds(3f);

        var manager = ((GameplayScene)game.Game.Director.Current!).Manager!;
        // Going back is a sequence that advances with the frames of the scene it is started on, so
        // RunUntilScene has to follow.
        game.Harness.Game.Director.Current!.Sequences.Start(manager.Exit.GoBackToMainMenu(), name: "back");
        game.Harness.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName);
        game.Seconds(3f);

        // The variable menu still holds the first menu, so the check asks the fixture for the
        // present one.
        Assert.False(game.Menu.Welcome.Shown);
        Assert.True(game.Menu.Buttons.Shown);
    }
}
