/*
 * Plays the small visual effects against a PresentationScene and checks their values at chosen
 * moments: floating texts, fog, swaying trees, scrolling pictures, poison clouds, sleeping
 * letters, pulses, bobbing icons and the town's shine. An effect is added to the scene, mostly
 * hidden, and started by Show or its own method; the scene's clock is then moved on by seconds or
 * by frames. Many checks build on the time already passed in the same test, so changing one step
 * shifts those after it. Where an effect draws on chance, a seeded random source may be given to
 * the scene.
 */
using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Ui;
using Hexmarch.Game.Presentation;

namespace Hexmarch.Game.Tests.Presentation;

public sealed class EffectsTests
{
    /// <summary>
    /// Starting style for the texts. Its size and colour differ from what the first test asks for,
    /// so 25 and the half-clear red must come from SetTextAnimation.
    /// </summary>
    static readonly TextStyle Text = new(20f, Rgba.White);

    [Fact]
    public void A_floating_text_pops_beside_the_character_rises_fades_from_its_own_transparency_and_hides_at_two_seconds()
    {
        var world = new PresentationScene(new SystemRandom(21));
        var character = world.Scene.Map.Add(new Node { Position = new Vector2(300f, 100f) });
        var text = world.Scene.Map.Add(new TextOnCharacterScript(Text, world.Scene.Services.Random) { Shown = false });
        var offsets = new HashSet<float>();
        // No time passes between these calls, so each one restarts the animation and the checks on
        // height and scale see a fresh pop.
        for (var i = 0; i < 200; i++)
        {
            text.SetTextAnimation(character, new Rgba(1f, 0f, 0f, 0.5f), 25);
            offsets.Add(text.WorldPosition.X - 300f);
        }
        // The sideways offset is a whole number from -20 to 19, forty values. Two hundred draws
        // have to hit each of them, which depends on the seed, so another seed or an extra draw
        // may leave a gap.
        Assert.Equal(Enumerable.Range(-20, 40).Select(x => (float)x).ToHashSet(), offsets);
        // The text starts 40 above the character's 100 and rises another 100, ending at the 240
        // checked below.
        Assert.Equal(140f, text.WorldPosition.Y);
        Assert.Equal(new Vector2(2f, 2f), text.Scale);
        Assert.Equal(25f, text.Style.Size);

        world.Seconds(0.5f);
        Assert.Equal(Vector2.One, text.Scale);
        // One second in, the alpha is still the 0.5 it was given. The fade runs during the second
        // after that, so 1.4 seconds finds it part way down and 2 seconds finds the text hidden.
        world.Seconds(0.5f);
        Assert.Equal(0.5f, text.Style.Color.A, 0.001f);
        world.Seconds(0.4f);
        Assert.InRange(text.Style.Color.A, 0.1f, 0.4f);
        Assert.True(text.Shown);
        world.Seconds(0.6f);
        Assert.False(text.Shown);
        Assert.Equal(240f, text.WorldPosition.Y, 0.01f);
    }

    /// <summary>Every colour a fight pops over its figures: the dark ones are ringed in parchment, the light ones in ink.</summary>
    public static TheoryData<string, bool> FightColours => new()
    {
        { nameof(FloatingTexts.DamageRed), true },
        { nameof(FloatingTexts.CriticalOrange), true },
        { nameof(FloatingTexts.DarkRed), true },
        { nameof(FloatingTexts.PoisonGreen), true },
        { nameof(FloatingTexts.WormGreen), true },
        { nameof(FloatingTexts.Grey), false },
        { nameof(FloatingTexts.ColdBlue), false },
        { nameof(FloatingTexts.ShieldGold), false },
        { nameof(FloatingTexts.NearDeathRed), false },
    };

    [Theory]
    [MemberData(nameof(FightColours))]
    public void A_floating_text_keeps_its_colour_and_is_ringed_so_that_it_reads_over_a_dark_figure(string colour, bool dark)
    {
        // The row holds a field's name, and this lookup sees public fields only. Turning a colour
        // into a property would make GetField return null and fail the test here.
        var letters = (Rgba)typeof(FloatingTexts).GetField(colour)!.GetValue(null)!;
        var world = new PresentationScene(new SystemRandom(3));
        var character = world.Scene.Map.Add(new Node());
        var text = world.Scene.Map.Add(new TextOnCharacterScript(Text, world.Scene.Services.Random) { Shown = false });

        text.SetTextAnimation(character, letters, 25);

        Assert.Equal(letters, text.Style.Color);
        var ring = text.Style.Outline;
        Assert.True(ring.A > 0.5f);
        // Parchment round dark letters, ink round light ones; either way the ring stands well apart from its letters.
        Assert.Equal(dark, Luminance(ring) > 0.5f);
        // Contrast is the lighter luminance over the darker, with 0.05 added to both. It runs from
        // 1 for equal colours to 21 for black on white, and dividing the larger by the smaller
        // makes it work for dark and light letters alike.
        var (lighter, darker) = (MathF.Max(Luminance(ring), Luminance(letters)), MathF.Min(Luminance(ring), Luminance(letters)));
        Assert.True((lighter + 0.05f) / (darker + 0.05f) > 3.5f, $"{colour} against its ring");
    }

