using Hexmarch.Engine.Rendering;

namespace Hexmarch.Engine.Ui;

/// <summary>
/// Every character is half the font size wide (bold a tenth wider) and lines are 1.25 sizes apart:
/// a measurer with round numbers, so headless layouts are the same on every machine.
/// </summary>
public sealed class MonospaceMeasurer : ITextMeasurer
{
    public float Width(ReadOnlySpan<char> text, float fontSize, bool bold = false) =>
        text.Length * fontSize * (bold ? 0.55f : 0.5f);

    public float LineHeight(float fontSize) => fontSize * 1.25f;
}
