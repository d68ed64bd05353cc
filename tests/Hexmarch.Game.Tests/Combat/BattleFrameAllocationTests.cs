using Hexmarch.Game.Frontend;
using Hexmarch.Testing;

namespace Hexmarch.Game.Tests.Combat;

public sealed class BattleFrameAllocationTests
{
    [Fact]
    public void The_busiest_battle_in_a_storm_among_swaying_trees_allocates_nothing_from_frame_to_frame()
    {
        using var game = GameHarness.Start();
        game.RunUntilScene<MainMenuScene>(HexmarchGame.MainMenuSceneName);
        var scene = ZoneMaps.Enter(game);
        // The forest: every tree on it sways in the wind, on and on.
        BattleLineup.StandBusiest(scene);
        // Long enough for the fades to settle and every tree to have swayed a few times.
        game.Run(1200);

        // The game's update over many sways; the least of a few runs, so one-off work of the runtime is not counted.
        var least = long.MaxValue;
        for (var run = 0; run < 3; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Run(600);
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        Assert.Equal(0, least);
    }
}
