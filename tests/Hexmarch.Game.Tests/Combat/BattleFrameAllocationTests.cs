using Hexmarch.Game.Characters;
using Hexmarch.Game.Frontend;
using Hexmarch.Game.Town;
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
        ZoneMaps.Generate(scene, 0);
        ZoneMaps.LookFromStart(scene);
        CharacterKinds.Kind[] kinds =
        [
            .. CharacterKinds.Heroes.Take(TownHub.MaxParty),
            .. CharacterKinds.Others.Where(k => k.Id is >= 100 and < 200).DistinctBy(k => k.Id).Take(TownHub.MaxParty),
        ];
        var fighters = CharacterLineup.Stand(scene, kinds, 0);
        var map = scene.MapGenerator;
        var manager = scene.Manager!;
        manager.isOnQuest = true;
        map.Turns.charactersInBattle.AddRange(fighters);
        foreach (var fighter in fighters) fighter.isCharacterActive = true;
        fighters[0].isCharacterTurn = true;
        map.Battle.selectedChar = fighters[0];
        manager.Hud.Strip.RefreshBattleCharacerOrder(map.Turns.charactersInBattle);
        manager.Hud.ShowSelectedCharacterInfo();
        manager.Hud.ShowCharacterAbilitiesPanel(true);
        manager.Hud.Strip.BattleCharacterOrderPanel.Show();
        map.Weather.SetRainIntensity(3);
        map.Weather.SetThunderStorm(true);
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
