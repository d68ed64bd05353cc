namespace Hexmarch.Desktop.Tests.Screens;

/// <summary>Every screen's text, in every language the game speaks, fits where it is written.</summary>
public sealed class ScreenTextTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("pt")]
    public void Every_text_on_every_screen_fits_its_box_and_overlaps_no_other(string language)
    {
        var faults = ScreenWalk.Faults(language);
        Assert.True(faults.Count == 0, $"{faults.Count} texts do not fit:\n" + string.Join('\n', faults));
    }
}
