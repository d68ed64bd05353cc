/*
 * Plays the archer's abilities on a RangedHeroArena and checks what they leave on the map, on the
 * hero and in the turn order. xUnit builds the class anew for each test, so a test starts with its
 * own arena and disposes it at the end. A starter called through Use only opens an ability; the
 * rest unfolds as Game.Run moves time on, so a test starts it, runs for WholeAbility and then
 * asserts. Targeting methods and DrawRainCells return their cells at once and need no time, while
 * a single falling arrow is started through the hero's Root.Run.
 */
using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Npc;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Archer;

/// <summary>The archer's trap, concentrated shot and rain of arrows, played to their end on the open patch.</summary>
public sealed class ArcherAbilityTests : IDisposable
{
    readonly RangedHeroArena arena = new(CharClass.Archer);

    CharacterObject ArcherHero => arena.Hero;

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Starts a slot's ability and returns before it is over. Slots count from 1 here, but the
    /// stats name the same abilities from 2: slot 1 is the trap with ability2Level and
    /// ability2Cooldown, slot 3 the rain with ability4Level.
    /// </summary>
    void Use(int slot, HexPoint point)
    {
        var archer = ArcherHero.Attacks.Archer;
        switch (slot)
        {
            case 1: archer.SetArcherTrapOnPoint(point); break;
            case 2: archer.AttackConcentrateShotArcher(point); break;
            default: archer.RainArrowsAt(point); break;
        }
    }

    // What each ability costs from a hero with 4 action points and 40 stamina, what it earns, and whether the turn goes on.
    [Theory]
    [InlineData(1, 2, 38, 0, true)]
    [InlineData(2, 0, 36, 4, false)]
    [InlineData(3, 0, 35, 4, false)]
    public void Each_archer_ability_pays_its_points_stamina_and_cooldown_and_earns_its_energy_in_experience(int slot, int pointsLeft, int staminaLeft, int cooldown, bool actsAgain)
    {
        var experience = ArcherHero.Stats.experienceGained;
        Use(slot, arena.Arena.At(HexDirection.East, slot == 1 ? 2 : 1));
        // Read before any time has run: the starter itself must make the hero busy, or a second
        // order could be given while the ability plays.
        Assert.False(ArcherHero.canMove);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        var status = ArcherHero.Status;
        // Slot n reads the cooldown of ability n + 1, hence the list begins at ability2Cooldown
        // and is indexed by slot - 1.
        var cooldowns = new[] { status.ability2Cooldown, status.ability3Cooldown, status.ability4Cooldown };
        Assert.Equal(pointsLeft, ArcherHero.Stats.actionPoints);
        Assert.Equal(staminaLeft, ArcherHero.Stats.currentStamina);
        // Experience grows by the stamina spent: the shot leaves 36 of 40, so it earns 4.
        Assert.Equal(experience + 40 - staminaLeft, ArcherHero.Stats.experienceGained);
        Assert.Equal(cooldown, cooldowns[slot - 1]);
        Assert.Equal(actsAgain, ArcherHero.canMove);
        Assert.Equal(actsAgain, ArcherHero.isCharacterTurn);
        // The turn is in one place only: with points left the archer keeps it, otherwise the next
        // hero holds it.
        Assert.Equal(!actsAgain, arena.Next.isCharacterTurn);
        Assert.Equal(slot, ArcherHero.Status.consecutiveAbilities[^1]);
    }

