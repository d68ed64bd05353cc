/*
 * Drives the town log's toggle through a running game and checks the log panel, its button and the
 * arrow's rotation after each change. Both tests start a game of their own on the town square. One
 * clicks the button where it stands on screen; the other calls the toggle's handler directly, then
 * hides and restores the town bars.
 */
using Hexmarch.Game.Adventure.Ending;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Town.Hub;

public sealed class TownLogToggleTests
{
    [Fact]
    public void The_town_log_is_put_away_and_brought_back_by_its_arrow_and_keeps_its_lines()
    {
        using var game = GameHarness.Start(new HarnessOptions());
        var manager = TownStage.Square(game).Manager!;
        var town = manager.Town;
        var toggle = town.LogToggle;
        manager.Console.SetMessageGoldReceiveOnTown(25);
        game.Run(2);
        // Read after the gold message has had two frames, so the last assertion compares the log's
        // text from before and after a full hide and show.
        var lines = town.TownConsoleText.Lines.Text;
        Assert.True(town.TownConsole.Shown);
        Assert.Equal(90f, toggle.Arrow.Rotation);

        game.ClickAt(game.CentreOnScreen(toggle.Button));
        Assert.False(town.TownConsole.Shown);
        Assert.True(toggle.Button.Shown);
        Assert.Equal(-90f, toggle.Arrow.Rotation);

        // The button has dropped to the corner; it is still where the pointer finds it.
        game.ClickAt(game.CentreOnScreen(toggle.Button));
        Assert.True(town.TownConsole.Shown);
        Assert.Equal(90f, toggle.Arrow.Rotation);
        Assert.Equal(lines, town.TownConsoleText.Lines.Text);
    }

    [Fact]
    public void A_story_event_takes_the_arrow_with_the_town_bars_and_brings_the_log_back_as_the_player_left_it()
    {
        using var game = GameHarness.Start(new HarnessOptions());
        var manager = TownStage.Square(game).Manager!;
        var town = manager.Town;
        // Puts the log away first, so that bars which reopened it on their return would fail the
        // last checks.
        town.LogToggle.PressShowHideConsoleOnTown();

        LetterboxBars.TownBar(manager, shown: false);
        Assert.False(town.LogToggle.Button.Shown);
        Assert.False(town.TownConsole.Shown);

        LetterboxBars.TownBar(manager, shown: true);
        Assert.True(town.LogToggle.Button.Shown);
        Assert.False(town.TownConsole.Shown);
        Assert.Equal(-90f, town.LogToggle.Arrow.Rotation);
    }
}