    /// <summary>
    /// Relative luminance of an sRGB colour: channels are made linear, then weighted by factors
    /// that add up to 1, so black gives 0 and white 1. Alpha is left out.
    /// </summary>
    static float Luminance(Rgba c)
    {
        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }

    [Fact]
    public void Hiding_the_fog_stops_its_own_tweens_and_leaves_every_other_tween_of_the_scene_running()
    {
        var world = new PresentationScene();
        // A primary fog picture starts its tween when shown; one that is not primary waits to be
        // started by its partner, as the next test relies on.
        var fog = world.Scene.Interface.Add(new NevoaScript { Shown = false, IsPrimary = true });
        var tree = world.Scene.Map.Add(new Node());
        fog.Show();
        world.Scene.Tweens.Rotate(tree, 10f, 4f);
        world.Seconds(1f);
        Assert.True(fog.IsTweening);

        // Hiding puts the fog back at its start and clears it at once, with no frame in between.
        fog.Hide();
        Assert.False(fog.IsTweening);
        Assert.Equal(fog.startPos, fog.Position);
        Assert.Equal(0f, fog.Tint.A);
        Assert.True(tree.IsTweening);
        // One second before the hide and three after make up the four of the tree's tween, so
        // reaching 10 shows it ran on undisturbed.
        world.Seconds(3f);
        Assert.Equal(10f, tree.Rotation, 0.01f);
    }

    [Fact]
    public void Two_fog_pictures_take_turns_so_the_fog_never_stops()
    {
        var world = new PresentationScene();
        var first = new NevoaScript { Shown = false, IsPrimary = true };
        var second = new NevoaScript { Shown = false };
        // Each picture refers to the other, so both must be built before they are linked, and
        // linked before the first is shown.
        first.canThisNevoGo = second;
        second.canThisNevoGo = first;
        world.Scene.Interface.Add(second).Show();
        Assert.False(second.IsTweening);
        world.Scene.Interface.Add(first).Show();

        // A picture takes five seconds to come in and five to go. At 2.5 the first is half in; at
        // 5 the second starts from nothing; at 7.5 they cross at one half each.
        world.Seconds(2.5f);
        Assert.Equal(0.5f, first.Tint.A, 0.02f);
        world.Seconds(2.5f);
        Assert.True(second.IsTweening);
        Assert.Equal(0f, second.Tint.A, 0.02f);
        world.Seconds(2.5f);
        Assert.Equal(0.5f, first.Tint.A, 0.02f);
        Assert.Equal(0.5f, second.Tint.A, 0.02f);
        // Stops at 9.9 seconds, just short of the hand-over at ten, to see the first picture at
        // its full scale. The 0.3 after that carries it past the restart.
        world.Seconds(2.4f);
        Assert.Equal(first.ToScale.X, first.Scale.X, 0.02f);
        Assert.Equal(0f, first.Tint.A, 0.03f);
        Assert.Equal(1f, second.Tint.A, 0.03f);
        world.Seconds(0.3f);
        // The first picture started again, handed over to by the second.
        Assert.Equal(first.startScale.X, first.Scale.X, 0.05f);
    }

