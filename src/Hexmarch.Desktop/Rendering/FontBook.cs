using Hexmarch.Engine.Rendering;
using SkiaSharp;

namespace Hexmarch.Desktop.Rendering;

/// <summary>
/// The book serif the game is set in, picked from the system by preference, and the measurer that
/// wraps text exactly as the renderer draws it: both use the same fonts with scale-free metrics.
/// </summary>
public sealed class FontBook : ITextMeasurer, IDisposable
{
    /// <summary>The faces we design for, best first; layouts must hold with each.</summary>
    public static readonly string[] Preference = ["Vollkorn", "Georgia", "Noto Serif", "DejaVu Serif"];

    private readonly SKFont _regular;
    private readonly SKFont _bold;

    public FontBook()
    {
        var (family, regular, bold) = Find();
        Family = family;
        _regular = Make(regular);
        _bold = Make(bold);
    }

    /// <summary>The family in use, or the system default's name when none of the preferred is installed.</summary>
    public string Family { get; }

    /// <summary>A font of the face at <paramref name="size"/> units; the renderer scales units to pixels with the canvas.</summary>
    public SKFont Font(float size, bool bold)
    {
        var font = bold ? _bold : _regular;
        font.Size = size;
        return font;
    }

    public float Width(ReadOnlySpan<char> text, float fontSize, bool bold = false) =>
        text.IsEmpty ? 0f : Font(fontSize, bold).MeasureText(text);

    public float LineHeight(float fontSize) => Font(fontSize, false).Spacing;

    public void Dispose()
    {
        _regular.Dispose();
        _bold.Dispose();
    }

    private static (string Family, SKTypeface Regular, SKTypeface Bold) Find()
    {
        var fonts = SKFontManager.Default;
        foreach (var name in Preference)
        {
            var regular = fonts.MatchFamily(name, SKFontStyle.Normal);
            if (regular is null || !regular.FamilyName.Equals(name, StringComparison.OrdinalIgnoreCase)) continue;
            var bold = fonts.MatchFamily(name, SKFontStyle.Bold) ?? regular;
            return (name, regular, bold);
        }
        var fallback = SKTypeface.Default;
        return (fallback.FamilyName, fallback, SKTypeface.FromFamilyName(fallback.FamilyName, SKFontStyle.Bold) ?? fallback);
    }

    // Metrics must not depend on the size the text ends up on screen, or wrapping would differ by window.
    private static SKFont Make(SKTypeface face) => new(face, 16f, 1f, 0f)
    {
        LinearMetrics = true,
        Subpixel = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
