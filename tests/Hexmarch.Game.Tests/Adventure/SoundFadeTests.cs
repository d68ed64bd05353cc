/*
 * Tests how SoundFader raises and lowers a sound's volume over time, starting the sound on the way
 * in and stopping it on the way out. Fades are sequences on a clock that moves only when Frames is
 * called, so the tests decide exactly how much time has passed. A source's own volume is separate
 * from that of its class, and the mixer joins the two only in Effective.
 */
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;
using Hexmarch.Game.Adventure;

namespace Hexmarch.Game.Tests.Adventure;

public sealed class SoundFadeTests
{
    /// <summary>
    /// An eighth of a second is exact in binary, so eight frames add up to one second without
    /// rounding and full volume can be compared exactly.
    /// </summary>
    const float Tick = 0.125f;

    readonly GameClock clock = new();
    readonly SequenceRunner sequences;
    readonly AudioMixer mixer;
    readonly SoundFader fader;
    readonly AudioClip song = new("music/battle_1", 60f, Streamed: true);

    public SoundFadeTests()
    {
        sequences = new SequenceRunner(clock);
        mixer = new AudioMixer(new SilentAudioOutput(), clock, new SystemRandom(1));
        fader = new SoundFader(sequences, clock);
    }

    SoundSource Source(VolumeClass kind = VolumeClass.Music) => new(mixer, kind) { Clip = song };

    void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The clock moves first, so that the sequences updated next already see the new time.
            clock.Advance(Tick);
            sequences.Update();
        }
    }

    [Fact]
    public void A_fade_in_starts_the_sound_and_reaches_full_volume_in_its_time()
    {
        var source = Source();
        var fade = fader.FadeInSound(source, 1f);
        Assert.True(source.IsPlaying);

        Frames(4);
        Assert.InRange(source.Volume, 0.49f, 0.51f);
        Frames(4);
        Assert.Equal(1f, source.Volume);
        // The volume is full after eight frames; the sequence gets one more frame to finish.
        Frames(1);
        Assert.False(fade.IsRunning);
    }

    [Fact]
    public void A_fade_out_lowers_the_sound_to_silence_and_stops_it()
    {
        var source = Source();
        source.Play();
        var fade = fader.FadeOutSound(source, 0.5f);

        // Two frames are 0.25 seconds, half of the fade, so the sound must still be playing.
        Frames(2);
        Assert.True(source.IsPlaying);
        Frames(2);
        Assert.Equal(0f, source.Volume);
        Assert.False(source.IsPlaying);
        Assert.False(fade.IsRunning);
    }

    [Fact]
    public void Fades_run_on_scaled_time_so_fast_animations_speed_them_up()
    {
        var source = Source();
        clock.TimeScale = 4f;
        fader.FadeInSound(source, 1f);
        // Two frames at four times the speed make 2 * 0.125 * 4 = 1 second, the whole fade.
        Frames(2);
        Assert.Equal(1f, source.Volume);
    }

    [Fact]
    public void A_fade_of_no_time_sets_its_end_at_once()
    {
        var rising = Source();
        var risingFade = fader.FadeInSound(rising, 0f);
        // No frame has run: with a length of zero the end is reached within the call.
        Assert.Equal((1f, true, false), (rising.Volume, rising.IsPlaying, risingFade.IsRunning));

        var falling = Source();
        falling.Play();
        var fallingFade = fader.FadeOutSound(falling, 0f);
        Assert.Equal((0f, false, false), (falling.Volume, falling.IsPlaying, fallingFade.IsRunning));
    }

    [Fact]
    public void A_new_fade_replaces_the_running_one_so_in_and_out_never_fight()
    {
        var source = Source();
        var rising = fader.FadeInSound(source, 2f);
        // Half a second into a fade of two, so the fade-out takes over from a sound that is only
        // partly up.
        Frames(4);
        var falling = fader.FadeOutSound(source, 0.5f);

        Assert.False(rising.IsRunning);
        Frames(4);
        Assert.Equal((0f, false), (source.Volume, source.IsPlaying));
        Assert.False(falling.IsRunning);

        // And a fade-in after a fade-out brings the song back for good.
        fader.FadeOutSound(source, 1f);
        fader.FadeInSound(source, 0.5f);
        // One second is as long as the replaced fade-out would have run, so had it survived it
        // would have silenced the song by now.
        Frames(8);
        Assert.Equal((1f, true), (source.Volume, source.IsPlaying));
        Assert.False(fader.IsFading(source));
    }

    [Fact]
    public void A_fade_out_ends_even_when_its_class_is_silenced()
    {
        mixer.SetVolume(VolumeClass.Music, 0f);
        var source = Source();
        source.Play();
        var fade = fader.FadeOutSound(source, 1f);

        // Eight frames cover the second and one more lets the sequence finish. The sound is
        // unheard from the start, which must neither hold up the fade nor keep the source playing.
        Frames(9);

        Assert.False(fade.IsRunning);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_fade_in_under_a_silenced_class_plays_on_unheard_and_is_heard_when_the_class_comes_back()
    {
        mixer.SetVolume(VolumeClass.Ambience, 0f);
        var source = Source(VolumeClass.Ambience);
        fader.FadeInSound(source, 0.5f);
        Frames(4);
        Assert.Equal(0f, mixer.Effective(source.Kind, source.Volume));

        mixer.SetVolume(VolumeClass.Ambience, 0.6f);
        // The fade brought the source's own volume to 1 while unheard, so the class's 0.6 comes
        // through in full: 1 * 0.6.
        Assert.Equal(0.6f, mixer.Effective(source.Kind, source.Volume));
    }
}
