/*
 * Checks who gets the next turn, when a hero is given control and when a battle counts as over.
 * InBattle.Join fills the battle: it builds a character from a stripped record, sets its side and
 * adds it to both the pool's list and the turn order, and other character tests use it too. The
 * tests then hand the turn on with SetNextCharacterTurnSequence and see which character holds
 * isCharacterTurn.
 */
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

/// <summary>Characters put into the current battle for the turn tests.</summary>
static class InBattle
{
    /// <summary>A character of the class on the cell, in the map's pool and taking part in the battle on the side; a hero comes without traits, conditions or amulet.</summary>
    public static CharacterObject Join(this CharacterFixture game, CharClass id, Side side = Side.player, int cellIndex = 353, int skin = 0)
    {
        var record = game.Record(id, skin);
        // Cleared so that no trait, condition or amulet sways a result; a test that needs one adds
        // it after joining.
        record.positiveTraits.Clear();
        record.negativeTraits.Clear();
        record.conditions.Clear();
        record.amuletEquipped = null;
        var character = game.Bare(record, cellIndex);
        character.typeOfCharacterControl = side;
        // Needed for a turn, since the order passes over characters that are not active.
        character.isCharacterActive = true;
        game.Map.Pool.listOfCharacterGroups.Add(character);
        // Characters take their turns in the order they join, so tests join them in the order they
        // want.
        game.Map.Turns.charactersInBattle.Add(character);
        return character;
    }
}

public sealed class TurnOrderTests
{
    [Fact]
    public void The_turn_goes_to_the_next_living_active_character_and_wraps_round()
    {
        using var game = new CharacterFixture();
        var first = game.Join(CharClass.Warrior);
        var fallen = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        var fled = game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        var last = game.Join(CharClass.BanditMelee1, Side.enemy, 356);
        // One is out for lack of health and the other for being inactive, so each reason to be
        // skipped is tested by itself.
        fallen.Stats.healthPoints = 0;
        fled.isCharacterActive = false;
        game.Map.Battle.isBattleMode = true;

        // The first holder is set by hand. The next call skips two characters and reaches the
        // last, and the one after wraps round to the start.
        first.isCharacterTurn = true;
        game.Map.Turns.SetNextCharacterTurnSequence();
        Assert.False(first.isCharacterTurn);
        Assert.True(last.isCharacterTurn);
        game.Map.Turns.SetNextCharacterTurnSequence();
        Assert.True(first.isCharacterTurn);
        Assert.False(fallen.isCharacterTurn || fled.isCharacterTurn);
    }

    [Fact]
    public void A_character_that_leaves_the_order_on_its_turn_hands_over_to_the_one_that_followed_it()
    {
        using var game = new CharacterFixture();
        var first = game.Join(CharClass.Warrior);
        var second = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        var third = game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        game.Map.Battle.isBattleMode = true;
        first.isCharacterTurn = true;
        game.Map.Turns.SetNextCharacterTurnSequence();
        Assert.True(second.isCharacterTurn);

        game.Map.Turns.RemoveFromCharacterInBattle(second);
        // With the second gone, the third has moved from place 2 to place 1. Stepping on from the
        // old place would pass it over and wrap round to the first.
        game.Map.Turns.SetNextCharacterTurnSequence();

        Assert.True(third.isCharacterTurn);
        Assert.False(first.isCharacterTurn);
        Assert.Equal([first, third], game.Map.Turns.charactersInBattle);
    }

    [Fact]
    public void A_hero_gets_control_a_second_and_a_half_after_the_turn_is_handed_over()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Archer);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        game.Map.Battle.isBattleMode = true;

        enemy.isCharacterTurn = true;
        game.Map.Turns.SetNextCharacterTurnSequence();
        // Still short of 1.5 seconds, so the hero has no control; the next step reaches 1.75.
        game.Run(1.25f);
        Assert.False(hero.canMove);
        Assert.False(hero.Parts.charSelection.Shown);

        game.Run(0.5f);
        Assert.True(hero.canMove);
        Assert.True(hero.Parts.charSelection.Shown);
        Assert.Same(hero, game.Map.Battle.selectedChar);
    }

    /// <summary>
    /// The last row ends the battle although a hero under temporary control still stands: such a
    /// hero does not keep it going.
    /// </summary>
    [Theory]
    [InlineData(true, true, false, false)]
    [InlineData(false, true, false, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, true, true)]
    public void The_battle_ends_when_no_hero_or_no_enemy_still_stands(bool heroStands, bool enemyStands, bool tempHeroStands, bool ended)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        var friend = game.Join(CharClass.Rogue, Side.playerTempControl, 355);
        // The allied farmer stands in each row, including those where the battle ends, so an ally
        // does not keep it going either.
        game.Join(CharClass.Farmer, Side.allied, 356);
        // Standing takes both health and being active: the hero is taken out by the first, the
        // other two by the second.
        if (!heroStands) hero.Stats.healthPoints = 0;
        if (!enemyStands) enemy.isCharacterActive = false;
        if (!tempHeroStands) friend.isCharacterActive = false;
        game.Map.Battle.isBattleMode = true;

        Assert.Equal(ended, game.Map.Battle.CheckForBattleEnding());
    }
}
