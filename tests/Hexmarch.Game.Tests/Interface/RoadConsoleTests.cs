using Hexmarch.Game.Interface;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Interface;

public sealed class RoadConsoleTests
{
    [Fact]
    public void The_road_log_is_up_during_an_adventure_shows_the_lines_and_folds_to_its_last_ones()
    {
        using var game = new CharacterFixture();
        var log = game.Manager.RoadConsole;
        game.Run(0.1f);
        Assert.False(log.Panel.Shown);

        game.Manager.isOnQuest = true;
        game.Manager.Console.SetMessageInventoryIsFull();
        game.Run(0.1f);
        Assert.True(log.Panel.Shown);
        Assert.Contains("The inventory is full.", log.GameplayConsoleText.Lines.Text);

        log.PressShowHideConsoleOnGameplay();
        Assert.False(game.Manager.isConsoleGameplayOpen);
        Assert.Equal(RoadConsole.FoldedSize, log.Panel.Size);
        // The chevron turns right round, to point the way the log opens again.
        Assert.Equal(180f, log.Arrow.Rotation);
        log.PressShowHideConsoleOnGameplay();
        Assert.True(game.Manager.isConsoleGameplayOpen);
        Assert.Equal(RoadConsole.OpenSize, log.Panel.Size);
        Assert.Equal(0f, log.Arrow.Rotation);
    }
}
