/*
 * Checks when the character pool may hand out an object again and what state that object is in.
 * Characters are put on the map with PoolCast.Put, which takes an object from the pool and puts it
 * in play but does not add it to charactersInBattle, so the tests add it themselves where
 * membership matters. An object comes free only when it is out of play and out of the turn order,
 * and it may get there by dying, by being recycled or by being hidden by an event. Game time is
 * run to let fades, tweens and routines end, or to prove that they were stopped.
 */
using System.Numerics;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Records;
using static Hexmarch.Game.Characters.CharacterObject.TypeOfCharacterObject;

namespace Hexmarch.Game.Tests.Characters;

public sealed class PoolTests
{
    [Fact]
    public void An_object_is_handed_out_again_only_once_its_character_has_faded_and_left_the_turn_order()
    {
        using var game = new CharacterFixture();
        var pool = game.Map.Pool;
        var battle = game.Map.Turns.charactersInBattle;
        // An enemy of the battle and a townsperson, who takes no turns, fall together.
        var enemyDead = game.Put(enemy, game.Point(352), health: 0);
        battle.Add(enemyDead);
        var townsman = game.Put(civilian, game.Point(353), health: 0);
        // Refreshing the state at zero health starts each character's departure; until its fade
        // ends the object still counts as used.
        enemyDead.State.RefreshCharacterState();
        townsman.State.RefreshCharacterState();
        // This answers true when a free object exists, so false means that both of the fallen are
        // still held.
        Assert.False(pool.NoActivatedCharacterGroups());

        // A skeleton raised meanwhile gets an object of its own, and the fades that end later leave it alone.
        var raised = game.Put(enemy, game.Point(354), (int)CharClass.Skeleton1);
        battle.Add(raised);
        // Two fallen objects are still fading, so the skeleton could not reuse either and the pool
        // grew to three.
        Assert.Equal(3, pool.listOfCharacterGroups.Count);
        // Long enough for both fades to finish. The raised skeleton must come through with its
        // flag, record and place in the battle intact, while the dead enemy drops out of the turn
        // order.
        game.Run(2.6f);
        Assert.True(raised.isCharacterActive);
        Assert.NotNull(raised.charStats);
        Assert.Equal([raised], battle);

        Assert.True(pool.NoActivatedCharacterGroups());
        // A set-up puts each object handed out in play.
        Assert.Same(enemyDead, pool.CreateCharacterGroupOrReUseAndReturn());
        // Being handed out does not mark an object as used. Without this flag the next request
        // would find the same object again instead of the townsman.
        enemyDead.isCharacterActive = true;
        Assert.Same(townsman, pool.ReturnNoActivatedCharacterGroups());
        townsman.isCharacterActive = true;
        // All three objects are in play now, so this search returns null; it does not add to the
        // pool, as the count below confirms.
        Assert.Null(pool.ReturnNoActivatedCharacterGroupsButInvisible());
        Assert.Equal(3, pool.listOfCharacterGroups.Count);
    }

    [Fact]
    public void A_character_hidden_by_an_event_keeps_its_object_until_the_turn_order_is_rebuilt()
    {
        using var game = new CharacterFixture();
        var pool = game.Map.Pool;
        var hidden = game.Put(enemy, game.Point(352));
        game.Map.Turns.charactersInBattle.Add(hidden);
        // The event takes the enemy out of play and frees its cell, but leaves it in
        // charactersInBattle, and that membership alone keeps the object from being reused.
        game.Map.Rosters.ReverseRevealAllEnemy();
        Assert.False(hidden.isCharacterActive);
        Assert.False(game.Map.Grid.Cells[352].IsOcupied);

        var next = pool.CreateCharacterGroupOrReUseAndReturn();
        Assert.NotSame(hidden, next);
        Assert.Equal(CharacterPool.NewObjectPosition, next.Root.Position);
        // Puts the new object in play, so that the request after the clearing can only be met by
        // the hidden one.
        next.isCharacterActive = true;

        game.Map.Turns.charactersInBattle.Clear();
        Assert.Same(hidden, pool.CreateCharacterGroupOrReUseAndReturn());
        // A reused object stays where it stood until its spawn moves it.
        Assert.NotEqual(CharacterPool.NewObjectPosition, hidden.Root.Position);
    }

