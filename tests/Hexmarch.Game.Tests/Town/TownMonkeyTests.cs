/*
 * Plays 1500 random actions in a whole game for each of two seeds and fails with the report's own
 * text. The seed goes to both the game and the monkey, so a failing run can be tried again with
 * the same one.
 */
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Town;

public sealed class TownMonkeyTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_clicks_drags_and_keys_in_town_keep_every_hero_and_item_and_never_trap_the_player(int seed)
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = seed });
        var report = new TownMonkey(game, seed).Play(actions: 1500);
        Assert.True(report.Passed, report.ToString());
    }
}
