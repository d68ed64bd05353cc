using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Game.Adventure;

/// <summary>
/// Fades music and ambience in and out on the scene's scaled clock, so they run faster while fast
/// animations are held. A fade moves the source's own volume between silence and full; the class
/// volume of the options sits on top in the mixer, so a slider moved mid-fade is heard at once.
/// One source has at most one fade: a new one replaces the running one, so a fade-in and a
/// fade-out can never pull the same song both ways. Both scenes use the same fader.
/// </summary>
public sealed class SoundFader(SequenceRunner sequences, GameClock clock)
{
    readonly Dictionary<SoundSource, SequenceHandle> running = [];

    /// <summary>Starts the source from its beginning and raises it to full over <paramref name="fadeTime"/> scaled seconds.</summary>
    public SequenceHandle FadeInSound(SoundSource source, float fadeTime) => Start(source, FadeIn(source, fadeTime));

    /// <summary>Lowers the source to silence over <paramref name="fadeTime"/> scaled seconds, then stops it.</summary>
    public SequenceHandle FadeOutSound(SoundSource source, float fadeTime) => Start(source, FadeOut(source, fadeTime));

    /// <summary>True while a fade of the source runs.</summary>
    public bool IsFading(SoundSource source) => running.TryGetValue(source, out var handle) && handle.IsRunning;

    SequenceHandle Start(SoundSource source, IEnumerator<Wait> fade)
    {
        if (running.TryGetValue(source, out var old)) old.Stop();
        var handle = sequences.Start(fade, name: "SoundFade");
        if (handle.IsRunning) running[source] = handle;
        else running.Remove(source);
        return handle;
    }

    IEnumerator<Wait> FadeIn(SoundSource source, float fadeTime)
    {
        source.Volume = 0f;
        source.Play();
        // No time to fade in means full at once, not a division by zero.
        if (fadeTime > 0f)
        {
            do
            {
                yield return Wait.Frame();
                source.Volume += clock.Delta / fadeTime;
            }
            while (source.Volume < 1f);
        }
        source.Volume = 1f;
    }

    IEnumerator<Wait> FadeOut(SoundSource source, float fadeTime)
    {
        // The ramp is the source's own volume, so it reaches silence whatever the class volume is.
        if (fadeTime > 0f)
        {
            while (source.Volume > 0f)
            {
                yield return Wait.Frame();
                source.Volume -= clock.Delta / fadeTime;
            }
        }
        source.Volume = 0f;
        source.Stop();
    }
}
