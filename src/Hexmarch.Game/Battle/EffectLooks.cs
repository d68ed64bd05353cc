/*
 * Describes the battle effects as data and turns that data into what is drawn. ByKind holds one
 * Look for each EffectKind number, put together from keyed pictures and particle bursts by small
 * helpers such as Fall, Flash, Puff and Motes. Make picks a look by number and wraps it in an
 * EffectShot; Stroke.Apply poses a sprite for a given time, and Emitter turns a burst into a
 * particle emitter. The looks are built once and shared, so running time is passed in and not kept
 * here. The colours and ArrowTurn must be initialised before ByKind, which reads them while it is
 * built.
 */
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;

namespace Hexmarch.Game.Battle;

/// <summary>
/// The looks of the pooled effects, one for each kind in kind order: the pictures that move across the cell and
/// the particle bursts around them. Every look has a beat: what comes (a fall, a gathering), the impact, the fade.
/// Offsets are from the effect's place, y up; a falling thing lands on 0.
/// </summary>
static class EffectLooks
{
    /// <summary>
    /// The constants in this block are sprite catalog names. Emitter looks a burst's name up as a
    /// plain string, so the compiler can't catch a misspelt one. This picture is the grain that
    /// Sparks, Glint and Motes share, and it takes its colour from the burst.
    /// </summary>
    const string Particle = "figures/effects/particle";
    /// <summary>
    /// Shown through Puff with the Venom colours, so it is blended normally and covers what lies
    /// behind it instead of lighting it up.
    /// </summary>
    const string PoisonCloud = "figures/effects/poison_cloud";
    /// <summary>
    /// The picture points down, which is what FlightTurn expects. For a flight from (-60, 300) the
    /// turn is Atan2(60, 300), about 11.3 degrees anticlockwise, which swings the tip to the right,
    /// the way the arrow travels. A picture drawn at another angle would fly askew.
    /// </summary>
    const string Arrow = "effects/arrow_fall";
    /// <summary>
    /// Points down as well. Fall turns the one from the sky by only about -4.3 degrees, for its
    /// drift of 60 over a height of 800, while fireballProjectile uses a fixed 90 degrees, which
    /// makes the picture point right.
    /// </summary>
    const string Fireball = "effects/fireball";
    /// <summary>
    /// Does not travel: its keys stay at (-10, -20) and only the opacity changes, 1 to 0.35 and
    /// back to 1 within 0.13 seconds, which makes the flicker.
    /// </summary>
    const string Bolt = "effects/thunderbolt";
    /// <summary>
    /// Blended normally while it falls, as are the dark skull and the dark shard, so that its dark
    /// parts stay visible; additive blending would make them vanish. The glow comes from the trail
    /// burst alone.
    /// </summary>
    const string BloodSkull = "effects/blood_skull";
    const string DarkSkull = "effects/dark_skull";
    const string DarkShard = "effects/dark_shard";
    /// <summary>
    /// Usually additive, as a ring of light. The earthquake and the jump landing turn the glow off
    /// and tint it with Dust, so there it reads as a wave of earth.
    /// </summary>
    const string Ring = "effects/ring";
    /// <summary>
    /// Swells or holds its size when something is called up, but conjuringOut passes Flash a start
    /// size of 1 and an end size of 0.4, so there the circle closes in.
    /// </summary>
    const string Runes = "effects/rune_circle";
    /// <summary>
    /// lightBeamEffect and restoringBeamEffect give it the same keys and differ only in their Holy
    /// and Mend colours, so a change of timing belongs in both.
    /// </summary>
    const string Beam = "effects/beam";
    const string Smoke = "effects/smoke";
    const string Splinter = "effects/splinter";
    const string Shard = "effects/shard";
    const string Ghost = "effects/ghost";
    /// <summary>
    /// Root0 and Root1 come up side by side at x -14 and 14, both from 30 below the cell. The
    /// second starts 0.12 seconds later, so the pair does not move as one, and they end at 1.5 and
    /// 1.52 seconds.
    /// </summary>
    const string Root0 = "effects/root_0";
    const string Root1 = "effects/root_1";
    const string Leaf = "effects/leaf";
    /// <summary>
    /// Three of these overlap in FlamingGroundEffect, starting 0.15 seconds apart and ending at
    /// 1.2, 1.25 and 1.3 seconds. They are additive, so the fire is brightest where they cross.
    /// </summary>
    const string Flame = "effects/flame";
    const string Flare = "effects/flare";
    /// <summary>
    /// Passed to Rise with equal start and end heights, so it does not climb: it opens from 0.4 of
    /// its size, stays, and fades. With a hold of 0.8 over 1.6 seconds the fade starts at 1.6 *
    /// (0.3 + 0.56), about 1.38 seconds.
    /// </summary>
    const string Crack = "effects/crack";
    /// <summary>
    /// Tinted almost black for Speechs, with the glow off, since a dark picture added to the view
    /// would hardly show. It stands at 0.75 opacity until 4.8 seconds and is gone at 5.
    /// </summary>
    const string Balloon = "figures/marks/balloon";

    /// <summary>
    /// A burst of a picture (sparks, shards, smoke), going off <see cref="At"/> seconds after the show; one that lasts
    /// longer than a moment streams its particles over its <see cref="Seconds"/>. A trail follows the look's first
    /// picture and leaves its particles behind it.
    /// </summary>
    public sealed record Burst(
        string Frame, int Count, float Life, float SpeedMin, float SpeedMax, Rgba Start, Rgba End,
        float StartScale = 1f, float EndScale = 1f, float Direction = 90f, float Spread = 180f, float GravityY = 0f,
        float Spin = 0f, bool Glow = true, float Area = 4f, float At = 0f, float Y = 0f, float Seconds = 0.05f, bool Trail = false);

