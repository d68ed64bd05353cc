using System.Numerics;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Scenes;
using Hexmarch.Engine.Timing;
using Hexmarch.Engine.Ui;

namespace Hexmarch.Game.Presentation;

/// <summary>
/// A number or word that pops over a character: it appears at double size a little above and beside it,
/// shrinks to normal in 0.3 s while it rises 100 units over 2 s, fades from 1 s to 1.75 s and hides itself at
/// 2 s, which gives it back to the pool of floating texts.
/// </summary>
public sealed class TextOnCharacterScript(TextStyle style, IRandom random) : Label(style)
{
    public const float Lifetime = 2f;
    public const float FadeTime = 0.75f;

    // The text stands on no ground of its own, over figures dark and light. Letters as dark as the fight's reds and
    // greens would sink into a dark figure and into an ink ring too, so they are ringed in parchment; light letters
    // (the greys, the cold blue, the shield's gold, the near-death red) in ink.
    static readonly Rgba InkOutline = Theme.Ink.WithAlpha(0.9f);
    static readonly Rgba ParchmentOutline = Theme.Bone.WithAlpha(0.85f);
    const float DarkLetters = 0.2f;

    /// <summary>The outline that keeps letters of this colour readable on any figure or ground.</summary>
    public static Rgba OutlineFor(Rgba letters) =>
        0.2126f * Linear(letters.R) + 0.7152f * Linear(letters.G) + 0.0722f * Linear(letters.B) < DarkLetters ? ParchmentOutline : InkOutline;

    static float Linear(float c) => c <= 0.04045f ? c / 12.92f : MathF.Pow((c + 0.055f) / 1.055f, 2.4f);

    /// <summary>Shows the text already written into it over the character, in that colour and size.</summary>
    public void SetTextAnimation(Node thisCharacterObject, Rgba colorToShow, int fontSize)
    {
        Style = Style with { Size = fontSize, Color = colorToShow, Outline = OutlineFor(colorToShow) };
        Scale = new Vector2(2f, 2f);
        WorldPosition = thisCharacterObject.WorldPosition + new Vector2(random.Range(-20, 20), 40f);
        // Shown again from hidden, so the sequence of a previous use has ended.
        Hide();
        Show();
        Run(Rise());
    }

    Sequence Rise()
    {
        var tweens = Scene!.Tweens;
        tweens.Scale(this, Vector2.One, 0.3f);
        tweens.Move(this, Position + new Vector2(0f, 100f), Lifetime);
        yield return Wait.Seconds(1f);

        Run(Fade());
        yield return Wait.Seconds(Lifetime - 1f);
        Hide();
    }

    /// <summary>From the text's own transparency, which need not be full, to clear in 0.75 s.</summary>
    Sequence Fade()
    {
        var from = Style.Color.A;
        for (var t = 0f; t < 1f; t += Scene!.Clock.Delta / FadeTime)
        {
            Style = Style with { Color = Style.Color.WithAlpha(from + t * (0f - from)) };
            yield return Wait.Frame();
        }
    }
}
