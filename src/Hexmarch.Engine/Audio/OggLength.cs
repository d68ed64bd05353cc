using System.Buffers.Binary;

namespace Hexmarch.Engine.Audio;

/// <summary>
/// A Vorbis file's length from two places only: the sample rate in its first page and the sample count (the
/// granule position) in its last page. Null when the file is not laid out that way, so the caller can fall back
/// on the decoder.
/// </summary>
public static class OggLength
{
    // The tail read to find the last page: a page is at most 64 KB with its header.
    private const int Tail = 65_307 + 27;

    public static float? Read(string path)
    {
        try
        {
            using var file = File.OpenRead(path);
            if (SampleRate(file) is not { } rate) return null;
            var length = (int)Math.Min(file.Length, Tail);
            var tail = new byte[length];
            file.Seek(-length, SeekOrigin.End);
            file.ReadExactly(tail);
            for (var at = tail.Length - 27; at >= 0; at--)
            {
                if (!IsPage(tail.AsSpan(at)) || !EndsFile(tail, at)) continue;
                var granule = BinaryPrimitives.ReadInt64LittleEndian(tail.AsSpan(at + 6));
                return granule > 0 ? (float)(granule / (double)rate) : null;
            }
            return null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    // The identification header opens the first page: "\x01vorbis", a version, the channels, then the rate.
    private static int? SampleRate(FileStream file)
    {
        Span<byte> head = stackalloc byte[27 + 255 + 30];
        var read = file.ReadAtLeast(head, head.Length, throwOnEndOfStream: false);
        if (read < 28 || !IsPage(head)) return null;
        var body = 27 + head[26];
        if (read < body + 16 || head[body] != 1 || !head.Slice(body + 1, 6).SequenceEqual("vorbis"u8)) return null;
        var rate = BinaryPrimitives.ReadInt32LittleEndian(head[(body + 12)..]);
        return rate > 0 ? rate : null;
    }

    // A page header that happens to sit in audio data would not end exactly where the file ends.
    private static bool EndsFile(byte[] tail, int at)
    {
        var segments = tail[at + 26];
        if (at + 27 + segments > tail.Length) return false;
        var body = 0;
        for (var i = 0; i < segments; i++) body += tail[at + 27 + i];
        return at + 27 + segments + body == tail.Length;
    }

    private static bool IsPage(ReadOnlySpan<byte> at) => at.Length >= 27 && at[..4].SequenceEqual("OggS"u8) && at[4] == 0;
}