    /// <summary>Where a picture is at one moment: offset, size, opacity and turn (degrees, anticlockwise).</summary>
    public readonly record struct Key(float T, float X = 0f, float Y = 0f, float Scale = 1f, float Alpha = 1f, float Turn = 0f);

    /// <summary>A picture and its timeline; it is unseen before its first key and after its last.</summary>
    public sealed record Stroke(string Frame, Rgba Tint, Key[] Keys, bool Glow = true)
    {
        /// <summary>
        /// Reads the last key, so the keys must stand in rising order of T, and an empty array
        /// throws. Neighbours may share a time, as the last keys of Fall do when nothing stays on
        /// the ground.
        /// </summary>
        public float End => Keys[^1].T;

        /// <summary>
        /// Works from t alone and keeps nothing between calls, so one stroke can serve several
        /// sprites, and t may jump or run backwards. Frame, Tint and Glow are not applied here; the
        /// sprite has to get them when it is set up.
        /// </summary>
        public void Apply(Node sprite, float t)
        {
            // Both ends are inclusive: at exactly the first or last key's time that key is still
            // shown. A stroke that should not pop in or out therefore needs opacity 0 at that end;
            // bloodless_hit starts at 1 and appears at once.
            if (t < Keys[0].T || t > End)
            {
                // Only the opacity is reset. Position, scale and turn keep their last values,
                // which does no harm because the next call inside the range writes all of them
                // again.
                sprite.Alpha = 0f;
                return;
            }
            // Finds the first key after the opening one whose time is not before t, and stops at
            // the last key. For arrowFromSkyImpact at t = 0.165 it passes the key at 0.05 and
            // stops at 0.28, so i is 2.
            var i = 1;
            while (i < Keys.Length - 1 && Keys[i].T < t) i++;
            // With a single key i is 1, past the end of the array; the Min brings it back to 0,
            // and both ends of the segment are then the same key.
            var (a, b) = (Keys[i - 1], Keys[Math.Min(i, Keys.Length - 1)]);
            // The share of the segment already covered: (0.165 - 0.05) / (0.28 - 0.05) = 0.5 in
            // the arrow's case. When both keys have the same time the division is skipped and the
            // later key counts in full.
            var u = b.T > a.T ? Math.Clamp((t - a.T) / (b.T - a.T), 0f, 1f) : 1f;
            // Halfway between (-50, 250) and (0, 0) the arrow is at (-25, 125). The position is
            // assigned, not added, so an offset of the caller's own on this same sprite would be
            // lost.
            sprite.Position = new(Lerp(a.X, b.X, u), Lerp(a.Y, b.Y, u));
            // One factor for both axes, so a look can swell or shrink a picture but not stretch
            // it.
            var scale = Lerp(a.Scale, b.Scale, u);
            sprite.Scale = new(scale, scale);
            sprite.Alpha = Lerp(a.Alpha, b.Alpha, u);
            // Blends the plain numbers and not the shorter way round: keys of 350 and 10 degrees
            // would swing back through 180. Give the second as 370 for a short turn.
            sprite.Rotation = Lerp(a.Turn, b.Turn, u);
        }

        /// <summary>
        /// Does not limit u itself; a value outside 0 to 1 would overshoot the keys, which is why
        /// the caller clamps it first.
        /// </summary>
        static float Lerp(float a, float b, float u) => a + (b - a) * u;
    }

    /// <summary>How hard and how long a look shakes the view when it plays.</summary>
    public readonly record struct Shake(float Strength, float Seconds);

    /// <summary>
    /// Either array may be empty but not null, because Length reads both: appearSmokeFromDirt has
    /// only bursts and arrowFromSky only a stroke. A null Shakes means the view is left still.
    /// </summary>
    public sealed record Look(string Name, Stroke[] Strokes, Burst[] Bursts, Shake? Shakes = null)
    {
        /// <summary>
        /// The moment the last part is over, counting a burst until a particle born at its very end
        /// has lived its full Life. For appearSmokeFromDirt that is 0 + 0.05 + 1.3 = 1.35 seconds,
        /// longer than its chips at 0.75. Max throws on an empty sequence of floats, hence the
        /// checks for zero length.
        /// </summary>
        public float Length => Math.Max(
            Strokes.Length == 0 ? 0f : Strokes.Max(s => s.End),
            Bursts.Length == 0 ? 0f : Bursts.Max(b => b.At + b.Seconds + b.Life));
    }

    /// <summary>
    /// Equals the default Seconds of a Burst, and Emitter compares with a strict greater-than, so a
    /// burst that names no duration goes off all at once. Change the two together: a smaller value
    /// here would turn those bursts into streams.
    /// </summary>
    const float Moment = 0.05f;

