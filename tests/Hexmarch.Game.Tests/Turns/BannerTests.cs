using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Turns;

public sealed class BannerTests
{
    [Fact]
    public void A_first_holder_put_away_while_the_battle_banner_shows_gets_no_turn_and_the_battle_goes_on_without_it()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 360);
        game.Join(CharClass.BanditMelee1, Side.enemy, 362);
        game.Map.Battle.isBattleMode = true;
        var turns = game.Map.Turns;
        turns.SetFirstTurn();
        // The enemy opens the battle, and is put back in the pool before the banner has gone.
        foreach (var c in turns.charactersInBattle) c.isCharacterTurn = c == enemy;
        game.Manager.Scene.Sequences.Start(turns.InitiateBattle(0.5f));
        game.Run(0.1f);
        Assert.Same(enemy, turns.characterToPlayNext);
        enemy.Lifecycle.RecycleCharacter();
        game.Run(2f);

        Assert.Null(enemy.charStats);
        Assert.True(game.Map.Battle.isBattleMode);
        Assert.Single(turns.charactersInBattle, c => c.isCharacterTurn && c.charStats is not null);
        Assert.Contains(hero, turns.charactersInBattle);
    }
}
