/*
 * Checks the frame that ability sequences run in, one stage at a time: Begin stops the user and
 * starts the sequence, Open takes the costs, starts the cooldown and turns the figures, and Close
 * either gives the user back his freedom or passes the turn on. The last tests cover Upkeep, which
 * renews a character's own state after a hit or an action. Costs are read from the slot in
 * abilityUsed, so a test sets that before opening. Slots count from 0 and the stats from 1, so
 * abilityUsed 2 pays ability3EnergyCost.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities;

public sealed class ActionFrameTests : IDisposable
{
    readonly Arena arena = new();

    public ActionFrameTests() => arena.Map.Battle.isBattleMode = true;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Stands at the centre with 40 stamina, the figure the payment checks count from. A test that
    /// needs a second hero clears the arena first.
    /// </summary>
    CharacterObject Hero(int actionPoints = 6)
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        hero.Stats.actionPoints = actionPoints;
        hero.Stats.currentStamina = 40;
        hero.isCharacterTurn = true;
        return hero;
    }

    CharacterObject Foe(int steps = 3) => arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, steps), CharClass.BanditMelee1);

    [Fact]
    public void A_started_ability_stops_its_user_and_runs_its_first_step_at_once()
    {
        var hero = Hero();
        hero.abilityUsed = 2;
        var steps = 0;
        // The count tells how far the sequence has come: 1 up to the wait and 2 after it.
        IEnumerator<Engine.Timing.Wait> Sequence()
        {
            steps++;
            yield return Engine.Timing.Wait.Seconds(1f);
            steps++;
        }

        hero.Abilities.Frame.Begin(Sequence(), "test");

        // No game time has passed yet, so Begin itself must have run the sequence to its first
        // wait.
        Assert.Equal(1, steps);
        Assert.False(hero.canMove);
        Assert.Equal([2], hero.Status.consecutiveAbilities);
        arena.Game.Run(1.1f);
        Assert.Equal(2, steps);
    }

    /// <summary>
    /// A cost of -1 takes all 6 points, a cost of 2 leaves 4, and a cost of 3 with only 2 points
    /// stops at 0 instead of going below.
    /// </summary>
    [Theory]
    [InlineData(-1, 6, 0)]
    [InlineData(2, 6, 4)]
    [InlineData(3, 2, 0)]
    public void The_opening_takes_every_point_for_a_slot_that_costs_all_and_the_cost_otherwise(int cost, int points, int left)
    {
        var hero = Hero(points);
        hero.Stats.ability2ActionPointCost = cost;
        hero.abilityUsed = 1;

        hero.Abilities.Frame.Open(new Opening(CooldownSlot: 1), arena.At(HexDirection.East));

        Assert.Equal(left, hero.Stats.actionPoints);
    }

    [Fact]
    public void Stamina_and_experience_are_paid_by_the_user_unless_only_the_players_characters_pay()
    {
        // A foe pays when anyone does, but not when only player-controlled characters pay; one
        // under the player's temporary control counts as the player's.
        foreach (var (side, pays, paid) in new[]
                 {
                     (TypeOfCharacterObject.enemy, Payer.Anyone, true),
                     (TypeOfCharacterObject.enemy, Payer.PlayerControlled, false),
                     (TypeOfCharacterObject.playerTempControl, Payer.PlayerControlled, true),
                 })
        {
            var user = Hero();
            // Hero puts in a player's character, so its side is changed afterwards.
            user.typeOfCharacterControl = side;
            user.Stats.ability3EnergyCost = 5;
            user.abilityUsed = 2;
            var xp = user.Stats.currentXP;

            user.Abilities.Frame.Open(new Opening(Pays: pays), arena.Centre);

            // 40 less the cost of 5 is 35, and the same 5 is gained as experience. Who does not
            // pay does not gain either.
            Assert.Equal(paid ? 35 : 40, user.Stats.currentStamina);
            Assert.Equal(paid ? xp + 5 : xp, user.Stats.currentXP);
            // Frees the centre for the hero of the next round.
            arena.Clear();
        }
    }

    [Fact]
    public void The_cooldown_started_is_the_one_of_the_sequences_own_slot_and_a_basic_attack_starts_none()
    {
        var hero = Hero();
        hero.Stats.ability4Cooldown = 3;
        hero.abilityUsed = 0;

        hero.Abilities.Frame.Open(new Opening(), arena.Centre);
        Assert.Equal(0, hero.Status.ability4Cooldown);

        // abilityUsed is still 0, so the slot named in the opening decides which cooldown starts,
        // not the slot in use.
        hero.Abilities.Frame.Open(new Opening(CooldownSlot: 3), arena.Centre);
        Assert.Equal(3, hero.Status.ability4Cooldown);
        Assert.Equal(0, hero.Status.ability1Cooldown);
    }

    [Fact]
    public void An_action_that_leaves_points_lets_the_hero_act_again_in_the_same_turn()
    {
        var hero = Hero(3);
        var foe = Foe();
        // Starts stopped, so that being able to move afterwards can only come from the closing.
        hero.canMove = false;

        hero.Abilities.Frame.Close(Closing.Action);

        Assert.True(hero.canMove);
        Assert.True(hero.isCharacterTurn);
        Assert.False(foe.isCharacterTurn);
    }

    [Fact]
    public void An_action_that_spends_the_last_point_hands_the_turn_to_the_next_character()
    {
        var hero = Hero();
        var foe = Foe();
        arena.Map.Turns.StartTurnOf(hero);
        // Set after StartTurnOf, so that nothing done at the start of a turn can change the number
        // the closing looks at.
        hero.Stats.actionPoints = 0;
        hero.canMove = true;

        hero.Abilities.Frame.Close(Closing.Action);

        Assert.False(hero.canMove);
        Assert.False(hero.isCharacterTurn);
        Assert.True(foe.isCharacterTurn);
        Assert.False(hero.Parts.charSelection.Shown);
    }

    [Fact]
    public void An_action_that_ends_the_battle_hands_no_turn_over()
    {
        var hero = Hero(0);
        var foe = Foe();
        // The only foe has no health left, so the closing finds the battle won before it would
        // pass the turn.
        foe.Stats.healthPoints = 0;
        // Shown by hand, so the last check can tell that the closing left it alone, where a normal
        // handover hides it.
        hero.Parts.charSelection.Show();

        hero.Abilities.Frame.Close(Closing.Action);

        Assert.False(hero.isCharacterTurn);
        Assert.False(foe.isCharacterTurn);
        // The won battle leaves its hero selected.
        Assert.True(hero.Parts.charSelection.Shown);
    }

    [Fact]
    public void A_closing_after_the_battle_has_ended_does_nothing()
    {
        // The heroes surrendered while the blow was still flying.
        var hero = Hero(0);
        var foe = Foe();
        // With no points left, either closing would pass the turn on in a running battle; the
        // ended battle is what holds it back.
        arena.Map.Battle.isBattleMode = false;
        hero.canMove = true;

        hero.Abilities.Frame.Close(Closing.Action);
        hero.Abilities.Frame.Close(Closing.Attack);

        Assert.True(hero.canMove);
        Assert.True(hero.isCharacterTurn);
        Assert.False(foe.isCharacterTurn);
    }

    [Fact]
    public void The_attack_closing_keeps_the_attacker_stopped_and_hands_over_only_without_points()
    {
        var hero = Hero(2);
        var foe = Foe();
        hero.canMove = false;

        hero.Abilities.Frame.Close(Closing.Attack);
        // Points are left, yet the attacker stays stopped, where the Action closing would have
        // freed him. Only the turn stays his.
        Assert.False(hero.canMove);
        Assert.True(hero.isCharacterTurn);

        hero.Stats.actionPoints = 0;
        hero.Abilities.Frame.Close(Closing.Attack);
        Assert.False(hero.isCharacterTurn);
        Assert.True(foe.isCharacterTurn);
    }

    /// <summary>
    /// A hit adds one charge, 0 to 1, and at 2 it stays 2. The other outcomes neither add nor take
    /// away.
    /// </summary>
    [Theory]
    [InlineData(AttackOutcome.hit, 0, 1)]
    [InlineData(AttackOutcome.hit, 2, 2)]
    [InlineData(AttackOutcome.miss, 1, 1)]
    [InlineData(AttackOutcome.dodge, 1, 1)]
    [InlineData(AttackOutcome.block, 1, 1)]
    public void A_wickeds_sword_charges_with_each_blow_that_lands_up_to_two(AttackOutcome outcome, int before, int after)
    {
        var wicked = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, CharClass.Wicked1);
        wicked.Status.wickedSwordCharge = before;

        wicked.Abilities.Upkeep.RefreshAfterHit(outcome);

        Assert.Equal(after, wicked.Status.wickedSwordCharge);
        // The charge is also the index of the sword's sprite, so it must stay within that list.
        if (outcome == AttackOutcome.hit) Assert.Same(arena.Map.Figures.bersekerLongSwordSprites[after], wicked.Parts.weapon.Frame);
    }

    [Fact]
    public void Only_a_wicked_charges_a_sword()
    {
        var bandit = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, CharClass.BanditMelee1);
        bandit.Abilities.Upkeep.RefreshAfterHit(AttackOutcome.hit);
        Assert.Equal(0, bandit.Status.wickedSwordCharge);
    }

    [Fact]
    public void An_old_witch_at_her_cap_always_casts_her_first_spell_next()
    {
        var witch = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, CharClass.Witch2);
        var chosen = new HashSet<int>();
        // The spell is picked anew at each call and may differ, so many picks are gathered to see
        // both 0 and 1 turn up.
        for (var i = 0; i < 30; i++)
        {
            witch.Abilities.Upkeep.RefreshAfterAction();
            chosen.Add(witch.Status.abilityThatWillUse);
        }
        Assert.Equal([0, 1], chosen.Order());

        // At the spawn limit only spell 0 is left, so each single pick is checked rather than the
        // set of them.
        witch.Status.currentMinionsSpawned = witch.Status.maxSpawnLimit;
        for (var i = 0; i < 30; i++)
        {
            witch.Abilities.Upkeep.RefreshAfterAction();
            Assert.Equal(0, witch.Status.abilityThatWillUse);
        }
    }

    [Fact]
    public void An_evil_conjurer_takes_his_sword_with_a_hero_beside_him_and_his_bow_otherwise()
    {
        var conjurer = arena.Put(TypeOfCharacterObject.enemy, arena.Centre, CharClass.EvilConjurer2);
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West));

        conjurer.Abilities.Upkeep.RefreshAfterAction();
        Assert.True(conjurer.Stats.isSwordOrBow);

        // Changing his point is enough to move him: two cells away he is no longer beside the
        // conjurer.
        hero.myPoint = arena.At(HexDirection.West, 2);
        conjurer.Abilities.Upkeep.RefreshAfterAction();
        Assert.False(conjurer.Stats.isSwordOrBow);
    }

    [Fact]
    public void A_basic_attack_turns_the_attacker_toward_its_foe_and_the_foe_back_toward_it()
    {
        var attack = new Opening(Faces: Facing.Attack);
        // Figures face east until turned. With the foe in the west the attacker turns and the foe
        // does not; with the foe in the east it is the other way round.
        foreach (var (side, attackerTurned) in new[] { (HexDirection.West, true), (HexDirection.East, false) })
        {
            var hero = Hero();
            var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(side), CharClass.BanditMelee1);

            hero.Abilities.Frame.Open(attack, foe.myPoint, foe);

            Assert.Equal(attackerTurned, hero.Parts.charPoint.Turned);
            Assert.Equal(attackerTurned, hero.Parts.charScorpionPoint.Turned);
            Assert.Equal(!attackerTurned, foe.Parts.charPoint.Turned);
            arena.Clear();
        }

        // A self-cast keeps the way it faced.
        var caster = Hero();
        // The aim is west, which would have turned him under Facing.Attack.
        caster.Abilities.Frame.Open(new Opening(Faces: Facing.None), arena.At(HexDirection.West));
        Assert.False(caster.Parts.charPoint.Turned);
    }
}