    [Fact]
    public void A_reused_object_carries_nothing_of_its_previous_user()
    {
        using var game = new CharacterFixture();
        var caster = game.Put(enemy, game.Point(353));
        // Everything from here to the tweens is set away from its resting value, so that a reset
        // which skips one of them fails below.
        caster.Status.currentMinionsSpawned = 4;
        caster.Status.isBleeding = true;
        caster.Status.pointsWithRitualGround.Add(caster.myPoint);
        caster.Status.pointsWithCircleOfDeathGround.Add(caster.myPoint);
        caster.Traits.turnsUnderRecklessEffect = caster.Traits.turnsUnderVicousEffect = caster.Traits.turnsUnderInattentive = 2;
        caster.Traits.currentTraitToDisplay = 107;
        caster.Traits.wasFearAction = true;
        caster.abilityUsed = 3;
        // Both tweens last five seconds and only a quarter of a second is run, so they are still
        // under way when the character is recycled.
        game.Scene.Tweens.Move(caster.Parts.torso, new Vector2(0f, 400f), 5f);
        game.Scene.Tweens.Fade(caster.Parts.weapon, 0f, 5f, Hexmarch.Engine.Tweens.AlphaScope.OwnPicture);
        game.Run(0.25f);
        caster.Lifecycle.RecycleCharacter();

        var reused = game.Map.Pool.CreateCharacterGroupOrReUseAndReturn();
        Assert.Same(caster, reused);
        // Taken after the reuse: if the move were still running, the next half second would carry
        // the torso away from this position.
        var torsoAt = reused.Parts.torso.Position;
        game.Run(0.5f);
        Assert.Equal(torsoAt, reused.Parts.torso.Position);
        Assert.False(reused.Parts.weapon.IsTweening);
        // The fade had already begun to lower the alpha, so stopping it is not enough; the tint
        // has to be put back to 1 as well.
        Assert.Equal(1f, reused.Parts.weapon.Tint.A);
        Assert.Equal(0, reused.Status.currentMinionsSpawned);
        Assert.False(reused.Status.isBleeding);
        Assert.Empty(reused.Status.pointsWithRitualGround);
        Assert.Empty(reused.Status.pointsWithCircleOfDeathGround);
        Assert.Equal(0, reused.Traits.turnsUnderRecklessEffect + reused.Traits.turnsUnderVicousEffect + reused.Traits.turnsUnderInattentive);
        // The resting value is -1 here, not 0 as for the counters.
        Assert.Equal(-1, reused.Traits.currentTraitToDisplay);
        Assert.False(reused.Traits.wasFearAction);
        Assert.Equal(0, reused.abilityUsed);
        Assert.True(reused.Root.Shown && reused.Parts.healthBar.Shown);
    }

    /// <summary>
    /// Unlike the recycled caster above, this object never goes through RecycleCharacter in the
    /// test, so whatever its last user left running has to be stopped by the time the pool hands it
    /// out.
    /// </summary>
    [Fact]
    public void An_object_an_event_hid_is_reused_with_nothing_of_its_last_user_still_running()
    {
        using var game = new CharacterFixture();
        var hidden = game.Put(enemy, game.Point(352));
        game.Map.Turns.charactersInBattle.Add(hidden);
        // It is speaking when the event hides it: its balloon is due to close in a second.
        hidden.Parts.speechBaloon.Show();
        hidden.Root.Run(HideAfter(hidden.Parts.speechBaloon, 1f));
        game.Map.Rosters.ReverseRevealAllEnemy();

        // The next battle start leaves it out of the turn order, and a spawn takes its object at once.
        game.Map.Turns.charactersInBattle.Clear();
        var reused = game.Map.Pool.CreateCharacterGroupOrReUseAndReturn();
        Assert.Same(hidden, reused);
        // Opens the balloon for the new user, then runs 1.5 seconds, past the one second at which
        // the old routine would have closed it.
        reused.Parts.speechBaloon.Show();
        game.Run(1.5f);
        Assert.True(reused.Parts.speechBaloon.Shown);
        // Nor does the event's fade go on fading the new character out.
        Assert.Equal(1f, reused.Parts.torso.Tint.A);
    }

    /// <summary>
    /// Waits and then hides the node. If the routine is stopped during the wait, the hide is never
    /// reached and the node stays as it is.
    /// </summary>
    static IEnumerator<Wait> HideAfter(Node node, float seconds)
    {
        yield return Wait.Seconds(seconds);
        node.Hide();
    }
}
