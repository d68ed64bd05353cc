/*
 * Plays a seeded battle until an enemy holds the turn, where a click on the surrender button must
 * open no panel and leave the battle running. The same click on a hero's turn must raise the
 * question, and only the answer "Yes" ends the battle and records the surrender.
 */
using Hexmarch.Game.Adventure;
using Hexmarch.Testing;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.AutoPlay;

public sealed class SurrenderTests
{
    [Fact]
    public void The_white_flag_waits_for_a_heroes_turn_and_then_asks_before_the_battle_is_given_up()
    {
        using var game = GameHarness.Start(new HarnessOptions { Seed = 4, Sprites = HexmarchGame.NoArt() });
        var scene = ZoneMaps.Enter(game);
        SeededBattle.Begin(scene, SeededBattle.Draw(4));
        var map = scene.MapGenerator;
        var surrender = scene.Manager!.Surrender;
        // With no turn holder the lookup gives null, which equals neither side, so the waits below
        // simply run on between turns.
        bool Holder(TypeOfCharacterObject side) => map.Turns.charactersInBattle.Find(c => c.isCharacterTurn)?.typeOfCharacterControl == side;

        game.RunUntil(() => Holder(TypeOfCharacterObject.enemy) || Holder(TypeOfCharacterObject.player), "a first turn");
        // If a hero opens the battle, S is pressed once that hero can act, to reach the enemy's
        // turn the first click needs.
        if (Holder(TypeOfCharacterObject.player))
        {
            game.RunUntil(() => map.Turns.charactersInBattle.Find(c => c.isCharacterTurn)!.canMove, "the hero free to act");
            game.Press(Engine.Input.Key.S);
            game.RunUntil(() => Holder(TypeOfCharacterObject.enemy), "an enemy's turn", frameBudget: 64 * 120);
        }
        game.Click("ButtonSurrender");
        game.Run(20);
        Assert.False(surrender.SurrenderPanel.Shown);
        Assert.True(map.Battle.isBattleMode);

        game.RunUntil(() => Holder(TypeOfCharacterObject.player) && map.Turns.charactersInBattle.Find(c => c.isCharacterTurn)!.canMove, "a hero's turn", frameBudget: 64 * 300);
        game.Click("ButtonSurrender");
        game.Run(20);
        Assert.Equal(scene.Manager.Texts.GetLocalizedValue("surrenderWithBattleText"), surrender.SurrenderPanel.Question.Text);
        game.Click("Yes");
        game.Run(4);
        Assert.False(map.Battle.isBattleMode);
        Assert.True(scene.Manager.surrenderedWhileInBattle);
    }
}
