/*
 * Checks that on the tutorial's first travel the start of a battle replaces the Tutorial3 hint
 * with Tutorial4 and holds the hero still, although the turn is already his. With the tutorial
 * off, or on travel 1, Tutorial3 stays up and the hero can move.
 */
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Adventure.Loot;

public sealed class TutorialBattleHintTests
{
    [Theory]
    [InlineData(true, 0, true)]
    [InlineData(false, 0, false)]
    [InlineData(true, 1, false)]
    public void The_tutorial_s_first_battle_holds_the_hero_while_its_hint_shows_whose_turn_it_is(bool tutorial, int travel, bool hint)
    {
        using var game = new CharacterFixture();
        var manager = game.Manager;
        manager.willDisplayTutorial = tutorial;
        manager.currentTravel = travel;
        var steps = manager.Town.Tutorial;
        // Opened by hand, so that the test can tell whether the battle's start takes it down.
        manager.Animation.OpenPanelWithAnimationScale(steps.Tutorial3);
        var hero = game.Join(CharClass.Warrior);
        game.Join(CharClass.BanditMelee1, Side.enemy, 360);
        game.Map.Battle.isBattleMode = true;

        game.Map.Turns.SetFirstTurn();
        manager.Scene.Sequences.Start(game.Map.Turns.InitiateBattle(0.5f));
        game.Run(1.5f);

        Assert.Equal(hint, steps.Tutorial4.Shown);
        Assert.Equal(!hint, steps.Tutorial3.Shown);
        Assert.Equal(!hint, hero.canMove);
        Assert.True(hero.isCharacterTurn);
    }
}
