namespace Hexmarch.Engine.Rendering;

/// <summary>Measures text as the renderer will draw it, so layouts wrap and shrink the same headless and on screen.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in units of one line of text at the font size.</summary>
    float Width(ReadOnlySpan<char> text, float fontSize, bool bold = false);

    /// <summary>Distance between baselines at the font size.</summary>
    float LineHeight(float fontSize);
}
