/*
 * Ends the first turn while the sequence that opens the battle is still running, then checks that
 * one character holds the turn and it is not the first.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Campaign;

public sealed class FirstTurnTests
{
    [Fact]
    public void A_first_turn_ended_while_the_battle_banner_shows_passes_the_turn_once_and_nobody_holds_it_twice()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 360);
        game.Map.Battle.isBattleMode = true;
        var turns = game.Map.Turns;

        turns.SetFirstTurn();
        // Taken before the turn passes, so the last checks can tell the old holder from the new
        // one.
        var first = turns.charactersInBattle[0];
        game.Manager.Scene.Sequences.Start(turns.InitiateBattle(0.5f));
        // The holder's turn is ended before the banner has gone, as an early press of the end of turn does.
        turns.SetNextCharacterTurnSequence();
        // Runs well past the 0.5 given to InitiateBattle, so a late turn change by that sequence
        // would show in the count.
        game.Run(1.5f);

        Assert.Single(turns.charactersInBattle, c => c.isCharacterTurn);
        Assert.False(first.isCharacterTurn);
        Assert.Contains(hero, turns.charactersInBattle);
        Assert.Contains(enemy, turns.charactersInBattle);
    }
}
