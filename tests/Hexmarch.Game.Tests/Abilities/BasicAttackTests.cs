/*
 * Plays the basic melee blow and the ranged shot of several classes and checks damage, cost, marks
 * on the ground and above all that the turn is handed on exactly once. The constructor places the
 * two characters waiting in the order, and Attacker then puts the acting hero in front of them. A
 * test starts an attack through the hero's Attacks, where the opening runs at once, and lets
 * Game.Run play the strike and the closing. Shorter runs stop in the middle of a shot to look at
 * the arrow, its mark or the camera.
 */
using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Abilities;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities;

/// <summary>
/// The basic blow and shot on the open patch of a battle map, with the battle on and the attacker holding the turn.
/// Two enemies wait in the order behind, so a turn handed over twice would land on the second of them.
/// </summary>
public sealed class BasicAttackTests : IDisposable
{
    // The strike, the wait after it and the closing's own: a basic attack is over well within this.
    const float WholeAttack = 4f;

    /// <summary>
    /// Shared by the constructor and the tests; xUnit makes a new instance for each test, so
    /// neither the order nor the map carries over.
    /// </summary>
    readonly Arena arena = new();
    readonly CharacterObject next;
    readonly CharacterObject afterNext;

    public BasicAttackTests()
    {
        arena.Map.Battle.isBattleMode = true;
        // A hero next waits for the player, so the order stays where the blow's closing left it.
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 4));
        // The witness for a double closing: it must still be without the turn once the attack is
        // over.
        afterNext = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.West, 5));
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Makes a hero ready to act on the centre cell. Called after the constructor, it leaves the
    /// order as attacker, next, afterNext, followed by whoever the test places later.
    /// </summary>
    CharacterObject Attacker(CharClass kind = CharClass.Warrior)
    {
        var attacker = arena.Put(TypeOfCharacterObject.player, arena.Centre, kind);
        // Moved to the front of the order, and sure to land its blows.
        arena.Map.Turns.charactersInBattle.Remove(attacker);
        // Putting the hero on the map has already entered it at the end of the order, so it is
        // taken out and inserted again; a plain insert would list it twice.
        arena.Map.Turns.charactersInBattle.Insert(0, attacker);
        attacker.Stats.hitChance = 300;
        attacker.Stats.SetActionPoints(4);
        attacker.Stats.currentStamina = 20;
        // Turn and freedom to act are separate flags, and the starters' effect on both is
        // asserted, so both begin as true.
        attacker.isCharacterTurn = attacker.canMove = true;
        return attacker;
    }

    [Theory]
    [InlineData("melee")]
    [InlineData("ranged")]
    public void A_basic_attack_that_kills_hands_the_turn_on_once(string kind)
    {
        var attacker = Attacker(kind == "melee" ? CharClass.Warrior : CharClass.Archer);
        var victim = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, kind == "melee" ? 1 : 3));
        // One point of health, so that any damage kills; the death must not hand the turn on in
        // addition to the attack's own closing.
        victim.Stats.healthPoints = 1;

        if (kind == "melee") attacker.Attacks.AttackMeleeLocation(victim.myPoint);
        else attacker.Attacks.RangedAttackLocation(victim.myPoint);

        // The opening runs inside the starter: every point is spent and the hero is busy at once.
        Assert.Equal(0, attacker.Stats.actionPoints);
        Assert.False(attacker.canMove);
        arena.Game.Run(WholeAttack);

        // The enemy waiting as afterNext is still active, so this death does not end the battle.
        Assert.False(victim.isCharacterActive);
        Assert.False(attacker.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
        Assert.False(attacker.canMove);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_warrior_slain_by_the_glacial_shield_it_struck_still_hands_the_turn_on_once(int slot)
    {
        var attacker = Attacker();
        attacker.Stats.healthPoints = 1;
        // With the near-death state already set and one point of health, the shield's answer to
        // the blow slays the warrior in the middle of its own attack.
        attacker.Status.isNearDeath = true;
        var wizard = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        wizard.Stats.currentClass = (int)CharClass.IceWizard;
        // The shield is set directly on the wizard, with turns and power left, so that it answers
        // the strike.
        wizard.Status.glacialShieldCounter = 2;
        wizard.Status.glacialShieldPower = 4;
        // Another hero still stands, so the battle goes on without the warrior.
        arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 3));

        // The blow, or the earthquake that strikes the wizard first on its line.
        attacker.abilityUsed = slot;
        if (slot == 0) attacker.Attacks.AttackMeleeLocation(wizard.myPoint);
        else attacker.Attacks.AttackEarthquakeAttackLocation(wizard.myPoint);
        arena.Game.Run(WholeAttack);

        // The attacker is gone before its attack has closed, yet the closing must still pass the
        // turn, and only once.
        Assert.False(attacker.isCharacterActive);
        Assert.False(attacker.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    [Fact]
    public void A_blow_that_fells_the_last_enemy_ends_the_battle_without_handing_the_turn_on()
    {
        // Both waiting characters are taken out of play, which leaves the victim as the only
        // active enemy.
        next.isCharacterActive = afterNext.isCharacterActive = false;
        var attacker = Attacker();
        var victim = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        victim.Stats.healthPoints = 1;

        attacker.Attacks.AttackMeleeLocation(victim.myPoint);
        arena.Game.Run(WholeAttack);

        Assert.False(victim.isCharacterActive);
        Assert.False(attacker.isCharacterTurn);
        // With the battle over, nobody receives the turn: the attacker loses it and the next hero
        // does not get it.
        Assert.False(next.isCharacterTurn);
    }

    [Theory]
    [InlineData("melee", "empty ground")]
    [InlineData("ranged", "empty ground")]
    [InlineData("melee", "a hero")]
    [InlineData("ranged", "a hero")]
    [InlineData("melee", "a civilian")]
    public void A_basic_attack_with_nobody_to_strike_still_plays_out_and_ends_the_turn(string kind, string onTheCell)
    {
        var attacker = Attacker(kind == "melee" ? CharClass.Warrior : CharClass.Archer);
        var point = arena.At(HexDirection.East, kind == "melee" ? 1 : 3);
        CharacterObject? bystander = onTheCell switch
        {
            "a hero" => arena.Put(TypeOfCharacterObject.player, point),
            "a civilian" => arena.Put(TypeOfCharacterObject.civilian, point),
            _ => null,
        };
        // Null on empty ground, where the comparison below holds by itself; the row then tests
        // only that the attack closes.
        var health = bystander?.Stats.healthPoints;

        if (kind == "melee") attacker.Attacks.AttackMeleeLocation(point);
        else attacker.Attacks.RangedAttackLocation(point);
        arena.Game.Run(WholeAttack);

        Assert.Equal(health, bystander?.Stats.healthPoints);
        Assert.False(attacker.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
        Assert.False(afterNext.isCharacterTurn);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Friendly_fire_or_a_paranoid_lash_out_lets_a_blow_strike_the_hero_on_the_cell(bool friendlyFire, bool paranoid)
    {
        // Each row switches on one of the two conditions alone, so either is shown to be enough to
        // hurt a hero.
        arena.Game.Manager.friendlyFire = friendlyFire;
        var attacker = Attacker();
        attacker.Traits.wasParanoidAction = paranoid;
        var hero = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East));
        var health = hero.Stats.healthPoints;

        attacker.Attacks.AttackMeleeLocation(hero.myPoint);
        arena.Game.Run(WholeAttack);

        Assert.True(hero.Stats.healthPoints < health);
    }

    [Theory]
    [InlineData(CharClass.Warrior, 2)]
    [InlineData(CharClass.Archer, 3)]
    public void A_paranoid_lash_out_is_a_basic_attack_whatever_slot_was_used_before(CharClass kind, int lastSlot)
    {
        var hero = Attacker(kind);
        // An enemy beside the warrior and in the archer's sights, and the slot of the hero's last ability left behind.
        arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, kind == CharClass.Warrior ? 1 : 3));
        // Were this slot still in force, the lash-out would be charged and recorded as the earlier
        // ability.
        hero.abilityUsed = lastSlot;
        var stamina = hero.Stats.currentStamina;
        // Guards the test itself: if both slots cost the same, the stamina check below could not
        // tell which of them was paid.
        Assert.NotEqual(hero.GetStaminaTotalCost(0), hero.GetStaminaTotalCost(lastSlot));

        hero.Traits.currentTraitToDisplay = (int)Trait.Paranoid;
        hero.Traits.canMakeActionAfterDisplayingEmotion = true;
        // Starts the lash-out from the trait instead of through Attacks. The trait and the
        // permission to act are set first, as the call depends on them.
        hero.Traits.SetActionAfterTraitConditionDisplay();
        arena.Game.Run(WholeAttack);

        Assert.True(hero.Traits.wasParanoidAction);
        Assert.Equal(0, hero.abilityUsed);
        Assert.Equal(0, hero.Status.consecutiveAbilities[^1]);
        // Exactly one basic attack is paid, which also shows that the lash-out struck only once.
        Assert.Equal(stamina - hero.GetStaminaTotalCost(0), hero.Stats.currentStamina);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_hero_short_of_stamina_still_strikes_and_is_left_with_none()
    {
        var attacker = Attacker();
        attacker.Stats.currentStamina = 1;
        var enemy = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East));
        var health = enemy.Stats.healthPoints;

        attacker.Attacks.AttackMeleeLocation(enemy.myPoint);
        arena.Game.Run(WholeAttack);

        // Stamina stops at zero: the blow is neither refused for want of it nor allowed to push it
        // negative.
        Assert.Equal(0, attacker.Stats.currentStamina);
        Assert.True(enemy.Stats.healthPoints < health);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hidden_rogue_speaks_before_its_blow_and_is_seen_after_it_even_on_empty_ground(bool withTarget)
    {
        var rogue = Attacker(CharClass.Rogue);
        rogue.Status.turnsInvisible = 2;
        // The counter and the icon are set by hand here, so both must be seen to be cleared at the
        // end.
        rogue.Parts.invisibleIcon.Show();
        var point = arena.At(HexDirection.East);
        if (withTarget) arena.Put(TypeOfCharacterObject.enemy, point);

        rogue.Attacks.AttackMeleeLocation(point);
        Assert.True(rogue.Parts.speechBaloon.Shown);
        // The line is spoken in the opening, while the rogue is still hidden; only the blow,
        // played out below, reveals it.
        Assert.Equal(2, rogue.Status.turnsInvisible);
        arena.Game.Run(WholeAttack);

        // Straight from 2 to 0: the attack ends the hiding outright, where a turn's count would
        // have left 1.
        Assert.Equal(0, rogue.Status.turnsInvisible);
        Assert.False(rogue.Parts.invisibleIcon.Shown);
    }

    [Fact]
    public void A_shot_that_finds_nobody_lands_on_the_aimed_cell_and_leaves_its_mark_there()
    {
        var archer = Attacker(CharClass.Archer);
        var point = arena.At(HexDirection.East, 3);

        archer.Attacks.RangedAttackLocation(point);
        // The draw and the flight; the mark is left as the arrow comes down.
        arena.Game.Run(0.75f + BasicAttacks.FlightSeconds(3) + 0.1f);

        // No character is there to take a position from, so the mark is looked for within one unit
        // of the cell itself.
        var cell = arena.Cell(point).View.WorldPosition;
        Assert.Contains(arena.Map.Effects.Root.Children, e => e.Shown && Vector2.Distance(e.WorldPosition, cell) < 1f);
    }

    [Fact]
    public void A_missed_arrow_lands_40_left_or_100_right_of_its_target_and_leaves_its_mark_there()
    {
        var archer = Attacker(CharClass.Archer);
        // Replaces the sure hit that Attacker gives, so that every shot in the loop misses.
        archer.Stats.hitChance = -1000;
        var target = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3));
        // Puts the figure exactly on its cell, so that landing offsets are measured from a known
        // place.
        target.Root.WorldPosition = arena.Cell(target.myPoint).View.WorldPosition;
        var health = target.Stats.healthPoints;
        var offsets = new HashSet<float>();

        // The side of a miss can differ from shot to shot, so several are loosed and their offsets
        // gathered.
        for (var shot = 0; shot < 8; shot++)
        {
            // The shot before has spent the points and passed the turn; both are given back by
            // hand for the next one.
            archer.Stats.SetActionPoints(4);
            archer.isCharacterTurn = archer.canMove = true;
            archer.Attacks.RangedAttackLocation(target.myPoint);
            // The draw and the flight; the arrow lies where it came down until the closing.
            arena.Game.Run(0.75f + BasicAttacks.FlightSeconds(3) + 0.2f);

            var landed = archer.Parts.bowArrow.WorldPosition;
            Assert.Equal(target.Root.WorldPosition.Y, landed.Y, 0.01f);
            // Rounded to whole units, so small errors in the flight's arithmetic do not add values
            // to the set.
            offsets.Add(MathF.Round(landed.X - target.Root.WorldPosition.X));
            Assert.Contains(arena.Map.Effects.Root.Children, e => e.Shown && Vector2.Distance(e.WorldPosition, landed) < 1f);
            // Lets the attack close before the next shot, which uses the same bowArrow.
            arena.Game.Run(WholeAttack);
        }

        // The first argument is the permitted superset: offsets other than the two fail, but eight
        // misses to one side pass, so chance cannot break the test.
        Assert.Subset(new HashSet<float> { BasicAttacks.MissLeft, BasicAttacks.MissRight }, offsets);
        Assert.Equal(health, target.Stats.healthPoints);
    }

    [Theory]
    [InlineData(HexDirection.West, 150)]
    [InlineData(HexDirection.East, -150)]
    public void The_camera_follows_a_shot_to_its_target_shifted_back_toward_the_archer(HexDirection side, int offset)
    {
        var archer = Attacker(CharClass.Archer);
        var target = arena.Put(TypeOfCharacterObject.enemy, arena.At(side, 3));
        var follow = arena.Game.Scene.CameraFollow;

        archer.Attacks.RangedAttackLocation(target.myPoint);
        // Past the draw, as the arrow is loosed.
        arena.Game.Run(0.8f);

        // The shift points back at the archer: for a target to the west it is 150 to the right,
        // for one to the east 150 to the left.
        Assert.Equal(offset, follow.cameraXValue);
    }
}
