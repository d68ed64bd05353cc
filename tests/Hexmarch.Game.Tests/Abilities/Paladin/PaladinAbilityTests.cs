/*
 * Plays the paladin's plunge, shield stance, light call and holy charge on a HolyArena and checks
 * costs, damage, lit ground, pushes and the passing of the turn. Characters, levels and health are
 * set up first, then Start picks the slot and begins the ability, and arena.Run plays it to its
 * end before anything is asserted. Two rules are read without running the game: the plunge's draw
 * and its chance by level. The last test steps single frames instead, because it cares about the
 * order of events within an ability.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Paladin;

/// <summary>A paladin of the heroes with his class's costs, holding the turn on the open patch with four action points.</summary>
public sealed class PaladinAbilityTests : IDisposable
{
    readonly HolyArena arena = new(CharClass.Paladin);
    readonly CharacterObject paladin;

    public PaladinAbilityTests() => paladin = arena.Hero;

    public void Dispose() => arena.Dispose();

    PaladinAbilities Paladin => paladin.Attacks.Paladin;

    HexPoint East(int steps = 1) => arena.At(HexDirection.East, steps);

    /// <summary>
    /// The stance in slot 1 has no target, so it goes through the general SetAbility and the point
    /// is ignored.
    /// </summary>
    void Start(int slot, HexPoint point)
    {
        switch (slot)
        {
            case 0: arena.Use(0, () => Paladin.PaladinAttackLocation(point)); break;
            case 1: arena.Use(1, () => paladin.Abilities.SetAbility(1)); break;
            case 2: arena.Use(2, () => Paladin.LightCallOnArea(point)); break;
            default: arena.Use(3, () => Paladin.SetPaladinHolyCharge(point)); break;
        }
    }

    /// <summary>
    /// From 4 points and 20 stamina, the stance takes 1 point and nothing else, and the light call
    /// 2 points and 4 stamina; both keep the turn. The plunge and the holy charge leave 0 points
    /// and pass the turn on.
    /// </summary>
    [Theory]
    // slot, action points left, stamina paid, cooldown of slots 1 to 3, turn kept
    [InlineData(0, 0, 3, 0, 0, 0, false)]
    [InlineData(1, 3, 0, 0, 0, 0, true)]
    [InlineData(2, 2, 4, 0, 4, 0, true)]
    [InlineData(3, 0, 4, 0, 0, 2, false)]
    public void Each_ability_pays_its_points_and_stamina_and_starts_its_cooldown_even_on_an_empty_cell(
        int slot, int pointsLeft, int staminaPaid, int cooldown2, int cooldown3, int cooldown4, bool turnKept)
    {
        Start(slot, East());
        arena.Run();

        var status = paladin.Status;
        Assert.Equal(pointsLeft, paladin.Stats.actionPoints);
        Assert.Equal(20 - staminaPaid, paladin.Stats.currentStamina);
        Assert.Equal((cooldown2, cooldown3, cooldown4), (status.ability2Cooldown, status.ability3Cooldown, status.ability4Cooldown));
        Assert.Equal(turnKept, paladin.isCharacterTurn);
        // The right to move goes with the turn: a paladin who keeps the turn can still walk.
        Assert.Equal(turnKept, paladin.canMove);
        Assert.Equal(!turnKept, arena.Next.isCharacterTurn);
    }

    [Fact]
    public void A_plunge_strikes_the_enemy_in_front_who_stays_on_its_cell()
    {
        var enemy = arena.Put(TypeOfCharacterObject.enemy, East());
        var health = enemy.Stats.healthPoints;

        Start(0, enemy.myPoint);
        arena.Run();

        Assert.True(enemy.Stats.healthPoints < health);
        // The plunge doesn't push, unlike the holy charge, which throws its target one cell back.
        Assert.Equal(East(), enemy.myPoint);
    }

    [Fact]
    public void A_plunge_passes_over_a_hero_in_front_without_friendly_fire()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, East());
        var health = hero.Stats.healthPoints;

        Start(0, hero.myPoint);
        arena.Run();

        Assert.Equal(health, hero.Stats.healthPoints);
        // Striking nobody still uses up the turn.
        Assert.False(paladin.isCharacterTurn);
    }

    /// <summary>
    /// The draw is handed in rather than rolled, so both sides of the limit can be tested exactly:
    /// at a chance of 20, a draw of 20 carries on and 21 doesn't.
    /// </summary>
    [Theory]
    // The blow behind goes in when the draw is at or under the chance: 21 draws in a hundred at a chance of 20.
    [InlineData(0, 20, true)]
    [InlineData(20, 20, true)]
    [InlineData(21, 20, false)]
    [InlineData(90, 90, true)]
    [InlineData(99, 90, false)]
    public void The_plunge_reaches_the_cell_behind_on_a_draw_at_or_under_its_chance(int draw, int chance, bool reaches) =>
        Assert.Equal(reaches, PaladinAbilities.PlungeCarriesOn(draw, chance));

    [Fact]
    public void The_plunge_chance_grows_with_the_level()
    {
        // Select runs lazily, but the level is set and its chance read in the same step, so the
        // chances stay matched to levels 0 to 4.
        var chances = Enumerable.Range(0, 5).Select(level =>
        {
            paladin.Stats.ability1Level = level;
            return paladin.Stats.Tuning.GetPaladinPlungeAttackOppurtunityChance();
        });
        Assert.Equal([20, 35, 50, 70, 90], chances);
    }

    [Fact]
    public void Switching_the_shield_stance_twice_in_a_turn_costs_two_points_and_leaves_the_next_refill_whole()
    {
        Start(1, paladin.myPoint);
        arena.Run();
        Assert.True(paladin.Status.hasShieldForm);
        Assert.True(paladin.Parts.shield.Shown);
        Assert.False(paladin.Parts.shieldOnBackTorso.Shown);

        // The second switch follows at once, which works because the stance starts no cooldown. It
        // undoes the first: the shield leaves the hand and shows on the back again.
        Start(1, paladin.myPoint);
        arena.Run();

        Assert.False(paladin.Status.hasShieldForm);
        Assert.False(paladin.Parts.shield.Shown);
        Assert.True(paladin.Parts.shieldOnBackTorso.Shown);
        // Two switches at 1 point apiece: 4 - 1 - 1 = 2.
        Assert.Equal(2, paladin.Stats.actionPoints);
        Assert.True(paladin.canMove);
    }

    [Theory]
    // Where the call is aimed, and how many cells it lights: on this row only the eastern neighbour of the last cell is off the map.
    [InlineData(0, 7)]
    [InlineData(1, 6)]
    public void A_light_call_lights_the_cell_and_its_neighbours_on_the_map_for_three_turns_at_the_slots_level(int shortOfEdge, int cells)
    {
        paladin.Stats.ability3Level = 2;
        var aim = shortOfEdge == 0 ? East(2) : arena.ShortOfEasternEdge(0);
        // For the edge case the paladin is moved to two cells short of the last one, so the aim is
        // two steps away from him.
        if (shortOfEdge != 0) arena.Stand(arena.ShortOfEasternEdge(2));

        Start(2, aim);
        arena.Run();

        var lit = paladin.Status.pointsWithHolyLightGround;
        Assert.Equal(cells, lit.Count);
        Assert.Equal(aim, lit[0]);
        Assert.All(lit, p =>
        {
            var cell = arena.Arena.Cell(p);
            // The first number is the turns left, the second the power, which equals the slot's
            // level of 2 set above.
            Assert.Equal((3, 2), (cell.Effects.TurnsLeft(GroundEffect.HolyLight), cell.Effects.Power(GroundEffect.HolyLight)));
            Assert.True(cell.isLightCallArea);
        });
    }

    [Fact]
    public void A_second_light_call_over_lit_ground_lists_those_cells_twice_and_sets_their_light_afresh()
    {
        Start(2, East(2));
        arena.Run();
        var cell = arena.Arena.Cell(East(2));
        // The first light is aged by one countdown, so finding 3 turns at the end shows that the
        // second call set the timer anew.
        cell.Effects.CountDown(GroundEffect.HolyLight);
        // Undoes what the first call spent, its cooldown and two points, so that a second call can
        // follow in the same test. The level is raised to 3, which the power expected below must
        // match.
        paladin.Status.ability3Cooldown = 0;
        paladin.Stats.ability3Level = 3;
        paladin.Stats.SetActionPoints(4);
        paladin.isCharacterTurn = paladin.canMove = true;

        Start(2, East(3));
        arena.Run();

        // Each call adds its seven cells without looking for ones already listed: 7 + 7 = 14.
        // East(2) is the first call's aim and a neighbour of the second's, hence its count of 2.
        Assert.Equal(14, paladin.Status.pointsWithHolyLightGround.Count);
        Assert.Equal(2, paladin.Status.pointsWithHolyLightGround.Count(p => p == East(2)));
        Assert.Equal((3, 3), (cell.Effects.TurnsLeft(GroundEffect.HolyLight), cell.Effects.Power(GroundEffect.HolyLight)));
    }

    [Fact]
    public void A_holy_charge_that_lands_throws_a_living_target_one_cell_back()
    {
        var enemy = arena.Put(TypeOfCharacterObject.enemy, East());
        // Enough health to outlive the blow, since a slain target isn't thrown.
        enemy.Stats.healthPoints = 100;
        enemy.isEntrenched = true;

        Start(3, enemy.myPoint);
        arena.Run();

        Assert.True(enemy.Stats.healthPoints < 100);
        Assert.Equal(East(2), enemy.myPoint);
        // Being thrown also ends the target's entrenchment.
        Assert.False(enemy.isEntrenched);
        // The shield goes back on the back, and the halberd into the hand.
        Assert.True(paladin.Parts.shieldOnBackTorso.Shown);
        Assert.True(paladin.Parts.weapon.Shown);
        Assert.False(paladin.isCharacterTurn);
    }

    [Theory]
    [InlineData("a slain enemy")]
    [InlineData("a tower")]
    [InlineData("a spawner")]
    public void A_holy_charge_never_throws_back_the_dead_a_tower_or_a_spawner(string what)
    {
        var target = arena.Put(TypeOfCharacterObject.enemy, East());
        // The slain enemy has 1 health, so the blow kills it. The tower and the spawner get 100
        // and survive, which leaves their class as the reason they stay put.
        switch (what)
        {
            case "a slain enemy": target.Stats.healthPoints = 1; break;
            case "a tower": target.Stats.currentClass = (int)CharClass.BanditTower1; target.Stats.healthPoints = 100; break;
            default: target.Stats.currentClass = (int)CharClass.AbominationSpawner; target.Stats.healthPoints = 100; break;
        }

        Start(3, target.myPoint);
        arena.Run();

        Assert.Equal(East(), target.myPoint);
        // The cell behind must not be marked as occupied either, or it would be blocked with
        // nobody on it.
        Assert.False(arena.Arena.Cell(East(2)).IsOcupied);
    }

    [Fact]
    public void A_holy_charge_at_an_ally_without_friendly_fire_strikes_nobody_but_still_spends_the_turn()
    {
        var ally = arena.Put(TypeOfCharacterObject.allied, East());
        var health = ally.Stats.healthPoints;

        Start(3, ally.myPoint);
        arena.Run();

        // Health and position are compared together: the ally is neither hurt nor thrown.
        Assert.Equal((health, East()), (ally.Stats.healthPoints, ally.myPoint));
        Assert.Equal(2, paladin.Status.ability4Cooldown);
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Fact]
    public void The_turn_passes_only_once_the_target_thrown_into_flames_has_been_burnt()
    {
        var enemy = arena.Put(TypeOfCharacterObject.enemy, East());
        enemy.Stats.healthPoints = 100;
        var burner = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 3));
        // The flames lie on the cell the charge throws its target onto, and belong to another
        // enemy standing well away from the push.
        arena.Arena.Cell(East(2)).Effects.Lay(GroundEffect.Flames, 3, owner: burner.Stats);

        Start(3, enemy.myPoint);
        var pushed = false;
        // Frames are played one at a time, so the moment the turn passes can be caught; the limit
        // of 40 ends the loop if it never does.
        for (var frame = 0; frame < 40 && !arena.Next.isCharacterTurn; frame++)
        {
            // Remembers whether a push was seen at all, since without one the check on the order
            // of events would prove nothing.
            pushed |= enemy.Push.IsBeingPushed;
            Assert.False(arena.Next.isCharacterTurn && enemy.Push.IsBeingPushed);
            arena.Arena.Game.Game.Frames(1);
            // Checked right after the frame, before the loop can end: the next hero must not hold
            // the turn while the enemy is still being pushed.
            Assert.False(arena.Next.isCharacterTurn && enemy.Push.IsBeingPushed);
        }

        Assert.True(pushed);
        // Shows that the loop ended because the turn passed, not because it ran out of frames.
        Assert.True(arena.Next.isCharacterTurn);
        Assert.True(enemy.Stats.healthPoints < 100);
        Assert.Equal(East(2), enemy.myPoint);
    }
}
