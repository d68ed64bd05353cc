using NVorbis;

namespace Hexmarch.Desktop.Audio;

/// <summary>A sound decoded whole: interleaved float samples.</summary>
public sealed record DecodedSound(float[] Samples, int Channels, int SampleRate);

/// <summary>
/// The game's Ogg sounds by clip name, from the audio folder. Effects are decoded once and kept;
/// music is opened fresh for each voice and decoded as it plays.
/// </summary>
public sealed class OggClips(string folder)
{
    private readonly Dictionary<string, DecodedSound> _decoded = new(StringComparer.Ordinal);

    public string Folder { get; } = folder;

    public string PathOf(string name) => Path.Combine(Folder, Path.HasExtension(name) ? name : name + ".ogg");

    public DecodedSound Decoded(string name)
    {
        if (_decoded.TryGetValue(name, out var sound)) return sound;
        using var reader = new VorbisReader(PathOf(name));
        var samples = new List<float>((int)Math.Min(int.MaxValue / 2, Math.Max(0, reader.TotalSamples * reader.Channels)));
        var buffer = new float[reader.Channels * 4096];
        int read;
        while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0) samples.AddRange(buffer.AsSpan(0, read));
        sound = new DecodedSound([.. samples], reader.Channels, reader.SampleRate);
        _decoded[name] = sound;
        return sound;
    }

    public VorbisReader OpenStream(string name) => new(PathOf(name));
}
