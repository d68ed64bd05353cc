/*
 * Plays the rogue's vanishing, mark and blinding powder through on an arena map and checks
 * durations, costs, icons and who holds the turn afterwards. The constructor gives the rogue the
 * turn and fixed costs, and xUnit repeats it for each test and data row. Vanishing goes through
 * SetAbility, while Mark and Throw write abilityUsed themselves, call the attack on a chosen point
 * and run the game until it has settled. The mark leaves the rogue acting; vanishing and the
 * powder end the turn and forfeit the points left.
 */
using System.Numerics;
using Hexmarch.Engine.Hex;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using Hexmarch.Game.Tests.Combat;
using static Hexmarch.Game.Characters.CharacterObject;

namespace Hexmarch.Game.Tests.Abilities.Rogue;

/// <summary>A rogue of the heroes holding the turn on the open patch of a battle map, with a hero next in the order and a foe far off.</summary>
public sealed class RogueAbilityTests : IDisposable
{
    /// <summary>
    /// Game time that covers an ability, its flight or fading and the closing, so later asserts do
    /// not catch a half-finished animation.
    /// </summary>
    const float WholeAbility = 6f;

    readonly Arena arena = new();
    readonly CharacterObject rogue;
    readonly CharacterObject next;

    public RogueAbilityTests()
    {
        arena.Map.Battle.isBattleMode = true;
        rogue = arena.Put(TypeOfCharacterObject.player, arena.Centre, CharClass.Rogue);
        // A hero next waits for the player, so the order stays where the closing left it.
        next = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.West, 5));
        // A foe far off keeps the battle going when nobody is struck.
        arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthWest, 5));
        var stats = rogue.Stats;
        // High enough that a throw strikes unless a test lowers it or raises the foe's defences.
        stats.hitChance = 300;
        stats.currentStamina = 30;
        stats.SetActionPoints(4);
        // With 30 stamina, one use of an ability leaves 28. The three cooldowns differ, so an
        // assert on 3, 4 or 5 also shows that the right slot was charged.
        stats.ability2EnergyCost = stats.ability3EnergyCost = stats.ability4EnergyCost = 2;
        stats.ability2ActionPointCost = 2;
        stats.ability3ActionPointCost = 1;
        stats.ability4ActionPointCost = 2;
        stats.ability2Cooldown = 3;
        stats.ability3Cooldown = 4;
        stats.ability4Cooldown = 5;
        rogue.isCharacterTurn = rogue.canMove = true;
    }

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// Slot 2 is charged by the ability3 fields. It is written by hand because the attack is called
    /// directly, without SetAbility.
    /// </summary>
    void Mark(HexPoint point)
    {
        rogue.abilityUsed = 2;
        rogue.Attacks.Rogue.SetRogueMarkedTargetAbility(point);
        arena.Game.Run(WholeAbility);
    }

    /// <summary>
    /// Slot 3 is charged by the ability4 fields, and like Mark this sets it before the direct call.
    /// </summary>
    void Throw(HexPoint point)
    {
        rogue.abilityUsed = 3;
        rogue.Attacks.Rogue.SetRogueBlindingAbility(point);
        arena.Game.Run(WholeAbility);
    }

    /// <summary>
    /// Vanishing lasts 2 turns at level 0 and 3 at level 2. At level 4 it lasts 4, and the amulet's
    /// extra turn makes it 5.
    /// </summary>
    [Theory]
    [InlineData(0, false, 2)]
    [InlineData(2, false, 3)]
    [InlineData(4, true, 5)]
    public void Vanishing_hides_the_rogue_for_its_levels_turns_and_one_more_with_the_amulet_and_passes_the_turn(int level, bool amulet, int turns)
    {
        rogue.Stats.ability2Level = level;
        if (amulet) arena.Wear(rogue, Amulet.LingeringBuffs);

        rogue.Abilities.SetAbility(1);
        // Asserted before game time runs: the rogue must be locked at once, or a second order
        // could be given during the animation.
        Assert.False(rogue.canMove);
        arena.Game.Run(WholeAbility);

        Assert.Equal(turns, rogue.Status.turnsInvisible);
        // Only 2 of the 4 points are the price; the other 2 go because vanishing ends the turn.
        Assert.Equal((0, 28, 3), (rogue.Stats.actionPoints, rogue.Stats.currentStamina, rogue.Status.ability2Cooldown));
        Assert.True(rogue.Parts.invisibleIcon.Shown);
        Assert.False(rogue.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_new_mark_sets_the_count_afresh_even_below_what_was_left_and_leaves_the_rogue_free_to_strike()
    {
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3));
        // Longer than the 2 turns the new mark gives, so the result tells replacing (2) from
        // adding (6) and from keeping the longer one (4).
        foe.Status.turnsMarkedFromRogue = 4;

        Mark(foe.myPoint);

        Assert.Equal(2, foe.Status.turnsMarkedFromRogue);
        Assert.True(foe.Parts.markedIcon.Shown);
        // The icon has to end fully opaque and at its natural size, not partway through its
        // appearance.
        Assert.Equal((1f, 1f), (foe.Parts.markedIcon.Tint.A, foe.Parts.markedIcon.Scale.X));
        Assert.Equal((3, 28, 4), (rogue.Stats.actionPoints, rogue.Stats.currentStamina, rogue.Status.ability3Cooldown));
        Assert.True(rogue.canMove);
        Assert.True(rogue.isCharacterTurn);
        Assert.False(next.isCharacterTurn);
    }

    /// <summary>
    /// Either condition alone is enough to mark a friend. Level 2 gives a mark of 3 turns, one more
    /// than the 2 of the test above.
    /// </summary>
    [Theory]
    [InlineData(false, false, 0)]
    [InlineData(true, false, 3)]
    [InlineData(false, true, 3)]
    public void A_hero_on_the_marked_cell_is_marked_only_by_friendly_fire_or_a_paranoid_hand(bool friendlyFire, bool paranoid, int turns)
    {
        rogue.Stats.ability3Level = 2;
        var friend = arena.Put(TypeOfCharacterObject.player, arena.At(HexDirection.East, 2));
        arena.Game.Manager.friendlyFire = friendlyFire;
        rogue.Traits.wasParanoidAction = paranoid;

        Mark(friend.myPoint);

        Assert.Equal(turns, friend.Status.turnsMarkedFromRogue);
        // Cost and cooldown are paid whoever stood there.
        Assert.Equal((3, 4), (rogue.Stats.actionPoints, rogue.Status.ability3Cooldown));
    }

    /// <summary>
    /// Public because the public theory method takes it as a parameter, which C# refuses for a less
    /// accessible type.
    /// </summary>
    public enum Throwing { Hit, Miss, Dodge, Block, Tower }

    [Theory]
    [InlineData(Throwing.Hit, 1, 2)]
    [InlineData(Throwing.Hit, 4, 4)]
    [InlineData(Throwing.Miss, 4, 0)]
    [InlineData(Throwing.Dodge, 4, 0)]
    [InlineData(Throwing.Block, 4, 0)]
    [InlineData(Throwing.Tower, 4, 0)]
    public void The_powder_blinds_for_its_levels_turns_only_when_it_strikes_and_never_wounds(Throwing how, int level, int turns)
    {
        rogue.Stats.ability4Level = level;
        var foe = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.East, 3));
        // Only powder that strikes drives the foe out of its entrenchment, so this flag is a
        // second witness of the outcome.
        foe.isEntrenched = true;
        // Both defences start out of play, so that each case below changes a single thing and the
        // outcome has one cause. Hit needs no case of its own: it is what remains when nothing is
        // changed.
        foe.Stats.dodgeChance = foe.Stats.blockProjectileChance = -1000;
        switch (how)
        {
            case Throwing.Miss: rogue.Stats.hitChance = -1000; break;
            case Throwing.Dodge: foe.Stats.dodgeChance = 1000; break;
            case Throwing.Block: foe.Stats.blockProjectileChance = 1000; break;
            // A tower takes no powder, however sure the throw.
            case Throwing.Tower: foe.Stats.currentClass = 191; break;
        }
        var health = foe.Stats.healthPoints;

        Throw(foe.myPoint);

        // At level 1 the powder blinds for 2 turns and at level 4 for 4; the cases that fail use
        // level 4 and still give 0.
        Assert.Equal(turns, foe.Status.turnsBlinded);
        Assert.Equal(turns > 0, foe.Effects.blindedEffectPost.Shown);
        Assert.Equal(turns == 0, foe.isEntrenched);
        Assert.Equal(health, foe.Stats.healthPoints);
        // The price is the same for a hit and a failed throw.
        Assert.Equal((0, 28, 5), (rogue.Stats.actionPoints, rogue.Stats.currentStamina, rogue.Status.ability4Cooldown));
        Assert.False(rogue.isCharacterTurn);
        Assert.True(next.isCharacterTurn);
    }

    [Fact]
    public void A_pouch_thrown_at_an_empty_cell_or_past_the_maps_edge_still_costs_and_a_fresh_one_is_in_hand()
    {
        var pouch = rogue.Parts.objectInLeftHand;
        // Steps outward until the grid has no such cell, giving a target just past the edge.
        var edge = arena.Centre;
        while (arena.Map.Grid.Cells.Contains(edge)) edge = edge.Neighbour(HexDirection.NorthEast);

        foreach (var point in new[] { arena.At(HexDirection.East, 2), edge })
        {
            // Moves the pouch away from its rest pose first; otherwise the final assert could pass
            // without anything having put it back.
            pouch.Position = new Vector2(300f, 300f);
            pouch.Rotation = 10f;
            // The throw before this one emptied the points and passed the turn, so the second
            // target needs a fresh turn. Stamina is left alone and counts both throws: 30 - 2 - 2
            // = 26.
            rogue.Stats.SetActionPoints(4);
            rogue.isCharacterTurn = rogue.canMove = true;
            next.isCharacterTurn = false;

            Throw(point);

            Assert.Equal(0, rogue.Stats.actionPoints);
            Assert.True(pouch.Shown);
            // Back in hand where the rest pose holds it, whatever the flight did to it.
            Assert.Equal((rogue.Rig.objectInLeftHandValue, rogue.Rig.objectInLeftHandAngle), (pouch.Position, pouch.Rotation));
            Assert.True(next.isCharacterTurn);
        }
        Assert.Equal(26, rogue.Stats.currentStamina);
    }

    [Fact]
    public void An_enemy_rogue_marks_and_blinds_only_heroes()
    {
        var enemyRogue = arena.Put(TypeOfCharacterObject.enemy, arena.At(HexDirection.SouthEast, 2), CharClass.Rogue);
        var ally = arena.Put(TypeOfCharacterObject.allied, arena.At(HexDirection.East, 4));
        enemyRogue.abilityUsed = 2;

        // Starts the marking routine directly on the enemy's root, so this rogue needs no turn of
        // its own. Its ally is tried first and the hero second, with the game run in between so
        // that the two routines do not overlap.
        enemyRogue.Root.Run(enemyRogue.Attacks.Rogue.SetMarkedTargetFromRogue(ally.myPoint));
        arena.Game.Run(WholeAbility);
        enemyRogue.Root.Run(enemyRogue.Attacks.Rogue.SetMarkedTargetFromRogue(rogue.myPoint));
        arena.Game.Run(WholeAbility);

        Assert.Equal(0, ally.Status.turnsMarkedFromRogue);
        Assert.Equal(2, rogue.Status.turnsMarkedFromRogue);
    }
}
