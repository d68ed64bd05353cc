/*
 * Drives sound sources by hand, with a clock that moves only when a test advances it and an output
 * that records calls instead of playing them. A source goes through the mixer to the output, and
 * the tests read the result from the recorded voices or from IsPlaying. The output has no way to
 * report that a voice ended, so the end of a clip must come from the clock. xUnit makes a new
 * instance for each test, so voice numbers start at 0 every time.
 */
using System.Runtime.CompilerServices;
using Hexmarch.Engine.Audio;
using Hexmarch.Engine.Core;
using Hexmarch.Engine.Timing;

namespace Hexmarch.Engine.Tests.Audio;

public class SoundTests
{
    private readonly GameClock _clock = new();
    private readonly RecordingOutput _output = new();
    private readonly AudioMixer _mixer;

    /// <summary>
    /// Built here because a field initialiser cannot use other instance fields. The fixed seed
    /// makes the random picks repeat from run to run.
    /// </summary>
    public SoundTests() => _mixer = new AudioMixer(_output, _clock, new SystemRandom(3));

    private static readonly AudioClip Hit = new("sfx/hit", 0.5f, false);

    private void Seconds(float seconds, float step = 0.125f)
    {
        // The small margin keeps rounding from adding a step: 0.375 seconds gives three advances,
        // at t = 0, 0.125 and 0.25.
        for (var t = 0f; t < seconds - 1e-4f; t += step) _clock.Advance(step);
    }

    [Fact]
    public void A_source_stops_playing_when_its_clip_has_run_out_with_no_device()
    {
        var source = new SoundSource(_mixer) { Clip = Hit };
        source.Play();
        Assert.True(source.IsPlaying);
        // Three quarters of the 0.5 second clip has passed; the next step reaches its end exactly.
        Seconds(0.375f);
        Assert.True(source.IsPlaying);
        Seconds(0.125f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Sound_keeps_real_time_whatever_the_time_scale_and_pitch_shortens_it()
    {
        _clock.TimeScale = 4f;
        var scaled = new SoundSource(_mixer) { Clip = Hit };
        var high = new SoundSource(_mixer) { Clip = Hit, Pitch = 2f };
        scaled.Play();
        high.Play();
        // At time scale 4 this is one second of game time, twice the clip, so a source that
        // followed game time would have stopped. At pitch 2 the clip lasts 0.5 / 2 = 0.25 seconds
        // and is just over.
        Seconds(0.25f);
        Assert.True(scaled.IsPlaying);
        Assert.False(high.IsPlaying);
        Assert.Equal(2f, _output.Voices[^1].Pitch);
    }

    [Fact]
    public void A_looping_source_plays_until_stopped()
    {
        var source = new SoundSource(_mixer, VolumeClass.Ambience) { Clip = Hit, Loop = true };
        source.Play();
        // Six times the clip's length.
        Seconds(3f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
        Assert.True(_output.Voices[0].Stopped);
    }

    [Fact]
    public void Sources_obey_the_master_volume_of_their_class()
    {
        var music = new SoundSource(_mixer, VolumeClass.Music) { Clip = Hit, Loop = true, Volume = 0.8f };
        var effect = new SoundSource(_mixer) { Clip = Hit, Volume = 0.5f };
        _mixer.SetVolume(VolumeClass.Music, 0.5f);
        music.Play();
        effect.Play();
        // The source's volume times its class's: 0.8 * 0.5 = 0.4. The effect belongs to another
        // class and keeps its 0.5.
        Assert.Equal(0.4f, _output.Voices[0].Volume, 4);
        Assert.Equal(0.5f, _output.Voices[1].Volume, 4);

        // Changing a volume in the options reaches what already plays.
        _mixer.SetVolume(VolumeClass.Music, 0.25f);
        _mixer.Master = 0.5f;
        // Master now counts as well: 0.8 * 0.25 * 0.5 = 0.1 for the music and 0.5 * 0.5 = 0.25 for
        // the effect.
        Assert.Equal(0.1f, _output.Voices[0].Volume, 4);
        Assert.Equal(0.25f, _output.Voices[1].Volume, 4);
        music.Volume = 1f;
        Assert.Equal(0.125f, _output.Voices[0].Volume, 4);
    }

    [Fact]
    public void A_one_shot_plays_over_the_source_and_picks_one_of_several()
    {
        var source = new SoundSource(_mixer) { Clip = Hit, Volume = 0.5f };
        var choices = new[] { new AudioClip("a", 1, false), new AudioClip("b", 1, false), new AudioClip("c", 1, false) };
        for (var i = 0; i < 30; i++) source.PlayOneShot(choices);
        // An empty choice must neither throw nor start a voice, or the count below would not be
        // 30.
        source.PlayOneShot([]);

        Assert.Equal(30, _output.Voices.Count);
        Assert.Equal(3, _output.Voices.Select(v => v.Clip.Name).Distinct().Count());
        Assert.All(_output.Voices, v => Assert.Equal(0.5f, v.Volume));
        // One-shots leave the source's own playing state alone, although their voices take its
        // volume.
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_catalog_knows_a_clip_length_from_its_ogg_headers()
    {
        var folder = Path.Combine(Path.GetTempPath(), "hexmarch-audio-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "sfx"));
        try
        {
            File.Copy(Fixture("tick.ogg"), Path.Combine(folder, "sfx", "tick.ogg"));
            var catalog = new AudioCatalog();
            catalog.LoadFolder(folder);

            // The key is the path below the loaded folder, with a forward slash and no extension.
            var clip = catalog["sfx/tick"];
            Assert.Equal(0.75f, clip.LengthSeconds, 2);
            Assert.Null(catalog.Find("sfx/missing"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// The compiler fills in the path of this source file at the call, so the clips are found
    /// beside the source and not in the output folder.
    /// </summary>
    private static string Fixture(string name, [CallerFilePath] string here = "") => Path.Combine(Path.GetDirectoryName(here)!, "Clips", name);

    private sealed class RecordingOutput : IAudioOutput
    {
        public List<Voice> Voices { get; } = [];

        public int Play(AudioClip clip, float volume, bool loop) => Play(clip, volume, loop, 1f);

        public int Play(AudioClip clip, float volume, bool loop, float pitch)
        {
            Voices.Add(new Voice(clip) { Volume = volume, Pitch = pitch });
            // The handle is the voice's index in the list, so voices must never be removed or
            // reordered; SetVolume and Stop look them up by it.
            return Voices.Count - 1;
        }

        public void SetVolume(int voice, float volume) => Voices[voice].Volume = volume;

        public void Stop(int voice) => Voices[voice].Stopped = true;

        public sealed class Voice(AudioClip clip)
        {
            public AudioClip Clip { get; } = clip;
            public float Volume { get; set; }
            public float Pitch { get; set; }
            public bool Stopped { get; set; }
        }
    }
}
