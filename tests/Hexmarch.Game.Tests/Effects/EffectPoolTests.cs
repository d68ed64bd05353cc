/*
 * Pooled battle effects and floating hit numbers are checked through their whole life: handed out
 * hidden, shown, played while the game clock runs, and free again at the end. A test takes an
 * effect from the pool, calls Show or lets PlayEffect do the work, advances the fixture by seconds
 * or by one tick, and inspects the scene nodes. Asking for an effect does not start it, and one
 * that is not shown counts as free to be handed out again.
 */
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Game.Battle;
using Hexmarch.Game.Tests.Adventure;
using Hexmarch.Game.Tests.Characters;

namespace Hexmarch.Game.Tests.Effects;

public sealed class EffectPoolTests : IDisposable
{
    readonly CharacterFixture game = new();

    EffectPool Pool => game.Map.Effects;

    Engine.Hex.HexPoint Point(int cellIndex) => game.Map.Grid.Cells[cellIndex].myPoint;

    /// <summary>
    /// An emitter with no live particles, or a sprite without a frame or fully transparent, fails
    /// its guard and falls to the last arm, which asks its children. One drawing descendant at any
    /// depth is therefore enough.
    /// </summary>
    static bool Draws(Node node) =>
        node switch
        {
            ParticleEmitter emitter when emitter.LiveCount > 0 => true,
            Sprite sprite when sprite.Frame is not null && sprite.Alpha > 0f => true,
            _ => node.Children.Any(Draws),
        };

    [Fact]
    public void Every_kind_of_effect_shows_something_while_it_plays_and_frees_itself_at_its_end()
    {
        // ToList fixes the set. Left lazy, each later pass would ask the pool again and might get
        // other effects than the ones shown.
        var effects = Enumerable.Range(0, EffectKind.Count).Select(kind => Pool.ReturnOrCreateEffect(Point(353), kind)).ToList();
        foreach (var effect in effects) effect.Show();
        var lengths = effects.Select(effect => ((EffectShot)effect).Length).ToList();
        // Over the ground and the figures, but for the spark of a bloodless hit, which sits among the figures.
        Assert.All(effects.Where((_, kind) => kind != EffectKind.hitWithoutBloodEffect), effect => Assert.Equal(SortingLayer.Effects, effect.Layer));

        // Each is caught midway through its own length, when something of it must be on the map.
        var elapsed = 0f;
        // Going from the shortest to the longest lets one clock serve all effects, as the middles
        // then come in rising order. Lengths of 1 and 3 seconds, for example, are looked at near
        // 0.5 and 1.5.
        foreach (var (effect, length) in effects.Zip(lengths).OrderBy(pair => pair.Second))
        {
            var half = length * 0.5f;
            if (half > elapsed)
            {
                game.Run(half - elapsed);
                // The clock moves in whole ticks, so the time really passed is rounded up: a
                // middle at 2.5 ticks is booked as 3. Booking the bare half would let the sum
                // drift behind the game.
                elapsed = MathF.Ceiling(half / SceneFixture.Tick) * SceneFixture.Tick;
            }
            Assert.True(effect.Shown, $"{effect.Name} ended before its middle");
            Assert.True(Draws(effect), $"{effect.Name} shows nothing midway");
        }

        // What is left of the longest effect, plus half a second of slack, brings every one past
        // its end.
        game.Run(lengths.Max() - elapsed + 0.5f);
        Assert.All(effects, effect => Assert.False(effect.Shown, $"{effect.Name} is still playing"));
        Assert.All(Enumerable.Range(0, EffectKind.Count), kind => Assert.True(Pool.HasAnEffectInactive(kind)));
    }

