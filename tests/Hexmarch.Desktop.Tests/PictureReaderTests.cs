/*
 * Checks PictureReader, which decodes a picture file at a given scale and also reports the size of
 * the file's own picture. The tests write small patterned PNGs to a folder of their own and
 * compare sizes, averaged pixels and the result for damaged files.
 */
using Hexmarch.Desktop.Rendering;
using SkiaSharp;

namespace Hexmarch.Desktop.Tests;

public sealed class PictureReaderTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), $"hexmarch-reader-{Guid.NewGuid():N}");

    public PictureReaderTests() => Directory.CreateDirectory(_folder);

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, true);
    }

    /// <summary>
    /// Each side is scaled and rounded up on its own: at 0.375, 9 gives 3.375 and so 4, while 7
    /// gives 2.625 and so 3.
    /// </summary>
    [Theory]
    // Whole, half and quarter by means of four; between the halvings by the cubic. Odd sides round up.
    [InlineData(1f, 9, 7)]
    [InlineData(0.5f, 5, 4)]
    [InlineData(0.375f, 4, 3)]
    [InlineData(0.25f, 3, 2)]
    [InlineData(0.75f, 7, 6)]
    public void A_picture_is_read_at_the_held_size_with_its_file_size(float scale, int width, int height)
    {
        var path = Write("odd.png", Checks(9, 7));
        // Open returns null when there is no picture to read; otherwise the caller owns the image
        // and disposes it.
        var read = PictureReader.Open(path, scale)!.Value;
        using var image = read.Image;
        // The file size stays 9 by 7 at every scale, so a caller can still relate the reduced
        // image to the full picture.
        Assert.Equal((9, 7), (read.FileWidth, read.FileHeight));
        Assert.Equal((width, height), (image.Width, image.Height));
    }

    [Fact]
    public void At_half_size_each_pixel_is_the_mean_of_the_four_under_it_and_an_odd_edge_stands_for_its_pair()
    {
        // Columns alternate white and clear: every pair of columns is half covered, the odd last one all white.
        using var bitmap = new SKBitmap(new SKImageInfo(5, 4, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var x = 0; x < 5; x++)
            for (var y = 0; y < 4; y++)
                bitmap.SetPixel(x, y, x % 2 == 0 ? SKColors.White : SKColors.Transparent);
        // Write disposes the bitmap it is given, so the pattern cannot be used after this.
        using var image = PictureReader.Open(Write("columns.png", bitmap), 0.5f)!.Value.Image;
        using var half = SKBitmap.FromImage(image);
        // Two white and two clear pixels: (255 + 0 + 255 + 0 + 2) / 4 = 128.
        Assert.Equal(128, half.GetPixel(0, 1).Alpha);
        // Column 4 has no neighbour and is counted twice, so it stays fully opaque instead of
        // fading to half.
        Assert.Equal(255, half.GetPixel(2, 1).Alpha);
    }

    /// <summary>
    /// Four pixels packed as 32-bit values are averaged byte by byte. A byte's sum can outgrow
    /// eight bits, up to 4 * 255 = 1020, and must not spill into the channel beside it.
    /// </summary>
    [Theory]
    [InlineData(0x00000000u, 0x00000000u, 0x00000000u, 0x00000000u, 0x00000000u)]
    [InlineData(0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu, 0xFFFFFFFFu)]
    // Each channel by itself, rounded to nearest: (255 + 0 + 0 + 0 + 2) / 4 = 64, (1 + 1 + 0 + 0 + 2) / 4 = 1.
    [InlineData(0xFF0000FFu, 0x00000000u, 0x00000000u, 0x01000001u, 0x40000040u)]
    [InlineData(0x01010101u, 0x01010101u, 0x00000000u, 0x00000000u, 0x01010101u)]
    public void The_mean_of_four_keeps_its_channels_apart(uint a, uint b, uint c, uint d, uint mean) =>
        Assert.Equal(mean, PictureReader.Mean(a, b, c, d));

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void A_file_cut_short_or_holding_no_picture_reads_without_failing(float scale)
    {
        using var data = Checks(64, 64).Encode(SKEncodedImageFormat.Png, 100);
        var bytes = data.ToArray();
        var cut = Path.Combine(_folder, "cut.png");
        File.WriteAllBytes(cut, bytes[..(bytes.Length / 2)]);
        // Half a file may give a partly decoded picture or null; both are accepted, as long as
        // nothing is thrown.
        var read = PictureReader.Open(cut, scale);
        read?.Image.Dispose();
        var junk = Path.Combine(_folder, "junk.png");
        File.WriteAllText(junk, "not a picture");
        // Text in a .png file has no picture at all, so here null is required.
        Assert.Null(PictureReader.Open(junk, scale));
    }

    /// <summary>
    /// A checkerboard, black where x + y is even. The caller disposes the bitmap.
    /// </summary>
    private static SKBitmap Checks(int width, int height)
    {
        var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        for (var x = 0; x < width; x++)
            for (var y = 0; y < height; y++)
                bitmap.SetPixel(x, y, (x + y) % 2 == 0 ? SKColors.Black : SKColors.White);
        return bitmap;
    }

    /// <summary>
    /// Takes over the bitmap and disposes it once encoded, so callers can pass a new one inline.
    /// Returns the full path, ready for PictureReader.Open.
    /// </summary>
    private string Write(string file, SKBitmap bitmap)
    {
        using (bitmap)
        using (var data = bitmap.Encode(SKEncodedImageFormat.Png, 100))
            File.WriteAllBytes(Path.Combine(_folder, file), data.ToArray());
        return Path.Combine(_folder, file);
    }
}
