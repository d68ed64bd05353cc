using Hexmarch.Engine.Input;
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Campaign;

/// <summary>Faults found by playing whole roads, each pinned where it showed.</summary>
public sealed class RoadFaultTests
{
    static GameHarness Start(int seed) =>
        GameHarness.Start(new HarnessOptions { Seed = seed, Sprites = HexmarchGame.NoArt(_ => { }), FrameSeconds = 1f / 32f });

    [Fact]
    public void A_battle_met_mid_step_leaves_nobody_free_to_act_under_its_banner()
    {
        for (var seed = 1; seed <= 12; seed++)
        {
            using var game = Start(seed);
            var scene = RoadStage.OnTheRoad(game, new RoadStage.Job(Zone: 1, Level: 3, Heroes: 4));
            var map = scene.MapGenerator;
            // Space held from the road into the battle, as an impatient player holds it: the others' steps end after
            // the battle has begun.
            game.Step(new InputEvent(InputEventKind.KeyDown, Key: Key.Space));
            game.RunUntil(() => map.Battle.isBattleMode, "the road's first battle", 64 * 120);
            // Let go at once: held in battle, Space hurries the clock.
            game.Step(new InputEvent(InputEventKind.KeyUp, Key: Key.Space));
            var start = game.Seconds;
            while (game.Seconds < start + Hexmarch.Game.Battle.BattleStart.AfterEventWait - 0.1)
            {
                game.Step();
                var free = map.Turns.charactersInBattle.Where(c => c.isCharacterTurn && c.canMove && c.typeOfCharacterControl == TypeOfCharacterObject.player).ToList();
                Assert.True(free.Count == 0, $"seed {seed}: {free.FirstOrDefault()?.Stats.characterName} may act under the banner, {game.Seconds - start:0.00} s in");
            }
        }
    }
}
