/*
 * Checks who holds the turn after a hand-over: when the holder or the next in line dies, when
 * nobody else stands, when an event delays the opening, and outside a battle. Tests seat
 * characters with Join, which also fills charactersInBattle in join order, and most then use Hold
 * to name the holder without starting a battle. They call the turn code, advance game time with
 * Run, and read isCharacterTurn. The lengths given to Run matter, since several tests strike
 * between the moment a turn is assigned and the moment it opens.
 */
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Turns;

public sealed class HandOverTests
{
    /// <summary>
    /// Clears the flag on everyone before giving the turn, so exactly one character holds it. Call
    /// it after the joins, because it reaches only those already in the list, and note that it also
    /// switches battle mode on.
    /// </summary>
    static void Hold(CharacterFixture game, CharacterObject holder)
    {
        game.Map.Battle.isBattleMode = true;
        game.Map.Turns.charactersInBattle.ForEach(c => c.isCharacterTurn = false);
        holder.Turn.AllowCharacterTurn();
    }

    /// <summary>
    /// With the order hero, second, third, losing index 1 passes the turn to index 2, and losing
    /// index 2, the last, wraps round to index 0.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    public void A_holder_that_fades_out_of_the_order_hands_over_to_the_one_that_followed_it(int holderIndex, int expected)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var second = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        var third = game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        var order = new[] { hero, second, third };
        var holder = order[holderIndex];
        Hold(game, holder);

        // The holder has to be gone from the list before the turn is passed, which the first
        // assertion confirms. The successor therefore cannot be looked up from the holder's
        // present place in the list.
        holder.Stats.healthPoints = 0;
        holder.State.RefreshCharacterState();
        game.Run(3f);
        Assert.DoesNotContain(holder, game.Map.Turns.charactersInBattle);
        game.Map.Turns.SetNextCharacterTurnSequence();

        Assert.Single(game.Map.Turns.charactersInBattle, c => c.isCharacterTurn);
        Assert.True(order[expected].isCharacterTurn);
    }

    [Fact]
    public void The_only_one_standing_gets_the_turn_again_with_its_points_refilled()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var fallen = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        Hold(game, hero);
        fallen.Stats.healthPoints = 0;
        enemy.Stats.healthPoints = 0;
        // Starting from 0 makes the last assertion prove a refill and not just points that were
        // never spent.
        hero.Stats.SetActionPoints(0);

        game.Map.Turns.SetNextCharacterTurnAndRemoveLast();

        Assert.True(hero.isCharacterTurn);
        Assert.Equal(hero.Stats.GetMaxActionPoints(), hero.Stats.actionPoints);
    }

    /// <summary>
    /// The order is enemy, struck, next. A second hand-over would move the turn on from next to
    /// enemy, so finding it still with next shows that it passed once.
    /// </summary>
    [Fact]
    public void A_hero_struck_dead_as_its_turn_begins_is_taken_out_once_and_the_turn_passes_once()
    {
        using var game = new CharacterFixture();
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy);
        var struck = game.Join(CharClass.Warrior, cellIndex: 354);
        var next = game.Join(CharClass.Archer, cellIndex: 355);
        Hold(game, enemy);
        game.Map.Turns.SetNextCharacterTurnSequence();
        Assert.True(struck.isCharacterTurn);

        // The storm leaves the hero at no health while the camera moves to it.
        game.Run(1.25f);
        struck.Stats.healthPoints = 0;
        game.Run(0.5f);

        Assert.False(struck.isCharacterActive);
        Assert.False(struck.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        // Matching by reference counts this hero's own stats object, so being taken out twice
        // would show as two entries.
        Assert.Single(game.Manager.gameInfo.deadPlayerCharacters, r => ReferenceEquals(r, struck.charStats));
        game.Run(2f);
        Assert.True(next.canMove);
        Assert.Single(game.Map.Turns.charactersInBattle, c => c.isCharacterTurn);
    }

    /// <summary>
    /// Here the order is hero, struck, next, so a turn passed twice would wrap round to the hero.
    /// </summary>
    [Fact]
    public void An_enemy_struck_dead_as_its_turn_begins_passes_the_turn_instead_of_acting()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var struck = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        var next = game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        Hold(game, hero);
        game.Map.Turns.SetNextCharacterTurnSequence();

        game.Run(1.25f);
        struck.Stats.healthPoints = 0;
        game.Run(1.5f);

        Assert.False(struck.isCharacterActive);
        Assert.True(next.isCharacterTurn);
        Assert.Single(game.Map.Turns.charactersInBattle, c => c.isCharacterTurn);
    }

    /// <summary>
    /// Five seconds without a holder show that waiting alone does not open the battle; only
    /// StartBattleAfterEventEnd does. The farmer is a civilian and stays out of the order, which
    /// leaves three of the four joined.
    /// </summary>
    [Fact]
    public void A_battle_begun_around_an_event_gives_its_first_turn_only_after_the_choice()
    {
        using var game = new CharacterFixture();
        game.Join(CharClass.Warrior);
        game.Join(CharClass.Archer, cellIndex: 354);
        game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        game.Join(CharClass.Farmer, Side.civilian, 356);

        game.Map.Start.StartBattleResolveWithEvent();
        game.Run(5f);
        var order = game.Map.Turns.charactersInBattle;
        Assert.Equal(3, order.Count);
        Assert.DoesNotContain(order, c => c.isCharacterTurn);
        Assert.True(game.Map.Battle.isBattleMode);

        game.Map.Start.StartBattleAfterEventEnd();
        Assert.True(order[0].isCharacterTurn);
        // The turn is assigned at once but the camera follows later: not yet at 2 seconds, but by
        // 2.375.
        game.Run(2f);
        Assert.NotSame(order[0].Root, game.Scene.CameraFollow.target);
        game.Run(0.375f);
        Assert.Same(order[0].Root, game.Scene.CameraFollow.target);
    }

    [Fact]
    public void Outside_a_battle_no_turn_begins()
    {
        using var game = new CharacterFixture();
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy);
        var hero = game.Join(CharClass.Warrior, cellIndex: 354);
        Hold(game, enemy);
        // This must come after Hold, which turns battle mode on.
        game.Map.Battle.isBattleMode = false;

        game.Map.Turns.SetNextCharacterTurnSequence();
        game.Run(3f);

        Assert.Null(game.Map.Battle.selectedChar);
        Assert.False(hero.Parts.charSelection.Shown);
    }
}