    [Fact]
    public void Two_traps_fit_in_one_turn_and_each_belongs_to_the_archer_at_its_level()
    {
        ArcherHero.Stats.ability2Level = 3;
        var first = arena.Arena.At(HexDirection.East, 2);
        var second = arena.Arena.At(HexDirection.NorthEast, 3);

        Use(1, first);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);
        // The first trap takes 2 of the 4 points, so the hero is free again; the second takes the
        // other 2 and the turn passes.
        Assert.True(ArcherHero.canMove);
        Use(1, second);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        foreach (var point in new[] { first, second })
        {
            var cell = arena.Arena.Cell(point);
            Assert.True(cell.hasPlayerTrap);
            Assert.Equal(3, cell.trapLevel);
            // The trap keeps the stats object itself, not the character, so identity is compared.
            Assert.Same(ArcherHero.Stats, cell.whoPutTheTrap);
        }
        Assert.Equal(0, ArcherHero.Stats.actionPoints);
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Fact]
    public void A_concentrated_shot_runs_through_every_enemy_on_its_line_to_the_maps_edge_and_passes_over_heroes()
    {
        ArcherHero.Stats.ability3Level = 4;
        // Nine cells long at this level, but only three lie between the archer and the eastern edge.
        var start = arena.StepsFromEastEdge(3);
        arena.MoveHeroTo(start);
        var first = arena.Enemy(arena.Arena.At(HexDirection.East, 1, start));
        // The hero stands between the two enemies, so the loss of the farther one shows that the
        // shot went on past the hero.
        var hero = arena.Arena.Put(TypeOfCharacterObject.player, arena.Arena.At(HexDirection.East, 2, start));
        var last = arena.Enemy(arena.Arena.At(HexDirection.East, 3, start));
        var behind = arena.Enemy(arena.Arena.At(HexDirection.West, 1, start));
        var health = (first.Stats.healthPoints, hero.Stats.healthPoints, last.Stats.healthPoints, behind.Stats.healthPoints);

        // The line is cut at the map's edge: three points come back, not nine, and the hero's cell
        // counts among them.
        Assert.Equal(3, ArcherHero.Attacks.Archer.GetPointsForUnstoppableShotAttack(first.myPoint).Count);
        Use(2, first.myPoint);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.True(first.Stats.healthPoints < health.Item1);
        Assert.Equal(health.Item2, hero.Stats.healthPoints);
        Assert.True(last.Stats.healthPoints < health.Item3);
        Assert.Equal(health.Item4, behind.Stats.healthPoints);
        Assert.False(ArcherHero.Effects.bowArrowUnsotableEffect.Shown);
    }

    [Fact]
    public void A_concentrated_shot_from_the_maps_edge_with_nothing_ahead_still_closes_the_turn()
    {
        // North-east of the top row there is no cell at all.
        var top = arena.Arena.Centre;
        while (arena.Arena.Map.Grid.Cells.Contains(top.Neighbour(HexDirection.NorthEast))) top = top.Neighbour(HexDirection.NorthEast);
        // The loop above stops on the last cell with no north-eastern neighbour, so the point
        // aimed at below lies off the map.
        arena.MoveHeroTo(top);

        Assert.Empty(ArcherHero.Attacks.Archer.GetPointsForUnstoppableShotAttack(top.Neighbour(HexDirection.NorthEast)));
        // No cell lies on the line, so the closing cannot depend on a struck target to be reached.
        Use(2, top.Neighbour(HexDirection.NorthEast));
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.True(arena.Next.isCharacterTurn);
    }

    [Fact]
    public void The_rain_draws_each_arrow_from_the_whole_area_so_a_cell_may_take_several_and_an_empty_area_none()
    {
        var area = new List<HexPoint> { new(0, 0), new(1, 0), new(2, 0) };
        // The scripted draws serve as indexes into the area: 2, 2, 0 give its third cell twice and
        // then its first.
        var draws = new Draws(2, 2, 0);

        var cells = ArcherAbilities.DrawRainCells(area, 3, draws);

        Assert.Equal([area[2], area[2], area[0]], cells);
        // Each draw spans the full three cells. A range that shrank after a pick would mean
        // drawing without repeats.
        Assert.All(draws.Asked, range => Assert.Equal((0, 3), range));
        // Five arrows over no cells must give an empty list, since there is no index to draw.
        Assert.Empty(ArcherAbilities.DrawRainCells([], 5, draws));
    }

    [Theory]
    [InlineData(0, 1, 7)]
    [InlineData(2, 2, 19)]
    public void The_rain_falls_on_the_aimed_cell_and_every_cell_within_its_radius(int level, int radius, int cells)
    {
        ArcherHero.Stats.ability4Level = level;
        var aimed = arena.Arena.At(HexDirection.East, 3);

        var area = ArcherHero.Attacks.Archer.GetPointsForPiercingArrows(aimed);

        // A full hexagon of radius r holds 1 + 3r(r + 1) cells: 7 for radius 1 and 19 for radius
        // 2. The aimed point is far enough inside the map that none is cut off.
        Assert.Equal(cells, area.Count);
        Assert.Equal(aimed, area[0]);
        Assert.All(area, p => Assert.InRange(p.DistanceTo(aimed), 0, radius));
    }

    [Fact]
    public void A_rain_of_the_first_level_looses_eight_arrows_that_strike_only_inside_its_area()
    {
        var aimed = arena.Arena.At(HexDirection.East, 3);
        // One enemy on the aimed cell and one on each of its six neighbours fill the seven cells
        // of radius 1.
        var inside = new[] { aimed }.Concat(Enumerable.Range(0, 6).Select(d => aimed.Neighbour((HexDirection)d))).Select(p => arena.Enemy(p)).ToList();
        // Five cells out is two from the aimed cell, just past the radius.
        var outside = arena.Enemy(arena.Arena.At(HexDirection.East, 5));

        Use(3, aimed);
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        // The cells are drawn, so nobody can say which enemies are struck; the test asks only that
        // at least one has lost some of the 200 health given by Enemy.
        Assert.Contains(inside, enemy => enemy.Stats.healthPoints < 200);
        Assert.Equal(200, outside.Stats.healthPoints);
        Assert.All(arena.Arena.Map.Effects.EffectsOf(EffectKind.arrowFromSky), arrow => Assert.False(arrow.Shown));
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Fact]
    public void A_rain_aimed_off_the_map_looses_nothing_and_still_ends_the_turn()
    {
        // With the point off the map there is no area to draw from, yet the points are spent and
        // the turn must still pass.
        Use(3, new HexPoint(-40, -40));
        arena.Arena.Game.Run(RangedHeroArena.WholeAbility);

        Assert.Equal(0, ArcherHero.Stats.actionPoints);
        Assert.True(arena.Next.isCharacterTurn);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 15f)]
    [InlineData(2, 30f)]
    public void A_falling_arrow_lands_higher_on_raised_ground(int elevation, float rise)
    {
        var point = arena.Arena.At(HexDirection.East, 2);
        var cell = arena.Arena.Cell(point);
        cell.terrainElevationValue = elevation;

        // Time is not run here: the arrow is already shown and placed when Root.Run returns.
        ArcherHero.Root.Run(ArcherHero.Attacks.Archer.SetArrowFromSkyAnimate(point));

        var arrow = Assert.Single(arena.Arena.Map.Effects.EffectsOf(EffectKind.arrowFromSky), a => a.Shown);
        // Each level of elevation adds 15 to the base of 70, so at elevation 2 the arrow lies 100
        // above the cell's position.
        Assert.Equal(cell.View.WorldPosition + new Vector2(-16f, 70f + rise), arrow.WorldPosition);
        Assert.Equal(cell.myLayerOrder + 20, arrow.Order);
    }

    // The arrow is the rain's until it fades and is put away: were it freed on landing, the next arrow would take it
    // from the pool and fall while this one's fading and hiding still act on it.
    [Fact]
    public void A_fallen_arrow_stands_in_its_cell_until_it_has_faded_and_no_other_arrow_takes_it_meanwhile()
    {
        var archer = ArcherHero.Attacks.Archer;
        var game = arena.Arena.Game;
        var effects = arena.Arena.Map.Effects;
        ArcherHero.Root.Run(archer.SetArrowFromSkyAnimate(arena.Arena.At(HexDirection.East, 2)));
        var first = Assert.Single(effects.EffectsOf(EffectKind.arrowFromSky));

        // At 1.2 s the arrow is down but not yet put away, which is when the second one is
        // started.
        game.Run(1.2f);
        Assert.True(first.Shown);
        ArcherHero.Root.Run(archer.SetArrowFromSkyAnimate(arena.Arena.At(HexDirection.East, 3)));
        // Two effects mean that the second arrow got an object of its own instead of the first
        // one's.
        Assert.Equal(2, effects.EffectsOf(EffectKind.arrowFromSky).Count);

        game.Run(1.8f);
        Assert.False(first.Shown);
        // Hidden after 3 s in all, with its alpha back at 1; an arrow left faded would be
        // invisible when next used.
        Assert.Equal(1f, first.Alpha);
    }

    [Fact]
    public void An_arrow_meant_for_a_point_off_the_map_falls_nowhere()
    {
        ArcherHero.Root.Run(ArcherHero.Attacks.Archer.SetArrowFromSkyAnimate(new HexPoint(-40, -40)));
        // The same 3 s that see a real arrow fall and fade.
        arena.Arena.Game.Run(3f);

        Assert.Empty(arena.Arena.Map.Effects.EffectsOf(EffectKind.arrowFromSky));
    }

    // Level 0: eight arrows 0.2 s apart after the 1.25 s wind-up, the last loosed at 2.65 s and the bow lowered a
    // second later, when the turn passes. Fine steps, so that the waits end close to their time.
    [Fact]
    public void The_rain_ends_a_second_after_its_last_arrow_is_loosed()
    {
        const float step = 0.01f;
        Use(3, arena.Arena.At(HexDirection.East, 3));
        var seconds = 0f;
        // The second condition bounds the loop: if the turn never passed, it would stop near 12 s
        // and fail the range below instead of hanging.
        while (!arena.Next.isCharacterTurn && seconds < RangedHeroArena.WholeAbility)
        {
            arena.Arena.Game.Game.Host.Run(1, step);
            seconds += step;
        }

        // 1.25 s of wind-up, seven gaps of 0.2 s and the last second make 3.65 s; the margin takes
        // up the rounding of waits to whole steps.
        Assert.InRange(seconds, 3.6f, 3.8f);
    }
}
