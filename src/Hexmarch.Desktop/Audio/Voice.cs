using NVorbis;

namespace Hexmarch.Desktop.Audio;

/// <summary>
/// Where one voice's samples come from: a cached sound or a file decoded as it plays. Read on the audio
/// thread only; it restarts at the end when looping and otherwise reports that it has run dry.
/// </summary>
internal abstract class SampleSource : IDisposable
{
    public abstract int Channels { get; }

    public abstract int SampleRate { get; }

    /// <summary>Fills as much of <paramref name="into"/> as there is; 0 once the sound is over.</summary>
    public abstract int Read(Span<float> into, bool loop);

    public virtual void Dispose() { }
}

internal sealed class CachedSource(DecodedSound sound) : SampleSource
{
    private int _position;

    public override int Channels => sound.Channels;

    public override int SampleRate => sound.SampleRate;

    public override int Read(Span<float> into, bool loop)
    {
        var written = 0;
        while (written < into.Length)
        {
            if (_position >= sound.Samples.Length)
            {
                if (!loop || sound.Samples.Length == 0) break;
                _position = 0;
            }
            var n = Math.Min(into.Length - written, sound.Samples.Length - _position);
            sound.Samples.AsSpan(_position, n).CopyTo(into[written..]);
            _position += n;
            written += n;
        }
        return written;
    }
}

internal sealed class StreamedSource(VorbisReader reader) : SampleSource
{
    public override int Channels => reader.Channels;

    public override int SampleRate => reader.SampleRate;

    public override int Read(Span<float> into, bool loop)
    {
        var written = 0;
        var restarted = false;
        while (written < into.Length)
        {
            var n = reader.ReadSamples(into[written..]);
            if (n > 0)
            {
                written += n;
                restarted = false;
                continue;
            }
            // A file that gives nothing even from its start would spin here forever.
            if (!loop || restarted) break;
            reader.SeekTo(0, SeekOrigin.Begin);
            restarted = true;
        }
        return written;
    }

    public override void Dispose() => reader.Dispose();
}
