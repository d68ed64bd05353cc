/*
 * Checks the turn order that StartBattleResolve builds and when the first turn opens. Each test
 * joins its characters and sets the level, traits or ambush and tutorial flags first, then starts
 * the battle and reads charactersInBattle. Where a shuffle may reorder equals, the tests compare
 * sets; where the order is fixed, they compare the exact list. The last test calls
 * StartBattleResolve a second time, to show that a running battle is extended and not restarted.
 */
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Turns;

public sealed class InitiativeTests
{
    /// <summary>
    /// The order falls into three bands: quick, plain and slow. A character with both traits
    /// belongs to the quick band, so places 0 and 1 go to quick and both, 2 and 3 to the bandits,
    /// and 4 to slow. Only the bands are checked, since the seed may change the order inside one.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_quick_act_first_and_the_slow_last_and_everyone_once_whatever_the_shuffle(int seed)
    {
        using var game = new CharacterFixture(seed);
        game.Manager.selectedLevel = 3;
        var quick = game.Join(CharClass.Warrior);
        var slow = game.Join(CharClass.Archer, cellIndex: 354);
        var both = game.Join(CharClass.Rogue, cellIndex: 355);
        var plain = game.Join(CharClass.BanditMelee1, Side.enemy, 356);
        var plainToo = game.Join(CharClass.BanditMelee1, Side.enemy, 357);
        quick.Stats.positiveTraits.Add(Trait.Quick);
        slow.Stats.negativeTraits.Add(Trait.Slow);
        both.Stats.positiveTraits.Add(Trait.Quick);
        both.Stats.negativeTraits.Add(Trait.Slow);

        game.Map.Start.StartBattleResolve();

        var order = game.Map.Turns.charactersInBattle;
        Assert.Equal(5, order.Count);
        // Five entries that are all distinct, for five joined characters, mean that nobody is
        // missing or listed twice.
        Assert.Equal(5, order.Distinct().Count());
        Assert.Equal(new[] { quick, both }.ToHashSet(), order.Take(2).ToHashSet());
        Assert.Equal(new[] { plain, plainToo }.ToHashSet(), order.Skip(2).Take(2).ToHashSet());
        Assert.Same(slow, order[4]);
        Assert.True(order[0].isCharacterTurn);
        Assert.Single(order, c => c.isCharacterTurn);
    }

    /// <summary>
    /// Sides are mixed in the join order so that grouping shows. The allied guard tests the
    /// boundary: it is neither an enemy in the ambush nor a hero in the tutorial.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_ambush_puts_the_enemies_first_and_the_tutorial_the_heroes_in_pool_order_without_townsfolk(bool ambush, bool tutorial)
    {
        using var game = new CharacterFixture();
        game.Manager.willDisplayTutorial = tutorial;
        game.Manager.selectedLevel = 0;
        game.Map.Battle.isAmbushMap = ambush;
        var hero = game.Join(CharClass.Warrior);
        var bandit = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        var guard = game.Join(CharClass.WestwallGuard, Side.allied, 355);
        var farmer = game.Join(CharClass.Farmer, Side.civilian, 356);
        var archer = game.Join(CharClass.Archer, cellIndex: 357);
        var thug = game.Join(CharClass.Thug1, Side.enemy, 358);

        game.Map.Start.StartBattleResolve();

        Assert.DoesNotContain(farmer, game.Map.Turns.charactersInBattle);
        // The pool is hero, bandit, guard, farmer, archer, thug. An ambush pulls bandit and thug
        // to the front, the tutorial pulls hero and archer, and the rest keep their pool order
        // without the farmer.
        Assert.Equal(ambush ? [bandit, thug, hero, guard, archer] : [hero, archer, bandit, guard, thug], game.Map.Turns.charactersInBattle);
        Assert.True(game.Map.Battle.isBattleMode);
    }

    [Fact]
    public void The_first_turn_opens_after_the_banner_with_the_camera_ahead_of_a_hero()
    {
        using var game = new CharacterFixture();
        game.Manager.willDisplayTutorial = false;
        game.Manager.selectedLevel = 3;
        var hero = game.Join(CharClass.Warrior);
        // Quick puts the hero ahead of the bandit whatever the shuffle, so the test knows who
        // opens.
        hero.Stats.positiveTraits.Add(Trait.Quick);
        game.Join(CharClass.BanditMelee1, Side.enemy, 354);

        game.Map.Start.StartBattleResolve();
        game.Run(0.5f);
        // Under the banner the first hero holds the turn but may not act on it yet, nor pass it.
        hero.Abilities.SkipTurnAction();
        Assert.True(hero.isCharacterTurn);
        Assert.True(game.Manager.Banner.VictoryPanel.Shown);
        Assert.Equal(game.Manager.Texts.GetLocalizedValue("battle"), game.Manager.Banner.VictoryPanelTitle.Text);
        // At 3.75 seconds the camera is already on the hero but movement is still withheld; by
        // 4.25 the hero can move and is selected.
        game.Run(3.25f);
        Assert.False(hero.canMove);
        Assert.Same(hero.Root, game.Scene.CameraFollow.target);
        Assert.Equal(200, game.Scene.CameraFollow.cameraXValue);

        game.Run(0.5f);
        Assert.True(hero.canMove);
        Assert.Same(hero, game.Map.Battle.selectedChar);
    }

    [Fact]
    public void A_trapped_chest_opened_in_battle_adds_its_thugs_at_the_end_of_the_running_order()
    {
        using var game = new CharacterFixture();
        game.Manager.selectedLevel = 3;
        var hero = game.Join(CharClass.Warrior);
        game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        game.Map.Start.StartBattleResolve();
        game.Run(5f);
        // A copy is needed, because the live list grows when the battle is resolved again.
        var before = game.Map.Turns.charactersInBattle.ToList();
        var holder = before.Single(c => c.isCharacterTurn);
        var turnsTaken = holder.Status.turnsOnBattle;

        var thug = game.Join(CharClass.Thug1, Side.enemy, 360);
        // Join has also put the thug into the turn order. Taking it out leaves a character who is
        // on the map but not yet in the order, which the second resolve has to append.
        game.Map.Turns.charactersInBattle.Remove(thug);
        game.Map.Start.StartBattleResolve();
        game.Run(5f);

        Assert.Equal([.. before, thug], game.Map.Turns.charactersInBattle);
        Assert.True(holder.isCharacterTurn);
        Assert.Single(game.Map.Turns.charactersInBattle, c => c.isCharacterTurn);
        // No second first turn began.
        Assert.Equal(turnsTaken, holder.Status.turnsOnBattle);
        _ = hero;
    }
}