    /// <summary>
    /// Builds a new emitter from the burst's settings at each call. Motes with 24 particles over
    /// 0.8 seconds get a Burst of 0 and a Rate of 30 a second; Sparks get their whole count at once
    /// and a Rate of 0. Lifetimes spread from 60% of Life up to Life, so Look.Length covers the
    /// longest. At is not used here, so the caller has to start a delayed burst at its time. A
    /// trail has to emit in world space, or its particles would move along with the picture.
    /// </summary>
    public static ParticleEmitter Emitter(SpriteCatalog catalog, Burst burst, string name) => new(name)
    {
        Frame = catalog.Get(burst.Frame),
        Blend = burst.Glow ? BlendMode.Additive : BlendMode.Normal,
        // A moment's burst throws everything at once; a longer one streams.
        Burst = burst.Seconds > Moment ? 0 : burst.Count,
        Rate = burst.Seconds > Moment ? burst.Count / burst.Seconds : 0f,
        MaxParticles = burst.Count,
        WorldSpace = burst.Trail,
        Duration = burst.Seconds,
        LifetimeMin = burst.Life * 0.6f,
        LifetimeMax = burst.Life,
        SpeedMin = burst.SpeedMin,
        SpeedMax = burst.SpeedMax,
        Direction = burst.Direction,
        Spread = burst.Spread,
        Gravity = new(0f, burst.GravityY),
        StartColor = burst.Start,
        EndColor = burst.End,
        StartScale = burst.StartScale,
        EndScale = burst.EndScale,
        Spin = burst.Spin,
        // A trail is born along the stretch its picture covers in a frame rather than around one point, so that
        // it streams as a line instead of a string of beads.
        SpawnArea = burst.Trail ? new(burst.Area * 0.6f, burst.Area * 2.4f) : new(burst.Area, burst.Area * 0.45f),
        Position = new(0f, burst.Y),
    };

    /// <summary>
    /// The kind must be from 0 to EffectKind.Count - 1; another number throws an
    /// IndexOutOfRangeException. Shots of one kind get the same Look object, so changing its arrays
    /// would change the effect for all of them.
    /// </summary>
    public static EffectShot Make(int kind, SpriteCatalog catalog) => new(ByKind[kind], catalog);

    // Colours: each a bright start and the colour it dies into.
    static readonly Rgba FlameHot = new(1f, 0.62f, 0.2f, 1f);
    /// <summary>
    /// Has opacity 0, as do the colours ending in Gone, so particles fade out over their life
    /// instead of vanishing at full strength. Static fields are initialised from top to bottom: a
    /// colour moved below ByKind would still hold its default value when the table reads it.
    /// </summary>
    static readonly Rgba Ember = new(0.7f, 0.12f, 0.02f, 0f);
    /// <summary>
    /// Marks the hottest core, in explosiveRoundExplosion; the sparks around it start yellower and
    /// die into Ember.
    /// </summary>
    static readonly Rgba WhiteHot = new(1f, 0.95f, 0.8f, 1f);
    // Smoke is a warm grey that thins and pales as it rises: a darker one reads as a stain on the ground.
    static readonly Rgba SootDark = new(0.4f, 0.37f, 0.34f, 0.65f);
    /// <summary>
    /// Paler than SootDark as well as clear, so smoke lightens while it thins. Puffs with a violet
    /// or grey start of their own also end here, which brings them back to the same neutral haze.
    /// </summary>
    static readonly Rgba SootGone = new(0.62f, 0.6f, 0.57f, 0f);
    /// <summary>
    /// Starts at 0.8 opacity, so the ground shows through even fresh dust. It also tints the
    /// earthquake and landing rings, so a change here recolours more than smoke.
    /// </summary>
    static readonly Rgba Dust = new(0.62f, 0.5f, 0.36f, 0.8f);
    static readonly Rgba DustGone = new(0.55f, 0.46f, 0.36f, 0f);
    static readonly Rgba Frost = new(0.78f, 0.95f, 1f, 1f);
    static readonly Rgba FrostGone = new(0.3f, 0.65f, 1f, 0f);
    static readonly Rgba Venom = new(0.5f, 0.85f, 0.25f, 0.9f);
    static readonly Rgba VenomGone = new(0.2f, 0.45f, 0.1f, 0f);
    /// <summary>
    /// The brighter droplets and motes over the Venom cloud. They share VenomGone as their end, so
    /// cloud and droplets die into one colour.
    /// </summary>
    static readonly Rgba VenomBright = new(0.75f, 1f, 0.4f, 1f);
    /// <summary>
    /// Tints both the bolt and its blast, which are separate kinds; keeping one colour for both
    /// makes them read as a single strike.
    /// </summary>
    static readonly Rgba Storm = new(0.75f, 0.68f, 1f, 1f);
    static readonly Rgba StormGone = new(0.35f, 0.2f, 0.8f, 0f);
    /// <summary>
    /// Used by the teleport, the black gem, the witch mother and the dark mage's shards and skulls,
    /// so a new shade shows in all of these.
    /// </summary>
    static readonly Rgba Violet = new(0.62f, 0.3f, 0.95f, 1f);
    static readonly Rgba VioletGone = new(0.25f, 0.05f, 0.45f, 0f);
    /// <summary>
    /// Shared by the necromancer's summoning, the gem's blast, the witch mother and the dark mage's
    /// skulls. To recolour just one of them, give it its own colour.
    /// </summary>
    static readonly Rgba Sickly = new(0.6f, 1f, 0.35f, 1f);
    static readonly Rgba SicklyGone = new(0.2f, 0.5f, 0.1f, 0f);
    static readonly Rgba Blood = new(0.85f, 0.08f, 0.1f, 1f);
    static readonly Rgba BloodGone = new(0.35f, 0.02f, 0.04f, 0f);
    static readonly Rgba Holy = new(1f, 0.9f, 0.55f, 1f);
    static readonly Rgba HolyGone = new(1f, 0.75f, 0.3f, 0f);
    static readonly Rgba Mend = new(0.55f, 1f, 0.7f, 1f);
    static readonly Rgba MendGone = new(0.2f, 0.8f, 0.45f, 0f);
    static readonly Rgba Spirit = new(0.55f, 0.85f, 1f, 1f);
    static readonly Rgba SpiritGone = new(0.2f, 0.45f, 0.9f, 0f);
    static readonly Rgba Bone = new(0.88f, 0.95f, 0.9f, 1f);
    static readonly Rgba Teal = new(0.5f, 0.95f, 0.85f, 1f);
    static readonly Rgba TealGone = new(0.2f, 0.55f, 0.5f, 0f);
    static readonly Rgba Leafy = new(0.75f, 1f, 0.55f, 1f);
    static readonly Rgba LeafyGone = new(0.45f, 0.7f, 0.2f, 0f);
    /// <summary>
    /// White as a tint leaves a picture in its own colours, which suits those already painted, such
    /// as arrows, roots and leaves.
    /// </summary>
    static readonly Rgba Plain = Rgba.White;

