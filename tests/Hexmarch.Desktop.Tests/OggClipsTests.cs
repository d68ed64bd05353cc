/*
 * Checks which clips OggClips streams from file and that a streamed loop matches the fully decoded
 * clip. It reads real sounds from the checkout's assets, so those files must be present.
 */
using Hexmarch.Desktop.Audio;
using Hexmarch.Engine.Audio;
using Hexmarch.Testing;

namespace Hexmarch.Desktop.Tests;

public sealed class OggClipsTests
{
    private readonly OggClips _clips = new(Path.Combine(CheckoutPaths.Assets, "audio"));

    [Theory]
    [InlineData("music/battle_1", true)]
    [InlineData("amb/town", true)]
    [InlineData("amb/rain_light", true)]
    [InlineData("sfx/action_not_available", false)]
    public void Long_loops_play_from_their_file_and_short_effects_from_memory(string name, bool streams)
    {
        // The flag is set only for music, yet the ambient loops must stream as well, so Streams
        // cannot go by the flag alone.
        var clip = new AudioClip(name, AudioCatalog.ReadLength(_clips.PathOf(name)), Streamed: name.StartsWith("music/", StringComparison.Ordinal));
        Assert.Equal(streams, OggClips.Streams(clip));
    }

    [Fact]
    public void A_streamed_loop_plays_the_same_samples_as_the_decoded_clip_across_its_end()
    {
        const string Name = "amb/rain_light";
        var whole = _clips.Decoded(Name).Samples;
        using var streamed = new StreamedSource(_clips.OpenStream(Name));
        // The extra 5000 samples run past the end and so take in the start of the second round.
        var heard = new float[whole.Length + 5000];
        // Read may return less than was asked for, so the count so far decides where the next
        // request goes.
        var read = 0;
        // In the audio thread's own small requests, so the loop point falls inside one of them.
        while (read < heard.Length) read += streamed.Read(heard.AsSpan(read, Math.Min(4096, heard.Length - read)), loop: true);

        Assert.Equal(whole, heard[..whole.Length]);
        Assert.Equal(whole[..5000], heard[whole.Length..]);
    }
}
