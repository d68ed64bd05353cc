using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// Reads a picture file straight at the size it is held. At half size or less its rows are read two at a time and
/// each held pixel is the mean of the four it stands for, so the picture is never in memory at its baked size; a
/// quarter halves that again, and a size between the halvings is finished by a cubic. Between half and whole the
/// picture is read whole, once, and scaled by the cubic. No mipmaps are built: the drawing library would keep them
/// in its own cache, megabytes for every picture read, long after the picture had gone to the GPU.
/// </summary>
public static class PictureReader
{
    /// <summary>A picture as read: its pixels at the held scale, and the size of the file it came from.</summary>
    public readonly record struct Read(SKImage Image, int FileWidth, int FileHeight);

    /// <summary>The picture at <paramref name="scale"/> (1 or more reads it as baked), or null when the file holds no picture it can read.</summary>
    public static Read? Open(string path, float scale)
    {
        using var codec = SKCodec.Create(path);
        if (codec is null) return null;
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        if (width <= 0 || height <= 0) return null;
        var whole = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var held = scale >= 1 ? Decoded(codec, whole) : Finished(scale <= 0.5f ? Halved(codec, whole) : Decoded(codec, whole), width, height, scale);
        if (held is null) return null;
        held.SetImmutable();
        // An immutable bitmap's pixels go to the image as they are, not copied.
        var image = SKImage.FromBitmap(held);
        held.Dispose();
        return image is null ? null : new Read(image, width, height);
    }

    /// <summary>The held size of a side for a scale: rounded up, so no edge pixel is lost.</summary>
    public static int HeldSide(int side, float scale) => Math.Max(1, (int)MathF.Ceiling(side * scale));

    private static SKBitmap? Decoded(SKCodec codec, SKImageInfo info)
    {
        var bitmap = new SKBitmap(info);
        var result = codec.GetPixels(info, bitmap.GetPixels());
        // A file cut short still shows what it holds, the rest clear, as the whole-file reader showed it.
        if (result is SKCodecResult.Success or SKCodecResult.IncompleteInput) return bitmap;
        bitmap.Dispose();
        return null;
    }

    /// <summary>Half size, read two rows at a time; a picture whose rows cannot be read in order is read whole first.</summary>
    private static unsafe SKBitmap? Halved(SKCodec codec, SKImageInfo info)
    {
        if (codec.StartScanlineDecode(info) != SKCodecResult.Success)
        {
            using var full = Decoded(codec, info);
            return full is null ? null : Halve(full);
        }
        var half = new SKBitmap(new SKImageInfo(HeldSide(info.Width, 0.5f), HeldSide(info.Height, 0.5f), SKColorType.Rgba8888, SKAlphaType.Premul));
        var rowBytes = info.Width * 4;
        var rows = new uint[info.Width * 2];
        fixed (uint* pair = rows)
        {
            var target = (uint*)half.GetPixels();
            for (var y = 0; y < half.Height; y++)
            {
                // A row the file does not hold (a file cut short) is clear, and an odd last row is its own pair.
                var read = codec.GetScanlines((IntPtr)pair, Math.Min(2, info.Height - 2 * y), rowBytes);
                if (read < 1) new Span<uint>(pair, info.Width).Clear();
                var second = read == 2 ? pair + info.Width : pair;
                HalveRow(pair, second, info.Width, target + y * half.Width);
            }
        }
        return half;
    }

    private static unsafe SKBitmap Halve(SKBitmap source)
    {
        var half = new SKBitmap(new SKImageInfo(HeldSide(source.Width, 0.5f), HeldSide(source.Height, 0.5f), SKColorType.Rgba8888, SKAlphaType.Premul));
        var from = (uint*)source.GetPixels();
        var target = (uint*)half.GetPixels();
        for (var y = 0; y < half.Height; y++)
        {
            var first = from + 2 * y * source.Width;
            var second = 2 * y + 1 < source.Height ? first + source.Width : first;
            HalveRow(first, second, source.Width, target + y * half.Width);
        }
        return half;
    }

    // Each pixel the mean of the two by two under it; an odd last column stands for its own pair.
    private static unsafe void HalveRow(uint* first, uint* second, int width, uint* target)
    {
        for (int x = 0, from = 0; from < width; x++, from += 2)
        {
            var next = from + 1 < width ? from + 1 : from;
            target[x] = Mean(first[from], first[next], second[from], second[next]);
        }
    }

    /// <summary>The mean of four premultiplied pixels, each channel rounded to nearest; two channels at a time in one word.</summary>
    public static uint Mean(uint a, uint b, uint c, uint d)
    {
        const uint Lanes = 0x00FF00FF;
        const uint Half = 0x00020002;
        var even = (a & Lanes) + (b & Lanes) + (c & Lanes) + (d & Lanes) + Half;
        var odd = ((a >> 8) & Lanes) + ((b >> 8) & Lanes) + ((c >> 8) & Lanes) + ((d >> 8) & Lanes) + Half;
        return ((even >> 2) & Lanes) | (((odd >> 2) & Lanes) << 8);
    }

    /// <summary>
    /// From a picture at some scale to the held one: halved while that is still at least as big, then a cubic for
    /// what is left, which keeps edges as crisp as drawing the whole picture did.
    /// </summary>
    private static SKBitmap? Finished(SKBitmap? picture, int fileWidth, int fileHeight, float scale)
    {
        if (picture is null) return null;
        var (width, height) = (HeldSide(fileWidth, scale), HeldSide(fileHeight, scale));
        while (picture.Width >= 2 * width && picture.Height >= 2 * height)
        {
            var half = Halve(picture);
            picture.Dispose();
            picture = half;
        }
        if (picture.Width == width && picture.Height == height) return picture;
        var held = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var pixels = held.PeekPixels())
            picture.ScalePixels(pixels, new SKSamplingOptions(SKCubicResampler.Mitchell));
        picture.Dispose();
        return held;
    }
}
