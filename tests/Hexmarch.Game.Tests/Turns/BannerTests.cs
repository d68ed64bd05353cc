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

    [Fact]
    public void An_event_battle_fought_only_after_the_road_was_given_up_starts_no_turns_and_gives_nobody_one()
    {
        using var game = new CharacterFixture();
        game.Join(CharClass.Warrior);
        game.Join(CharClass.BanditMelee1, Side.enemy, 360);
        var map = game.Map;
        // The event's panel is up over a battle set up around it; the white flag is raised and answered, the road
        // ends, and its company is put back in the pool on the way home.
        map.Battle.isBattleMode = true;
        map.Battle.Endings.WithdrawFromBattleUsingSurrender();
        map.Rosters.RecycleAllCharactersUsedToPlay();
        // The event's choice to fight is still taken, as a late click on the panel does.
        map.Start.StartBattleAfterEventEnd();
        game.Run(4f);

        Assert.False(map.Battle.isBattleMode);
        Assert.DoesNotContain(map.Turns.charactersInBattle, c => c.isCharacterTurn);
    }
}
