/*
 * Bakes the repository's real art into a temporary folder, loads the output as a strict catalog
 * and checks it against a fixed list of sprite names. The art is found by walking up from the test
 * binaries to the folder that holds the solution file, so the test needs to run from inside a
 * checkout. Baker output and cache both go under the temporary folder, which is deleted whether or
 * not the checks pass.
 */
using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Tests.Rendering;

/// <summary>The game's own art: it must bake cleanly, and the theme must have every piece the widgets ask for.</summary>
public sealed class SpriteCatalogArtTests
{
    /// <summary>
    /// Names are looked up exactly as written, state suffix included, so "ui/tab" does not stand in
    /// for "ui/tab.hover". Art that is not listed here does not fail the test.
    /// </summary>
    private static readonly string[] ThemeSprites =
    [
        "ui/frame", "ui/parchment",
        "ui/button", "ui/button.hover", "ui/button.pressed", "ui/button.disabled",
        "ui/button_wood", "ui/button_wood.hover", "ui/button_wood.pressed", "ui/button_wood.disabled",
        "ui/tab", "ui/tab.hover", "ui/tab.pressed", "ui/tab.disabled", "ui/tab.selected",
        "ui/toggle_track", "ui/toggle_track.on", "ui/toggle_knob",
        "ui/slider_track", "ui/slider_fill", "ui/slider_knob", "ui/slider_knob.hover", "ui/slider_knob.pressed", "ui/slider_knob.disabled",
        "ui/dropdown", "ui/dropdown.hover", "ui/dropdown.pressed", "ui/dropdown.disabled", "ui/dropdown_list", "ui/dropdown_item.hover",
        "ui/textfield", "ui/textfield.hover", "ui/textfield.focused", "ui/textfield.disabled",
        "ui/scroll_track", "ui/scroll_thumb", "ui/scroll_thumb.hover",
        "ui/tooltip", "ui/close", "ui/close.hover", "ui/close.pressed",
        "ui/mark", "ui/divider", "ui/bar_frame", "ui/bar_fill",
        "app/icon", "splash/logo_circle", "splash/logo_emblem",
    ];

    private static string RepoRoot()
    {
        // Parent is null at the file system root, which ends the walk and leads to the throw.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Hexmarch.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Hexmarch.slnx not found above the test folder.");
    }

    [Fact]
    public void The_game_art_bakes_without_errors_and_holds_the_whole_theme()
    {
        var temp = Directory.CreateTempSubdirectory("hexmarch-art-").FullName;
        try
        {
            var result = new Baker.Baker(Path.Combine(RepoRoot(), "assets", "art"), Path.Combine(temp, "out"), Path.Combine(temp, "cache")).Run();
            Assert.True(result.Ok, string.Join("\n", result.Errors));

            var catalog = SpriteCatalog.Load(Path.Combine(temp, "out"), strict: true);
            // Comparing the absent names with an empty array makes a failure print which ones are
            // absent.
            Assert.Equal([], ThemeSprites.Where(n => catalog.Find(n) is null).ToArray());
            Assert.Equal(256f, catalog.Get("app/icon").UnitWidth);
            foreach (var name in new[] { "ui/frame", "ui/parchment", "ui/button", "ui/button_wood", "ui/tooltip", "ui/textfield", "ui/dropdown_list" })
                Assert.False(catalog.Get(name).Slice.IsEmpty, $"{name} stretches as a nine-slice");
        }
        finally
        {
            Directory.Delete(temp, recursive: true);
        }
    }
}
