namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>Every screen's text, in every language the game speaks, fits where it is written.</summary>
public sealed class ScreenTextTests
{
    // The full-HD screen the interface is drawn for, the narrowest 4:3 window and the widest screen: panels that
    // stand apart on one come together on another, and steps that fit their column narrow and wrap.
    [Theory]
    [InlineData("en", 1920, 1080)]
    [InlineData("es", 1920, 1080)]
    [InlineData("pt", 1920, 1080)]
    [InlineData("en", 1024, 768)]
    [InlineData("es", 1024, 768)]
    [InlineData("pt", 1024, 768)]
    [InlineData("en", 3440, 1440)]
    [InlineData("es", 3440, 1440)]
    [InlineData("pt", 3440, 1440)]
    public void Every_text_on_every_screen_fits_its_box_and_overlaps_no_other(string language, int width, int height)
    {
        var faults = ScreenWalk.Faults(language, width, height);
        Assert.True(faults.Count == 0, $"{faults.Count} texts do not fit at {width}x{height}:\n" + string.Join('\n', faults));
    }
}
