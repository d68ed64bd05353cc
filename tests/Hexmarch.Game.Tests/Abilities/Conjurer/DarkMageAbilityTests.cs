/*
 * Checks the dark mage's shard, ritual ground, circle of death and skull bombardment: whom they
 * strike, what they leave on a cell and what they cost. Each case gets a fresh arena and mage from
 * the constructor, with damage made repeatable so that exact sums can be compared. Tests place
 * targets with Foe, call a spell directly and let the game run before reading health, ground
 * effects and prices. Ground effects live on the cell, while the mage's Status keeps lists of the
 * points it laid them on.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Conjurer;

/// <summary>
/// A dark mage of the heroes, with its class's prices and a spell of fixed damage that never turns critical,
/// holding the turn and selected on the open patch of a battle map; a hero waits next in the order, and a foe far
/// off keeps the battle going.
/// </summary>
public sealed class DarkMageAbilityTests : IDisposable
{
    /// <summary>
    /// Enough game time for one shard, ritual ground or circle to finish; the bombardment works out
    /// its own, longer time.
    /// </summary>
    const float WholeSpell = 5f;

    readonly Arena arena = new();
    readonly CharacterObject mage;
    readonly CharacterObject next;

    public DarkMageAbilityTests()
    {
        arena.Map.Battle.isBattleMode = true;
        mage = arena.Put(TypeOfCharacterObject.player, arena.Centre, CharClass.DarkMage);
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 6));
        arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 6));
        Prices.Copy(arena.Game.Record(CharClass.DarkMage), mage.Stats);
        // A high hit chance, no critical hits and equal minimum and maximum damage keep chance out
        // of the result, so two shards can be compared to the point.
        mage.Stats.hitChance = 300;
        mage.Stats.criticalChance = 0;
        mage.Stats.ability1MinDamage = mage.Stats.ability1MaxDamage = 6;
        mage.Stats.ability4MinDamage = mage.Stats.ability4MaxDamage = 4;
        mage.Stats.currentStamina = 40;
        mage.Stats.SetActionPoints(4);
        mage.isCharacterTurn = mage.canMove = true;
        arena.Map.Battle.selectedChar = mage;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Puts down an enemy that does not dodge. The three health values are set together so that
    /// current health and its maximum agree, and the default of 500 leaves room to survive several
    /// blows.
    /// </summary>
    CharacterObject Foe(HexPoint point, int health = 500)
    {
        var foe = arena.Put(TypeOfCharacterObject.enemy, point);
        foe.Stats.dodgeChance = 0;
        foe.Stats.healthPoints = foe.Stats.maxHealthPoints = foe.Stats.initialMaxHealthPoints = health;
        return foe;
    }

    /// <summary>
    /// Measures a shard as the health the foe loses while the spell runs. Points and turn are given
    /// back first because a shard takes both, but stamina is not, so a second call pays from what
    /// the first left.
    /// </summary>
    int ShardDamageOn(CharacterObject foe)
    {
        var before = foe.Stats.healthPoints;
        mage.Stats.SetActionPoints(4);
        mage.isCharacterTurn = mage.canMove = true;
        mage.Attacks.DarkMage.DarkShardAt(foe.myPoint);
        arena.Game.Run(WholeSpell);
        return before - foe.Stats.healthPoints;
    }

    [Fact]
    public void A_shard_on_ritual_ground_strikes_harder_by_the_grounds_level_and_every_shard_ends_the_turn()
    {
        var foe = Foe(arena.At(HexDirection.East, 3));
        var plain = ShardDamageOn(foe);
        Assert.True(plain > 0);
        // Read before the second shard, while only one price of 3 has been paid.
        Assert.Equal((0, 40 - 3), (mage.Stats.actionPoints, mage.Stats.currentStamina));
        Assert.True(next.isCharacterTurn);

        // The foe stays on the same cell, so the ground's power of 2 is the only thing that should
        // set the second shard's damage apart from the first.
        arena.Cell(foe.myPoint).Effects.Lay(GroundEffect.RitualArea, 3, power: 2);
        Assert.Equal(plain + mage.Stats.Tuning.GetRitualAreaDamageBonus(2), ShardDamageOn(foe));
    }

    /// <summary>
    /// The spell is not refused: the hero keeps its health, yet the points, 3 stamina and the turn
    /// are spent and 3 experience is gained.
    /// </summary>
    [Fact]
    public void A_shard_at_a_hero_without_friendly_fire_falls_on_the_cell_harmlessly_and_still_costs_its_price()
    {
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 2));
        var health = hero.Stats.healthPoints;

        mage.Attacks.DarkMage.DarkShardAt(hero.myPoint);
        arena.Game.Run(WholeSpell);

        Assert.Equal(health, hero.Stats.healthPoints);
        Assert.Equal((0, 40 - 3, 3), (mage.Stats.actionPoints, mage.Stats.currentStamina, mage.Stats.experienceGained));
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_kill_on_ritual_ground_gives_the_mage_health_and_stamina_by_the_grounds_level()
    {
        // One point of health against a shard of fixed damage makes sure that the blow kills.
        var foe = Foe(arena.At(HexDirection.East, 2), health: 1);
        arena.Cell(foe.myPoint).Effects.Lay(GroundEffect.RitualArea, 3, power: 4);
        // Health and stamina start low so that a cap at the maximum could not hide part of what
        // the kill restores.
        mage.Stats.healthPoints = 10;
        mage.Stats.currentStamina = 10;
        var tuning = mage.Stats.Tuning;

        mage.Attacks.DarkMage.DarkShardAt(foe.myPoint);
        arena.Game.Run(WholeSpell);

        Assert.False(foe.isCharacterActive);
        Assert.Equal(10 + tuning.GetRitualAreaRestoreHealthAfterDeath(4), mage.Stats.healthPoints);
        // The shard's 3 stamina is paid as well, so the gain is added to 7, not to 10.
        Assert.Equal(10 - 3 + tuning.GetRitualAreaRestoreStaminaAfterDeath(4), mage.Stats.currentStamina);
    }

    /// <summary>
    /// The slot's level sets the duration, 4 turns at level 0 and 5 at level 2, and is also stored
    /// as the ground's power.
    /// </summary>
    [Theory]
    [InlineData(0, 4)]
    [InlineData(2, 5)]
    public void Ritual_ground_lasts_by_the_slots_level_costs_two_points_and_leaves_the_mage_free_to_act(int level, int turns)
    {
        mage.Stats.ability2Level = level;
        var aim = arena.At(HexDirection.East, 2);

        mage.Attacks.DarkMage.SetRitualAreaAt(aim);
        arena.Game.Run(WholeSpell);

        var ground = arena.Cell(aim).Effects;
        Assert.Equal((turns, level), (ground.TurnsLeft(GroundEffect.RitualArea), ground.Power(GroundEffect.RitualArea)));
        Assert.Equal([aim], mage.Status.pointsWithRitualGround);
        // One cast takes 2 of the 4 points and 4 of the 40 stamina, and the stamina spent comes
        // back as experience.
        Assert.Equal((2, 40 - 4, 3, 4), (mage.Stats.actionPoints, mage.Stats.currentStamina, mage.Status.ability2Cooldown, mage.Stats.experienceGained));
        Assert.True(mage.canMove && mage.isCharacterTurn);
    }

    [Fact]
    public void A_circle_laid_twice_on_one_cell_keeps_the_second_and_spares_whoever_already_stands_there()
    {
        var under = Foe(arena.At(HexDirection.East, 2));
        var health = under.Stats.healthPoints;
        // A different owner with a lower level, so the checks on owner and power can tell the
        // mage's circle from the one already there.
        var other = new CharStats(CharClass.DarkMage, 0, arena.Game.Random) { ability3Level = 1 };
        arena.Cell(under.myPoint).Effects.Lay(GroundEffect.CircleOfDeath, 0, 1, other);
        mage.Stats.ability3Level = 3;

        mage.Attacks.DarkMage.SetCircleOfDeathAreaAt(under.myPoint);
        arena.Game.Run(WholeSpell);
        // Cast again without giving anything back: the first circle leaves enough points for a
        // second, and the two together take all 4 points and 10 stamina.
        mage.Attacks.DarkMage.SetCircleOfDeathAreaAt(under.myPoint);
        arena.Game.Run(WholeSpell);

        var ground = arena.Cell(under.myPoint).Effects;
        Assert.True(ground.IsActive(GroundEffect.CircleOfDeath));
        Assert.Same(mage.Stats, ground.Owner(GroundEffect.CircleOfDeath));
        Assert.Equal(3, ground.Power(GroundEffect.CircleOfDeath));
        // The list gains an entry for each cast, so the same point stands in it twice although the
        // cell holds one circle.
        Assert.Equal([under.myPoint, under.myPoint], mage.Status.pointsWithCircleOfDeathGround);
        Assert.Equal(health, under.Stats.healthPoints);
        Assert.Equal((0, 40 - 10), (mage.Stats.actionPoints, mage.Stats.currentStamina));
    }

    [Fact]
    public void The_burst_of_a_circle_strikes_the_enemies_around_the_one_who_set_it_off_and_never_the_heroes()
    {
        var circle = arena.At(HexDirection.East, 3);
        // Owned by the mage, which makes the enemies the side to be struck and the hero beside the
        // circle one to be spared.
        arena.Cell(circle).Effects.Lay(GroundEffect.CircleOfDeath, 0, 2, mage.Stats);
        var stepper = Foe(circle);
        var besideFoe = Foe(arena.At(HexDirection.East, 1, circle));
        var besideHero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.NorthEast, 1, circle));
        // Two cells from the circle, just outside the ring of neighbours that the burst reaches.
        var farFoe = Foe(arena.At(HexDirection.East, 2, circle));
        var health = (beside: besideFoe.Stats.healthPoints, hero: besideHero.Stats.healthPoints, far: farFoe.Stats.healthPoints, stepper: stepper.Stats.healthPoints);

        // Called on the one who set the circle off; the blows land within the call, so no game
        // time is run. The stepper itself loses nothing here, and this call leaves the circle on
        // the cell.
        stepper.Hits.GetHitByNearbyOfCircleOfDeath(circle);

        Assert.True(besideFoe.Stats.healthPoints < health.beside);
        Assert.Equal((health.hero, health.far, health.stepper), (besideHero.Stats.healthPoints, farFoe.Stats.healthPoints, stepper.Stats.healthPoints));
        Assert.True(arena.Cell(circle).Effects.IsActive(GroundEffect.CircleOfDeath));
    }

    /// <summary>
    /// Seven cells are the aim and its ring of 6; nineteen add the next ring of 12. Skulls grow
    /// from 5 to 18.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 7)]
    [InlineData(4, 18, 19)]
    public void The_bombardment_drops_its_count_of_skulls_over_its_area_each_striking_and_poisoning_whoever_is_there(int level, int skulls, int cells)
    {
        // Set before the area is asked for, because its range depends on the level.
        mage.Stats.ability4Level = level;
        var aim = arena.At(HexDirection.East, 4);
        var area = mage.Abilities.Areas.GetPointAndPointsAround(aim, mage.Stats.Tuning.GetDarkMageAreaRangeForDeathFromAbove());
        Assert.Equal(cells, area.Count);
        // A foe on each cell of the area means that no skull can fall on empty ground.
        var foes = area.Select(p => Foe(p)).ToList();
        var log = arena.Game.Manager.Console.Gameplay;
        var poisonedLine = arena.Game.Manager.Texts.GetLocalizedValue("isPoisoned");

        mage.Attacks.DarkMage.SkullsBombardmentDarkMage(aim);
        // Half a second for each skull and 3 more to finish: 5.5 for 5 skulls and 12 for 18.
        arena.Game.Run(0.5f * skulls + 3f);

        // Several skulls may fall on the same foe, so the number of foes struck is not fixed; the
        // skulls are counted by their poison lines in the log instead.
        var struck = foes.Where(f => f.Stats.healthPoints < 500).ToList();
        Assert.NotEmpty(struck);
        Assert.All(struck, f => Assert.Equal(mage.Stats.Tuning.GetSkullsDarkMagePoisonTime(), f.Status.turnsPoisoned));
        // Splitting gives one piece more than there are matches, so 5 poison lines make 6 pieces.
        Assert.Equal(skulls, log.Text.Split(poisonedLine).Length - 1);
        Assert.Equal((0, 40 - 5, 3, 5), (mage.Stats.actionPoints, mage.Stats.currentStamina, mage.Status.ability4Cooldown, mage.Stats.experienceGained));
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void Spells_aimed_off_the_map_start_nothing_and_cost_nothing()
    {
        var off = new HexPoint(-50, -50);
        var spells = mage.Attacks.DarkMage;

        // The four casts follow one another with no game time between them; had one been accepted,
        // points, stamina or the freedom to move would show it.
        spells.DarkShardAt(off);
        spells.SetRitualAreaAt(off);
        spells.SetCircleOfDeathAreaAt(off);
        spells.SkullsBombardmentDarkMage(off);
        arena.Game.Run(WholeSpell);

        Assert.Equal((4, 40), (mage.Stats.actionPoints, mage.Stats.currentStamina));
        Assert.True(mage.canMove && mage.isCharacterTurn);
    }

    [Fact]
    public void A_circles_blow_centred_off_the_map_strikes_nobody()
    {
        var foe = Foe(arena.At(HexDirection.East, 2));
        var beside = Foe(arena.At(HexDirection.East, 3));
        var off = new HexPoint(-50, -50);

        // Both the direct blow and the burst around it are given a centre that has no cell, and
        // both foes must keep the 500 health that Foe gave them.
        foe.Hits.GetHitByMagicCircleOfDeath(false, off);
        foe.Hits.GetHitByNearbyOfCircleOfDeath(off);
        arena.Game.Run(1f);

        Assert.Equal((500, 500), (foe.Stats.healthPoints, beside.Stats.healthPoints));
    }
}
