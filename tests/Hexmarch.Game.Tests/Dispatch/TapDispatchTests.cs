/*
 * A tap on a map cell can mean many things, and these tests pin down which meaning the dispatch
 * picks: selecting a hero, a refused service, a finished job, a knock on a door, an ability or a
 * walk. Most of them stage a hero and a target cell, call DoPlayerActions, and read the selection,
 * log, banner or balloons afterwards. Others ask the deciding methods, StarterOnTap and MayWalkTo,
 * without carrying the action out. AbilityBook is checked directly too, because its entries say
 * how a slot is aimed and started.
 */
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Map;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;
using static Hexmarch.Game.Records.CharStats;

namespace Hexmarch.Game.Tests.Dispatch;

public sealed class TapDispatchTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// The hero gets the turn and the right to move but is not selected, so a test that taps for
    /// him must set selectedChar itself.
    /// </summary>
    CharacterObject Hero(HexPoint point)
    {
        var hero = arena.Put(TypeOfCharacterObject.player, point);
        hero.isCharacterTurn = hero.canMove = true;
        return hero;
    }

    [Fact]
    public void Outside_battle_a_tap_on_a_hero_selects_it_and_in_battle_it_does_not()
    {
        var first = Hero(arena.Centre);
        var second = Hero(arena.At(HexDirection.East, 2));
        arena.Map.Battle.selectedChar = first;
        // The marker is shown by hand so that the last assertion can see it go out when the
        // selection moves on.
        first.Parts.charSelection.Show();

        // The battle tap comes first: being refused, it leaves the first hero selected, and the
        // same tap can then be tried in peace from the same starting point.
        arena.Map.Battle.isBattleMode = true;
        arena.Map.Dispatch.DoPlayerActions(second.myPoint);
        Assert.Same(first, arena.Map.Battle.selectedChar);

        arena.Map.Battle.isBattleMode = false;
        arena.Map.Dispatch.DoPlayerActions(second.myPoint);
        Assert.Same(second, arena.Map.Battle.selectedChar);
        Assert.True(second.Parts.charSelection.Shown);
        Assert.False(first.Parts.charSelection.Shown);
    }

    [Fact]
    public void Shrines_traders_and_taverns_refuse_service_during_a_battle()
    {
        arena.Map.Battle.isBattleMode = true;
        arena.Map.Battle.selectedChar = Hero(arena.Centre);
        var log = arena.Game.Manager.Console.Gameplay;
        foreach (var type in new[] { WalkableCell.TileType.Shrine, WalkableCell.TileType.Trader, WalkableCell.TileType.Tavern })
        {
            var cell = arena.Cell(arena.At(HexDirection.East, 2));
            cell.typeOfTile = type;
            // The log is read again in each round, so every one of the three types has to write
            // something of its own; a line left by the round before would not pass.
            var before = log.Text;

            arena.Map.Dispatch.DoPlayerActions(cell.myPoint);

            Assert.NotEqual(before, log.Text);
        }
    }

    [Fact]
    public void A_rare_herb_or_a_ruin_of_the_job_completes_it_from_any_distance_in_battle_too()
    {
        arena.Map.Battle.isBattleMode = true;
        arena.Map.Battle.selectedChar = Hero(arena.Centre);
        var banner = arena.Game.Manager.Banner;
        foreach (var type in new[] { WalkableCell.TileType.Rareherb, WalkableCell.TileType.OldRuinOfBooks })
        {
            // Hiding the banner first keeps the panel raised for the herb from passing as the one
            // for the ruin.
            banner.Hide();
            var cell = arena.Cell(arena.At(HexDirection.West, 5));
            cell.typeOfTile = type;
            cell.isQuestTile = true;

            arena.Map.Dispatch.DoPlayerActions(cell.myPoint);
            arena.Game.Run(0.5f);

            Assert.True(banner.VictoryPanel.Shown);
        }
    }

    [Theory]
    [InlineData(0, "houseDialog")]
    [InlineData(3, "houseDialogTradeDone")]
    [InlineData(4, "houseDialogProstituteDone")]
    public void A_house_knocked_on_outside_battle_answers_through_its_door_and_in_battle_nobody_knocks(int house, string key)
    {
        arena.Map.Battle.selectedChar = Hero(arena.Centre);
        var cell = arena.Cell(arena.At(HexDirection.East, 3));
        cell.typeOfTile = WalkableCell.TileType.House;
        cell.currentNumberOfObject = house;
        // The collection is fetched once, before either tap, and the balloon shown later is
        // expected to turn up in this same one.
        var balloons = arena.Map.Effects.EffectsOf(Battle.EffectKind.Speechs);

        arena.Map.Battle.isBattleMode = true;
        arena.Map.Dispatch.DoPlayerActions(cell.myPoint);
        Assert.DoesNotContain(balloons, b => b.Shown);

        arena.Map.Battle.isBattleMode = false;
        arena.Map.Dispatch.DoPlayerActions(cell.myPoint);
        var balloon = (Battle.EffectShot)Assert.Single(balloons, b => b.Shown);
        // A text value holds several lines parted by semicolons, and the house may answer with any
        // of them, so the test asks for membership rather than for one line.
        Assert.Contains(balloon.Text!.Text, arena.Game.Manager.Texts.GetLocalizedValue(key).Split(';'));
        Assert.True(balloon.WorldPosition.Y > cell.View.WorldPosition.Y);
    }

    /// <summary>
    /// The flag is the sword argument of the lookup. For the conjurer it changes the aim of the
    /// basic attack from Shot to Range while the attack kind needed stays magic.
    /// </summary>
    [Theory]
    [InlineData(CharClass.Conjurer, true, AttackType.magic, AimShape.Range)]
    [InlineData(CharClass.Conjurer, false, AttackType.magic, AimShape.Shot)]
    [InlineData(CharClass.Warrior, true, AttackType.melee, AimShape.Range)]
    [InlineData(CharClass.Archer, true, AttackType.ranged, AimShape.Shot)]
    public void A_basic_attack_is_aimed_and_started_as_the_class_and_its_weapon_say(CharClass kind, bool sword, AttackType needs, AimShape aim)
    {
        var entry = AbilityBook.For((int)kind, 0, sword);
        Assert.Equal(needs, entry.StarterNeeds);
        Assert.Equal(aim, entry.Aim);
        Assert.NotNull(entry.Starter);
    }

    /// <summary>
    /// After the class come slot, attack kind, mounted, canMove, turn, marked and the expected
    /// answer. The first Warrior row starts; the three after it each take away one condition, in
    /// order the mark, the right to move and the turn. The Archer row fails on its attack kind
    /// alone.
    /// </summary>
    [Theory]
    // A marked cell, a hero free to act in its turn, the attack kind the slot asks for: the ability starts.
    [InlineData(CharClass.Warrior, 0, AttackType.melee, false, true, true, true, true)]
    [InlineData(CharClass.Warrior, 0, AttackType.melee, false, true, true, false, false)]
    [InlineData(CharClass.Warrior, 0, AttackType.melee, false, false, true, true, false)]
    [InlineData(CharClass.Warrior, 0, AttackType.melee, false, true, false, true, false)]
    [InlineData(CharClass.Archer, 0, AttackType.melee, false, true, true, true, false)]
    [InlineData(CharClass.Conjurer, 0, AttackType.magic, false, true, true, true, true)]
    // The scorpio's shots need the war engineer on it; his barricade takes any attack kind.
    [InlineData(CharClass.WarEngineer, 0, AttackType.ranged, false, true, true, true, false)]
    [InlineData(CharClass.WarEngineer, 0, AttackType.ranged, true, true, true, true, true)]
    [InlineData(CharClass.WarEngineer, 3, AttackType.ranged, false, true, true, true, false)]
    [InlineData(CharClass.WarEngineer, 2, AttackType.melee, false, true, true, true, true)]
    // A self-cast started when it was chosen; a tap starts nothing more.
    [InlineData(CharClass.Warrior, 1, AttackType.melee, false, true, true, true, false)]
    [InlineData(CharClass.HalfVampire, 2, AttackType.melee, false, true, true, true, false)]
    public void A_tap_starts_the_chosen_ability_only_on_a_marked_cell_of_a_hero_free_to_act_with_the_attack_it_needs(
        CharClass kind, int slot, AttackType attack, bool mounted, bool canMove, bool turn, bool marked, bool starts)
    {
        // The character is put down directly rather than through Hero, because canMove and the
        // turn are inputs here.
        var hero = arena.Put(TypeOfCharacterObject.player, arena.Centre, kind);
        hero.Stats.attackType = attack;
        hero.Status.hasMountedScorpio = mounted;
        hero.canMove = canMove;
        hero.isCharacterTurn = turn;
        var target = arena.At(HexDirection.East);
        // This list holds the marked cells, and adding the point to it is all the marking the
        // lookup needs.
        if (marked) arena.Map.Queries.pointsOfPossibleMove.Add(target);

        // StarterOnTap only hands back what would be started, with null for nothing; the test
        // never runs it, so no blow changes the hero's state.
        Assert.Equal(starts, arena.Map.Dispatch.StarterOnTap(hero, slot, target) is not null);
    }

    [Fact]
    public void A_tap_on_a_marked_foe_starts_the_blow_once_though_the_release_reaches_the_dispatch_twice()
    {
        arena.Map.Battle.isBattleMode = true;
        var hero = Hero(arena.Centre);
        hero.Stats.attackType = AttackType.melee;
        arena.Map.Battle.selectedChar = hero;
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East), CharClass.BanditMelee1);
        arena.Map.Queries.pointsOfPossibleMove.Add(foe.myPoint);
        arena.Game.Manager.currentAbilitySelected = 0;
        hero.abilityUsed = 0;

        arena.Map.Dispatch.DoPlayerActions(foe.myPoint);
        // The first tap has already taken canMove away, and that must turn this one down. A second
        // blow would leave two entries in consecutiveAbilities, where the assertion allows just
        // the one for slot 0.
        arena.Map.Dispatch.DoPlayerActions(foe.myPoint);

        Assert.False(hero.canMove);
        Assert.Equal([0], hero.Status.consecutiveAbilities);
        Assert.Equal(0, hero.Stats.actionPoints);
    }

    [Fact]
    public void A_walk_is_never_onto_the_heros_own_cell_into_a_foe_beside_him_or_while_he_rides_his_scorpio()
    {
        var hero = Hero(arena.Centre);
        var dispatch = arena.Map.Dispatch;
        var foeBeside = arena.At(HexDirection.East);
        var foeFurther = arena.At(HexDirection.West, 2);
        // One foe stands a single cell away and the other two, because the answer depends on that
        // distance.
        arena.Put(TypeOfCharacterObject.enemy, foeBeside, CharClass.BanditMelee1);
        arena.Put(TypeOfCharacterObject.enemy, foeFurther, CharClass.BanditMelee1);
        var free = arena.At(HexDirection.SouthEast);

        Assert.True(dispatch.MayWalkTo(hero, free));
        Assert.False(dispatch.MayWalkTo(hero, hero.myPoint));
        Assert.False(dispatch.MayWalkTo(hero, foeBeside));
        // A foe further off is the walk's own business: it will stop beside him.
        Assert.True(dispatch.MayWalkTo(hero, foeFurther));

        // The free cell was accepted a moment ago, so only the mounting can account for the
        // refusal that follows.
        hero.Status.hasMountedScorpio = true;
        Assert.False(dispatch.MayWalkTo(hero, free));
    }

    [Fact]
    public void Every_hero_slot_either_starts_on_selection_or_waits_for_a_tap_on_its_aim_cells()
    {
        // Each class and slot is looked up with the sword flag set. An entry is one of two kinds:
        // chosen and done, with AtOnce filled and neither starter nor aim, or waiting, with both a
        // starter and a real aim. An entry mixing the two would either ignore the tap or wait for
        // one without marking any cell.
        for (var kind = 0; kind < AbilityBook.HeroClasses; kind++)
            for (var slot = 0; slot < AbilitySlots.Count; slot++)
            {
                var entry = AbilityBook.For(kind, slot, true);
                if (entry.Selection == SelectionKind.AtOnce)
                {
                    Assert.NotNull(entry.AtOnce);
                    Assert.Null(entry.Starter);
                    Assert.Equal(AimShape.None, entry.Aim);
                }
                else
                {
                    Assert.NotNull(entry.Starter);
                    Assert.NotEqual(AimShape.None, entry.Aim);
                }
            }
        // A class or slot outside the book yields the shared None entry, compared by reference, so
        // the lookup gives a caller an entry here and not null.
        Assert.Same(AbilityEntry.None, AbilityBook.For(12, 0, true));
        Assert.Same(AbilityEntry.None, AbilityBook.For(0, 4, true));
    }
}
