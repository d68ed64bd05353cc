/*
 * Tests how battles end: by victory, defeat, surrender or the last hero's death on the road. Many
 * tests set up one warrior against one bandit with Battle, put healthPoints at 0 by hand and call
 * CheckForBattleEnding, which returns whether the battle is over and closes it. The outcome is
 * read from the battle flag, the turns, the camera and the words in the gameplay log. Since one
 * action may ask for the ending more than once, several tests count those words.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Tests.Adventure;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Characters;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Turns;

public sealed class EndingTests
{
    /// <summary>
    /// Splitting at a word gives one more piece than the word occurs, so two defeats make three
    /// pieces and a count of 2.
    /// </summary>
    static int Count(CharacterFixture game, string word) => game.Manager.Console.Gameplay.Text.Split(word).Length - 1;

    /// <summary>
    /// The hero is selected and given the turn, so tests can see the turn taken away and the
    /// selection moved when the battle closes.
    /// </summary>
    static (CharacterObject Hero, CharacterObject Enemy) Battle(CharacterFixture game)
    {
        var hero = game.Join(CharClass.Warrior);
        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        game.Map.Battle.isBattleMode = true;
        game.Map.Battle.selectedChar = hero;
        hero.Turn.AllowCharacterTurn();
        return (hero, enemy);
    }

    [Fact]
    public void When_both_sides_fall_in_one_blow_the_battle_is_lost_once_and_never_won()
    {
        using var game = new CharacterFixture();
        var (hero, enemy) = Battle(game);
        hero.Stats.healthPoints = 0;
        enemy.Stats.healthPoints = 0;

        Assert.True(game.Map.Battle.CheckForBattleEnding());
        // Every closing of the same action asks again.
        Assert.True(game.Map.Battle.CheckForBattleEnding());
        game.Run(2f);

        Assert.False(game.Map.Battle.isBattleMode);
        // Defeat wins over victory when both sides are down, and the second call above adds no
        // second message.
        Assert.Equal(1, Count(game, "Defeat"));
        Assert.Equal(0, Count(game, "Victory"));
        Assert.False(hero.isCharacterTurn);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_hero_at_no_health_not_yet_taken_out_no_longer_holds_off_the_defeat(bool anotherHero, int defeats)
    {
        using var game = new CharacterFixture();
        var (hero, _) = Battle(game);
        if (anotherHero) game.Join(CharClass.Archer, cellIndex: 355);
        // Only the health is changed; the character's state is not refreshed, so the ending must
        // judge by health. A living archer keeps the battle going.
        hero.Stats.healthPoints = 0;

        Assert.Equal(!anotherHero, game.Map.Battle.CheckForBattleEnding());
        Assert.Equal(defeats, Count(game, "Defeat"));
    }

    [Fact]
    public void A_surrender_in_the_middle_of_an_action_leaves_its_closing_nothing_to_do()
    {
        using var game = new CharacterFixture();
        var (hero, enemy) = Battle(game);
        game.Map.Battle.Endings.WithdrawFromBattleUsingSurrender();
        enemy.Stats.healthPoints = 0;

        // The surrender already ended the battle, so the call still answers true but tells no
        // victory, though the last enemy is at 0.
        Assert.True(game.Map.Battle.CheckForBattleEnding());
        game.Run(3f);

        Assert.Equal(0, Count(game, "Victory") + Count(game, "Defeat"));
        Assert.False(enemy.isCharacterTurn || hero.isCharacterTurn);
    }

    [Fact]
    public void A_last_enemy_fallen_before_a_skipped_turn_ends_the_battle_at_the_hand_over_with_one_victory()
    {
        using var game = new CharacterFixture();
        var (hero, enemy) = Battle(game);
        var guard = game.Join(CharClass.WestwallGuard, Side.allied, 356);
        enemy.Stats.healthPoints = 0;
        enemy.State.RefreshCharacterState();

        // Nothing has asked for the ending yet; handing the turn on must find it before the guard
        // gets to act.
        hero.Upkeep.PassTurn();
        game.Run(5f);

        Assert.False(game.Map.Battle.isBattleMode);
        Assert.Equal(1, Count(game, "Victory"));
        Assert.DoesNotContain(game.Map.Turns.charactersInBattle, c => c.isCharacterTurn);
        Assert.False(guard.canMove && guard.isCharacterTurn);
    }

    [Fact]
    public void The_wind_down_turns_to_a_living_hero_and_leaves_no_fear_or_flight_for_the_road()
    {
        using var game = new CharacterFixture();
        var (fallen, enemy) = Battle(game);
        var archer = game.Join(CharClass.Archer, cellIndex: 355);
        var guard = game.Join(CharClass.WestwallGuard, Side.allied, 356);
        archer.Status.turnsWithFear = 2;
        archer.Traits.wasAutoRetreatMove = true;
        guard.Status.turnsWithFear = 1;
        game.Map.Grid.Cells[400].Effects.Lay(GroundEffect.Flames, 3);
        // The fallen hero is still the selected one, so the closing must choose the archer, and
        // not the guard, who is only an ally.
        fallen.Stats.healthPoints = 0;
        fallen.State.RefreshCharacterState();
        enemy.Stats.healthPoints = 0;
        enemy.State.RefreshCharacterState();

        Assert.True(game.Map.Battle.CheckForBattleEnding());

        Assert.Same(archer, game.Map.Battle.selectedChar);
        Assert.Same(archer.Root, game.Scene.CameraFollow.target);
        Assert.Equal(0, archer.Status.turnsWithFear + guard.Status.turnsWithFear);
        Assert.False(archer.Traits.wasAutoRetreatMove);
        Assert.False(game.Map.Grid.Cells[400].Effects.IsActive(GroundEffect.Flames));
        Assert.Equal(1, Count(game, "Victory"));
    }

    /// <summary>
    /// The witch takes the camera only at level 203 on the last point; at an earlier point, or at
    /// level 3, the same fight ends in an ordinary victory.
    /// </summary>
    [Theory]
    [InlineData(203, true, -450, false)]
    [InlineData(203, false, 200, true)]
    [InlineData(3, true, 200, true)]
    public void Beating_the_witch_mother_s_first_form_shows_her_and_no_victory(int level, bool lastPoint, int offset, bool victory)
    {
        using var game = new CharacterFixture();
        game.Manager.selectedLevel = level;
        game.Manager.numberOfTravels = 3;
        // Travels count from 0, so with three of them 2 is the last.
        game.Manager.currentTravel = lastPoint ? 2 : 0;
        var (hero, enemy) = Battle(game);
        var witch = game.Join(CharClass.WitchMother, Side.enemy, 360);
        // Inactive, the witch does not hold off the ending although she is on the enemy side.
        witch.isCharacterActive = false;
        enemy.Stats.healthPoints = 0;

        Assert.True(game.Map.Battle.CheckForBattleEnding());

        Assert.False(game.Map.Battle.isBattleMode);
        Assert.Same(victory ? hero.Root : witch.Root, game.Scene.CameraFollow.target);
        Assert.Equal(offset, game.Scene.CameraFollow.cameraXValue);
        Assert.Equal(victory ? 1 : 0, Count(game, "Victory"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_lost_battle_sounds_its_loss_in_its_turns_as_on_the_road(bool inTheTurns)
    {
        using var game = new CharacterFixture();
        var stings = game.Manager.Sounds.soundsEndBattleFail;
        foreach (var sting in stings) sting.Clip = new AudioClip("sfx/battle_lost", SceneFixture.ClipLength, Streamed: false);
        var (hero, _) = Battle(game);
        // An empty turn list stands for the road, where the loss is asked for through
        // CheckLoseWithNoBattle instead.
        if (!inTheTurns) game.Map.Turns.charactersInBattle.Clear();
        hero.Stats.healthPoints = 0;

        if (inTheTurns) Assert.True(game.Map.Battle.CheckForBattleEnding());
        else game.Map.Battle.CheckLoseWithNoBattle();

        Assert.Contains(stings, sting => sting.IsPlaying);
    }

    [Fact]
    public void Poison_that_kills_the_last_hero_on_the_road_is_a_defeat_told_once()
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        game.Map.Turns.charactersInBattle.Clear();
        hero.Stats.healthPoints = 0;

        // The upkeep that poison kills in asks for the end as it would in battle.
        Assert.True(game.Map.Battle.CheckForBattleEnding());
        // Both calls can find the last hero dead, yet between them only one may write the defeat.
        game.Map.Battle.CheckLoseWithNoBattle();

        Assert.Equal(1, Count(game, "Defeat"));
    }

    [Theory]
    [InlineData(true, 60)]
    [InlineData(false, 80)]
    public void Surrender_costs_every_hero_forty_spirit_in_battle_and_twenty_on_the_road(bool inBattle, int left)
    {
        using var game = new CharacterFixture();
        var hero = game.Join(CharClass.Warrior);
        var away = game.Join(CharClass.Archer, cellIndex: 354);
        // A hero out of play still pays: both go from 100 to 60 in battle, or to 80 on the road.
        away.isCharacterActive = false;
        hero.Stats.currentSpirit = away.Stats.currentSpirit = 100;

        game.Map.Battle.Endings.RemoveSpiritToPlayerCharsCauseOfSurrender(inBattle);

        Assert.Equal(left, hero.Stats.currentSpirit);
        Assert.Equal(left, away.Stats.currentSpirit);
    }
}
