/*
 * Casts the healer's four spells on a HolyArena and reads back what they leave on characters,
 * cells and turn order. xUnit builds a new instance for a test case, so the arena starts fresh and
 * Dispose releases it afterwards. A test first places its characters and sets levels and health,
 * then calls Start, which picks the slot and hands the target cell to the spell, and then
 * arena.Run, which plays the game on until the spell is over. Results are asserted only after that
 * run. Values the spell will change, such as health, must be read or set before Start.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Paladin;

/// <summary>A healer of the heroes with her class's costs, holding the turn on the open patch with four action points.</summary>
public sealed class HealerAbilityTests : IDisposable
{
    readonly HolyArena arena = new(CharClass.Healer);
    readonly CharacterObject healer;

    public HealerAbilityTests() => healer = arena.Hero;

    public void Dispose() => arena.Dispose();

    HealerAbilities Healer => healer.Attacks.Healer;

    HexPoint East(int steps = 1) => arena.At(HexDirection.East, steps);

    /// <summary>
    /// Slots count from 0, while the stats and status fields count abilities from 1, so slot 1
    /// belongs to ability2Level and ability2Cooldown. Start only sets the spell going; its outcome
    /// is there to assert once arena.Run has played it out.
    /// </summary>
    void Start(int slot, HexPoint point)
    {
        switch (slot)
        {
            case 0: arena.Use(0, () => Healer.SetLightBeam(point)); break;
            case 1: arena.Use(1, () => Healer.SetRestoringBeam(point)); break;
            case 2: arena.Use(2, () => Healer.SetEnlightenedArea(point)); break;
            default: arena.Use(3, () => Healer.SetMagicShield(point)); break;
        }
    }

    /// <summary>
    /// The healer starts with 4 points and 20 stamina. Slot 2 leaves 2 points and keeps the turn,
    /// whereas the other three leave 0 and hand the turn to arena.Next. The parameters cooldown2 to
    /// cooldown4 follow the one-based status fields.
    /// </summary>
    [Theory]
    // slot, action points left, stamina paid, cooldown of slots 1 to 3, turn kept
    [InlineData(0, 0, 3, 0, 0, 0, false)]
    [InlineData(1, 0, 3, 0, 0, 0, false)]
    [InlineData(2, 2, 4, 0, 3, 0, true)]
    [InlineData(3, 0, 4, 0, 0, 3, false)]
    public void Each_spell_pays_its_points_and_stamina_and_starts_its_cooldown_even_on_an_empty_cell(
        int slot, int pointsLeft, int staminaPaid, int cooldown2, int cooldown3, int cooldown4, bool turnKept)
    {
        // The arena puts its other two characters to the west, so this cell is empty and the costs
        // can't depend on a target.
        Start(slot, East(2));
        arena.Run();

        var status = healer.Status;
        Assert.Equal(pointsLeft, healer.Stats.actionPoints);
        Assert.Equal(20 - staminaPaid, healer.Stats.currentStamina);
        // The restoring beam starts no cooldown of its own.
        Assert.Equal((cooldown2, cooldown3, cooldown4), (status.ability2Cooldown, status.ability3Cooldown, status.ability4Cooldown));
        Assert.Equal(turnKept, healer.isCharacterTurn);
        Assert.Equal(!turnKept, arena.Next.isCharacterTurn);
    }

    [Fact]
    public void A_light_beam_at_a_hero_without_friendly_fire_strikes_nobody()
    {
        // A second hero stands in as the target; the beam costs the turn though it harms nobody.
        var hero = arena.Put(TypeOfCharacterObject.player, East(2));
        var health = hero.Stats.healthPoints;

        Start(0, hero.myPoint);
        arena.Run();

        Assert.Equal(health, hero.Stats.healthPoints);
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Fact]
    public void A_light_beam_that_lands_hurts_the_enemy_and_turns_it_toward_the_healer()
    {
        var enemy = arena.Put(TypeOfCharacterObject.enemy, East(3));
        var health = enemy.Stats.healthPoints;

        Start(0, enemy.myPoint);
        arena.Run();

        // Only a drop is checked, not its size. The healer shoots east and stays unturned, while
        // the enemy has to turn to face west.
        Assert.True(enemy.Stats.healthPoints < health);
        Assert.False(healer.Parts.charPoint.Turned);
        Assert.True(enemy.Parts.charPoint.Turned);
    }

    /// <summary>
    /// The beam offers level + 3 health and level + 1 stamina. At level 2 that is 5 and 3; at level
    /// 4 it is 7 and 5, but a target at full health gains 0 health and still gets the 5 stamina.
    /// </summary>
    [Theory]
    // who stands in the beam, the restoring beam's level, health short of the maximum, health and stamina given
    [InlineData("the healer", 0, 10, 3, 1)]
    [InlineData("an enemy", 2, 10, 5, 3)]
    [InlineData("a hero at full health", 4, 0, 0, 5)]
    public void A_restoring_beam_mends_whoever_stands_in_it_without_a_roll(string who, int level, int hurt, int healed, int rested)
    {
        healer.Stats.ability2Level = level;
        var target = who switch
        {
            "the healer" => healer,
            "an enemy" => arena.Put(TypeOfCharacterObject.enemy, East(2)),
            _ => arena.Put(TypeOfCharacterObject.player, East(2)),
        };
        var maximum = target.Stats.GetMaxHealth();
        target.Stats.healthPoints = maximum - hurt;
        target.Stats.currentStamina = 20;
        // Only a healer aiming at herself has the spell's 3 stamina taken from the target's pool:
        // 20 - 3 + 1 = 18. The enemy ends at 23 and the hero at 25, so the target's stamina limit
        // must lie above the 20 set here.
        var paid = target == healer ? 3 : 0;

        Start(1, target.myPoint);
        arena.Run();

        Assert.Equal(maximum - hurt + healed, target.Stats.healthPoints);
        Assert.Equal(20 - paid + rested, target.Stats.currentStamina);
        // Even a gain that changed nothing floats up over the target, as the beam's full strength.
        Assert.Equal("+" + (level + 3), ((Label)target.Effects.healthEffect.Child(0)).Text);
        Assert.Equal("+" + (level + 1), ((Label)target.Effects.staminaEffect.Child(0)).Text);
        // A healer mending herself does not turn.
        Assert.False(healer.Parts.charPoint.Turned);
    }

    [Theory]
    [InlineData(0, 3)]
    [InlineData(3, 4)]
    public void Enlightened_ground_heals_the_heroes_side_on_it_at_once_but_not_enemies_and_lasts_longer_from_the_third_level(int level, int turns)
    {
        healer.Stats.ability3Level = level;
        // The hero stands on the aimed cell, with the ally, the held character and the enemy on
        // three of its neighbours. The enemy is therefore left out because of its side, and the
        // last hero, two steps from the aim, because of distance.
        var aim = East(3);
        var hero = arena.Put(TypeOfCharacterObject.player, aim);
        var ally = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.East, 1, aim));
        var held = arena.Put(TypeOfCharacterObject.playerTempControl, arena.At(HexDirection.NorthEast, 1, aim));
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 1, aim));
        var outside = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 2, aim));
        foreach (var c in new[] { hero, ally, held, enemy, outside }) c.Stats.healthPoints = 10;

        Start(2, aim);
        arena.Run();

        Assert.All(new[] { hero, ally, held }, c => Assert.Equal(11, c.Stats.healthPoints));
        Assert.All(new[] { enemy, outside }, c => Assert.Equal(10, c.Stats.healthPoints));
        // Seven cells are the aimed one and its six neighbours. The power stored on the ground is
        // the slot's level itself, so level 0 lays ground of power 0 that still counts as laid.
        Assert.Equal(7, healer.Status.pointsWithEnlightnedAreaGround.Count);
        Assert.All(healer.Status.pointsWithEnlightnedAreaGround, p =>
            Assert.Equal((turns, level), (arena.Arena.Cell(p).Effects.TurnsLeft(GroundEffect.EnlightenedArea), arena.Arena.Cell(p).Effects.Power(GroundEffect.EnlightenedArea))));
    }

    [Fact]
    public void Enlightened_ground_aimed_at_the_maps_edge_lays_only_the_cells_on_the_map()
    {
        // The healer is moved first so that the row's last cell lies two steps from her.
        arena.Stand(arena.ShortOfEasternEdge(2));
        var aim = arena.ShortOfEasternEdge(0);

        Start(2, aim);
        arena.Run();

        // On this row only the eastern neighbour of the last cell is off the map.
        var laid = healer.Status.pointsWithEnlightnedAreaGround;
        // One of the usual seven cells is missing, and the aimed cell comes first in the list.
        Assert.Equal(6, laid.Count);
        Assert.Equal(aim, laid[0]);
        Assert.All(laid, p => Assert.True(arena.Arena.Cell(p).Effects.IsActive(GroundEffect.EnlightenedArea)));
        Assert.True(healer.isCharacterTurn);
    }

    /// <summary>
    /// With caster and target on one cell there is no direction to take, and this spell then leaves
    /// her turned. The restoring beam in the same position leaves her unturned.
    /// </summary>
    [Fact]
    public void Enlightened_ground_laid_on_the_healers_own_cell_turns_her_to_face_left()
    {
        Start(2, healer.myPoint);
        arena.Run();

        Assert.True(healer.Parts.charPoint.Turned);
        Assert.True(arena.Arena.Cell(healer.myPoint).Effects.IsActive(GroundEffect.EnlightenedArea));
    }

    [Theory]
    // the magic shield's level, its turns and its strength before the healer's magic power and the amulet
    [InlineData(0, 2, 5)]
    [InlineData(2, 3, 9)]
    [InlineData(4, 4, 15)]
    public void A_magic_shield_takes_the_strength_and_the_turns_of_its_level_and_replaces_an_older_one(int level, int turns, int power)
    {
        healer.Stats.ability4Level = level;
        var enemy = arena.Put(TypeOfCharacterObject.enemy, East(2));
        arena.Arena.Wear(enemy, Amulet.LingeringBuffs);
        // Both numbers of the older shield are higher than the new shield's 2 to 4 turns, so
        // keeping the larger value or adding the two would fail the check on turns.
        enemy.Attacks.Healer.SetHealerMagicShieldOn(9, 40);
        var magic = healer.Stats.Totals.GetTotalMagicAttackPower();

        Start(3, enemy.myPoint);
        arena.Run();

        var status = enemy.Status;
        Assert.Equal(turns, status.turnsWithMagicShield);
        // The magic power comes from the healer who casts, not from the enemy who wears the
        // shield, and the last 1 is the wearer's amulet. At level 2 the strength is 9 + magic + 1.
        Assert.Equal(power + magic + 1, status.magicShieldPower);
        Assert.Equal(status.magicShieldPower, status.currentMagicShieldPower);
        Assert.True(enemy.Parts.magicShield.Shown);
        Assert.True(enemy.Parts.shieldBar.Shown);
    }

    [Fact]
    public void A_magic_shield_on_an_empty_cell_shields_nobody_but_costs_the_turn()
    {
        Start(3, East(2));
        arena.Run();

        // Everyone in the battle is checked, the healer included, so a shield that fell back on
        // its caster would show up.
        Assert.All(arena.Arena.Map.Turns.charactersInBattle, c => Assert.Equal(0, c.Status.magicShieldPower));
        Assert.True(arena.Next.isCharacterTurn);
    }
}
