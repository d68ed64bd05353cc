/*
 * Plays the poison ball, the skeleton raise, the spear throw and the quake on a battle map, and
 * checks what each costs, whom it hurts and who holds the turn afterwards. The constructor seats
 * two waiting figures, Caster puts the acting one at the head of the order with points, stamina
 * and the turn, and a special is then started through the caster's Attacks. Costs are taken as the
 * special starts, but strikes, effects and the handover come only as arena.Game.Run moves time on.
 * A check therefore belongs before or after a Run according to which of the two it looks at.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Adventure;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Witch;

/// <summary>
/// A witch, a wicked woman or a wicked man holding the turn on the open patch of a battle map. A hero waits next in
/// the order and an enemy after it, so a turn handed over twice would land on the enemy.
/// </summary>
public sealed class WitchSpecialTests : IDisposable
{
    // Every special is over, with its last half second, well within this.
    const float WholeSpecial = 5f;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the arena, its order and its
    /// figures are not carried from one case to the next.
    /// </summary>
    readonly Arena arena = new();
    readonly CharacterObject next;
    readonly CharacterObject afterNext;

    /// <summary>
    /// Both figures stand five and six steps west, clear of the specials aimed east and outside the
    /// two steps in which a skeleton can rise.
    /// </summary>
    public WitchSpecialTests()
    {
        arena.Map.Battle.isBattleMode = true;
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        afterNext = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 6));
    }

    public void Dispose() => arena.Dispose();

    CharacterObject Caster(CharClass kind, TypeOfCharacterObject side = TypeOfCharacterObject.enemy, HexPoint? at = null)
    {
        var caster = arena.Put(side, at ?? arena.Centre, kind);
        // Taking the caster out and putting it back at index 0 makes it first, whatever place Put
        // gave it, and leaves the two waiting figures in their own sequence behind it.
        arena.Map.Turns.charactersInBattle.Remove(caster);
        arena.Map.Turns.charactersInBattle.Insert(0, caster);
        caster.Stats.SetActionPoints(4);
        caster.Stats.currentStamina = 20;
        // The turn is given by setting the flags directly, so a test can hand it out again the
        // same way after a special has passed it on.
        caster.isCharacterTurn = caster.canMove = true;
        return caster;
    }

    /// <summary>
    /// Names other than the three listed, "quake" among them, give Wicked1. Use sends those same
    /// names to the quake, so a new special needs a case in both switches.
    /// </summary>
    static CharClass KindOf(string special) => special switch
    {
        "poison" or "raise" => CharClass.Witch2,
        "spear" => CharClass.WickedFem1,
        _ => CharClass.Wicked1,
    };

    /// <summary>
    /// Only starts the special and returns; the caller runs the time. The raise takes no point,
    /// since it picks its own cell, so the point given is ignored for it.
    /// </summary>
    static void Use(CharacterObject caster, string special, HexPoint point)
    {
        var attacks = caster.Attacks;
        switch (special)
        {
            case "poison": attacks.WitchPoisonBallAttackAt(point); break;
            case "raise": attacks.RaiseSkeletonMeleeOrArcher(); break;
            case "spear": attacks.RangedSpearThrowLocation(point); break;
            default: attacks.AttackEarthquakeWickedAttackLocation(point); break;
        }
    }

    /// <summary>Every cell within two steps of the point is taken, but for those given.</summary>
    void Crowd(HexPoint around, params HexPoint[] free)
    {
        // The mark is written both ways: a cell listed as free has its mark cleared even if a
        // character stands there. With no free cells given, the whole range is marked.
        foreach (var point in arena.Map.Grid.Cells.Reach.PointsInRange(around, Raising.RaiseRange))
            arena.Cell(point).IsOcupied = !free.Contains(point);
    }

    // Who pays.

    [Theory]
    [InlineData("poison", TypeOfCharacterObject.player, true)]
    [InlineData("poison", TypeOfCharacterObject.playerTempControl, true)]
    [InlineData("poison", TypeOfCharacterObject.enemy, false)]
    [InlineData("raise", TypeOfCharacterObject.player, true)]
    [InlineData("raise", TypeOfCharacterObject.playerTempControl, false)]
    [InlineData("raise", TypeOfCharacterObject.enemy, false)]
    [InlineData("spear", TypeOfCharacterObject.playerTempControl, true)]
    [InlineData("spear", TypeOfCharacterObject.enemy, false)]
    [InlineData("quake", TypeOfCharacterObject.player, false)]
    [InlineData("quake", TypeOfCharacterObject.enemy, false)]
    public void A_special_takes_every_action_point_and_its_stamina_only_from_those_who_pay_for_it(string special, TypeOfCharacterObject side, bool pays)
    {
        var caster = Caster(KindOf(special), side);
        // Slots count from zero, so 1 is the second slot, and its cost and cooldown are the
        // ability2 values set below.
        caster.abilityUsed = 1;
        caster.Stats.ability2EnergyCost = 4;
        caster.Stats.ability2Cooldown = 3;
        var stamina = caster.Stats.currentStamina;
        var experience = caster.Stats.experienceGained;

        // No time is run after this call, so the checks below hold only if everything is paid as
        // the special starts, not at its closing.
        Use(caster, special, arena.At(HexDirection.East, 1));

        Assert.Equal(0, caster.Stats.actionPoints);
        Assert.False(caster.canMove);
        // Stamina spent comes back as experience one for one: a payer goes from 20 to 16 and gains
        // 4, while the others stay at 20 and gain nothing.
        Assert.Equal(stamina - (pays ? 4 : 0), caster.Stats.currentStamina);
        Assert.Equal(experience + (pays ? 4 : 0), caster.Stats.experienceGained);
        // Only the raise starts the cooldown of the slot it was used from.
        Assert.Equal(special == "raise" ? 3 : 0, caster.Status.ability2Cooldown);
        // The slot used is noted as the latest entry for payers and non-payers alike.
        Assert.Equal(1, caster.Status.consecutiveAbilities[^1]);
    }

    [Theory]
    [InlineData("poison", "empty")]
    [InlineData("spear", "empty")]
    [InlineData("quake", "empty")]
    [InlineData("poison", "off the map")]
    [InlineData("spear", "off the map")]
    [InlineData("quake", "off the map")]
    public void A_special_aimed_at_nobody_still_plays_out_and_passes_the_turn_once(string special, string cell)
    {
        var caster = Caster(KindOf(special));
        var point = cell == "empty" ? arena.At(HexDirection.East, 2) : new HexPoint(-40, -40);
        // A throw at a point far off the map flies long.
        var flight = ProjectileFlight.SecondsFor(Distances.RealDistanceFromPoints(caster.myPoint, point), WitchSpecials.BallSecondsPerStep);

        Use(caster, special, point);
        // The flight is reckoned at the ball's pace for the spear and the quake too. Running
        // longer than needed does not move the order on, because the hero who receives the turn
        // waits for the player.
        arena.Game.Run(WholeSpecial + flight);

        Assert.False(caster.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    // The poison ball.

    [Fact]
    public void The_poison_ball_strikes_its_target_as_it_is_about_to_arrive()
    {
        var witch = Caster(CharClass.Witch1);
        // A hit chance this high, against the hero's dodge of -1000 below, takes luck out of the
        // throw, so a missing wound means a broken strike.
        witch.Stats.hitChance = 300;
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 3));
        hero.Stats.dodgeChance = -1000;
        // The hero's root is laid on its cell by hand, because the ball's place is measured
        // against the root's X further down.
        hero.Root.WorldPosition = arena.Cell(hero.myPoint).View.WorldPosition;
        var health = hero.Stats.healthPoints;
        var ball = witch.Effects.witchPoisonProjectile;

        witch.Attacks.WitchPoisonBallAttackAt(hero.myPoint);
        Assert.Equal(0, witch.Stats.actionPoints);
        // The casting takes 0.3 + 0.5 + 0.2 + 0.75 s; the ball flies (3 + 1) x 0.075 s and strikes after (3 + 1) x 0.06 s.
        var frames = 0;
        while (hero.Stats.healthPoints == health && frames++ < 40) arena.Game.Run(SceneFixture.Tick);
        Assert.True(hero.Stats.healthPoints < health);
        // The strike comes 0.24 s into a flight of 0.30 s, with about a fifth of the time left, so
        // the ball must still be in view when the wound is first seen.
        Assert.True(ball.Shown);
        // Most of the way there, but not yet in.
        Assert.InRange(ball.WorldPosition.X, hero.Root.WorldPosition.X * 0.6f, hero.Root.WorldPosition.X - 1f);
        arena.Game.Run(WholeSpecial);

        Assert.False(ball.Shown);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    [Theory]
    [InlineData("poison")]
    [InlineData("raise")]
    public void The_old_witchs_hands_glow_while_she_gathers_her_power_and_go_dark_after(string special)
    {
        var witch = Caster(CharClass.Witch3);
        // The hero gives the poison ball someone to strike; the raise only needs a free cell
        // elsewhere.
        arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 2));
        var glows = new[] { witch.Effects.WitchPrepareHandEffect1, witch.Effects.WitchPrepareHandEffect2 };

        Use(witch, special, arena.At(HexDirection.East, 2));
        // The poison ball lights them after 0.3 s, the raise at once; both are still gathering a second in.
        arena.Game.Run(1f);
        Assert.All(glows, glow => Assert.True(glow.Shown));
        arena.Game.Run(WholeSpecial);

        Assert.All(glows, glow => Assert.False(glow.Shown));
    }

    // The raising of skeletons.

    [Theory]
    [InlineData(CharClass.Witch1, 0)]
    [InlineData(CharClass.Witch2, 1)]
    [InlineData(CharClass.Witch3, 2)]
    public void A_raised_skeleton_joins_the_witchs_side_at_the_end_of_the_order_of_her_level(CharClass kind, int level)
    {
        var witch = Caster(kind);
        var order = arena.Map.Turns.charactersInBattle;
        // Counted after the witch has joined, so exactly one more at the end means one skeleton
        // and no second raise.
        var before = order.Count;

        witch.Attacks.RaiseSkeletonMeleeOrArcher();
        arena.Game.Run(WholeSpecial);

        Assert.Equal(before + 1, order.Count);
        var skeleton = order[^1];
        // Either kind may rise, so both are accepted. The sum relies on the three levels of each
        // kind following one another in CharClass: a Witch3 gives Skeleton1 + 2 or SkeletonArcher1
        // + 2.
        Assert.Contains(skeleton.Stats.currentClass, new[] { (int)CharClass.Skeleton1 + level, (int)CharClass.SkeletonArcher1 + level });
        Assert.Equal(TypeOfCharacterObject.enemy, skeleton.typeOfCharacterControl);
        Assert.True(skeleton.Status.wasConjured);
        // The lower bound of 1 rules out the witch's own cell.
        Assert.InRange(Distances.RealDistanceFromPoints(witch.myPoint, skeleton.myPoint), 1, Raising.RaiseRange);
        Assert.Equal(1, witch.Status.currentMinionsSpawned);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    [Fact]
    public void A_raise_point_is_a_free_cell_within_two_steps_never_one_a_character_stands_on()
    {
        var witch = Caster(CharClass.Witch1);
        var free = arena.At(HexDirection.East, 1);
        // This cell is not marked taken, but a character stands on it all the same.
        var trodden = arena.At(HexDirection.SouthWest, 1);
        arena.Put(TypeOfCharacterObject.player, trodden);
        // Crowd must come after Put, so that it clears any mark that placing the hero left on the
        // trodden cell.
        Crowd(witch.myPoint, free, trodden);
        // The witch's own cell is unmarked as well, so only the check for a character standing
        // there can rule it out.
        arena.Cell(witch.myPoint).IsOcupied = false;

        // Three cells are now unmarked and two of them hold characters. Picking ten times gives a
        // wrong choice among the three more chances to show.
        for (var pick = 0; pick < 10; pick++) Assert.Equal(free, witch.Abilities.Raising.PickRaisePoint());
        arena.Cell(free).IsOcupied = true;
        Assert.Null(witch.Abilities.Raising.PickRaisePoint());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_old_witch_raising_a_skeleton_and_an_elemental_gives_her_turn_up_once_after_whichever_raise_started(bool oneCellFree)
    {
        var witch = Caster(CharClass.Witch3);
        var free = arena.At(HexDirection.East, 1);
        if (oneCellFree) Crowd(witch.myPoint, free);
        else Crowd(witch.myPoint);
        var stamina = witch.Stats.currentStamina;
        var order = arena.Map.Turns.charactersInBattle.Count;

        // The skeleton takes the one free cell, if there is one; the elemental after it finds none.
        witch.Attacks.RaiseSkeletonMeleeOrArcher();
        var raising = witch.Abilities.Raising;
        // Null in both cases and before any time has run: the skeleton's raise claims its cell as
        // soon as it starts.
        Assert.Null(raising.PickRaisePoint());
        // Called by hand in place of an elemental raise that found no cell. If it passed the turn
        // while the skeleton's raise was still to close, that closing would pass it again, from
        // the hero to the enemy.
        raising.GiveUp();

        arena.Game.Run(0.25f);
        // With a raise under way the turn waits for its closing; with none it is given up at once.
        Assert.Equal(oneCellFree, witch.isCharacterTurn);
        Assert.Equal(!oneCellFree, next.isCharacterTurn);
        arena.Game.Run(WholeSpecial);

        Assert.Equal(order + (oneCellFree ? 1 : 0), arena.Map.Turns.charactersInBattle.Count);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
        // An enemy pays no stamina for a raise, so the amount stays the same whether or not a
        // skeleton rose.
        Assert.Equal(stamina, witch.Stats.currentStamina);
    }

    [Theory]
    [InlineData(0, SortingLayer.TerrainLevel, 2, 0f)]
    [InlineData(1, SortingLayer.UpTerrainLevel, 3, 20f)]
    [InlineData(2, SortingLayer.UpTerrainLevel, 13, 35f)]
    public void A_raise_glow_is_drawn_with_the_figures_of_its_cell_and_lifted_with_its_ground(int elevation, SortingLayer layer, int order, float lift)
    {
        var witch = Caster(CharClass.Witch1);
        var point = arena.At(HexDirection.East, 2);
        var cell = arena.Cell(point);
        cell.terrainElevationValue = elevation;
        // A base of 100 makes the added order easy to read: 102, 103 and 113 for elevations 0, 1
        // and 2.
        cell.myLayerOrder = 100;

        // The result is null for a point off the map, as the last check shows; this point is on
        // it, hence the null-forgiving mark.
        var glow = witch.Abilities.Raising.PlaceRaiseEffect(point, EffectKind.necromancerSummonEffect)!;

        Assert.True(glow.Shown);
        Assert.Equal((layer, 100 + order), (glow.Layer, glow.Order));
        Assert.Equal((layer, 100 + order), (glow.Children[0].Layer, glow.Children[0].Order));
        // The second child does not follow the cell's elevation: it has the same layer and order
        // in all three cases.
        Assert.Equal((SortingLayer.UpTerrainLevel, 120), (glow.Children[1].Layer, glow.Children[1].Order));
        Assert.Equal(lift, glow.WorldPosition.Y - cell.View.WorldPosition.Y, 0.01f);
        Assert.Null(witch.Abilities.Raising.PlaceRaiseEffect(new HexPoint(-40, -40), EffectKind.necromancerSummonEffect));
    }

    // The spear.

    [Fact]
    public void After_every_throw_the_wicked_woman_holds_a_new_javelin_of_a_power_drawn_afresh_and_shown()
    {
        var thrower = Caster(CharClass.WickedFem2);
        var powers = new HashSet<int>();

        for (var throws = 0; throws < 16; throws++)
        {
            // Each throw spends all the points and gives the turn away, so both are restored
            // before the next.
            thrower.Stats.SetActionPoints(4);
            thrower.isCharacterTurn = true;
            thrower.Attacks.RangedSpearThrowLocation(arena.At(HexDirection.East, 2));
            arena.Game.Run(WholeSpecial);

            // Read only after the run, when the new javelin is in hand; the power also serves as
            // the index of its sprite.
            var power = thrower.Status.wickedJavelinPower;
            powers.Add(power);
            Assert.True(thrower.Parts.weapon.Shown);
            Assert.Same(arena.Map.Figures.javelinsSprites[power], thrower.Parts.weapon.Frame);
        }

        // Set equality asks for all four powers and no other value, in whatever order they were
        // drawn.
        Assert.Equal(new HashSet<int> { 0, 1, 2, 3 }, powers);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_javelin_that_kills_leaves_the_corpse_without_bleeding_stun_or_poison(int power)
    {
        var thrower = Caster(CharClass.WickedFem1);
        thrower.Status.wickedJavelinPower = power;
        // An ally, who falls at once where a hero would first be left near death.
        var victim = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.East, 2));
        victim.Stats.healthPoints = 1;
        // The hit is dealt directly, with no throw or flight to run, and with one health point
        // left the smallest wound kills.
        victim.Hits.GetHitBy(thrower);
        // Checked first, because a hit that did nothing would leave the three states below unset
        // just as well.
        Assert.True(victim.Stats.healthPoints <= 0);
        Assert.Equal((false, 0, 0), (victim.Status.isBleeding, victim.Status.turnsStunned, victim.Status.turnsPoisoned));
    }

    [Fact]
    public void A_javelin_at_a_foe_flies_flat_and_one_at_empty_ground_arcs_high()
    {
        var thrower = Caster(CharClass.WickedFem1);
        thrower.Stats.hitChance = 300;
        var foe = arena.At(HexDirection.East, 3);
        var hero = arena.Put(TypeOfCharacterObject.player, foe);
        hero.Stats.dodgeChance = hero.Stats.blockProjectileChance = -1000;
        hero.Root.WorldPosition = arena.Cell(foe).View.WorldPosition;
        var javelin = thrower.Parts.weapon;

        // Throws at the point, reads the javelin's height above the target cell's own ground in
        // mid-flight, then plays the throw out so that the next one starts with the weapon back in
        // hand.
        float HeightHalfway(HexPoint point)
        {
            thrower.Stats.SetActionPoints(4);
            thrower.isCharacterTurn = true;
            thrower.Attacks.RangedSpearThrowLocation(point);
            // The wind-up of 0.5 + 0.1 s, then a frame into the flight of (3 + 1) x 0.05 s.
            arena.Game.Run(0.75f);
            var height = javelin.WorldPosition.Y - arena.Cell(point).View.WorldPosition.Y;
            arena.Game.Run(WholeSpecial);
            return height;
        }

        var flat = HeightHalfway(foe);
        // Three steps east of the cell to the north-east, one row off the hero, so this throw
        // finds nobody to strike.
        var empty = arena.At(HexDirection.East, 3, arena.At(HexDirection.NorthEast));
        var high = HeightHalfway(empty);

        // The margin of ten keeps a slight difference in height from passing as an arc.
        Assert.True(high > flat + 10f, $"flat {flat}, high {high}");
    }

    // The quake.

    [Fact]
    public void A_quake_strikes_each_one_on_its_line_for_itself_and_spends_the_swords_charge()
    {
        var wicked = Caster(CharClass.Wicked2);
        wicked.Stats.hitChance = 300;
        wicked.Status.wickedSwordCharge = 2;
        var first = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 1));
        // The first hero can neither dodge nor block and the second, three steps out, is sure to
        // dodge. One hurt and one whole shows that each gets a roll of its own.
        first.Stats.dodgeChance = first.Stats.blockMeleeChance = -1000;
        var second = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 3));
        second.Stats.dodgeChance = 100000;
        // Keeps its ordinary dodge against a hit chance of 300, so its unchanged health speaks for
        // the line ending before the fourth step.
        var beyond = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 4));
        var health = (first: first.Stats.healthPoints, second: second.Stats.healthPoints, beyond: beyond.Stats.healthPoints);

        // Aimed at the neighbouring cell only; the point gives the direction, and the line runs on
        // past it.
        wicked.Attacks.AttackEarthquakeWickedAttackLocation(first.myPoint);
        arena.Game.Run(WholeSpecial);

        Assert.True(first.Stats.healthPoints < health.first);
        Assert.Equal(health.second, second.Stats.healthPoints);
        Assert.Equal(health.beyond, beyond.Stats.healthPoints);
        Assert.Equal(0, wicked.Status.wickedSwordCharge);
        Assert.Same(arena.Map.Figures.bersekerLongSwordSprites[0], wicked.Parts.weapon.Frame);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    [Fact]
    public void A_quake_toward_the_maps_edge_from_beside_it_shakes_nothing_but_still_spends_the_charge()
    {
        // The loop below walks to the last cell of the row, whatever the map's width, so the next
        // step east is off the map.
        var edge = arena.Centre;
        while (arena.Map.Grid.Cells.Contains(edge.Neighbour(HexDirection.East))) edge = edge.Neighbour(HexDirection.East);
        var wicked = Caster(CharClass.Wicked3, at: edge);
        wicked.Status.wickedSwordCharge = 2;
        // With its first step already off the map the line is empty, and the quake must still
        // reach its closing, where it spends the charge and passes the turn.
        Assert.Empty(wicked.Abilities.Lines.GetPointsForEarthquakeAttack(edge.Neighbour(HexDirection.East)));

        wicked.Attacks.AttackEarthquakeWickedAttackLocation(edge.Neighbour(HexDirection.East));
        arena.Game.Run(WholeSpecial);

        Assert.Equal(0, wicked.Status.wickedSwordCharge);
        Assert.True(next.isCharacterTurn);
    }
}
