/*
 * Checks which order an NPC decides on for a given kind, status and distance to its foe; the
 * orders are compared, not carried out. A test typically puts the NPC on the centre cell and a foe
 * some steps east, sets the status fields in question, and asks the arena for the decision of the
 * enemy or allied side. The arena's helpers insist on exactly one order. Random choices come from
 * a scripted source, so the order of the scripted numbers must match the order in which the
 * behaviour draws them. Next clears the patch and renews the script between cases of one test.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject;
using static Hexmarch.Game.Records.CharStats;

namespace Hexmarch.Game.Tests.Npc;

public sealed class NpcBehaviourTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the characters,
    /// terrain or draws of another, and Dispose releases the arena after it.
    /// </summary>
    readonly NpcArena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Steps count from the centre, where Enemy puts its NPC, so East(5) is also the distance
    /// between the two.
    /// </summary>
    HexPoint East(int steps) => arena.At(HexDirection.East, steps);

    /// <summary>
    /// Always uses the centre cell, so a test that wants a second NPC from here calls Next first,
    /// or the two would share the cell.
    /// </summary>
    CharacterObject Enemy(CharClass kind, AttackType attack = AttackType.melee) =>
        arena.Put(TypeOfCharacterObject.enemy, arena.Centre, (int)kind, attack);

    /// <summary>The patch emptied for the next case, with a scripted source afresh.</summary>
    void Next(params int[] draws)
    {
        // Characters from before the clearing must be put again by the caller. The new script also
        // replaces the searches, the behaviours and the record of asked draws, so Random.Asked
        // starts empty for the next case.
        arena.Arena.Clear();
        arena.Script(new Draws(draws));
    }

    [Fact]
    public void Fear_makes_the_living_flee_and_leaves_the_undead_standing()
    {
        // A hero stands on the next cell in each case, so an NPC that ignores its fear has
        // somebody to strike. The two skeleton kinds do just that, even the archer, which is put
        // here with a melee attack. Those that flee differ only in whether they cry out: the
        // vampire and the bandit do, the werewolf and the scorpion do not.
        var cases = new (CharClass Kind, NpcAction Expected)[]
        {
            (CharClass.Skeleton1, NpcAction.Melee),
            (CharClass.SkeletonArcher1, NpcAction.Melee),
            (CharClass.Vampire1, NpcAction.FearMoveWithCry),
            (CharClass.BanditMelee1, NpcAction.FearMoveWithCry),
            (CharClass.Werewolf1, NpcAction.FearMove),
            (CharClass.Scorpion1, NpcAction.FearMove),
        };
        foreach (var (kind, expected) in cases)
        {
            Next();
            var npc = Enemy(kind);
            npc.Status.turnsWithFear = 2;
            arena.Hero(East(1));
            Assert.Equal(expected, arena.Enemy(npc).Action);
        }
    }

    [Fact]
    public void A_blinded_npc_stumbles_about_unless_it_cannot_move_and_then_acts_as_ever()
    {
        // The hero is within reach all along. Blindness therefore wins over an available strike,
        // and taking away the ability to move is what brings the strike back, while turnsBlinded
        // is still 1.
        var npc = Enemy(CharClass.BanditMelee1);
        var hero = arena.Hero(East(1));
        npc.Status.turnsBlinded = 1;
        Assert.Equal(NpcAction.BlindMove, arena.Enemy(npc).Action);
        npc.canMove = false;
        Assert.Equal(new NpcOrder(NpcAction.Melee, hero.myPoint), arena.Enemy(npc));
    }

    [Fact]
    public void A_bandit_archer_climbs_near_high_ground_one_time_in_three_except_on_easy_or_when_already_high_or_looping()
    {
        // The hill lies west and the hero east, so climbing cannot be mistaken for closing in on
        // the target.
        var hill = arena.At(HexDirection.West, 2);

        // Builds the whole scene anew for one decision. It runs as the argument of arena.Enemy,
        // which reads Behaviours only afterwards, so the decision already uses the script set
        // here. The terrain is raised after Next, once the patch has been cleared.
        CharacterObject Archer(int difficulty, params int[] draws)
        {
            Next(draws);
            arena.Arena.Game.Manager.gameDifficulty = difficulty;
            arena.Arena.Cell(hill).terrainElevationValue = 1;
            var archer = Enemy(CharClass.BanditRanged1, AttackType.ranged);
            arena.Hero(East(5));
            return archer;
        }

        // The pick of the one target, then the one-in-three roll.
        Assert.Equal(new NpcOrder(NpcAction.MoveTo, hill), arena.Enemy(Archer(1, 0, 0)));
        // The same scene with 1 as the second draw: the roll fails and the archer shoots at the
        // hero five steps away.
        Assert.Equal(NpcAction.Shot, arena.Enemy(Archer(1, 0, 1)).Action);
        // Difficulty 0 is the easy one, and only the pick of the target is scripted. The next
        // check shows that the climb is not even rolled for, since no draw from 0 to 3 was asked.
        Assert.Equal(NpcAction.Shot, arena.Enemy(Archer(0, 0)).Action);
        Assert.DoesNotContain((0, 3), arena.Random.Asked);

        // Draws 0 and 0 would send an archer up the hill, as in the first case, so the shot here
        // is owed to the loop count alone.
        var looping = Archer(2, 0, 0);
        looping.Status.howTimesLoopedTryingAction = 1;
        Assert.Equal(NpcAction.Shot, arena.Enemy(looping).Action);

        // Again a roll that would succeed, but the archer's own cell is now raised as well, which
        // leaves it nothing to gain from the hill.
        var high = Archer(2, 0, 0);
        arena.Arena.Cell(high.myPoint).terrainElevationValue = 1;
        Assert.Equal(NpcAction.Shot, arena.Enemy(high).Action);
    }

    [Fact]
    public void A_bandit_wizard_casts_at_targets_in_spell_range_walks_to_the_others_and_never_strikes_in_melee()
    {
        // Five steps are too far for the fire wizard, who walks, and yet within reach of the ice
        // wizard below, who casts. On the next cell the fire wizard still casts, where a melee
        // fighter would strike.
        var wizard = Enemy(CharClass.BanditFireWizard1, AttackType.magic);
        var hero = arena.Hero(East(5));
        Assert.Equal(NpcAction.Approach, arena.Enemy(wizard).Action);
        hero.myPoint = East(1);
        Assert.Equal(NpcAction.Fireball, arena.Enemy(wizard).Action);

        Next();
        var ice = Enemy(CharClass.BanditIceWizard1, AttackType.magic);
        arena.Hero(East(5));
        Assert.Equal(NpcAction.IceShard, arena.Enemy(ice).Action);
    }

    [Fact]
    public void A_wicked_man_next_to_a_hero_quakes_exactly_when_his_sword_is_charged_twice()
    {
        var wicked = Enemy(CharClass.Wicked1);
        arena.Hero(East(1));
        // Charge 3 is in the list to show that the quake needs a charge of exactly 2 and not at
        // least 2: past it he goes back to the plain strike.
        foreach (var (charge, expected) in new[] { (0, NpcAction.Melee), (1, NpcAction.Melee), (2, NpcAction.WickedEarthquake), (3, NpcAction.Melee) })
        {
            wicked.Status.wickedSwordCharge = charge;
            Assert.Equal(expected, arena.Enemy(wicked).Action);
        }
    }

    [Fact]
    public void A_werewolf_leaps_at_a_target_four_or_five_steps_away_when_there_is_room_by_it_and_walks_otherwise()
    {
        // Four steps is the nearer end of the leap's range. The order's target is the landing cell
        // and not the hero's own, hence the check for a distance of one.
        var wolf = Enemy(CharClass.Werewolf1);
        var hero = arena.Hero(East(4));
        var leap = arena.Enemy(wolf);
        Assert.Equal(NpcAction.WerewolfJump, leap.Action);
        Assert.Equal(1, HexPoint.Distance(leap.Target, hero.myPoint));

        // Takes the neighbours of the hero no more than four steps from the wolf. With the hero at
        // four steps, that is one cell at three and two at four; the three cells at five stay
        // free, but they are no use as a landing, so the wolf walks.
        foreach (var point in arena.Arena.Map.Grid.Cells.Layout.NeighboursOf(hero.myPoint))
            if (HexPoint.Distance(arena.Centre, point) <= 4) arena.Arena.Cell(point).IsOcupied = true;
        Assert.Equal(NpcAction.Approach, arena.Enemy(wolf).Action);

        // Six steps is past the leap's far end of five, so the wolf walks whatever room there is.
        hero.myPoint = East(6);
        Assert.Equal(NpcAction.Approach, arena.Enemy(wolf).Action);
    }

    [Fact]
    public void Witches_and_casters_raise_by_their_kind_and_a_spellcaster_stops_after_ten_raised()
    {
        var oldWitch = Enemy(CharClass.Witch3, AttackType.magic);
        // Value 1 makes the old witch raise and 0 makes her throw. She needs no target to raise,
        // as no hero is on the patch yet.
        oldWitch.Status.abilityThatWillUse = 1;
        // Two orders come back, in this sequence, so the list is read from Behaviours directly;
        // arena.Enemy would fail on more than one.
        Assert.Equal([NpcAction.RaiseSkeleton, NpcAction.RaiseRandomElemental], arena.Behaviours.DecideEnemy(oldWitch, false).Select(o => o.Action));
        oldWitch.Status.abilityThatWillUse = 0;
        var hero = arena.Hero(East(3));
        Assert.Equal(new NpcOrder(NpcAction.WitchPoisonBall, hero.myPoint), arena.Enemy(oldWitch));

        Next(0);
        var caster = Enemy(CharClass.SkeletonSpellcaster1, AttackType.magic);
        arena.Hero(East(3));
        // The limit is passed at 11 and not at 10: with 10 on the count the caster still raises
        // one more.
        caster.Status.currentMinionsSpawned = 10;
        Assert.Equal(NpcAction.RaiseFireElemental, arena.Enemy(caster).Action);
        caster.Status.currentMinionsSpawned = 11;
        // Forgets what the first decision asked, so that the check below speaks only of the
        // second. Past the limit the caster goes straight to its spray without rolling for a raise
        // from 0 to 4.
        arena.Random.Asked.Clear();
        Assert.Equal(NpcAction.SkeletonFirespray, arena.Enemy(caster).Action);
        Assert.DoesNotContain((0, 4), arena.Random.Asked);
    }

    [Fact]
    public void The_risen_witch_mother_quakes_up_close_rains_skulls_from_afar_and_ends_her_turn_with_nobody_in_sight()
    {
        // Alone on the patch she has no one to aim at and does not wander. With a hero at three
        // steps she quakes, and from four on she throws at his cell, so the change falls between
        // those two distances.
        var mother = Enemy(CharClass.WitchMotherRisen, AttackType.magic);
        Assert.Equal(NpcOrder.EndTurn, arena.Enemy(mother));
        var hero = arena.Hero(East(3));
        Assert.Equal(NpcAction.CircleOfEarthquake, arena.Enemy(mother).Action);
        hero.myPoint = East(4);
        Assert.Equal(new NpcOrder(NpcAction.BloodFireballOfFour, hero.myPoint), arena.Enemy(mother));
    }

    [Fact]
    public void With_nothing_to_strike_an_npc_closes_in_once_a_turn_unless_entrenched_or_looping()
    {
        // The hero at six steps is out of the bandit's reach throughout. Each block changes one
        // condition and puts it back before the next, because a flag left set could end the turn
        // by itself and hide what the following line checks.
        var bandit = Enemy(CharClass.BanditMelee1);
        arena.Hero(East(6));
        Assert.Equal(NpcAction.Approach, arena.Enemy(bandit).Action);
        Assert.Equal(NpcOrder.EndTurn, arena.Enemy(bandit, sameTurn: true));
        bandit.isEntrenched = true;
        Assert.Equal(NpcOrder.EndTurn, arena.Enemy(bandit));
        bandit.isEntrenched = false;
        // Three tries give an order of their own, EndLoopedTurn, distinct from the ordinary end of
        // turn.
        bandit.Status.howTimesLoopedTryingAction = 3;
        Assert.Equal(NpcAction.EndLoopedTurn, arena.Enemy(bandit).Action);
        bandit.Status.howTimesLoopedTryingAction = 0;
        bandit.canMove = false;
        Assert.Equal(NpcOrder.EndTurn, arena.Enemy(bandit));

        // An elemental goes on closing in after its walks; an entrenched scorpion still comes out.
        Next();
        // The same question, asked with sameTurn set, made the bandit end its turn above; the rock
        // elemental walks on.
        var rock = Enemy(CharClass.RockElemental1);
        arena.Hero(East(6));
        Assert.Equal(NpcAction.Approach, arena.Enemy(rock, sameTurn: true).Action);
        var scorpion = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 2), (int)CharClass.Scorpion1);
        scorpion.isEntrenched = true;
        Assert.Equal(NpcAction.Approach, arena.Enemy(scorpion).Action);
    }

    [Fact]
    public void An_allied_farmer_runs_to_a_retreat_point_on_his_first_turn_and_fights_from_the_second()
    {
        // This is the grid's own list and not a copy, so clearing it and adding one point leaves
        // the farmer a single place to run to, and retreat[0] names it below.
        var retreat = arena.Arena.Map.Grid.retreatPoints;
        retreat.Clear();
        retreat.Add(arena.At(HexDirection.West, 4));
        var farmer = arena.Put(TypeOfCharacterObject.allied, arena.Centre, (int)CharClass.Farmer);
        var bandit = arena.Put(TypeOfCharacterObject.enemy, East(1));
        // The bandit is already on the next cell, so running on turn 1 is a choice over striking.
        // On turn 2 the same scene gives the strike, and with the bandit five steps away the
        // allied form of the approach.
        farmer.Status.turnsOnBattle = 1;
        Assert.Equal(new NpcOrder(NpcAction.MoveTo, retreat[0]), arena.Allied(farmer));
        farmer.Status.turnsOnBattle = 2;
        Assert.Equal(new NpcOrder(NpcAction.Melee, bandit.myPoint), arena.Allied(farmer));
        bandit.myPoint = East(5);
        Assert.Equal(NpcAction.AlliedApproach, arena.Allied(farmer).Action);
    }

    [Fact]
    public void A_kind_without_a_behaviour_or_a_walk_with_no_point_to_go_to_ends_the_turn()
    {
        Assert.Equal(NpcOrder.EndTurn, arena.Enemy(Enemy(CharClass.Civilian)));
        Assert.Equal(NpcOrder.EndTurn, arena.Allied(arena.Put(TypeOfCharacterObject.allied, East(3), (int)CharClass.Rogus1)));

        // The farmer has nowhere to retreat to.
        arena.Arena.Map.Grid.retreatPoints.Clear();
        var farmer = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.West, 3), (int)CharClass.Farmer);
        farmer.Status.turnsOnBattle = 1;
        Assert.Equal(NpcOrder.EndTurn, arena.Allied(farmer));

        // The initiated witch would slip away, but there is no free exit.
        Next(0, 0);
        // With the exits emptied, the witch's walk has no destination. The hero three steps away
        // shows that she does not fall back on an attack but gives the turn up.
        arena.Arena.Map.Grid.leavePoints.Clear();
        var witch = Enemy(CharClass.Witch1, AttackType.magic);
        witch.Status.abilityThatWillUse = 1;
        arena.Hero(East(3));
        Assert.Equal(NpcOrder.EndTurn, arena.Enemy(witch));
    }

    [Fact]
    public void Towers_shrines_pits_and_conjurers_act_by_their_kind_or_give_the_turn_up()
    {
        // Steps is the distance to the one foe, chosen at the edges: the shrine reaches 8 but not
        // 9, and the guard tower, on either side, shoots from 2 but not at 1. The watch tower has
        // no such blind spot, yet it needs a ranged attack type. The pit updates its spawner with
        // the hero nine steps off.
        var cases = new (string Case, CharClass Kind, TypeOfCharacterObject Side, AttackType Attack, int Steps, NpcAction Expected)[]
        {
            ("shrine with a hero in reach", CharClass.CorruptedShrine1, TypeOfCharacterObject.enemy, AttackType.magic, 8, NpcAction.ShrineMagic),
            ("shrine with nobody in reach", CharClass.CorruptedShrine1, TypeOfCharacterObject.enemy, AttackType.magic, 9, NpcAction.EndTurn),
            ("guard tower, hero at its foot", CharClass.WestwallGuardTower, TypeOfCharacterObject.enemy, AttackType.ranged, 1, NpcAction.EndTurn),
            ("guard tower, hero in range", CharClass.WestwallGuardTower, TypeOfCharacterObject.enemy, AttackType.ranged, 2, NpcAction.GuardTowerShot),
            ("allied guard tower, bandit in range", CharClass.WestwallGuardTower, TypeOfCharacterObject.allied, AttackType.ranged, 3, NpcAction.GuardTowerShot),
            ("allied guard tower, bandit at its foot", CharClass.WestwallGuardTower, TypeOfCharacterObject.allied, AttackType.ranged, 1, NpcAction.EndTurn),
            ("watch tower shooting", CharClass.BanditTower1, TypeOfCharacterObject.enemy, AttackType.ranged, 1, NpcAction.WatchTowerShot),
            ("watch tower without a bow", CharClass.MarauderTower1, TypeOfCharacterObject.enemy, AttackType.melee, 1, NpcAction.EndTurn),
            ("spawner pit", CharClass.AbominationSpawner, TypeOfCharacterObject.enemy, AttackType.melee, 9, NpcAction.UpdateSpawner),
            ("allied fire elemental", CharClass.FireElemental1, TypeOfCharacterObject.allied, AttackType.magic, 5, NpcAction.Fireball),
            ("allied ice elemental, bandit out of reach", CharClass.IceElemental1, TypeOfCharacterObject.allied, AttackType.magic, 6, NpcAction.AlliedApproach),
            ("allied rock elemental", CharClass.RockElemental1, TypeOfCharacterObject.allied, AttackType.melee, 1, NpcAction.Melee),
            ("allied archer guard", CharClass.WestwallGuardArcher, TypeOfCharacterObject.allied, AttackType.ranged, 8, NpcAction.Shot),
        };
        foreach (var (name, kind, side, attack, steps, expected) in cases)
        {
            Next();
            var npc = arena.Put(side, arena.Centre, (int)kind, attack);
            // The foe must be of the side the NPC fights: a hero against an enemy, a bandit
            // against an ally.
            var foe = side == TypeOfCharacterObject.enemy
                ? arena.Hero(East(steps))
                : arena.Put(TypeOfCharacterObject.enemy, East(steps));
            var order = side == TypeOfCharacterObject.enemy ? arena.Enemy(npc) : arena.Allied(npc);
            // Carries the case name in the message, since one loop runs the whole table and a bare
            // comparison would not tell which row failed.
            Assert.True(expected == order.Action, $"{name}: {order.Action}");
            // These three orders are not aimed at the foe, so only the remaining ones are held to
            // its cell.
            if (expected is not (NpcAction.EndTurn or NpcAction.UpdateSpawner or NpcAction.AlliedApproach))
                Assert.Equal(foe.myPoint, order.Target);
        }
    }

    [Fact]
    public void An_evil_conjurer_strikes_with_the_sword_shoots_with_the_bow_and_raises_after_two_attacks()
    {
        var conjurer = Enemy(CharClass.EvilConjurer1, AttackType.magic);
        var hero = arena.Hero(East(1));
        // True stands for the sword and false for the bow. At three steps the same conjurer walks
        // with the sword but shoots with the bow.
        conjurer.Stats.isSwordOrBow = true;
        Assert.Equal(new NpcOrder(NpcAction.ConjurerMelee, hero.myPoint), arena.Enemy(conjurer));
        // The sword reaches no further than the next cell.
        hero.myPoint = East(3);
        Assert.Equal(NpcAction.Approach, arena.Enemy(conjurer).Action);
        conjurer.Stats.isSwordOrBow = false;
        Assert.Equal(new NpcOrder(NpcAction.ConjurerShot, hero.myPoint), arena.Enemy(conjurer));

        Next(0);
        conjurer = Enemy(CharClass.EvilConjurer1, AttackType.magic);
        conjurer.Stats.isSwordOrBow = false;
        // Two attacks on the counter make a raise possible, and the scripted 0 lets it happen.
        // With 11 minions on the count the raise is off and its roll, from 0 to 2, is not made, so
        // the bow is used instead.
        conjurer.Status.currentCounterTempVar = 2;
        arena.Hero(East(3));
        Assert.Equal(NpcAction.RaiseRandomElemental, arena.Enemy(conjurer).Action);
        conjurer.Status.currentMinionsSpawned = 11;
        arena.Random.Asked.Clear();
        Assert.Equal(NpcAction.ConjurerShot, arena.Enemy(conjurer).Action);
        Assert.DoesNotContain((0, 2), arena.Random.Asked);
    }

    [Fact]
    public void The_witch_mother_flashes_to_a_far_hero_one_time_in_three_and_otherwise_casts_by_the_distance()
    {
        // The one-in-three roll comes first, then the pick of the one target.
        var mother = Enemy(CharClass.WitchMother, AttackType.magic);
        var hero = arena.Hero(East(3));
        var flash = arena.Enemy(mother);
        Assert.Equal(NpcAction.FlashTeleport, flash.Action);
        // The flash lands near the hero and not on him: one or two cells away.
        Assert.InRange(HexPoint.Distance(flash.Target, hero.myPoint), 1, 2);
        Assert.Equal((0, 3), arena.Random.Asked[0]);

        // A first draw of 1 misses the flash, so at the same three steps she throws her fireball
        // at the hero's cell.
        Next(1);
        mother = Enemy(CharClass.WitchMother, AttackType.magic);
        hero = arena.Hero(East(3));
        Assert.Equal(new NpcOrder(NpcAction.BloodFireballOfThree, hero.myPoint), arena.Enemy(mother));

        // Up close the roll does not matter: she shakes the ground.
        Next();
        mother = Enemy(CharClass.WitchMother, AttackType.magic);
        arena.Hero(East(2));
        Assert.Equal(NpcAction.CircleOfEarthquake, arena.Enemy(mother).Action);

        // A hero with no free cell around to land on: the flash finds nowhere and the turn is given up.
        Next();
        mother = Enemy(CharClass.WitchMother, AttackType.magic);
        hero = arena.Hero(East(3));
        // Fills the 18 cells within two steps of the hero, 6 in the inner ring and 12 in the
        // outer, which are all the places the flash could land. She stands three steps away,
        // outside them.
        foreach (var point in arena.Arena.Map.Grid.Cells.Reach.PointsInRange(hero.myPoint, 2))
            if (point != hero.myPoint) arena.Arena.Cell(point).IsOcupied = true;
        Assert.Equal(NpcOrder.EndTurn, arena.Enemy(mother));
    }
}
