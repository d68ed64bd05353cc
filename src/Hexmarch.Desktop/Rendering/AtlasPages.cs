using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>One page of the atlas as the renderer needs it: where its picture is and whether to wait until it is drawn.</summary>
public readonly record struct PageSource(string File, bool OnDemand);

/// <summary>
/// The atlas pictures, decoded once. Shared pages load up front; large pages (backgrounds) load the first
/// time something on them is drawn. With a GPU context the pictures are uploaded as textures.
/// </summary>
public sealed class AtlasPages : IDisposable
{
    private readonly string _folder;
    private readonly GRContext? _gpu;
    private readonly Action<string> _log;
    private readonly List<PageSource> _sources;
    private readonly List<SKImage?> _images = [];
    private readonly List<SKShader?> _shaders = [];
    private readonly List<bool> _tried = [];

    public AtlasPages(string folder, IEnumerable<PageSource> pages, GRContext? gpu, Action<string> log)
    {
        _folder = folder;
        _gpu = gpu;
        _log = log;
        _sources = [.. pages];
        for (var i = 0; i < _sources.Count; i++)
        {
            _images.Add(null);
            _shaders.Add(null);
            _tried.Add(false);
            if (!_sources[i].OnDemand) Load(i);
        }
    }

    public int Count => _sources.Count;

    /// <summary>Puts a picture made in memory on a page, replacing whatever was there.</summary>
    public int Add(SKImage image)
    {
        _sources.Add(new PageSource("", false));
        _images.Add(null);
        _shaders.Add(null);
        _tried.Add(true);
        Place(_sources.Count - 1, image);
        return _sources.Count - 1;
    }

    /// <summary>The page's image shader in page-pixel coordinates, or null when the page has no picture.</summary>
    public SKShader? Shader(int page)
    {
        if ((uint)page >= (uint)_sources.Count) return null;
        if (!_tried[page]) Load(page);
        return _shaders[page];
    }

    public SKImage? Image(int page)
    {
        if ((uint)page >= (uint)_sources.Count) return null;
        if (!_tried[page]) Load(page);
        return _images[page];
    }

    public void Dispose()
    {
        foreach (var s in _shaders) s?.Dispose();
        foreach (var i in _images) i?.Dispose();
    }

    private void Load(int page)
    {
        _tried[page] = true;
        var path = Path.Combine(_folder, _sources[page].File);
        if (!File.Exists(path))
        {
            _log($"Atlas page {page} is missing ({path}); its sprites show as placeholders.");
            return;
        }
        using var encoded = SKImage.FromEncodedData(path);
        if (encoded is null)
        {
            _log($"Atlas page {page} could not be decoded ({path}).");
            return;
        }
        Place(page, encoded.ToRasterImage(true));
    }

    private void Place(int page, SKImage image)
    {
        var final = image;
        if (_gpu is not null)
        {
            final = image.ToTextureImage(_gpu, false) ?? image;
            if (!ReferenceEquals(final, image)) image.Dispose();
        }
        _images[page]?.Dispose();
        _shaders[page]?.Dispose();
        _images[page] = final;
        _shaders[page] = final.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.None));
    }
}
