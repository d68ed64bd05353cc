using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Wizards;

/// <summary>
/// A wizard of the heroes holding the turn on the open patch of a battle map, with a hero next in the order, who waits
/// for the player, so the order stays where the spell's closing left it, and an enemy far off.
/// The wizard's record has the slots of its class: every slot takes all action points but slot 1, which costs 2.
/// </summary>
public sealed class WizardAbilityTests : IDisposable
{
    // Long enough for the longest spell, eighteen fireballs half a second apart, and its closing.
    const float WholeSpell = 12f;

    readonly Arena arena = new();
    readonly CharacterObject next;

    public WizardAbilityTests()
    {
        arena.Map.Battle.isBattleMode = true;
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 6));
        // An enemy far off keeps the battle going.
        arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.NorthWest, 6));
    }

    public void Dispose() => arena.Dispose();

    CharacterObject Wizard(CharClass kind, TypeOfCharacterObject side = TypeOfCharacterObject.player, HexPoint? at = null)
    {
        var wizard = arena.Put(side, at ?? arena.Centre, kind);
        arena.Map.Turns.charactersInBattle.Remove(wizard);
        arena.Map.Turns.charactersInBattle.Insert(0, wizard);
        var stats = wizard.Stats;
        stats.hitChance = 300;
        stats.currentStamina = 30;
        stats.SetActionPoints(4);
        (stats.ability1ActionPointCost, stats.ability2ActionPointCost, stats.ability3ActionPointCost, stats.ability4ActionPointCost) = (-1, 2, -1, -1);
        (stats.ability1EnergyCost, stats.ability2EnergyCost, stats.ability3EnergyCost, stats.ability4EnergyCost) = (0, 3, 4, 6);
        (stats.ability1Cooldown, stats.ability2Cooldown, stats.ability3Cooldown, stats.ability4Cooldown) = (0, 2, 3, 5);
        wizard.isCharacterTurn = wizard.canMove = true;
        return wizard;
    }

    static void Cast(CharacterObject wizard, int slot, HexPoint point)
    {
        var fire = wizard.Stats.currentClass == (int)CharClass.FireWizard;
        var starters = new Action<HexPoint>[]
        {
            fire ? wizard.Attacks.FireballAttackAt : wizard.Attacks.IceShardAttackAt,
            fire ? wizard.Attacks.FireWizard.SetFireWizardFireAura : wizard.Attacks.IceWizard.SetGlacialGroundSpell,
            fire ? wizard.Attacks.FireWizard.FiresprayArea : wizard.Attacks.IceWizard.SetIceWizardShield,
            fire ? wizard.Attacks.FireWizard.FireBombardment : wizard.Attacks.IceWizard.SetIceWizardIceSpikeGround,
        };
        starters[slot](point);
    }

    static int Cooldown(CharacterObject c, int slot) => slot switch
    {
        1 => c.Status.ability2Cooldown,
        2 => c.Status.ability3Cooldown,
        3 => c.Status.ability4Cooldown,
        _ => c.Status.ability1Cooldown,
    };

    // Aimed at a bare cell, every spell still pays in full and plays to its end.
    [Theory]
    [InlineData(CharClass.FireWizard, 0, 0, 0, 0)]
    [InlineData(CharClass.FireWizard, 1, 2, 3, 2)]
    // The firespray starts no cooldown.
    [InlineData(CharClass.FireWizard, 2, 0, 4, 0)]
    [InlineData(CharClass.FireWizard, 3, 0, 6, 5)]
    [InlineData(CharClass.IceWizard, 0, 0, 0, 0)]
    [InlineData(CharClass.IceWizard, 1, 2, 3, 2)]
    [InlineData(CharClass.IceWizard, 2, 0, 4, 3)]
    [InlineData(CharClass.IceWizard, 3, 0, 6, 5)]
    public void A_spell_at_a_bare_cell_pays_its_points_stamina_and_cooldown_and_passes_the_turn_only_when_no_point_is_left(
        CharClass kind, int slot, int pointsLeft, int stamina, int cooldown)
    {
        var wizard = Wizard(kind);
        var xp = wizard.Stats.GetXpGained();

        Cast(wizard, slot, arena.At(HexDirection.East, 3));
        Assert.False(wizard.canMove);
        arena.Game.Run(WholeSpell);

        Assert.Equal(pointsLeft, wizard.Stats.actionPoints);
        Assert.Equal(30 - stamina, wizard.Stats.currentStamina);
        Assert.Equal(xp + stamina, wizard.Stats.GetXpGained());
        Assert.Equal(cooldown, Cooldown(wizard, slot));
        Assert.Equal(slot, wizard.Status.consecutiveAbilities[^1]);
        var passed = pointsLeft == 0;
        Assert.Equal(!passed, wizard.isCharacterTurn);
        Assert.Equal(!passed, wizard.canMove);
        Assert.Equal(passed, next.isCharacterTurn);
    }

    [Theory]
    [InlineData(CharClass.FireWizard)]
    [InlineData(CharClass.IceWizard)]
    public void A_bolt_that_strikes_hurts_the_enemy_and_one_thrown_by_an_enemy_costs_it_no_stamina(CharClass kind)
    {
        var hero = Wizard(kind);
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3));
        var health = enemy.Stats.healthPoints;
        enemy.Parts.charPoint.Turned = false;

        Cast(hero, 0, enemy.myPoint);
        arena.Game.Run(WholeSpell);
        Assert.True(enemy.Stats.healthPoints < health);
        // The one aimed at turns to face the caster, who stands to its west.
        Assert.True(enemy.Parts.charPoint.Turned);

        enemy.Stats.hitChance = 300;
        enemy.Stats.currentStamina = 10;
        enemy.Stats.ability1EnergyCost = 3;
        next.isCharacterTurn = false;
        enemy.isCharacterTurn = true;
        health = hero.Stats.healthPoints;
        if (kind == CharClass.FireWizard) enemy.Attacks.FireballAttackAt(hero.myPoint);
        else enemy.Attacks.IceShardAttackAt(hero.myPoint);
        arena.Game.Run(WholeSpell);

        Assert.True(hero.Stats.healthPoints < health);
        Assert.Equal(10, enemy.Stats.currentStamina);
    }

    static System.Numerics.Vector2 BoltPosition(CharacterObject wizard, Arena arena) =>
        wizard.Stats.currentClass == (int)CharClass.FireWizard
            ? arena.Map.Effects.EffectsOf(EffectKind.fireballProjectile).Single().WorldPosition
            : wizard.Effects.iceshardProjectile.WorldPosition;

    [Theory]
    [InlineData(CharClass.FireWizard)]
    [InlineData(CharClass.IceWizard)]
    public void A_bolt_that_misses_comes_down_forty_to_one_side_or_a_hundred_to_the_other_and_deals_nothing(CharClass kind)
    {
        var wizard = Wizard(kind);
        wizard.Stats.hitChance = 0;
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3));
        var health = enemy.Stats.healthPoints;

        Cast(wizard, 0, enemy.myPoint);
        arena.Game.Run(WholeSpell);

        var aside = BoltPosition(wizard, arena) - enemy.Root.WorldPosition;
        Assert.Contains(MathF.Round(aside.X), new[] { ProjectileFlight.MissLeft, ProjectileFlight.MissRight });
        Assert.Equal(0f, aside.Y, 1f);
        Assert.Equal(health, enemy.Stats.healthPoints);
        Assert.False(wizard.isCharacterTurn);
    }

    // The heroes' bolts and spikes pass over a hero, unless friendly fire is on.
    [Theory]
    [InlineData(CharClass.FireWizard, 0, false)]
    [InlineData(CharClass.FireWizard, 0, true)]
    [InlineData(CharClass.IceWizard, 0, false)]
    [InlineData(CharClass.IceWizard, 3, false)]
    [InlineData(CharClass.IceWizard, 3, true)]
    public void A_heroes_bolt_or_spike_hurts_a_hero_only_with_friendly_fire(CharClass kind, int slot, bool friendlyFire)
    {
        // In a corner of the map the fourteen spikes of the last level cover every cell within two steps.
        var corner = arena.Map.Grid.Cells[0].myPoint;
        var wizard = Wizard(kind, at: arena.At(HexDirection.East, 3, corner));
        wizard.Stats.ability4Level = 4;
        arena.Game.Manager.friendlyFire = friendlyFire;
        var friend = arena.Put(TypeOfCharacterObject.player, corner);
        var health = friend.Stats.healthPoints;

        Cast(wizard, slot, friend.myPoint);
        arena.Game.Run(WholeSpell);

        Assert.Equal(friendlyFire, friend.Stats.healthPoints < health);
    }

    [Theory]
    [InlineData(CharClass.FireElemental1, 17f)]
    [InlineData(CharClass.FireElemental5, 17f)]
    [InlineData(CharClass.IceElemental1, -6f)]
    [InlineData(CharClass.IceElemental5, -6f)]
    public void An_elemental_throws_its_bolt_from_beside_its_near_hand(CharClass kind, float offset)
    {
        var elemental = Wizard(kind, TypeOfCharacterObject.enemy);
        var fire = kind <= CharClass.FireElemental5;
        if (fire) elemental.Attacks.FireballAttackAt(arena.At(HexDirection.East, 3));
        else elemental.Attacks.IceShardAttackAt(arena.At(HexDirection.East, 3));
        // After the bolt is taken into the hand, before it flies.
        arena.Game.Run(1.3f);

        var hand = fire ? elemental.Effects.fireHandsEffect1 : elemental.Effects.iceHandsEffect1;
        var bolt = fire ? arena.Map.Effects.EffectsOf(EffectKind.fireballProjectile).Single().WorldPosition : elemental.Effects.iceshardProjectile.WorldPosition;
        Assert.True(hand.Shown);
        Assert.False((fire ? elemental.Effects.fireballPrepareEffect : elemental.Effects.iceshardPrepareEffect).Shown);
        Assert.Equal(hand.WorldPosition.X + offset, bolt.X, 2f);
        Assert.Equal(hand.WorldPosition.Y, bolt.Y, 2f);
    }

    // The aura and the shield last by the caster's level, one turn more on a wearer of the lingering amulet, and are
    // put on whoever stands there, of any side.
    [Theory]
    [InlineData(CharClass.FireWizard, 0, "self", false, 2)]
    [InlineData(CharClass.FireWizard, 2, "enemy", false, 3)]
    [InlineData(CharClass.FireWizard, 4, "hero", true, 5)]
    [InlineData(CharClass.IceWizard, 1, "self", true, 3)]
    [InlineData(CharClass.IceWizard, 3, "enemy", false, 3)]
    [InlineData(CharClass.IceWizard, 4, "hero", false, 4)]
    public void A_protection_lasts_by_the_casters_level_and_the_targets_amulet_on_anyone_it_is_cast_on(
        CharClass kind, int level, string whom, bool amulet, int turns)
    {
        var fire = kind == CharClass.FireWizard;
        var wizard = Wizard(kind);
        wizard.Parts.charPoint.Turned = false;
        if (fire) wizard.Stats.ability2Level = level;
        else wizard.Stats.ability3Level = level;
        var target = whom switch
        {
            "self" => wizard,
            "enemy" => arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 2)),
            _ => arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 2)),
        };
        if (amulet) arena.Wear(target, Amulet.LingeringBuffs);
        // A second protection replaces the first.
        target.Status.fireAuraCounter = target.Status.glacialShieldCounter = 9;

        Cast(wizard, fire ? 1 : 2, target.myPoint);
        arena.Game.Run(WholeSpell);

        var (counter, power) = fire ? (target.Status.fireAuraCounter, target.Status.fireAuraPower) : (target.Status.glacialShieldCounter, target.Status.glacialShieldPower);
        Assert.Equal((turns, level), (counter, power));
        Assert.True((fire ? target.Effects.fireAuraEffect : target.Effects.glacialShieldEffect).Shown);
        // Cast on the wizard's own cell the spell does not turn it; cast to the west it does.
        Assert.Equal(whom != "self", wizard.Parts.charPoint.Turned);
    }

    [Fact]
    public void A_firespray_burns_whoever_stands_there_without_a_roll_and_a_second_one_starts_the_flames_over_under_its_caster()
    {
        var first = Wizard(CharClass.FireWizard);
        first.Stats.ability3Level = 4;
        var cellPoint = arena.At(HexDirection.East, 2);
        var cell = arena.Cell(cellPoint);
        for (var cast = 0; cast < 2; cast++)
        {
            first.Stats.SetActionPoints(4);
            first.isCharacterTurn = first.canMove = true;
            Cast(first, 2, cellPoint);
            arena.Game.Run(WholeSpell);
        }
        Assert.Equal(6, cell.Effects.TurnsLeft(GroundEffect.Flames));
        // Laid twice by one caster, the cell is counted down twice at its turn starts.
        Assert.Equal([cellPoint, cellPoint], first.Status.pointsWithFlame);

        // The first caster's turn starts would count the cell down; it leaves the order.
        first.isCharacterTurn = false;
        arena.Map.Turns.charactersInBattle.Remove(first);
        var second = Wizard(CharClass.FireWizard, at: arena.At(HexDirection.West, 1));
        second.Stats.hitChance = 0;
        var enemy = arena.Put(TypeOfCharacterObject.enemy, cellPoint);
        var health = enemy.Stats.healthPoints;
        Cast(second, 2, cellPoint);
        arena.Game.Run(WholeSpell);

        Assert.True(enemy.Stats.healthPoints < health);
        Assert.Equal(2, cell.Effects.TurnsLeft(GroundEffect.Flames));
        Assert.Same(second.Stats, cell.Effects.Owner(GroundEffect.Flames));
    }

    static List<HexPoint> Area(CharacterObject wizard, HexPoint point, int level) =>
        level == 0 ? HexAreas.GetPointsSmallerAreaAttack(point) : wizard.Abilities.Areas.GetPointAndPointsAround(point, level >= 3 ? 2 : 1);

    [Theory]
    [InlineData(0, 3)]
    [InlineData(2, 8)]
    [InlineData(4, 18)]
    public void A_bombardment_drops_as_many_fireballs_as_its_level_gives_and_scorches_only_cells_of_its_area(int level, int strikes)
    {
        var wizard = Wizard(CharClass.FireWizard);
        wizard.Stats.ability4Level = level;
        var point = arena.At(HexDirection.East, 3);
        var area = Area(wizard, point, level);

        Cast(wizard, 3, point);
        // Every fireball is a falling effect shown anew; the frames are short enough to see each one come.
        var falls = 0;
        var shown = new HashSet<Engine.Scenes.Node>();
        for (var frame = 0; frame < WholeSpell / Adventure.SceneFixture.Tick; frame++)
        {
            arena.Game.Game.Frames(1);
            foreach (var ball in arena.Map.Effects.EffectsOf(EffectKind.fireballFromSkyProjectile))
            {
                if (ball.Shown && shown.Add(ball)) falls++;
                else if (!ball.Shown) shown.Remove(ball);
            }
        }

        Assert.Equal(strikes, falls);
        var scorched = arena.Map.Grid.Cells.Reach.PointsInRange(point, 4).Where(p => arena.Cell(p).isScourged).ToList();
        Assert.NotEmpty(scorched);
        Assert.All(scorched, p => Assert.Contains(p, area));
    }

    [Fact]
    public void A_falling_fireball_strikes_whoever_stands_on_the_cell_when_it_lands()
    {
        var wizard = Wizard(CharClass.FireWizard);
        var point = arena.At(HexDirection.East, 3);
        wizard.Root.Run(wizard.Attacks.FireWizard.SetBombardmentFromSkyAttack(point));
        arena.Game.Run(0.5f);
        var latecomer = arena.Put(TypeOfCharacterObject.enemy, point);
        var health = latecomer.Stats.healthPoints;
        arena.Game.Run(1.5f);

        Assert.True(latecomer.Stats.healthPoints < health);
        Assert.True(arena.Cell(point).isScourged);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(4, 14)]
    public void Ice_spikes_rise_on_as_many_different_cells_of_the_area_as_the_level_gives(int level, int spikes)
    {
        var wizard = Wizard(CharClass.IceWizard);
        wizard.Stats.ability4Level = level;
        var point = arena.At(HexDirection.East, 3);

        Cast(wizard, 3, point);
        arena.Game.Run(WholeSpell);

        var spiked = wizard.Status.pointsWithIceSpikeGround;
        Assert.Equal(spikes, spiked.Count);
        Assert.Equal(spikes, spiked.Distinct().Count());
        Assert.All(spiked, p => Assert.Contains(p, Area(wizard, point, level)));
        Assert.All(spiked, p => Assert.True(arena.Cell(p).isIcy && arena.Cell(p).Effects.TurnsLeft(GroundEffect.IceSpikes) > 0));
    }

    [Theory]
    [InlineData(0, 4, 3)]
    [InlineData(2, 7, 4)]
    [InlineData(3, 19, 4)]
    public void Glacial_ground_covers_its_whole_area_for_the_turns_its_level_gives_and_hurts_nobody_standing_there(int level, int cells, int turns)
    {
        var wizard = Wizard(CharClass.IceWizard);
        wizard.Stats.ability2Level = level;
        var point = arena.At(HexDirection.East, 3);
        var enemy = arena.Put(TypeOfCharacterObject.enemy, point);
        var health = enemy.Stats.healthPoints;

        Cast(wizard, 1, point);
        arena.Game.Run(WholeSpell);

        var iced = wizard.Status.pointsWitGlacialGround;
        Assert.Equal(cells, iced.Count);
        Assert.All(iced, p => Assert.Equal(turns, arena.Cell(p).Effects.TurnsLeft(GroundEffect.GlacialGround)));
        Assert.All(iced, p => Assert.Same(wizard.Stats, arena.Cell(p).Effects.Owner(GroundEffect.GlacialGround)));
        Assert.Equal(health, enemy.Stats.healthPoints);
    }

    // At the map's top edge the small area reaches off the grid, and a corner holds fewer cells than the spikes.
    [Theory]
    [InlineData(CharClass.FireWizard, 0)]
    [InlineData(CharClass.IceWizard, 0)]
    [InlineData(CharClass.IceWizard, 4)]
    [InlineData(CharClass.FireWizard, 4)]
    public void An_area_spell_at_the_maps_edge_lays_and_strikes_only_cells_of_the_map_and_still_ends_the_turn(CharClass kind, int level)
    {
        var cells = arena.Map.Grid.Cells;
        var corner = new[] { cells[0].myPoint, cells[cells.Count - 1].myPoint }
            .First(c => HexAreas.GetPointsSmallerAreaAttack(c).Any(p => !cells.Contains(p)));
        var stand = arena.At(HexDirection.East, 3, corner);
        var wizard = Wizard(kind, at: cells.Contains(stand) ? stand : arena.At(HexDirection.West, 3, corner));
        wizard.Stats.ability2Level = wizard.Stats.ability4Level = level;

        Cast(wizard, 3, corner);
        arena.Game.Run(WholeSpell);
        if (kind == CharClass.IceWizard)
        {
            // Glacial ground costs two points: the last two.
            wizard.Stats.SetActionPoints(2);
            wizard.isCharacterTurn = wizard.canMove = true;
            next.isCharacterTurn = false;
            Cast(wizard, 1, corner);
            arena.Game.Run(WholeSpell);
        }

        var laid = wizard.Status.pointsWithIceSpikeGround.Concat(wizard.Status.pointsWitGlacialGround).ToList();
        Assert.All(laid, p => Assert.True(cells.Contains(p)));
        var onMap = Area(wizard, corner, level).Count(cells.Contains);
        if (level == 0) Assert.True(onMap < 4);
        // A spike drawn off the map is spent for nothing; a patch of the map runs out before the spikes do.
        if (kind == CharClass.IceWizard && level == 0) Assert.True(wizard.Status.pointsWithIceSpikeGround.Count <= Math.Min(onMap, 2));
        if (kind == CharClass.IceWizard && level == 4) Assert.Equal(onMap, wizard.Status.pointsWithIceSpikeGround.Count);
        if (level == 4) Assert.True(onMap < 14);
        Assert.False(wizard.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
    }

    // With friendly fire on, a wizard standing in its own rain or eruption may fall to it; the next one must still
    // get the turn, though the figure is put away long before eighteen fireballs have fallen. At the map's corner the
    // patch is small, so the wizard's own cell is struck early.
    [Theory]
    [InlineData(CharClass.FireWizard)]
    [InlineData(CharClass.IceWizard)]
    public void A_wizard_felled_by_its_own_area_spell_still_hands_the_turn_on(CharClass kind)
    {
        var cells = arena.Map.Grid.Cells;
        var corner = cells[cells.Count - 1].myPoint;
        var wizard = Wizard(kind, at: corner);
        wizard.Stats.ability4Level = 4;
        // Enemies on the patch make each spike that finds one hold the eruption up.
        foreach (var point in arena.Map.Grid.Cells.Reach.PointsInRange(corner, 2).Skip(1))
            arena.Put(TypeOfCharacterObject.enemy, point).Stats.healthPoints = 200;
        arena.Game.Manager.friendlyFire = true;
        wizard.Stats.healthPoints = 1;
        wizard.Status.isNearDeath = true;

        Cast(wizard, 3, corner);
        arena.Game.Run(WholeSpell);

        Assert.False(wizard.isCharacterActive);
        Assert.True(next.isCharacterTurn);
    }

    // The patch around a point: its cell and those within the range, clipped to the map, and nothing at all around a
    // point past the map's edge.
    [Theory]
    [InlineData("centre", 1, 7)]
    [InlineData("centre", 2, 19)]
    [InlineData("corner", 2, 7)]
    [InlineData("off the map", 1, 0)]
    [InlineData("off the map", 2, 0)]
    public void The_patch_around_a_point_holds_the_cells_of_the_map_within_its_range(string where, int range, int count)
    {
        var cells = arena.Map.Grid.Cells;
        var corner = cells[cells.Count - 1].myPoint;
        var point = where switch
        {
            "centre" => arena.Centre,
            "corner" => corner,
            _ => Enum.GetValues<HexDirection>().Select(corner.Neighbour).First(p => !cells.Contains(p)),
        };

        var patch = Wizard(CharClass.FireWizard).Abilities.Areas.GetPointAndPointsAround(point, range);

        Assert.Equal(count, patch.Count);
        Assert.All(patch, p => Assert.True(cells.Contains(p) && HexPoint.Distance(p, point) <= range));
        if (count > 0) Assert.Equal(point, patch[0]);
    }
}
