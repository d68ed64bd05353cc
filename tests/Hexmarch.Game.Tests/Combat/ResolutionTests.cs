/*
 * Plays single attacks through CombatRules with the random draws fixed in advance, so the outcome
 * and the number of rolls are both known. Resolve picks the rule for the kind of attack, feeds it
 * the draws in order and checks that none is left over. The tests change the stats, traits or
 * status of the two characters first and then read the outcome. The last tests call the
 * critical-hit, direction and flight-curve helpers directly.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Combat;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Combat;

/// <summary>
/// A plain hero (hit 70) strikes a plain enemy (dodge 20, block 15 against blows, 10 against missiles) with
/// scripted draws; the script fails the test on a draw out of its range or one too many.
/// </summary>
public sealed class ResolutionTests : IDisposable
{
    readonly Arena arena = new();
    readonly CharacterObject attacker;
    readonly CharacterObject defender;

    /// <summary>
    /// xUnit builds a new instance for each test case, so changes to the characters' stats and
    /// traits don't reach the next case. The two stand on neighbouring cells.
    /// </summary>
    public ResolutionTests()
    {
        attacker = arena.Put(TypeOfCharacterObject.player, arena.Centre);
        defender = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Runs one attack on the given draws. The draws must match the rolls exactly: one too few
    /// fails in the script and one too many fails the check on Left. An empty list therefore
    /// asserts that nothing is rolled.
    /// </summary>
    AttackOutcome Resolve(AttackKind kind, params int[] draws)
    {
        var script = new DrawScript(draws);
        var rules = new CombatRules(attacker, script);
        var outcome = kind switch
        {
            AttackKind.Melee => rules.ResolveBattleMeleeAttack(attacker, defender),
            AttackKind.Ranged => rules.ResolveBattleRangedAttack(attacker, defender, 1),
            AttackKind.Unstoppable => rules.ResolveBattleRangedAttackUnstoppableShot(attacker, defender),
            _ => rules.ResolveBattleMagicAttack(attacker, defender, 0),
        };
        Assert.Equal(0, script.Left);
        return outcome;
    }

    /// <summary>
    /// The first melee case sits on the edge of all three chances: 69 is below 70 and hits, 20 is
    /// not below 20, so there is no dodge, and 15 is not below 15, so there is no block.
    /// </summary>
    [Theory]
    // A roll below the chance succeeds; a roll at it fails, and nothing after a miss or a dodge is rolled.
    [InlineData(AttackKind.Melee, new[] { 69, 20, 15 }, AttackOutcome.hit)]
    [InlineData(AttackKind.Melee, new[] { 70 }, AttackOutcome.miss)]
    [InlineData(AttackKind.Melee, new[] { 0, 19 }, AttackOutcome.dodge)]
    [InlineData(AttackKind.Melee, new[] { 0, 99, 14 }, AttackOutcome.block)]
    [InlineData(AttackKind.Ranged, new[] { 0, 99, 9 }, AttackOutcome.block)]
    [InlineData(AttackKind.Ranged, new[] { 0, 99, 10 }, AttackOutcome.hit)]
    [InlineData(AttackKind.Unstoppable, new[] { 0, 99, 9 }, AttackOutcome.block)]
    [InlineData(AttackKind.Unstoppable, new[] { 99 }, AttackOutcome.miss)]
    // A spell is never blocked: there is no third roll.
    [InlineData(AttackKind.Magic, new[] { 0, 20 }, AttackOutcome.hit)]
    [InlineData(AttackKind.Magic, new[] { 0, 19 }, AttackOutcome.dodge)]
    public void An_attack_rolls_to_hit_then_to_dodge_then_to_block(AttackKind kind, int[] draws, AttackOutcome outcome) =>
        Assert.Equal(outcome, Resolve(kind, draws));

    /// <summary>
    /// In the case 9, 0, 99, 99 the 9 is spent on luck and fails, 0 hits, and the two 99s fail to
    /// dodge and to block. Had luck not been drawn first, 9 would have been the hit roll and 0 a
    /// dodge.
    /// </summary>
    [Theory]
    [InlineData(AttackKind.Melee, new[] { 0 }, AttackOutcome.avoided)]
    [InlineData(AttackKind.Ranged, new[] { 0 }, AttackOutcome.avoided)]
    [InlineData(AttackKind.Magic, new[] { 0 }, AttackOutcome.avoided)]
    [InlineData(AttackKind.Melee, new[] { 9, 0, 99, 99 }, AttackOutcome.hit)]
    // The luck draw is one in ten; the unstoppable shot makes none, so its first draw is the hit roll.
    [InlineData(AttackKind.Unstoppable, new[] { 0, 99, 99 }, AttackOutcome.hit)]
    public void A_lucky_defender_avoids_one_attack_in_ten_before_anything_is_rolled_but_not_the_unstoppable_shot(
        AttackKind kind, int[] draws, AttackOutcome outcome)
    {
        defender.Stats.positiveTraits.Add(Trait.Lucky);
        Assert.Equal(outcome, Resolve(kind, draws));
    }

    /// <summary>
    /// With both chances at 100, a draw of 99 still dodges, which shows that the defence works
    /// before the status is set. Stunned or frozen, the defender still has its dodge and block
    /// rolled, so the draws must be supplied, but even a 0 no longer succeeds.
    /// </summary>
    [Fact]
    public void A_stunned_or_frozen_defender_neither_dodges_nor_blocks()
    {
        defender.Stats.dodgeChance = 100;
        defender.Stats.blockMeleeChance = 100;
        Assert.Equal(AttackOutcome.dodge, Resolve(AttackKind.Melee, 0, 99));
        defender.Status.turnsStunned = 1;
        Assert.Equal(AttackOutcome.hit, Resolve(AttackKind.Melee, 0, 0, 0));
        // Cleared so that the frozen status is tested by itself.
        defender.Status.turnsStunned = 0;
        defender.Status.turnsFrozen = 2;
        Assert.Equal(AttackOutcome.hit, Resolve(AttackKind.Melee, 0, 0, 0));
        Assert.Equal(AttackOutcome.hit, Resolve(AttackKind.Magic, 0, 0));
    }

    /// <summary>
    /// The block needs the third ability, a ranged attack and one of these structure classes. The
    /// melee line and the last two cases each take one of these away, and the attack then rolls to
    /// hit as usual, where 99 misses.
    /// </summary>
    [Fact]
    public void A_rogues_third_ability_shot_at_a_tower_or_a_pit_is_blocked_without_a_roll()
    {
        attacker.Stats.currentClass = (int)CharClass.Rogue;
        attacker.abilityUsed = 3;
        foreach (var structure in new[] { 60, 191, 200, 400 })
        {
            defender.Stats.currentClass = structure;
            // No draws are given, so a single roll would fail the test.
            Assert.Equal(AttackOutcome.block, Resolve(AttackKind.Ranged));
            Assert.Equal(AttackOutcome.miss, Resolve(AttackKind.Melee, 99));
        }
        defender.Stats.currentClass = (int)CharClass.BanditMelee1;
        Assert.Equal(AttackOutcome.miss, Resolve(AttackKind.Ranged, 99));
        attacker.abilityUsed = 0;
        defender.Stats.currentClass = 60;
        Assert.Equal(AttackOutcome.miss, Resolve(AttackKind.Ranged, 99));
    }

    /// <summary>
    /// The 25 points above 100 come off both defences: 30 - 25 leaves 5, so a draw of 5 fails and a
    /// draw of 4 succeeds. The hit roll is still made.
    /// </summary>
    [Fact]
    public void A_sure_hit_beyond_100_cuts_into_dodge_and_block()
    {
        attacker.Stats.hitChance = 125;
        defender.Stats.dodgeChance = 30;
        defender.Stats.blockMeleeChance = 30;
        Assert.Equal(AttackOutcome.hit, Resolve(AttackKind.Melee, 99, 5, 5));
        Assert.Equal(AttackOutcome.dodge, Resolve(AttackKind.Melee, 99, 4));
        Assert.Equal(AttackOutcome.block, Resolve(AttackKind.Melee, 99, 5, 4));
    }

    /// <summary>
    /// The plain attacker's chance is 5. With a bonus of 10 it is 15, so 14 is critical and 15 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(0, 4, true)]
    [InlineData(0, 5, false)]
    [InlineData(10, 14, true)]
    [InlineData(10, 15, false)]
    public void A_blow_is_critical_when_its_draw_falls_below_the_attackers_critical_chance_and_the_bonus(int bonus, int draw, bool critical)
    {
        var rules = new CombatRules(defender, new DrawScript(draw));
        Assert.Equal(critical, rules.AttackWillBeCriticalHit(attacker.Stats, defender.Stats, bonus));
    }

    [Fact]
    public void Precision_the_keen_edge_the_assassins_charm_and_the_blessing_each_add_to_the_critical_chance()
    {
        // The rules object belongs to the defender, yet the attacker's trait, blessing and amulet
        // count: the chance follows the first stats passed in, not the owner of the rules.
        var stats = attacker.Stats;
        stats.positiveTraits.Add(Trait.Precise);
        stats.blessings.Add(Blessing.Precision);
        arena.Wear(attacker, Amulet.KeenEdge);
        // 5 + 5 + 10 + 10.
        Assert.True(new CombatRules(defender, new DrawScript(29)).AttackWillBeCriticalHit(stats, defender.Stats, 0));
        Assert.False(new CombatRules(defender, new DrawScript(30)).AttackWillBeCriticalHit(stats, defender.Stats, 0));
        // Putting on the second amulet ends the first one's effect. If both counted, the chance
        // would be 50 and the draw of 40 below would be critical.
        arena.Wear(attacker, Amulet.Assassin);
        // 5 + 5 + 20 + 10.
        Assert.True(new CombatRules(defender, new DrawScript(39)).AttackWillBeCriticalHit(stats, defender.Stats, 0));
        Assert.False(new CombatRules(defender, new DrawScript(40)).AttackWillBeCriticalHit(stats, defender.Stats, 0));
    }

    /// <summary>
    /// The loop steps through the enum by number, so the six sides must stay consecutive from
    /// NorthEast to NorthWest. The code returned is the enum's own number. A cell two steps away in
    /// a straight line gives 0, as does the same cell.
    /// </summary>
    [Fact]
    public void The_direction_code_names_the_side_a_neighbour_touches_and_0_for_anything_else()
    {
        var rules = attacker.Combat;
        var centre = arena.Centre;
        for (var side = HexDirection.NorthEast; side <= HexDirection.NorthWest; side++)
            Assert.Equal((int)side, rules.GetDirectionOfTheMovementBetweenTwoPoins(centre, centre.Neighbour(side)));
        Assert.Equal(0, rules.GetDirectionOfTheMovementBetweenTwoPoins(centre, arena.At(HexDirection.West, 2)));
        Assert.Equal(0, rules.GetDirectionOfTheMovementBetweenTwoPoins(centre, centre));
    }

    /// <summary>
    /// The ends are 120 across and 50 up, so the flight is 130 long and the lift is 130 / 12, about
    /// 10.83. The first point stands that far above the end of the flight and the second above its
    /// start. A larger divisor gives a flatter arc.
    /// </summary>
    [Fact]
    public void An_arched_flight_rises_above_both_ends_by_a_share_of_its_length()
    {
        var rules = attacker.Combat;
        var from = new System.Numerics.Vector2(0f, 0f);
        var to = new System.Numerics.Vector2(120f, 50f);
        Assert.Equal(new System.Numerics.Vector2(120f, 50f + 130f / 12f), rules.GetFirstBezierPoint(from, to, 12f));
        Assert.Equal(new System.Numerics.Vector2(0f, 130f / 12f), rules.GetSecondBezierPoint(from, to, 12f));
    }
}