    [Fact]
    public void A_tree_leans_one_way_and_the_other_then_settles_stops_where_it_is_when_hidden_and_sways_again_when_shown()
    {
        var world = new PresentationScene();
        var tree = world.Scene.Map.Add(new Node());
        var wind = tree.Add(new TreeWind(world.Scene.Services.Random));
        wind.SwitchOn();
        // The tree fades in as it starts to sway; the wind leaves the fade alone.
        world.Scene.Tweens.Fade(tree, 0f, 6f);
        // The angle is sampled in each frame, because the lean to either side is a passing peak
        // that a look at the end would miss.
        var angles = new List<float>();
        world.Seconds(12f, 0.05f, () => angles.Add(tree.Rotation));
        Assert.Equal(1.75f, angles.Max(), 0.01f);
        Assert.Equal(-1.75f, angles.Min(), 0.01f);
        // The fade toward 0 takes six of these twelve seconds and reached its end, so the sway did
        // not stop the tree's other tween.
        Assert.Equal(0f, tree.Alpha, 0.01f);

        tree.Hide();
        // A hidden tree keeps the angle it had, whatever that is, so the value is taken here and
        // compared after three seconds.
        var still = tree.Rotation;
        world.Seconds(3f);
        Assert.Equal(still, tree.Rotation);
        Assert.False(tree.IsTweening);

        tree.Show();
        // Emptied so that the peak found next belongs to the second showing and not to the first.
        angles.Clear();
        world.Seconds(12f, 0.05f, () => angles.Add(tree.Rotation));
        Assert.Equal(1.75f, angles.Max(), 0.01f);

        // Switched off, it stays off even when shown again.
        wind.SwitchOff();
        tree.Hide();
        tree.Show();
        still = tree.Rotation;
        world.Seconds(5f);
        Assert.Equal(still, tree.Rotation);
    }

    [Fact]
    public void A_scrolling_picture_moves_its_texture_a_step_a_frame_wraps_round_and_stops_when_hidden()
    {
        var world = new PresentationScene();
        var frame = new SpriteFrame("t/clouds", 0, 0, 0, 200, 100, 100, 50, 50, 25, default);
        var canvas = world.Scene.Interface.Add(new Canvas(new SpriteLookup(_ => frame), new MonospaceMeasurer(), new Vector2(1920f, 1080f)));
        var clouds = canvas.Add(new Parallax(new Look("t/clouds"), new Vector2(400f, 100f)) { speed = 0.1f, Shown = false });
        clouds.Show();
        // The step is by frame, not by second: short and long frames move it alike.
        world.Frames(3, 0.02f);
        // Six frames of 0.1 give 0.6. Were the step taken by time, the same 1.56 seconds would
        // give 0.156.
        world.Frames(3, 0.5f);
        Assert.Equal(0.6f, clouds.offsetX, 0.001f);

        var list = new DrawList();
        clouds.Draw(list, Matrix3x2.Identity, 1f);
        // The picture is drawn twice, one width of 400 apart, so the second copy fills the gap the
        // shift opens. At an offset of 0.6 they sit at -440 and -40, and the clip around them cuts
        // off what hangs over.
        var sprites = list.Items.ToArray().Where(c => c.Kind == DrawKind.Sprite).Select(c => c.Transform.Translation.X).ToArray();
        Assert.Equal([-200f - 0.6f * 400f, -200f + 0.4f * 400f], sprites, new FloatNear());
        Assert.Equal(DrawKind.PushClip, list.Items[0].Kind);
        Assert.Equal(DrawKind.PopClip, list.Items[^1].Kind);

        clouds.Hide();
        world.Frames(5);
        Assert.Equal(0.6f, clouds.offsetX, 0.001f);
    }