    // What falls from the sky: it must point its tail back where it came from, and its trail must be laid where it
    // passed, not swung about by the picture's turn.
    [Theory]
    [InlineData(EffectKind.arrowFromSkyImpact, false)]
    [InlineData(EffectKind.fireballFromSkyProjectile, true)]
    [InlineData(EffectKind.arrowFromSky, false)]
    [InlineData(EffectKind.demonicBallFromSkyEffect, true)]
    [InlineData(EffectKind.DarkShardEffect, true)]
    [InlineData(EffectKind.SkullDarkMageEffect, true)]
    public void A_falling_thing_points_along_its_flight_and_leaves_its_trail_where_it_passed(int kind, bool trailed)
    {
        var effect = Pool.ReturnOrCreateEffect(Point(353), kind);
        effect.Show();
        game.Run(SceneFixture.Tick);

        var picture = effect.Children.OfType<Sprite>().First();
        Assert.True(picture.Alpha > 0f && picture.Position.Y > 0f, $"{effect.Name} is not on its way down");
        var turn = picture.Rotation * (MathF.PI / 180f);
        // This is the picture's own upward direction after a counter-clockwise turn: 0 degrees
        // gives (0, 1) and 90 degrees gives (-1, 0).
        var tail = new System.Numerics.Vector2(-MathF.Sin(turn), MathF.Cos(turn));
        // The position is relative to the effect, so its direction runs from the effect's origin
        // back up to the falling picture.
        var back = System.Numerics.Vector2.Normalize(picture.Position);
        // A dot product above 0.999 allows the two directions to differ by about 2.5 degrees.
        Assert.True(System.Numerics.Vector2.Dot(tail, back) > 0.999f, $"{effect.Name} points its tail at {tail}, not back along {back}");

        var trails = effect.Children.OfType<ParticleEmitter>().Where(e => e.WorldSpace).ToList();
        Assert.Equal(trailed, trails.Count > 0);
        foreach (var trail in trails)
        {
            Assert.True(trail.LiveCount > 0);
            Assert.Equal(picture.WorldPosition.X, trail.WorldPosition.X, 0.01f);
            Assert.Equal(picture.WorldPosition.Y, trail.WorldPosition.Y, 0.01f);
            // The first row of an unturned, unscaled transform is (1, 0). The trail follows the
            // picture's place but must not take over its rotation.
            Assert.Equal((trail.World.M11, trail.World.M12), (1f, 0f));
        }
    }

    [Fact]
    public void Only_the_blast_of_a_bolt_shakes_the_view()
    {
        var camera = Pool.Root.Scene!.Camera;
        Pool.PlayEffect(Point(353), EffectKind.explosiveRoundExplosion);
        game.Run(SceneFixture.Tick);
        Assert.Equal(System.Numerics.Vector2.Zero, camera.ShakeOffset);

        Pool.PlayEffect(Point(353), EffectKind.blackThunderboltExplosionFromSky);
        game.Run(SceneFixture.Tick);
        Assert.NotEqual(System.Numerics.Vector2.Zero, camera.ShakeOffset);
        // One second is enough for the shake to die away and the offset to return to exactly zero.
        game.Run(1f);
        Assert.Equal(System.Numerics.Vector2.Zero, camera.ShakeOffset);
    }

    [Fact]
    public void A_speech_balloon_carries_its_line_as_its_first_child_and_the_line_is_set_out_in_the_games_type()
    {
        var balloon = (EffectShot)Pool.ReturnOrCreateEffect(Point(353), EffectKind.Speechs);
        balloon.Text!.Text = "Hold the line";
        balloon.Show();
        game.Run(1f);

        Assert.Same(balloon.Text, balloon.Text.Parent!.Child(0));
        Assert.Single(balloon.Text.Layout.Lines);
        Assert.True(balloon.Text.InheritedAlpha > 0.5f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(40)]
    public void A_kind_outside_the_forty_yields_no_effect(int kind)
    {
        // The two values lie just outside 0 to 39, and both calls must answer quietly instead of
        // failing on an index.
        Assert.False(Pool.HasAnEffectInactive(kind));
        Assert.Null(Pool.ReturnEffectInactive(Point(353), kind));
    }

    [Fact]
    public void A_free_hit_number_is_handed_out_where_it_stands_and_a_new_one_is_made_only_when_all_are_in_use()
    {
        var made = Pool.ReturnHitValueEffect(Point(353));
        var where = made.WorldPosition;
        Assert.True(Pool.HasAnInactiveHitValue());

        // The number was never shown, so it is still free and comes back for a different cell. It
        // is not moved there: a caller who reuses one has to place it himself, while a newly made
        // one already stands at the cell asked for.
        Assert.Same(made, Pool.ReturnHitValueEffect(Point(420)));
        Assert.Equal(where, made.WorldPosition);

        made.Show();
        Assert.False(Pool.HasAnInactiveHitValue());
        var second = Pool.ReturnHitValueEffect(Point(420));
        Assert.NotSame(made, second);
        Assert.Equal(game.Map.Grid.Cells[420].View.WorldPosition, second.WorldPosition);
        Assert.Equal(2, Pool.hitValuesList.Count);
    }

    public void Dispose() => game.Dispose();
}
