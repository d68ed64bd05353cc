/*
 * Checks the upkeep at the start of a character's turn, RefreshAfterTurn, which returns true when
 * the character loses that turn and false when it may act. The tests build a game from
 * CharacterFixture, use OnTurn to put a character on turn in a battle, write counters, health or
 * ground effects straight into its state, run the upkeep and read back the result and what
 * changed. Turns repeats this over several turns of the same character. Battle mode matters to the
 * outcome: without it, stun and frost are neither applied nor counted down.
 */
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;
using Side = Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class UpkeepTests
{
    /// <summary>A character on its turn in a battle, with a bandit to hand the turn to.</summary>
    static (CharacterObject Character, CharacterObject Next) OnTurn(CharacterFixture game, CharClass id = CharClass.Warrior, Side side = Side.player)
    {
        var character = game.Join(id, side);
        // The bandit is who a lost turn should pass to, so tests can check the handover through
        // its isCharacterTurn.
        var next = game.Join(CharClass.BanditMelee1, Side.enemy, 354);
        game.Map.Battle.isBattleMode = true;
        character.Turn.AllowCharacterTurn();
        return (character, next);
    }

    /// <summary>Runs the upkeep at the start of each of the character's turns and tells which turns it lost.</summary>
    static List<bool> Turns(CharacterFixture game, CharacterObject character, int count)
    {
        var lost = new List<bool>();
        for (var i = 0; i < count; i++)
        {
            // A lost turn leaves the flag on another character, so it is cleared across the battle
            // order before this one gets its turn back. Each entry in the result is then one turn
            // of the same character, not of whoever came next.
            game.Map.Turns.charactersInBattle.ForEach(c => c.isCharacterTurn = false);
            character.Turn.AllowCharacterTurn();
            lost.Add(character.Upkeep.RefreshAfterTurn());
        }
        return lost;
    }

    /// <summary>
    /// The array holds one entry per upkeep, true for a lost turn and false for the first one the
    /// character may act in. Stun and frost add up rather than run side by side: 2 stunned and 1
    /// frozen turns cost three turns, and the fourth is free.
    /// </summary>
    [Theory]
    [InlineData(1, 0, new[] { true, false })]
    [InlineData(2, 1, new[] { true, true, true, false })]
    [InlineData(0, 2, new[] { true, true, false })]
    [InlineData(3, 0, new[] { true, true, true, false })]
    public void Stunned_turns_are_lost_before_frozen_ones_and_the_turn_is_passed_each_time(int stunned, int frozen, bool[] lost)
    {
        using var game = new CharacterFixture();
        var (character, next) = OnTurn(game);
        character.Status.turnsStunned = stunned;
        character.Status.turnsFrozen = frozen;
        // The count was written directly, so the look has to be shown by hand. It is shown in the
        // row with no stunned turns too, where it must stay: only a count going from 1 to 0 hides
        // it.
        character.Effects.StunEffect.Show();

        Assert.True(character.Upkeep.RefreshAfterTurn());
        Assert.True(next.isCharacterTurn);
        Assert.False(character.isCharacterTurn);
        // The stun look goes in the very upkeep that uses up the last stunned turn.
        Assert.Equal(stunned == 1, !character.Effects.StunEffect.Shown);

        // The first entry was used up by the upkeep above, so only the rest is compared. For 2 and
        // 1 that means three more turns: lost, lost, free.
        Assert.Equal(lost[1..], Turns(game, character, lost.Length - 1));
        Assert.Equal(0, character.Status.turnsStunned);
        Assert.Equal(0, character.Status.turnsFrozen);
    }

    [Fact]
    public void Outside_a_battle_a_stunned_character_acts_and_keeps_its_count()
    {
        using var game = new CharacterFixture();
        var (character, _) = OnTurn(game);
        game.Map.Battle.isBattleMode = false;
        character.Status.turnsStunned = 2;
        character.Status.turnsFrozen = 1;

        Assert.False(character.Upkeep.RefreshAfterTurn());
        Assert.Equal(2, character.Status.turnsStunned);
        Assert.Equal(1, character.Status.turnsFrozen);
    }

    [Fact]
    public void Blindness_costs_a_hero_its_turns_but_an_enemy_still_acts()
    {
        using var game = new CharacterFixture();
        var (hero, next) = OnTurn(game);
        hero.Status.turnsBlinded = 2;
        Assert.True(hero.Upkeep.RefreshAfterTurn());
        Assert.True(next.isCharacterTurn);
        // A blindness of 2 costs the hero one turn, not two: the first upkeep returns true and the
        // next already returns false. A stun of 2 would cost both.
        Assert.Equal([false], Turns(game, hero, 1));

        var enemy = game.Join(CharClass.BanditMelee1, Side.enemy, 355);
        enemy.Status.turnsBlinded = 2;
        Assert.False(enemy.Upkeep.RefreshAfterTurn());
        Assert.Equal(1, enemy.Status.turnsBlinded);
    }

    [Fact]
    public void Counters_run_down_one_a_turn_and_what_ran_out_goes_away()
    {
        using var game = new CharacterFixture();
        var (hero, _) = OnTurn(game);
        var status = hero.Status;
        status.ability1Cooldown = 2;
        status.ability4Cooldown = 1;
        // Kills in a row are cleared at once, from 3 to 0, while the cooldowns drop by one.
        status.consecutiveKills = 3;
        status.turnsWithMagicShield = 1;
        // Both powers are set so the test can see that the shield's last turn wipes what is left
        // of it, along with its bar and its look.
        status.magicShieldPower = status.currentMagicShieldPower = 6;
        hero.Parts.shieldBar.Show();
        hero.Parts.magicShield.Show();
        status.turnsInvisible = 1;
        hero.Parts.invisibleIcon.Show();
        hero.Traits.turnsUnderVicousEffect = 1;
        hero.Traits.turnsUnderInattentive = 1;
        // A buff that was over already is put out again at every upkeep.
        status.battleRageCounter = 0;
        hero.Effects.warriorEnragedPostEffect.Show();
        // The counterpart to the rage above: with 2 turns the aura drops to 1 and must stay
        // visible.
        status.fireAuraCounter = 2;
        hero.Effects.fireAuraEffect.Show();

        Assert.False(hero.Upkeep.RefreshAfterTurn());

        Assert.Equal((1, 0, 0), (status.ability1Cooldown, status.ability4Cooldown, status.consecutiveKills));
        Assert.Equal((0, 0), (status.magicShieldPower, status.currentMagicShieldPower));
        Assert.False(hero.Parts.shieldBar.Shown || hero.Parts.magicShield.Shown || hero.Parts.invisibleIcon.Shown);
        // Both started at 1, but only the first is counted down here; turnsUnderInattentive leaves
        // this upkeep unchanged.
        Assert.Equal((0, 1), (hero.Traits.turnsUnderVicousEffect, hero.Traits.turnsUnderInattentive));
        Assert.False(hero.Effects.warriorEnragedPostEffect.Shown);
        Assert.True(hero.Effects.fireAuraEffect.Shown);
        Assert.Equal(1, status.fireAuraCounter);
    }

    [Fact]
    public void A_caster_advances_each_cell_of_its_ground_once_and_lets_go_of_the_cells_that_went_out()
    {
        using var game = new CharacterFixture();
        var (caster, _) = OnTurn(game, CharClass.IceWizard);
        var cells = game.Map.Grid.Cells;
        var (shortCast, longCast, twice) = (cells[300], cells[301], cells[302]);
        shortCast.Effects.Lay(GroundEffect.GlacialGround, 1);
        longCast.Effects.Lay(GroundEffect.GlacialGround, 3);
        twice.Effects.Lay(GroundEffect.GlacialGround, 3);
        // The last cell is listed twice and loses a turn for each entry, going from 3 to 1 in one
        // upkeep while the cell listed once goes from 3 to 2.
        caster.Status.pointsWitGlacialGround.AddRange([shortCast.myPoint, longCast.myPoint, twice.myPoint, twice.myPoint]);
        var circle = cells[303];
        // Laid with 0 turns, the circle still has to be active and listed after the upkeep, unlike
        // glacial ground, which leaves the list at 0.
        circle.Effects.Lay(GroundEffect.CircleOfDeath, 0, power: 2);
        caster.Status.pointsWithCircleOfDeathGround.Add(circle.myPoint);

        caster.Upkeep.RefreshAfterTurn();

        Assert.Equal(0, shortCast.Effects.TurnsLeft(GroundEffect.GlacialGround));
        Assert.Equal(2, longCast.Effects.TurnsLeft(GroundEffect.GlacialGround));
        Assert.Equal(1, twice.Effects.TurnsLeft(GroundEffect.GlacialGround));
        Assert.Equal([longCast.myPoint, twice.myPoint, twice.myPoint], caster.Status.pointsWitGlacialGround);
        Assert.Equal([circle.myPoint], caster.Status.pointsWithCircleOfDeathGround);
        Assert.True(circle.Effects.IsActive(GroundEffect.CircleOfDeath));

        caster.Upkeep.RefreshAfterTurn();
        // The doubled cell had 1 turn left, so it is out now and both its entries are gone; the
        // other cell still has a turn.
        Assert.Equal([longCast.myPoint], caster.Status.pointsWitGlacialGround);
    }

    /// <summary>
    /// An own flame with 1 turn goes out before it can burn, and with 2 it still has one left and
    /// burns. A flame that is not on the hero's list is not counted down first, so even 1 turn is
    /// enough.
    /// </summary>
    [Theory]
    [InlineData(true, 1, false)]
    [InlineData(true, 2, true)]
    [InlineData(false, 1, true)]
    public void Flames_burn_whoever_stands_in_them_unless_they_went_out_in_this_very_upkeep(bool ownFlame, int turns, bool burns)
    {
        using var game = new CharacterFixture();
        game.Game.Catalog.Add(new Engine.Audio.AudioClip("sfx/char/firespray_hit", 30f, Streamed: false));
        var (hero, _) = OnTurn(game, CharClass.FireWizard);
        game.Map.Grid.Cells[hero.myPoint].Effects.Lay(GroundEffect.Flames, turns);
        // A caster counts its own fire down before the fire under it is felt.
        if (ownFlame) hero.Status.pointsWithFlame.Add(hero.myPoint);

        Assert.False(hero.Upkeep.RefreshAfterTurn());

        // The burn is detected by its hit sound, not by lost health.
        Assert.Equal(burns, hero.Sounds.soundFiresprayHit.IsPlaying);
    }

    [Fact]
    public void A_hero_on_an_enlightened_area_is_tended_even_at_full_health()
    {
        using var game = new CharacterFixture();
        var (hero, _) = OnTurn(game);
        game.Map.Grid.Cells[hero.myPoint].Effects.Lay(GroundEffect.EnlightenedArea, 2, power: 1);
        var full = hero.Stats.GetMaxHealth();
        hero.Stats.healthPoints = full - 3;

        Assert.False(hero.Upkeep.RefreshAfterTurn());
        Assert.Equal(full - 2, hero.Stats.healthPoints);

        hero.Stats.healthPoints = full;
        hero.Upkeep.RefreshAfterTurn();
        // At full health the point of healing must not lift the hero above its maximum.
        Assert.Equal(full, hero.Stats.healthPoints);
    }

    [Fact]
    public void A_conjured_creature_whose_time_is_up_dies_at_the_start_of_its_turn()
    {
        using var game = new CharacterFixture();
        var (creature, next) = OnTurn(game, CharClass.Warrior, Side.allied);
        // With the archer there the battle goes on after the creature dies, so the turn can still
        // reach the bandit.
        game.Join(CharClass.Archer, cellIndex: 355);
        creature.Status.wasConjured = true;
        creature.Status.turnsConjured = 2;

        Assert.False(creature.Upkeep.RefreshAfterTurn());
        Assert.Equal(1, creature.Status.turnsConjured);

        // The count went from 2 to 1 and the creature acted; now it reaches 0, which kills it and
        // costs it this turn.
        Assert.True(creature.Upkeep.RefreshAfterTurn());
        Assert.Equal(0, creature.Stats.healthPoints);
        Assert.Equal(0, creature.Status.turnsConjured);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_dead_character_does_not_act_and_when_its_death_ends_the_battle_nobody_gets_the_turn()
    {
        using var game = new CharacterFixture();
        var (hero, next) = OnTurn(game);
        hero.Stats.healthPoints = 0;
        hero.Parts.charSelection.Show();

        Assert.True(hero.Upkeep.RefreshAfterTurn());
        Assert.False(hero.isCharacterTurn);
        Assert.False(hero.Parts.charSelection.Shown);
        Assert.False(next.isCharacterTurn);
    }

    [Fact]
    public void Poison_deals_its_last_point_and_its_cloud_clears_in_the_same_upkeep()
    {
        using var game = new CharacterFixture();
        var (hero, _) = OnTurn(game);
        hero.Stats.healthPoints = 10;
        hero.Visuals.SetPoison(1);

        Assert.False(hero.Upkeep.RefreshAfterTurn());
        Assert.Equal(0, hero.Status.turnsPoisoned);
        Assert.Equal(9, hero.Stats.healthPoints);
        // The cloud fades over time rather than vanishing with the count, so the game runs a
        // little past the fade before the look is checked.
        game.Run(StatusVisuals.PoisonFadeSeconds + 0.25f);
        Assert.False(hero.Effects.poisonEffect.Shown);

        // With the count at 0 another upkeep must take no health.
        hero.Upkeep.RefreshAfterTurn();
        Assert.Equal(9, hero.Stats.healthPoints);
    }

    /// <summary>
    /// The first upkeep holds the hero at 1 health on every difficulty here and marks it as near
    /// death. In the second, difficulty 2 lets it drop to 0 and the turn is lost, while 0 and 1
    /// hold it at 1 again.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_bleeding_hero_at_one_health_is_held_there_but_on_hard_only_once(int difficulty, bool diesSecondTime)
    {
        using var game = new CharacterFixture(difficulty: difficulty);
        var (hero, _) = OnTurn(game);
        hero.Status.isBleeding = true;
        hero.Stats.healthPoints = 1;

        Assert.False(hero.Upkeep.RefreshAfterTurn());
        Assert.Equal(1, hero.Stats.healthPoints);
        Assert.True(hero.Status.isNearDeath);

        hero.isCharacterTurn = true;
        Assert.Equal(diesSecondTime, hero.Upkeep.RefreshAfterTurn());
        Assert.Equal(diesSecondTime ? 0 : 1, hero.Stats.healthPoints);
    }
}