    // What falls from the sky lands at 0 after the given seconds, out of the upper left; it is gone on impact. Its
    // picture points down, so it is turned to point along its flight, its tail back where it came from.
    static Stroke Fall(string frame, float seconds, float height = 420f, float drift = -90f, float start = 0f, bool glow = false, float scale = 1f,
        float stays = 0f)
    {
        var turn = FlightTurn(drift, height);
        var landed = start + seconds + stays;
        return new(frame, Plain,
        [
            new(start, drift, height, scale, 0f, turn), new(start + seconds * 0.15f, drift * 0.85f, height * 0.85f, scale, 1f, turn),
            new(start + seconds, 0f, 0f, scale, 1f, turn), new(landed, 0f, 0f, scale, 1f, turn), new(landed + 0.02f, 0f, 0f, scale, 0f, turn),
        ], glow);
    }

    /// <summary>
    /// The turn (degrees, anticlockwise) that points a downward picture along a straight fall from the offset
    /// (drift, height) to the cell.
    /// </summary>
    public static float FlightTurn(float drift, float height) => MathF.Atan2(-drift, height) * (180f / MathF.PI);

    // A picture that flares up at a moment: it swells from one size to another, brightest early, gone at the end.
    static Stroke Flash(string frame, Rgba tint, float at, float seconds, float from, float to, float peak = 1f, float y = 0f, bool glow = true) =>
        new(frame, tint,
        [
            new(at, 0f, y, from, 0f), new(at + seconds * 0.15f, 0f, y, from + (to - from) * 0.15f, peak),
            new(at + seconds, 0f, y, to, 0f),
        ], glow);

    // A picture that comes up out of the ground and sinks or fades back.
    static Stroke Rise(string frame, Rgba tint, float at, float seconds, float fromY, float toY, float scale = 1f, float x = 0f, bool glow = false, float hold = 0.5f) =>
        new(frame, tint,
        [
            new(at, x, fromY, scale * 0.4f, 0f), new(at + seconds * 0.3f, x, fromY + (toY - fromY) * 0.6f, scale, 1f),
            new(at + seconds * (0.3f + hold * 0.7f), x, toY, scale, 1f), new(at + seconds, x, toY, scale, 0f),
        ], glow);

    /// <summary>
    /// A short additive spray, thrown at once. The slowest spark gets 40% of the given speed, so
    /// 240 in the bolt's blast means 96 to 240, which fills the spray instead of drawing a shell.
    /// Gravity is negative to pull down, since y points up; the teleport passes 0 so that its
    /// sparks fly out evenly.
    /// </summary>
    static Burst Sparks(Rgba start, Rgba end, int count = 20, float at = 0f, float speed = 150f, float y = 0f, float gravity = -200f, float size = 1.2f) =>
        new Burst(Particle, count, 0.5f, speed * 0.4f, speed, start, end, size, 0.3f, GravityY: gravity, At: at, Y: y);

    /// <summary>
    /// A slow cloud: particles leave at 8 to 30 and grow from one size to the other while they
    /// fade. Rise goes in as gravity, and a positive value lifts, so smoke gathers speed upwards.
    /// The glow is off because additive smoke would brighten the scene. Emitter flattens the birth
    /// area to 45% of its width: 12 wide is 5.4 high.
    /// </summary>
    static Burst Puff(string frame, Rgba start, Rgba end, int count = 8, float at = 0f, float life = 1.1f, float y = 0f, float from = 0.5f, float to = 1.2f, float rise = 20f, float area = 12f) =>
        new(frame, count, life, 8f, 30f, start, end, from, to, GravityY: rise, Glow: false, Area: area, At: at, Y: y);

    /// <summary>
    /// A still flash made of two particles with no speed and no birth area, so they lie on the same
    /// point, and being additive they double the light there. They grow by half as they fade: size
    /// 10 ends at 15.
    /// </summary>
    static Burst Glint(Rgba start, Rgba end, float at = 0f, float size = 7f, float y = 0f, float life = 0.25f) =>
        new Burst(Particle, 2, life, 0f, 0f, start, end, size, size * 1.5f, Area: 0f, At: at, Y: y);

    /// <summary>
    /// Solid debris: thrown mostly upwards at 45% to 100% of the speed, spinning, and pulled back
    /// by more than twice the gravity of Sparks. The glow is off, so dark earth and wood keep their
    /// colour. The pieces live 0.7 seconds at most, and the end colour should be clear, or they
    /// would blink out in view.
    /// </summary>
    static Burst Chips(string frame, Rgba start, Rgba end, int count = 12, float at = 0f, float speed = 160f, float y = 0f, float size = 1f) =>
        new(frame, count, 0.7f, speed * 0.45f, speed, start, end, size, size * 0.7f, Direction: 90f, Spread: 70f, GravityY: -420f,
            Spin: 540f, Glow: false, Area: 6f, At: at, Y: y);

