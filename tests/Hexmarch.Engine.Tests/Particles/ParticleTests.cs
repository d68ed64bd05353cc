/*
 * Checks when particle effects start, stop and hide, and how their particles move and change. Each
 * emitter is put on the map of a test game that advances in frames of 0.125 s, so eight frames
 * make one second and the frame counts below follow from durations and lifetimes. Most tests set
 * equal minimum and maximum values, which takes chance out of the results. Particles are counted
 * through LiveCount or read back from the draw list.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Tests.Scenes;
using System.Numerics;

namespace Hexmarch.Engine.Tests.Particles;

public class ParticleTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's emitters
    /// or elapsed time.
    /// </summary>
    private readonly TestGame _game = new();
    private static readonly SpriteFrame Spark = new("spark", 0, 0, 0, 8, 8, 4, 4, 2, 2, default);

    /// <summary>
    /// Starts hidden, so that a later Show is what sets it off. Equal lifetimes make the whole
    /// burst die in the same frame.
    /// </summary>
    private ParticleEmitter Burst(int count, float life) => new()
    {
        Frame = Spark,
        OneShot = true,
        Burst = count,
        Duration = 0.1f,
        LifetimeMin = life,
        LifetimeMax = life,
        Shown = false,
    };

    [Fact]
    public void A_one_shot_effect_restarts_when_shown_and_hides_itself_at_its_end()
    {
        var effect = _game.OnMap(Burst(12, 0.5f));
        _game.Frames(2);
        Assert.Equal(0, effect.LiveCount);

        effect.Show();
        _game.Frames(1);
        Assert.Equal(12, effect.LiveCount);
        // The burst was born in the frame before, so four frames bring it to 0.5 s, its full life.
        // With no particles left and the 0.1 s duration over, the effect hides itself and leaves
        // the active list.
        _game.Frames(4);
        Assert.False(effect.Shown);
        Assert.Equal(0, effect.LiveCount);
        Assert.Equal(0, _game.Scene.Particles.ActiveCount);

        effect.Show();
        _game.Frames(1);
        Assert.Equal(12, effect.LiveCount);
    }

    [Fact]
    public void Showing_the_parent_of_a_one_shot_effect_restarts_it_too()
    {
        var hero = _game.OnMap(new Node { Shown = false });
        var effect = hero.Add(Burst(5, 1f));
        // The effect's own flag is now set, but its parent is hidden, so nothing plays until the
        // parent is shown.
        effect.Show();
        _game.Frames(1);
        Assert.Equal(0, effect.LiveCount);

        hero.Show();
        _game.Frames(1);
        Assert.Equal(5, effect.LiveCount);
    }

    [Fact]
    public void A_looping_effect_plays_when_shown_and_switched_to_one_cycle_finishes_its_particles()
    {
        var cloud = _game.OnMap(new ParticleEmitter { Frame = Spark, Looping = true, Rate = 8f, Duration = 0.5f, LifetimeMin = 1f, LifetimeMax = 1f, Shown = false });
        cloud.Show();
        // 0.75 s, which is halfway through the second 0.5 s cycle.
        _game.Frames(6);
        Assert.True(cloud.IsPlaying);

        cloud.Looping = false;
        _game.Frames(2); // the current cycle ends at 1 s
        Assert.False(cloud.IsPlaying);
        var left = cloud.LiveCount;
        Assert.True(left > 0);
        // One second, the full lifetime, so even the youngest particle is gone.
        _game.Frames(8);
        Assert.Equal(0, cloud.LiveCount);
        Assert.True(cloud.Shown); // not a one-shot: the game hides it
    }

    [Fact]
    public void Moving_a_visible_effect_to_another_visible_parent_does_not_restart_it()
    {
        var first = _game.OnMap(new Node());
        var second = _game.OnMap(new Node());
        var effect = first.Add(Burst(5, 1f));
        effect.Show();
        _game.Frames(4);
        Assert.Equal(5, effect.LiveCount);

        second.Add(effect);
        _game.Frames(5); // 1 s after the burst: a restart would have made a fresh one
        Assert.Equal(0, effect.LiveCount);
        // The effect is now a child of second, so this would make second a descendant of itself.
        // The tree refuses it.
        Assert.Throws<InvalidOperationException>(() => effect.Add(second));
    }

    [Fact]
    public void Particles_fly_fall_and_change_over_their_life()
    {
        var effect = _game.OnMap(new ParticleEmitter
        {
            Frame = Spark,
            Blend = BlendMode.Additive,
            Burst = 1,
            Duration = 0.1f,
            LifetimeMin = 1f,
            LifetimeMax = 1f,
            SpeedMin = 80f,
            SpeedMax = 80f,
            Direction = 0f,
            Spread = 0f,
            Gravity = new Vector2(0, -64f),
            StartColor = Rgba.White,
            EndColor = Rgba.White.WithAlpha(0f),
            StartScale = 1f,
            EndScale = 3f,
            Upright = true,
        });
        effect.Play();
        _game.Frames(5); // born in the first frame, then 0.5 s old

        var c = _game.Host.Draw().Map.Items[0];
        Assert.Equal(BlendMode.Additive, c.Blend);
        // At half its life a particle is halfway between start and end: alpha 0.5 and scale 2.
        Assert.Equal(0.5f, c.Color.A, 3);
        var centre = Vector2.Transform(c.Size / 2f, c.Transform);
        // 80 units a second for 0.5 s, straight along X because direction and spread are both 0.
        Assert.Equal(40f, centre.X, 2);
        // The fall is only bounded, not compared with an exact value: free fall gives 0.5 * 64 *
        // 0.25 = 8 units, and the map tilt shortens that to about 6.6.
        Assert.True(centre.Y < -5f, "fell under gravity");
        var width = Vector2.Distance(Vector2.Transform(Vector2.Zero, c.Transform), Vector2.Transform(new Vector2(c.Size.X, 0), c.Transform));
        Assert.Equal(4f * 2f, width, 2);
    }

    [Fact]
    public void A_rate_releases_particles_over_the_duration_up_to_the_cap()
    {
        var effect = _game.OnMap(new ParticleEmitter { Frame = Spark, Rate = 8f, Duration = 1f, LifetimeMin = 5f, LifetimeMax = 5f });
        effect.Play();
        _game.Frames(8);
        // 8 a second for 1 s. A 5 s lifetime keeps them all alive, so the count shows every
        // particle released.
        Assert.Equal(8, effect.LiveCount);
        _game.Frames(8);
        Assert.Equal(8, effect.LiveCount);
        // Playing refers to releasing, not to living particles: the effect has stopped although
        // eight are still in the air.
        Assert.False(effect.IsPlaying);

        var capped = _game.OnMap(new ParticleEmitter { Frame = Spark, Burst = 100, MaxParticles = 30, LifetimeMin = 5f, LifetimeMax = 5f });
        capped.Play();
        _game.Frames(1);
        Assert.Equal(30, capped.LiveCount);
    }

    [Fact]
    public void A_looping_effect_keeps_its_pool_and_allocates_nothing_a_frame()
    {
        var effect = _game.OnMap(new ParticleEmitter
        {
            Frame = Spark,
            Looping = true,
            Rate = 120f,
            Burst = 10,
            Duration = 0.5f,
            LifetimeMin = 0.2f,
            LifetimeMax = 0.6f,
            SpeedMin = 10f,
            SpeedMax = 50f,
            MaxParticles = 200,
        });
        effect.Play();
        // One second covers two full cycles and more than the longest life of 0.6 s, so the pool
        // has reached its working size before measuring. The draw after it does the same for the
        // draw list.
        _game.Frames(8);
        _game.Host.Draw();

        Assert.Equal(0, Allocations.Fewest(() =>
        {
            for (var i = 0; i < 16; i++)
            {
                _game.Frames(1);
                _game.Host.Draw();
            }
        }));
        Assert.True(effect.IsPlaying);
        // Guards against a pass for the wrong reason, since an effect that had stopped would
        // allocate nothing either.
        Assert.True(effect.LiveCount > 0);
    }
}
