using Hexmarch.Engine.Particles;
using Hexmarch.Engine.Rendering;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Battle;

/// <summary>
/// One pooled effect on the map: pictures that move, grow and fade on their own timelines and bursts of particles
/// that go off at their moments. Showing it plays it from the start; it lasts as long as its longest piece and then
/// hides itself, which frees it for the pool.
/// </summary>
public sealed class EffectShot : ParticleEmitter
{
    readonly (Sprite Sprite, EffectLooks.Stroke Stroke)[] strokes;
    readonly (ParticleEmitter Emitter, float At)[] cues;
    readonly (ParticleEmitter Emitter, float Y)[] trails;
    readonly EffectLooks.Shake? shake;

    internal EffectShot(EffectLooks.Look look, SpriteCatalog catalog) : base(look.Name)
    {
        OneShot = true;
        Length = look.Length;
        shake = look.Shakes;
        // The root emits nothing itself: it is the clock that keeps the effect shown for its whole length.
        Duration = Length;
        strokes = [.. look.Strokes.Select((stroke, i) =>
            (Add(new Sprite(catalog.Get(stroke.Frame), look.Name + ".stroke" + i)
            {
                Blend = stroke.Glow ? BlendMode.Additive : BlendMode.Normal,
                Tint = stroke.Tint,
                Alpha = 0f,
            }), stroke))];
        cues = [.. look.Bursts.Select((burst, i) =>
        {
            var emitter = EffectLooks.Emitter(catalog, burst, look.Name + ".burst" + i);
            // A trail is not hung on its picture: the picture's turn and size would swing the particles it left
            // behind, and its fade on impact would put out the trail with it. It is moved after the picture instead.
            Add(emitter);
            // A burst that waits for its moment must not go off with the show.
            emitter.PlayWhenShown = burst.At <= 0f;
            return (emitter, burst.At);
        })];
        trails = [.. look.Bursts.Select((burst, i) => (burst, i)).Where(b => b.burst.Trail).Select(b => (cues[b.i].Emitter, b.burst.Y))];
    }

    /// <summary>The line a speech balloon carries, once <see cref="CarryText"/> has given it one.</summary>
    public Label? Text { get; private set; }

    /// <summary>
    /// Gives the first picture a line of text that fades with it, as its child 0. The picture moves into a canvas
    /// of its own, which lends the text the game's type.
    /// </summary>
    public Label CarryText(Canvas canvas, TextStyle style, float width)
    {
        var holder = strokes[0].Sprite;
        Remove(holder);
        // The text joins its picture before the picture joins the canvas, so that the canvas takes them in whole.
        var text = holder.Add(new Label(style, width: width) { Name = Name + ".text" });
        holder.SetChildIndex(text, 0);
        Add(canvas);
        canvas.Add(holder);
        return Text = text;
    }

    /// <summary>Seconds from the show to the end of the last picture or particle.</summary>
    public float Length { get; }

    protected override void OnVisibleChanged()
    {
        base.OnVisibleChanged();
        if (!Visible || Scene is null) return;
        Run(Storyboard(), Name);
        if (shake is { } felt) Scene.Camera.Shake(felt.Strength, felt.Seconds);
    }

    // Set before the particles of the frame are moved, so each new one is born where the picture is now.
    void FollowFirstPicture()
    {
        foreach (var (emitter, y) in trails) emitter.Position = strokes[0].Sprite.Position + new System.Numerics.Vector2(0f, y);
    }

    Sequence Storyboard()
    {
        var elapsed = 0f;
        var fired = new bool[cues.Length];
        while (true)
        {
            foreach (var (sprite, stroke) in strokes) stroke.Apply(sprite, elapsed);
            FollowFirstPicture();
            for (var i = 0; i < cues.Length; i++)
            {
                if (fired[i] || elapsed < cues[i].At) continue;
                fired[i] = true;
                if (cues[i].At > 0f) cues[i].Emitter.Restart();
            }
            if (elapsed >= Length) yield break;
            yield return Wait.Frame();
            elapsed += Scene?.Clock.Delta ?? 0f;
        }
    }
}
