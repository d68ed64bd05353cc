using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace Hexmarch.Baker;

/// <summary>
/// Rendered sprites kept between bakes, keyed by a hash of everything that shapes their pixels:
/// the source, the shared definitions and the bake scale. Rendering is the slow step; packing is redone every time.
/// </summary>
public sealed class RenderCache(string folder)
{
    /// <summary>Changing how sources are rendered must change this, so that old pictures are not reused.</summary>
    private const string RenderVersion = "render-1";

    public static string Key(SvgSource source, SharedDefs shared, float scale)
    {
        var text = string.Join('\n', RenderVersion, scale.ToString(System.Globalization.CultureInfo.InvariantCulture), shared.Text, source.Text);
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    public SKBitmap? TryLoad(string key, int width, int height)
    {
        var path = PathOf(key);
        if (!File.Exists(path)) return null;
        var bitmap = SKBitmap.Decode(path);
        if (bitmap is not null && bitmap.Width == width && bitmap.Height == height) return bitmap;
        bitmap?.Dispose();
        return null;
    }

    public void Store(string key, SKBitmap bitmap)
    {
        Directory.CreateDirectory(folder);
        var path = PathOf(key);
        // One temporary name per write: identical sources share a key and are stored from several threads at once.
        var temp = path + "." + Guid.NewGuid().ToString("N") + ".tmp";
        using (var stream = File.Create(temp))
            bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
        File.Move(temp, path, overwrite: true);
    }

    private string PathOf(string key) => Path.Combine(folder, key + ".png");
}
