/*
 * Checks the visible side of conditions and hits: frost, poison, fear, blood, sparks, target marks
 * and casting glows. A bare enemy is placed on a cell, an effect is started through Visuals or
 * Pops, and game.Run moves time to just before or after a change. Effects belonging to the
 * character are read from Effects and Parts, while sparks and bursts are looked for under the
 * map's own effects root. Several tests overlap an old fade with a new effect, where the old one's
 * ending must not put the new one away.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Characters;
using Hexmarch.Game.Presentation;
using Hexmarch.Game.Records;

namespace Hexmarch.Game.Tests.Characters;

public sealed class StatusVisualsTests
{
    /// <summary>
    /// A test with two characters gives the second another cell, as with 354 below.
    /// </summary>
    static CharacterObject Enemy(CharacterFixture game, int cell = 353)
    {
        var character = game.Bare(game.Record(CharClass.Warrior), cell);
        character.typeOfCharacterControl = CharacterObject.TypeOfCharacterObject.enemy;
        return character;
    }

    /// <summary>
    /// The crust is the first child of the frozen effect and fades on its own, so it can be clear
    /// while its parent is still shown.
    /// </summary>
    static Sprite Crust(CharacterObject character) => (Sprite)character.Effects.FrozenEffect.Child(0);

    [Fact]
    public void Every_effect_of_a_fresh_character_hangs_on_it_hidden()
    {
        using var game = new CharacterFixture();
        var character = Enemy(game);
        // Reflection visits each public property, so an effect added later is checked too; a
        // property that holds no Node fails at the cast.
        foreach (var property in typeof(CharacterEffects).GetProperties())
        {
            var effect = (Engine.Scenes.Node)property.GetValue(character.Effects)!;
            Assert.False(effect.Shown, property.Name);
            Assert.Same(character.Root.Scene, effect.Scene);
            // Looked up by name under the root as well, which proves the effect hangs in the
            // character's own tree and not merely in the same scene.
            Assert.NotNull(character.Root.Find(effect.Name));
        }
    }

    [Fact]
    public void Status_effects_are_drawn_over_the_figure_on_its_cell_and_rising_icons_over_its_bars()
    {
        using var game = new CharacterFixture();
        var character = Enemy(game);
        character.Sorting.SetSortingLayer(game.Map.Grid.Cells[character.myPoint]);
        character.Visuals.SetFrozen(1);
        character.Pops.HealthEffectAnimation(0f);
        game.Run(0.25f);

        var parts = character.Parts;
        var effects = character.Effects;
        // The highest order among the body parts and the weapon; an effect above this is drawn
        // over each of them.
        var body = new[] { parts.torso, parts.leftArm, parts.leftElbow, parts.rightArm, parts.rightElbow, parts.hand, parts.weapon }.Max(p => p.Order);
        Assert.True(effects.FrozenEffect.Order > body && effects.FrozenEffect.Child(0).Order > body);
        Assert.True(effects.healthEffect.Order > parts.healthBar.Order);
        // Nothing has started this effect, so its order must be right even while it is hidden.
        Assert.True(effects.fireStaffEffect.Order > parts.weapon.Order);
        Assert.All(new Engine.Scenes.Node[] { effects.FrozenEffect, effects.healthEffect, effects.fireStaffEffect }, e => Assert.Equal(parts.torso.Layer, e.Layer));
    }

    [Fact]
    public void The_frozen_crust_melts_within_a_second_and_is_put_away_five_seconds_after_the_thaw()
    {
        using var game = new CharacterFixture();
        var frozen = Enemy(game);
        frozen.Visuals.SetFrozen(2);
        Assert.Equal(2, frozen.Status.turnsFrozen);
        game.Run(1.1f);
        Assert.Equal(StatusVisuals.CrustAlpha, Crust(frozen).Tint.A, 3);

        // Counting from this removal, the crust is clear at 1.1 seconds, the effect is still shown
        // at 4.7 and hidden at 5.1.
        frozen.Visuals.RemoveFrozenEffect();
        game.Run(1.1f);
        Assert.Equal(0f, Crust(frozen).Tint.A);
        game.Run(3.6f);
        Assert.True(frozen.Effects.FrozenEffect.Shown);
        game.Run(0.4f);
        Assert.False(frozen.Effects.FrozenEffect.Shown);
    }

    [Fact]
    public void Freezing_or_poisoning_again_while_the_last_one_fades_keeps_the_new_crust_and_cloud()
    {
        using var game = new CharacterFixture();
        var victim = Enemy(game);
        victim.Visuals.SetFrozen(1);
        victim.Visuals.SetPoison(1);
        game.Run(1f);
        // The counter runs out at turn start, and the battle's end removes both again: two removals fade at once.
        victim.Visuals.RemoveFrozenEffect();
        victim.Visuals.RemovePoisonEffect();
        game.Run(1f);
        victim.Visuals.RemoveFrozenEffect();
        victim.Visuals.RemovePoisonEffect();
        game.Run(1f);

        // The removals came at 1 and 2 seconds and the new effects start at 3. The frost's old
        // endings, five seconds after each removal, fall due at 6 and 7.
        victim.Visuals.SetFrozen(3);
        victim.Visuals.SetPoison(3);
        // Runs to 9 seconds, past both old endings, so anything they could still put away would be
        // gone by the checks.
        game.Run(6f);
        var frost = victim.Effects.FrozenEffect;
        var cloud = victim.Effects.poisonEffect;
        // Shown alone proves little, since a removed effect stays shown for seconds while it
        // fades; looping and playing tell that the new one is really running.
        Assert.True(frost.Shown, "shown");
        Assert.True(frost.Looping, "looping");
        Assert.True(frost.IsPlaying, "playing");
        Assert.Equal(StatusVisuals.CrustAlpha, Crust(victim).Tint.A, 3);
        Assert.True(cloud.Shown && cloud.Looping && cloud.IsPlaying);
        Assert.True(((ParticleEmitter)cloud.Child(0)).IsPlaying);

        // Its own removal still puts it away.
        victim.Visuals.RemovePoisonEffect();
        // The cloud goes sooner than the frost, which is still shown 4.7 seconds after its
        // removal.
        game.Run(4.1f);
        Assert.False(cloud.Shown);
    }

    /// <summary>
    /// A living character ends with a solid mark at half size. One who died ends with alpha 0 at
    /// scale 2, so the icon still counts as shown but cannot be seen.
    /// </summary>
    [Theory]
    [InlineData(20, 1f, 0.5f)]
    [InlineData(0, 0f, 2f)]
    public void A_fear_settles_into_a_small_mark_but_leaves_nothing_visible_on_one_who_died_meanwhile(int healthAtOneSecond, float alpha, float scale)
    {
        using var game = new CharacterFixture();
        var fearful = Enemy(game);
        fearful.Visuals.SetWithFear(2);
        Assert.Equal(2, fearful.Status.turnsWithFear);
        game.Run(1f);
        // Health changes one second in, so the animation has to look at it while under way and not
        // just when it starts.
        fearful.Stats.healthPoints = healthAtOneSecond;
        game.Run(1f);

        var icon = fearful.Effects.fearEffect;
        Assert.True(icon.Shown);
        Assert.Equal((alpha, scale), (icon.Tint.A, icon.Scale.X));
        fearful.Visuals.RemoveFearEffect();
        Assert.False(icon.Shown);
    }

    [Fact]
    public void A_bloodless_spark_stands_in_front_of_its_row_and_higher_on_raised_ground()
    {
        using var game = new CharacterFixture();
        var skeleton = Enemy(game);
        var cell = game.Map.Grid.Cells[skeleton.myPoint];
        // Both cell values are set before the hit, because the spark takes its order and height
        // from them: order 40 gives 65, and elevation 2 puts it 70 above the cell.
        cell.myLayerOrder = 40;
        cell.terrainElevationValue = 2;

        skeleton.Visuals.SetHitWithoutBlood();
        // Picks the spark out as the one shown child of the map's effects; Single also fails if
        // the hit started a second effect.
        var spark = Assert.Single(game.Map.Effects.Root.Children, e => e.Shown);
        Assert.Equal(65, spark.Order);
        Assert.Equal(cell.View.WorldPosition.Y + 70f, spark.WorldPosition.Y, 3);
    }

    [Fact]
    public void An_ice_shard_bursts_over_the_character_and_flashes_its_body_blue_and_back()
    {
        using var game = new CharacterFixture();
        var target = Enemy(game);
        var cell = game.Map.Grid.Cells[target.myPoint];

        target.Visuals.SetIceShardExplosionHit();
        var burst = Assert.Single(game.Map.Effects.Root.Children, e => e.Shown);
        Assert.Equal(cell.View.WorldPosition + new Vector2(0f, 30f), burst.WorldPosition);
        // Midway through the flash the five body parts have lost more than half their red; at 0.75
        // seconds the torso is white again.
        game.Run(0.375f);
        foreach (var part in new[] { target.Parts.torso, target.Parts.leftArm, target.Parts.leftElbow, target.Parts.rightArm, target.Parts.rightElbow })
            Assert.True(part.Tint.R < 0.5f, part.Name);
        game.Run(0.375f);
        Assert.Equal(Rgba.White, target.Parts.torso.Tint);
        // A one-shot burst puts itself away.
        game.Run(1.5f);
        Assert.False(burst.Shown);
    }

    [Fact]
    public void A_blood_splash_and_a_target_flash_go_by_themselves_while_a_possible_target_mark_stays()
    {
        using var game = new CharacterFixture();
        var target = Enemy(game);
        var marked = Enemy(game, 354);

        target.Visuals.SetBloodMeleeHit();
        target.Visuals.MarkTargetAnimation();
        marked.Visuals.SetPossibleBowTarget();
        var blood = target.Effects.bloodMeleeHit;
        Assert.Contains(blood.Frame, game.Map.Effects.meleeHitBloodSprites);
        game.Run(0.25f);
        // A quarter of a second has taken a quarter off the alpha, which fits an even fade over
        // one second; the splash is hidden by 1.25.
        Assert.Equal(0.75f, blood.Tint.A, 3);
        Assert.True(target.Parts.targetMark.Shown);

        game.Run(1f);
        Assert.False(blood.Shown);
        Assert.False(target.Parts.targetMark.Shown);
        Assert.True(marked.Parts.targetMark.Shown);
        Assert.Equal((Vector2.One, 1f), (marked.Parts.targetMark.Scale, marked.Parts.targetMark.Tint.A));

        // Marked as a possible target while a flash of its mark still fades: the mark stays, solid.
        target.Visuals.MarkTargetAnimation();
        game.Run(0.5f);
        // The flash alone hides its mark within 1.25 seconds, as seen above. This call comes at
        // 0.5 and the check at 1.5, so the flash's own ending must no longer count.
        target.Visuals.SetPossibleBowTarget();
        game.Run(1f);
        Assert.True(target.Parts.targetMark.Shown);
        Assert.Equal(1f, target.Parts.targetMark.Tint.A);
    }

    [Fact]
    public void A_casting_glow_comes_a_quarter_second_after_the_call_and_goes_after_its_pulse()
    {
        using var game = new CharacterFixture();
        var healer = Enemy(game);
        var glow = healer.Effects.healerPrepareEffect;

        healer.Visuals.HealerPrepareEffectSetOn();
        Assert.False(glow.Shown);
        // The call alone shows nothing. The glow is up by 0.375 seconds and gone by 2.125.
        game.Run(0.375f);
        Assert.True(glow.Shown && glow.Child(0).Shown);
        game.Run(1.75f);
        Assert.False(glow.Shown);
    }
}
