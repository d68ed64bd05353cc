/*
 * Checks how the battle map's pool hands out effects and floating texts and takes them back. An
 * object counts as free while it is hidden: the caller gets it hidden, shows or animates it, and
 * it hides itself when done. The tests therefore step the clock past the playing time and ask
 * again, expecting the same object.
 */
using System.Numerics;
using Hexmarch.Game.Battle;

namespace Hexmarch.Game.Tests.Characters;

public sealed class EffectPoolTests
{
    [Fact]
    public void An_effect_is_handed_out_again_only_once_it_has_put_itself_away_and_sits_over_its_cell_each_time()
    {
        using var game = new CharacterFixture();
        var pool = game.Map.Effects;
        var cells = game.Map.Grid.Cells;

        var first = pool.ReturnOrCreateEffect(cells[353].myPoint, EffectKind.poisonExplosionEffect);
        Assert.False(first.Shown);
        // Showing it marks it as in use; without this the next request could return the same
        // object.
        first.Show();
        var second = pool.ReturnOrCreateEffect(cells[354].myPoint, EffectKind.poisonExplosionEffect);
        Assert.NotSame(first, second);
        // Another kind never hands out this kind's objects.
        Assert.NotSame(first, pool.ReturnOrCreateEffect(cells[353].myPoint, EffectKind.fireballExplosion));

        game.Run(2f);
        Assert.False(first.Shown);
        var again = pool.ReturnOrCreateEffect(cells[400].myPoint, EffectKind.poisonExplosionEffect);
        Assert.Same(first, again);
        // The reused effect must move to the new cell, 10 units above its position, and not stay
        // over cell 353.
        Assert.Equal(cells[400].View.WorldPosition + new Vector2(0f, 10f), again.WorldPosition);
    }

    [Fact]
    public void Every_one_of_the_forty_kinds_plays_and_puts_itself_away_and_there_is_no_forty_first()
    {
        using var game = new CharacterFixture();
        var pool = game.Map.Effects;
        var point = game.Map.Grid.Cells[353].myPoint;
        for (var kind = 0; kind < EffectKind.Count; kind++) pool.PlayEffect(point, kind);
        // Kinds run from 0 to Count - 1, and each must have put one visible child under the pool's
        // root.
        Assert.Equal(EffectKind.Count, pool.Root.Children.Count(e => e.Shown));

        // The longest to play is the speech balloon, up for 5 s.
        game.Run(6f);
        Assert.DoesNotContain(pool.Root.Children, e => e.Shown);
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.ReturnOrCreateEffect(point, EffectKind.Count));
        Assert.Throws<ArgumentOutOfRangeException>(() => pool.ReturnOrCreateEffect(point, -1));
    }

    [Fact]
    public void A_floating_text_is_reused_once_it_has_floated_off_and_the_pool_grows_while_all_are_in_the_air()
    {
        using var game = new CharacterFixture();
        var pool = game.Map.Effects;
        var point = game.Map.Grid.Cells[353].myPoint;

        var first = pool.ReturnHitValueEffect(point);
        // Asking does not reserve a text: until its animation starts it is still free, so the
        // second request returns it again.
        Assert.Same(first, pool.ReturnHitValueEffect(point));
        // Only a text under a canvas is set out, and so drawn.
        Assert.NotNull(first.Canvas);
        first.Text = "4";
        first.SetTextAnimation(game.Scene.Map, Engine.Core.Rgba.White, 25);
        var second = pool.ReturnHitValueEffect(point);
        Assert.NotSame(first, second);

        game.Run(2.125f);
        Assert.False(first.Shown);
        Assert.Same(first, pool.ReturnHitValueEffect(point));
        // Two texts were made while one was in the air, and the request after it landed added
        // none.
        Assert.Equal(2, pool.hitValuesList.Count);
        Assert.Equal(4, pool.meleeHitBloodSprites.Length);
    }
}