    /// <summary>
    /// Streams as long as seconds is above Moment; at 0.05 or less the whole count would appear at
    /// once. The stream and the life add up: with 0.8 and 1 the last mote is gone 1.8 seconds after
    /// the start, which can set the length of the whole look. The motes shrink to 0.2 as they are
    /// lifted.
    /// </summary>
    static Burst Motes(Rgba start, Rgba end, int count = 24, float at = 0f, float seconds = 0.8f, float life = 1f, float area = 34f, float rise = 60f, float size = 1f) =>
        new Burst(Particle, count, life, 10f, 40f, start, end, size, 0.2f, Direction: 90f, Spread: 25f, GravityY: rise, Area: area, At: at, Seconds: seconds);

    // The arrow that sticks in the ground comes in from (-60, 300) and stays at the angle it struck.
    static readonly float ArrowTurn = FlightTurn(-60f, 300f);

    /// <summary>
    /// Shortens the table's entries. With no bursts given, params passes an empty array and not
    /// null, as Look.Length needs. It leaves Shakes null, so the one look that shakes the view adds
    /// it afterwards through a with expression.
    /// </summary>
    static Look L(string name, Stroke[] strokes, params Burst[] bursts) => new(name, strokes, bursts);

    /// <summary>
    /// Gives a named colour another opacity. As an end colour, A(Plain, 0f) lets leaves and
    /// splinters fade without shifting their hue, where a Gone colour would tint them on the way
    /// out.
    /// </summary>
    static Rgba A(Rgba colour, float alpha) => colour.WithAlpha(alpha);

