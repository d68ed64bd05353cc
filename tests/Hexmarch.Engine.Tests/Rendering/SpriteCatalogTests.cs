/*
 * Takes small SVG sources through the baker to a loaded catalog, and tests the index parser and
 * the page packer on their own. The baking tests write sources into a temporary art folder, bake,
 * load the output folder and then check names, geometry, pixels or errors. A test may change its
 * sources and bake again: the folders stay the same, so the later bake meets the cache and output
 * of the earlier one.
 */
using CsCheck;
using Hexmarch.Baker;
using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Engine.Tests.Rendering;

public sealed class SpriteCatalogTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so no case sees the cache or output of
    /// another.
    /// </summary>
    private readonly string _root = Directory.CreateTempSubdirectory("hexmarch-atlas-").FullName;
    private string Art => Path.Combine(_root, "art");
    private string Out => Path.Combine(_root, "out");
    private string Cache => Path.Combine(_root, "cache");

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// The name may contain slashes, as in "ui/panel", so the folder is made first;
    /// File.WriteAllText does not create one. Writing a name again replaces that source, which is
    /// how a test changes it between bakes.
    /// </summary>
    private void Source(string name, string svg)
    {
        var path = Path.Combine(Art, name + ".svg");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, svg);
    }

    private BakeResult Bake() => new Baker.Baker(Art, Out, Cache).Run();

    /// <summary>
    /// Three sprites and one shared file. The panel has an offset viewBox with its own pivot and
    /// slice, the mark has neither attribute, and the sky ends up on an on-demand page.
    /// </summary>
    private void WriteFixture()
    {
        Source("_shared/defs", """
            <svg xmlns="http://www.w3.org/2000/svg"><style>.red { fill: #ff0000; }</style><defs/></svg>
            """);
        Source("ui/panel", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-10 -5 40 20" data-pivot="0 0" data-slice="4 3 5 6">
              <rect x="-10" y="-5" width="40" height="20" class="red"/>
            </svg>
            """);
        Source("mark", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 30"><circle cx="5" cy="15" r="4"/></svg>""");
        Source("scenes/sky", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 32"><rect width="64" height="32"/></svg>""");
    }

    [Fact]
    public void A_baked_sprite_keeps_its_pivot_slice_and_unit_size_and_doubles_its_pixels()
    {
        WriteFixture();
        var result = Bake();
        Assert.True(result.Ok, string.Join("\n", result.Errors));
        var catalog = SpriteCatalog.Load(Out, strict: true);

        // The names come back sorted rather than in the order written, and "_shared/defs" is not a
        // sprite.
        Assert.Equal(["mark", "scenes/sky", "ui/panel"], catalog.Names);
        var panel = catalog.Get("ui/panel");
        // Two pixels a unit turn 40 by 20 units into 80 by 40 pixels. The viewBox starts at (-10,
        // -5), so a pivot written as (0, 0) is stored as 0 - (-10) = 10 and 0 - (-5) = 5.
        Assert.Equal((40f, 20f, 80, 40), (panel.UnitWidth, panel.UnitHeight, panel.Width, panel.Height));
        // The pivot is written in viewBox units and stored from the picture's top-left corner.
        Assert.Equal((10f, 5f), (panel.PivotX, panel.PivotY));
        Assert.Equal(new SliceInsets(4, 3, 5, 6), panel.Slice);

        var mark = catalog.Get("mark");
        // Without data-pivot the pivot is the centre: half of 10 by 30 is (5, 15).
        Assert.Equal((5f, 15f), (mark.PivotX, mark.PivotY));
        Assert.True(mark.Slice.IsEmpty);

        var sky = catalog.Get("scenes/sky");
        Assert.True(catalog.Pages[sky.Page].OnDemand);
        Assert.False(catalog.Pages[panel.Page].OnDemand);
        Assert.True(File.Exists(Path.Combine(Out, catalog.Pages[sky.Page].File)));

        // The shared palette reached the source: the panel's pixels on its page are the palette's red.
        using var page = SKBitmap.Decode(Path.Combine(Out, catalog.Pages[panel.Page].File));
        // The panel's rect has only a class and no fill of its own, so without the shared style it
        // would come out in SVG's default black.
        Assert.Equal(new SKColor(255, 0, 0), page.GetPixel(panel.X + panel.Width / 2, panel.Y + panel.Height / 2));
        // The edge is extruded into the padding, so filtering at the border never reads a neighbour.
        Assert.Equal(new SKColor(255, 0, 0), page.GetPixel(panel.X - 1, panel.Y - 1));
    }

    [Fact]
    public void A_large_layer_stores_only_its_part_that_is_not_clear_and_its_page_says_where_that_lies()
    {
        WriteFixture();
        Source("scenes/band", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 32"><rect x="8" y="20" width="40" height="8"/></svg>""");
        Assert.True(Bake().Ok);
        var catalog = SpriteCatalog.Load(Out, strict: true);

        var band = catalog.Pages[catalog.Get("scenes/band").Page];
        // The rect starts at (8, 20) and measures 40 by 8 units. At two pixels a unit the trim is
        // (16, 40) and the stored picture is 80 by 16, while the page still reports the full 128
        // by 64.
        Assert.Equal((128, 64, 16, 40), (band.Width, band.Height, band.TrimX, band.TrimY));
        using (var part = SKBitmap.Decode(Path.Combine(Out, band.File)))
            Assert.Equal((80, 16), (part.Width, part.Height));
        // A layer with nothing clear to trim is stored whole.
        var sky = catalog.Pages[catalog.Get("scenes/sky").Page];
        Assert.Equal((0, 0), (sky.TrimX, sky.TrimY));
        using var whole = SKBitmap.Decode(Path.Combine(Out, sky.File));
        Assert.Equal((128, 64), (whole.Width, whole.Height));
    }

    [Fact]
    public void Identical_sources_bake_side_by_side()
    {
        // Copies of one placeholder share a cache entry, and are rendered at the same moment on different threads.
        for (var i = 0; i < 32; i++)
            Source($"copies/tree{i}", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 40 40"><circle cx="20" cy="20" r="18"/></svg>""");
        var result = Bake();
        Assert.True(result.Ok, string.Join("\n", result.Errors));
        // Equal content must not merge the sprites: each of the 32 copies keeps its own name in
        // the catalog.
        Assert.Equal(32, SpriteCatalog.Load(Out, strict: true).Names.Count(n => n.StartsWith("copies/", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_second_bake_renders_only_the_sources_that_changed()
    {
        WriteFixture();
        var first = Bake();
        // The cache starts empty, so all three sprites are rendered; the shared file is not
        // counted.
        Assert.Equal((3, 0), (first.Rendered, first.Reused));
        var again = Bake();
        Assert.Equal((0, 3), (again.Rendered, again.Reused));

        // Only the radius differs from the fixture, 4 to 5, so one sprite is rendered and the
        // other two are reused.
        Source("mark", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 30"><circle cx="5" cy="15" r="5"/></svg>""");
        var changed = Bake();
        Assert.Equal((1, 2), (changed.Rendered, changed.Reused));

        // A removed source has to vanish from the index and its picture from the output folder, or
        // stale art would stay behind.
        File.Delete(Path.Combine(Art, "scenes/sky.svg"));
        Assert.True(Bake().Ok);
        Assert.Null(SpriteCatalog.Load(Out).Find("scenes/sky"));
        Assert.False(File.Exists(Path.Combine(Out, "large/scenes/sky.png")));
    }

    /// <summary>
    /// Each row breaks one thing and names a word the error must contain. In the slice row the
    /// first and third insets add up to 12 in a picture of 10 units; the pivot rows have one number
    /// too few and a value that is no number.
    /// </summary>
    [Theory]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg"><rect width="4" height="4"/></svg>""", "no viewBox")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" data-slice="6 0 6 0"/>""", "data-slice")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" data-pivot="5"/>""", "data-pivot")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10" data-pivot="5 x"/>""", "data-pivot")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect></svg>""", "not well-formed")]
    [InlineData("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2100 4"/>""", "data-large")]
    public void A_broken_source_fails_the_bake_by_name_and_leaves_no_index(string svg, string problem)
    {
        Source("ui/broken", svg);
        var result = Bake();
        var error = Assert.Single(result.Errors);
        Assert.StartsWith("ui/broken: ", error);
        Assert.Contains(problem, error);
        // The output folder starts empty here, so this shows that a failed bake writes no index,
        // not that it removes an earlier one.
        Assert.False(File.Exists(Path.Combine(Out, AtlasIndex.FileName)));
    }

    [Fact]
    public void A_missing_sprite_throws_in_strict_mode_and_shows_the_placeholder_in_play()
    {
        WriteFixture();
        Bake();
        // Find answers null for an unknown name even in strict mode; it is Get that throws.
        Assert.Null(SpriteCatalog.Load(Out, strict: true).Find("ui/nothing"));
        var thrown = Assert.Throws<KeyNotFoundException>(() => SpriteCatalog.Load(Out, strict: true).Get("ui/nothing"));
        Assert.Contains("ui/nothing", thrown.Message);

        var log = new List<string>();
        var play = SpriteCatalog.Load(Out, log: log.Add);
        Assert.Same(play.Missing, play.Get("ui/nothing"));
        Assert.Same(play.Missing, play.Get("ui/nothing"));
        Assert.True(play.Missing.Page >= 0, "the baker always adds the placeholder picture");
        Assert.DoesNotContain(AtlasIndex.MissingName, play.Names);
        // Get was called twice for the same name but logged once, so a sprite missing in every
        // frame does not flood the log.
        Assert.Contains("ui/nothing", Assert.Single(log));
    }

    [Fact]
    public void An_index_from_another_baker_version_is_refused()
    {
        // The JSON is well-formed and its lists are merely empty, which leaves the version number
        // as the reason for the refusal.
        var thrown = Assert.Throws<InvalidDataException>(() => AtlasIndex.Parse("""{"version":99,"pages":[],"sprites":[]}"""));
        Assert.Contains("bake again", thrown.Message);
    }

    [Fact]
    public void Packed_pictures_never_overlap_and_stay_on_their_pages()
    {
        // CsCheck draws lists of 1 to 60 sizes, with sides from 1 to 900. The largest cell is 900
        // + 2 * 2 = 904 pixels, so each picture fits on a page of 2048.
        Gen.Select(Gen.Int[1, 900], Gen.Int[1, 900]).Array[1, 60].Sample(sizes =>
        {
            const int max = 2048, pad = 2;
            var (at, pages) = AtlasPacker.Pack(sizes, max, pad);
            // The packer returns the corner of the picture itself, so a cell adds the padding on
            // both sides: a picture 10 wide at X = 2 has a cell from 0 to 14. Checking cells
            // rather than pictures also proves that no two paddings overlap.
            var cells = sizes.Select((s, i) => (at[i].Page, L: at[i].X - pad, T: at[i].Y - pad, R: at[i].X + s.Item1 + pad, B: at[i].Y + s.Item2 + pad)).ToArray();
            for (var i = 0; i < cells.Length; i++)
            {
                var c = cells[i];
                Assert.True(c.L >= 0 && c.T >= 0 && c.R <= pages[c.Page].Width && c.B <= pages[c.Page].Height && c.R <= max && c.B <= max);
                for (var j = i + 1; j < cells.Length; j++)
                {
                    var d = cells[j];
                    // The comparisons are strict, so cells that share only an edge do not count as
                    // overlapping.
                    Assert.False(c.Page == d.Page && c.L < d.R && d.L < c.R && c.T < d.B && d.T < c.B, $"{i} overlaps {j}");
                }
            }
        });
    }
}