    /// <summary>
    /// Compares drawn positions with a tolerance. The hash is the same for all values because two
    /// numbers that count as equal must not differ in hash; this suits a comparison in an assert,
    /// not a large set.
    /// </summary>
    sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) < 0.01f;
        public int GetHashCode(float value) => 0;
    }

    [Fact]
    public void A_poison_cloud_put_out_runs_its_seven_seconds_even_when_its_shrine_is_recycled()
    {
        var world = new PresentationScene();
        var cloud = world.Scene.Map.Add(new EffectScript(new ParticleEmitter { Looping = true }));
        // Without a cloud dying out, SetOut hides the effect at once. This is the plain case that
        // the call three seconds into the extinguishing is set against.
        cloud.SetOut();
        Assert.False(cloud.Shown);

        cloud.Show();
        cloud.SetPoisonCloudOut();
        Assert.False(cloud.Cloud.Looping);
        world.Seconds(3f);
        // Comes while the cloud is dying out and is passed over: the effect stays up until 3 + 4 =
        // 7 seconds, then hides and clears its flag.
        cloud.SetOut();
        Assert.True(cloud.Shown);
        world.Seconds(4f);
        Assert.False(cloud.Shown);
        Assert.False(cloud.isExtinguishing);
    }

    [Fact]
    public void The_sleeping_letters_grow_to_three_and_clear_every_cycle()
    {
        var world = new PresentationScene();
        var letters = new SleepingEffectOnChairICon(Text, world.Scene.Services.Random) { Shown = false };
        world.Scene.Interface.Add(letters).Show();
        var lengths = new List<int>();
        // The length is read before time moves on, so the first entry is what Show itself wrote.
        // Eight reads 0.3 seconds apart cover two cycles of 1, 2, 3 and 0; the empty step is why
        // the pattern allows no letters.
        for (var i = 0; i < 8; i++)
        {
            lengths.Add(letters.Text.Length);
            Assert.Matches("^[zZ]*$", letters.Text);
            world.Seconds(0.3f);
        }
        Assert.Equal([1, 2, 3, 0, 1, 2, 3, 0], lengths);
        letters.Hide();
        Assert.Equal("", letters.Text);
    }

    [Fact]
    public void A_pulse_that_overshoots_starts_its_fall_from_there()
    {
        var world = new PresentationScene();
        var pulse = new TransparencyPulse(PulseKind.SmoothColours, world.Scene.Services.Random) { Shown = false, Alpha = 0f, fadeTime = 1f };
        world.Scene.Interface.Add(pulse).Show();
        var seen = new List<float>();
        // Thirty-four frames of 0.03 reach 1.02 and the remaining twenty-six fall by 0.78 to 0.24,
        // which is why the low has to be under 0.3. A pulse cut back to 1 would fail the check on
        // the peak.
        world.Frames(60, 0.03f, () => seen.Add(pulse.Alpha));
        // 0.03 a frame passes 1 at 1.02, where the fall begins.
        Assert.Equal(1.02f, seen.Max(), 0.001f);
        Assert.True(seen.Min() < 0.3f);

        var flicker = new TransparencyPulse(PulseKind.WindowsFlickering, world.Scene.Services.Random) { Shown = false, Alpha = 0.7f };
        world.Scene.Interface.Add(flicker).Show();
        var flickers = new List<float>();
        world.Frames(400, 0.02f, () => flickers.Add(flicker.Alpha));
        Assert.InRange(flickers.Max(), 0.8f, 0.83f);
        // The first hundred samples, two seconds, are skipped because the starting alpha of 0.7
        // already lies in the checked range and would pass for a later low.
        Assert.InRange(flickers.Skip(100).Min(), 0.63f, 0.75f);
    }

    [Fact]
    public void A_bobbing_icon_placed_low_rises_into_its_band_and_bobs_between_18_and_20()
    {
        var world = new PresentationScene();
        var icon = new ItemFloater { Shown = false, Position = new Vector2(0f, 10f) };
        icon.Add(new Node { Scale = new Vector2(0.25f, 1f) });
        world.Scene.Map.Add(icon).Show();
        // Two seconds let the icon climb from 10 into its band before the heights are recorded;
        // otherwise the climb would count as the low.
        world.Seconds(2f, 0.02f);
        var heights = new List<float>();
        world.Frames(200, 0.02f, () => heights.Add(icon.Position.Y));
        // Both ranges have an outer and an inner bound, so the icon must come close to 18 and 20
        // yet overshoot them by no more than 0.15.
        Assert.InRange(heights.Min(), 17.85f, 18.01f);
        Assert.InRange(heights.Max(), 19.99f, 20.15f);
        icon.Hide();
        Assert.False(icon.canLoop);
    }

    [Fact]
    public void The_town_shine_glints_only_in_town_and_never_starts_when_the_town_was_not_up_a_second_after_it_showed()
    {
        var world = new PresentationScene(new SystemRandom(5));
        var townUp = false;
        var onQuest = false;
        var flash = new Node { Alpha = 0f };
        var shine = new Shine(flash, world.Scene.Services.Random, () => townUp, () => onQuest) { Shown = false };
        world.Scene.Interface.Add(shine).Show();
        // Runs past the check made one second after showing, with the town still down. Raising the
        // town afterwards must not start the shine, so the flash stays at its first position.
        world.Seconds(1.5f);
        townUp = true;
        world.Seconds(3f);
        Assert.Equal(Vector2.Zero, flash.Position);

        // Hiding and showing again starts a new wait of one second, and this time the town is up
        // when it ends.
        shine.Hide();
        shine.Show();
        var glints = new List<float>();
        var places = new HashSet<Vector2>();
        world.Seconds(8f, 0.02f, () => { glints.Add(flash.Alpha); places.Add(flash.Position); });
        Assert.True(glints.Max() > 0.9f);
        Assert.True(places.Count > 2);

        onQuest = true;
        // Gives a glint begun before the quest time to finish, so the samples taken afterwards
        // hold just what happens on the quest.
        world.Seconds(3f);
        var quest = new List<float>();
        places.Clear();
        world.Seconds(8f, 0.02f, () => { quest.Add(flash.Alpha); places.Add(flash.Position); });
        Assert.Equal(0f, quest.Max());
        // On a quest the flash stays clear but goes on changing places, so the cycle keeps running
        // and only the glint is held back.
        Assert.True(places.Count > 2);
    }
}