    // By kind number, as the callers pass it.
    public static readonly Look[] ByKind =
    [
        L("arrowFromSkyImpact",
            [new(Arrow, Plain, [new(0f, -60f, 300f, 1f, 0f, ArrowTurn), new(0.05f, -50f, 250f, 1f, 1f, ArrowTurn), new(0.28f, 0f, 0f, 1f, 1f, ArrowTurn),
                new(0.9f, 0f, 0f, 1f, 1f, ArrowTurn), new(1.2f, 0f, 0f, 1f, 0f, ArrowTurn)], Glow: false)],
            Puff(Smoke, Dust, DustGone, 5, at: 0.28f, life: 0.8f, from: 0.3f, to: 0.8f, area: 6f),
            Chips(Particle, new(0.45f, 0.35f, 0.25f, 1f), new(0.3f, 0.24f, 0.16f, 0f), 8, at: 0.28f, speed: 110f)),
        L("fireballExplosion", [Flash(Flare, new(1f, 0.75f, 0.35f, 1f), 0f, 0.3f, 0.5f, 1.6f)],
            Puff(Smoke, A(SootDark, 0.5f), SootGone, 6, life: 1.1f, from: 0.4f, to: 1f, area: 10f),
            new Burst(Particle, 28, 0.55f, 60f, 160f, FlameHot, Ember, 2.2f, 0.6f),
            Glint(new(1f, 0.9f, 0.6f, 1f), new(1f, 0.5f, 0.1f, 0f), size: 6f)),
        // A bombardment's fireball drops for a whole second, straight down from high up and a little to the right.
        L("fireballFromSkyProjectile", [Fall(Fireball, 1f, 800f, 60f, glow: true, scale: 1.2f)],
            new Burst(Particle, 160, 0.3f, 5f, 20f, FlameHot, Ember, 1.8f, 0.3f, GravityY: 60f, Area: 5f, Seconds: 1f, Trail: true)),
        L("fireballFromSkyExplosion",
            [Flash(Flare, new(1f, 0.7f, 0.3f, 1f), 0f, 0.35f, 0.8f, 2.2f), Flash(Ring, FlameHot, 0f, 0.5f, 0.4f, 1.8f, 0.9f),
                Rise(Crack, A(Plain, 0.6f), 0f, 1.6f, 0f, 0f, 0.9f, hold: 0.8f)],
            Puff(Smoke, A(SootDark, 0.55f), SootGone, 8, life: 1.4f, from: 0.5f, to: 1.3f, area: 16f, rise: 30f),
            new Burst(Particle, 40, 0.6f, 80f, 220f, FlameHot, Ember, 2.4f, 0.5f, GravityY: -120f),
            Chips(Particle, new(0.5f, 0.3f, 0.15f, 1f), A(SootDark, 0f), 10, speed: 200f)),
        // A rain's arrow stands where it struck until the rain takes it away, so it is nobody else's to drop meanwhile.
        L("arrowFromSky", [Fall(Arrow, 0.65f, 600f, -90f, stays: 2.3f)]),
        L("blackThunderboltFromSky",
            [new(Bolt, Storm, [new(0f, -10f, -20f, 1f, 0f), new(0.03f, -10f, -20f, 1f, 1f), new(0.09f, -10f, -20f, 1f, 0.35f),
                new(0.13f, -10f, -20f, 1f, 1f), new(0.3f, -10f, -20f, 1f, 0.8f), new(0.5f, -10f, -20f, 1f, 0f)])],
            Glint(Storm, StormGone, size: 10f, y: 300f, life: 0.3f)),
        // The blast of a bolt is the one effect felt as well as seen: it shakes the view.
        L("blackThunderboltExplosionFromSky",
            [Flash(Flare, Storm, 0f, 0.35f, 0.6f, 2.4f, y: 45f), Flash(Ring, Storm, 0.02f, 0.55f, 0.3f, 2f, y: 45f),
                Rise(Crack, A(Plain, 0.7f), 0f, 1.5f, 45f, 45f, 0.8f, hold: 0.8f)],
            Sparks(Storm, StormGone, 30, speed: 240f, y: 45f, gravity: -350f),
            Puff(Smoke, new(0.45f, 0.42f, 0.5f, 0.55f), SootGone, 5, at: 0.05f, life: 1.2f, y: 45f, from: 0.5f, to: 1.2f, rise: 40f))
            with { Shakes = new(8f, 0.5f) },
        L("poisonCloudFromBlackGem", [],
            Puff(PoisonCloud, Venom, VenomGone, 10, life: 1.8f, y: 20f, from: 0.6f, to: 1.6f, rise: 25f, area: 18f),
            Motes(VenomBright, VenomGone, 16, seconds: 1f, life: 1.2f, area: 24f, rise: 50f)),
        L("blackGemCorruptedExplosion",
            [Flash(Flare, Violet, 0f, 0.4f, 0.8f, 2.6f), Flash(Ring, Sickly, 0.05f, 0.6f, 0.4f, 2.2f, 0.9f)],
            Chips(Shard, new(0.35f, 0.15f, 0.5f, 1f), VioletGone, 18, speed: 240f, size: 1.3f),
            Sparks(Sickly, SicklyGone, 24, speed: 180f),
            Puff(PoisonCloud, Venom, VenomGone, 8, at: 0.1f, life: 1.6f, from: 0.6f, to: 1.8f, area: 20f)),
        L("iceShardExplosion", [Flash(Flare, Frost, 0f, 0.25f, 0.4f, 1.2f)],
            Puff(Particle, new(0.85f, 0.95f, 1f, 0.6f), FrostGone, 12, life: 0.9f, from: 2.5f, to: 5f, rise: 0f, area: 8f),
            Chips(Shard, Frost, FrostGone, 14, speed: 190f),
            new Burst(Particle, 18, 0.5f, 80f, 180f, Frost, FrostGone, 1.4f, 0.4f, GravityY: -200f, Spin: 360f)),
        L("explosiveRoundExplosion", [Flash(Flare, WhiteHot, 0f, 0.25f, 0.6f, 1.8f), Flash(Ring, FlameHot, 0f, 0.4f, 0.3f, 1.4f, 0.8f)],
            Puff(Smoke, A(SootDark, 0.5f), SootGone, 8, life: 1.3f, from: 0.5f, to: 1.2f, rise: 25f, area: 12f),
            new Burst(Particle, 36, 0.45f, 90f, 220f, new(1f, 0.85f, 0.45f, 1f), Ember, 1.8f, 0.3f, GravityY: -150f),
            Glint(WhiteHot, new(1f, 0.6f, 0.2f, 0f), size: 8f)),
        L("woodTowerExplosion", [Flash(Flare, FlameHot, 0f, 0.3f, 0.6f, 1.8f, 0.8f)],
            Chips(Splinter, Plain, A(Plain, 0f), 16, speed: 230f, size: 1.2f),
            Puff(Smoke, Dust, DustGone, 12, life: 1.6f, from: 0.6f, to: 1.7f, rise: 18f, area: 24f),
            Puff(Smoke, new(0.55f, 0.5f, 0.45f, 0.7f), SootGone, 6, at: 0.4f, life: 1.4f, y: -20f, from: 0.8f, to: 1.8f, area: 30f)),
        L("conjureEffectOnGround",
            [new(Runes, Spirit, [new(0f, 0f, 0f, 0.5f, 0f), new(0.3f, 0f, 0f, 1f, 1f), new(1.1f, 0f, 0f, 1f, 0.9f), new(1.5f, 0f, 0f, 1.1f, 0f)])],
            Motes(Spirit, SpiritGone, 30, seconds: 1f, life: 0.9f, area: 40f, rise: 120f),
            Glint(Spirit, SpiritGone, at: 0.7f, size: 9f, y: 30f, life: 0.4f)),
        // Held in the caster's hand and then flown by the caster, who puts it out on impact; it ends by itself
        // only if nobody does.
        L("fireballProjectile",
            [new(Fireball, Plain, [new(0f, 0f, 0f, 0.5f, 0f, 90f), new(0.1f, 0f, 0f, 1f, 1f, 90f), new(3.8f, 0f, 0f, 1f, 1f, 90f), new(4f, 0f, 0f, 1f, 0f, 90f)])],
            new Burst(Particle, 120, 0.3f, 5f, 25f, FlameHot, Ember, 1.2f, 0.3f, Area: 5f, Seconds: 4f, Trail: true)),
        L("conjuringOut", [Flash(Runes, Spirit, 0f, 0.8f, 1f, 0.4f, 0.9f), Flash(Flare, Spirit, 0.15f, 0.35f, 0.4f, 1.2f, y: 40f)],
            Motes(Spirit, SpiritGone, 26, seconds: 0.4f, life: 0.8f, area: 22f, rise: 160f)),
        L("appearSmokeFromDirt", [],
            Puff(Smoke, Dust, DustGone, 10, life: 1.3f, from: 0.4f, to: 1.4f, rise: 35f, area: 22f),
            Chips(Particle, new(0.4f, 0.3f, 0.2f, 1f), A(Dust, 0f), 8, speed: 120f)),
        L("ghostFromBrokenForest",
            [new(Ghost, A(Plain, 0.9f), [new(0f, 0f, -10f, 0.7f, 0f), new(0.4f, 4f, 20f, 1f, 0.9f), new(1.2f, -6f, 70f, 1.05f, 0.8f),
                new(1.8f, 8f, 110f, 1.1f, 0f)])],
            Motes(Teal, TealGone, 20, seconds: 1.2f, life: 1f, area: 20f, rise: 70f),
            Puff(Smoke, new(0.6f, 0.85f, 0.8f, 0.5f), TealGone, 5, life: 1.2f, from: 0.5f, to: 1.3f, area: 16f)),
        L("poisonMushroomEffect", [],
            Puff(PoisonCloud, Venom, VenomGone, 8, life: 1.5f, from: 0.3f, to: 1.2f, rise: 30f, area: 10f),
            new Burst(Particle, 16, 0.7f, 40f, 110f, VenomBright, VenomGone, 1f, 0.3f, Direction: 90f, Spread: 60f, GravityY: -60f)),
        L("poisonExplosionEffect", [],
            Puff(PoisonCloud, Venom, VenomGone, 6, life: 1.4f, from: 0.5f, to: 1.3f, rise: 10f, area: 10f),
            new Burst(Particle, 18, 0.6f, 50f, 130f, VenomBright, VenomGone, 1.2f, 0.3f, GravityY: -120f)),
        L("necromancerSummonEffect",
            [new(Runes, Sickly, [new(0f, 0f, 0f, 0.6f, 0f), new(0.25f, 0f, 0f, 1f, 1f), new(1.1f, 0f, 0f, 1f, 0.8f), new(1.5f, 0f, 0f, 1.05f, 0f)])],
            Motes(Sickly, SicklyGone, 26, seconds: 0.9f, life: 0.9f, area: 36f, rise: 90f),
            Puff(Smoke, new(0.4f, 0.45f, 0.36f, 0.6f), SootGone, 6, at: 0.4f, life: 1f, from: 0.5f, to: 1.3f, area: 20f)),
        L("hitWithoutBloodEffect",
            [new("figures/effects/bloodless_hit", Plain, [new(0f, 0f, 0f, 0.6f, 1f), new(0.35f, 0f, 0f, 1.4f, 0f, 45f)])],
            new Burst(Particle, 8, 0.3f, 70f, 150f, new(1f, 0.95f, 0.75f, 1f), new(1f, 0.8f, 0.4f, 0f), 0.9f, 0.3f, GravityY: -200f)),
        L("lightBeamEffect",
            [new(Beam, Holy, [new(0f, 0f, 0f, 0.3f, 0f), new(0.2f, 0f, 0f, 1f, 1f), new(1f, 0f, 0f, 1f, 0.85f), new(1.4f, 0f, 0f, 1.1f, 0f)]),
                Flash(Ring, Holy, 0.15f, 0.8f, 0.5f, 1.4f, 0.9f)],
            Motes(Holy, HolyGone, 24, seconds: 1f, life: 1f, area: 22f, rise: 110f)),
        L("restoringBeamEffect",
            [new(Beam, Mend, [new(0f, 0f, 0f, 0.3f, 0f), new(0.2f, 0f, 0f, 1f, 1f), new(1f, 0f, 0f, 1f, 0.85f), new(1.4f, 0f, 0f, 1.1f, 0f)]),
                Flash(Ring, Mend, 0.15f, 0.8f, 0.5f, 1.4f, 0.9f)],
            Motes(Mend, MendGone, 24, seconds: 1f, life: 1f, area: 22f, rise: 110f)),
        L("circleEarthquakeEffect",
            [Flash(Ring, Dust, 0f, 0.6f, 0.4f, 2.6f, glow: false), Flash(Ring, Dust, 0.2f, 0.6f, 0.4f, 2.2f, 0.8f, glow: false),
                Rise(Crack, Plain, 0f, 1.6f, 0f, 0f, 1.2f, hold: 0.8f)],
            Chips(Particle, new(0.45f, 0.35f, 0.25f, 1f), A(Dust, 0f), 16, speed: 170f, size: 1.4f),
            Puff(Smoke, Dust, DustGone, 12, life: 1.3f, from: 0.5f, to: 1.6f, rise: 12f, area: 40f)),
        L("flashTeleportEffect", [Flash(Flare, Violet, 0f, 0.4f, 0.3f, 2.2f, y: 50f), Flash(Ring, Violet, 0f, 0.5f, 0.3f, 1.6f)],
            Sparks(Violet, VioletGone, 26, speed: 200f, y: 50f, gravity: 0f),
            Puff(Smoke, new(0.5f, 0.4f, 0.6f, 0.5f), VioletGone, 5, at: 0.05f, life: 1f, y: 20f, from: 0.4f, to: 1f, area: 14f)),
        L("spawnerPittExplosionEffect", [Flash(Flare, Blood, 0f, 0.4f, 0.6f, 2.2f), Flash(Ring, Blood, 0.05f, 0.6f, 0.4f, 2f, 0.9f)],
            Chips(Particle, new(0.3f, 0.2f, 0.15f, 1f), A(SootDark, 0f), 20, speed: 230f, size: 1.5f),
            Sparks(Blood, BloodGone, 22, speed: 170f),
            Puff(Smoke, new(0.5f, 0.36f, 0.33f, 0.7f), SootGone, 10, at: 0.1f, life: 1.5f, from: 0.7f, to: 1.8f, area: 24f)),
        L("spawnerPittUpdateffect", [Flash(Runes, Blood, 0f, 1f, 0.7f, 1f, 0.9f)],
            Motes(Blood, BloodGone, 20, seconds: 0.7f, life: 0.9f, area: 26f, rise: 80f),
            Puff(Smoke, new(0.48f, 0.32f, 0.32f, 0.55f), SootGone, 5, life: 1f, from: 0.4f, to: 1.1f, area: 16f)),
        L("demonicBallFromSkyEffect", [Fall(BloodSkull, 1f, 800f, 60f, glow: false, scale: 1.1f)],
            new Burst(Particle, 110, 0.3f, 5f, 20f, Blood, BloodGone, 1.6f, 0.3f, GravityY: 40f, Area: 5f, Seconds: 1f, Trail: true)),
        L("demonicBallExplosionEffect", [Flash(Flare, Blood, 0f, 0.35f, 0.6f, 2f), Flash(Ring, Blood, 0f, 0.5f, 0.3f, 1.6f, 0.8f)],
            new Burst(Particle, 30, 0.6f, 80f, 200f, Blood, BloodGone, 1.8f, 0.5f, GravityY: -300f, Glow: false),
            Sparks(new(1f, 0.5f, 0.3f, 1f), BloodGone, 16, speed: 160f)),
        L("WitchMotherMetamorphoseEffect",
            [Flash(Runes, Sickly, 0f, 2f, 1.2f, 1.6f, 0.9f), Flash(Flare, Violet, 0.8f, 0.6f, 0.6f, 3f, y: 60f)],
            Motes(Sickly, SicklyGone, 40, seconds: 1.4f, life: 1f, area: 40f, rise: 140f, size: 1.4f),
            Puff(Smoke, new(0.5f, 0.4f, 0.55f, 0.5f), VioletGone, 8, at: 0.8f, life: 1.6f, y: 40f, from: 0.6f, to: 1.5f, rise: 30f, area: 36f)),
        L("WitchMotherDeathExplosionEffect",
            [Flash(Flare, Sickly, 0f, 0.6f, 1f, 4f, y: 60f), Flash(Ring, Violet, 0f, 0.8f, 0.5f, 3.4f), Flash(Ring, Sickly, 0.2f, 0.8f, 0.5f, 3f, 0.9f)],
            new Burst(Particle, 50, 0.8f, 120f, 300f, Sickly, SicklyGone, 2f, 0.4f, GravityY: -150f, Y: 60f),
            Puff(Smoke, new(0.45f, 0.4f, 0.5f, 0.55f), SootGone, 10, at: 0.1f, life: 2f, y: 40f, from: 0.7f, to: 1.8f, rise: 30f, area: 44f)),
        L("FlamingGroundEffect",
            [Rise(Flame, Plain, 0f, 1.2f, -4f, 4f, 1.1f, x: -14f, glow: true), Rise(Flame, Plain, 0.15f, 1.1f, -4f, 6f, 0.9f, x: 16f, glow: true),
                Rise(Flame, Plain, 0.3f, 1f, 4f, 10f, 1f, glow: true)],
            Motes(FlameHot, Ember, 20, seconds: 1f, life: 0.6f, area: 30f, rise: 120f)),
        L("JumpLandEffect", [Flash(Ring, Dust, 0f, 0.5f, 0.4f, 1.8f, glow: false)],
            Puff(Smoke, Dust, DustGone, 10, life: 0.9f, from: 0.4f, to: 1.2f, rise: 6f, area: 30f),
            Chips(Particle, new(0.45f, 0.35f, 0.25f, 1f), A(Dust, 0f), 10, speed: 120f)),
        L("NatureCallEffect", [Flash(Ring, Leafy, 0f, 0.8f, 0.4f, 2.2f, 0.9f)],
            new Burst(Leaf, 18, 1.2f, 40f, 120f, Plain, A(Plain, 0f), 1f, 0.8f, Direction: 90f, Spread: 80f, GravityY: -60f, Spin: 270f, Glow: false, Area: 20f),
            Motes(Leafy, LeafyGone, 20, seconds: 0.8f, life: 1f, area: 36f, rise: 70f)),
        L("EntanglingRootEffect",
            [Rise(Root0, Plain, 0f, 1.5f, -30f, 0f, 1f, x: -14f, hold: 0.7f), Rise(Root1, Plain, 0.12f, 1.4f, -30f, 0f, 0.9f, x: 14f, hold: 0.7f)],
            Chips(Particle, new(0.4f, 0.3f, 0.18f, 1f), A(Dust, 0f), 10, speed: 100f),
            Puff(Smoke, Dust, DustGone, 5, life: 0.8f, from: 0.3f, to: 0.9f, area: 18f)),
        L("Speechs",
            [new(Balloon, new(0.05f, 0.05f, 0.05f, 1f), [new(0f, 0f, 0f, 1f, 0f), new(0.3f, 0f, 0f, 1f, 0.75f), new(4.8f, 0f, 0f, 1f, 0.75f),
                new(5f, 0f, 0f, 1f, 0f)], Glow: false)]),
        // The dark mage's shard and skulls drop for a whole second from high over the cell, a little to its right.
        L("DarkShardEffect", [Fall(DarkShard, 1f, 800f, 60f, glow: false)],
            new Burst(Particle, 160, 0.25f, 5f, 15f, Violet, VioletGone, 1.2f, 0.3f, Area: 3f, Seconds: 1f, Trail: true)),
        L("DarkShardExplosionEffect", [Flash(Flare, Violet, 0f, 0.3f, 0.4f, 1.4f)],
            Chips(Shard, new(0.45f, 0.25f, 0.65f, 1f), VioletGone, 14, speed: 200f),
            Sparks(Violet, VioletGone, 16, speed: 150f)),
        L("SkullDarkMageEffect", [Fall(DarkSkull, 1f, 800f, 60f, glow: false)],
            new Burst(Particle, 200, 0.3f, 5f, 20f, Sickly, SicklyGone, 1.6f, 0.3f, GravityY: 40f, Area: 5f, Seconds: 1f, Trail: true)),
        L("SkullDarkMageExplosionEffect", [Flash(Flare, Sickly, 0f, 0.35f, 0.5f, 1.8f), Flash(Ring, Violet, 0f, 0.5f, 0.3f, 1.5f, 0.8f)],
            Sparks(Sickly, SicklyGone, 24, speed: 180f),
            Puff(Smoke, new(0.4f, 0.3f, 0.5f, 0.55f), VioletGone, 5, at: 0.05f, life: 1.1f, from: 0.4f, to: 1f, area: 14f)),
    ];
}
