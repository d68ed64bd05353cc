using NVorbis;

namespace Hexmarch.Desktop.Audio;

/// <summary>A sound decoded whole: interleaved float samples.</summary>
public sealed record DecodedSound(float[] Samples, int Channels, int SampleRate);

/// <summary>
/// The game's Ogg sounds by clip name, from the audio folder. Effects are decoded once and kept;
/// music and the long ambience loops are opened fresh for each voice and decoded as they play.
/// </summary>
public sealed class OggClips(string folder)
{
    /// <summary>
    /// Clips longer than this play from their file: decoded whole, a minute of stereo is some 20 MB of samples,
    /// while a short effect must start at once and may play many times over.
    /// </summary>
    public const float StreamedAfterSeconds = 8f;

    private readonly Dictionary<string, DecodedSound> _decoded = new(StringComparer.Ordinal);

    public string Folder { get; } = folder;

    public string PathOf(string name) => Path.Combine(Folder, Path.HasExtension(name) ? name : name + ".ogg");

    public DecodedSound Decoded(string name)
    {
        if (_decoded.TryGetValue(name, out var sound)) return sound;
        using var reader = new VorbisReader(PathOf(name));
        // Straight into an array of the length the headers give, grown only if the file runs longer than it says.
        var samples = new float[(int)Math.Clamp(reader.TotalSamples * reader.Channels, 0, int.MaxValue / 2)];
        var count = 0;
        while (true)
        {
            if (count == samples.Length) Array.Resize(ref samples, Math.Max(reader.Channels * 4096, samples.Length * 2));
            var read = reader.ReadSamples(samples, count, samples.Length - count);
            if (read <= 0) break;
            count += read;
        }
        if (count != samples.Length) Array.Resize(ref samples, count);
        sound = new DecodedSound(samples, reader.Channels, reader.SampleRate);
        _decoded[name] = sound;
        return sound;
    }

    /// <summary>Whether a voice of the clip reads its file as it plays rather than the cached samples.</summary>
    public static bool Streams(Engine.Audio.AudioClip clip) => clip.Streamed || clip.LengthSeconds > StreamedAfterSeconds;

    public VorbisReader OpenStream(string name) => new(PathOf(name));
}
