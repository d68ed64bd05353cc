/*
 * Draws a list of sprites as one captioned picture of fixed width. It measures each sprite and
 * caption, places them left to right in rows, and only then makes the bitmap, since its height
 * depends on the rows. The sizes, places and captions of the two passes must agree. The caller
 * owns the bitmap returned.
 */
using SkiaSharp;

namespace Hexmarch.Tools;

/// <summary>One family's sprites in rows, each at play size on a checker so that edges and shadows show.</summary>
public static class ContactSheet
{
    private const int Width = 1600, Gap = 16, Label = 22, MaxCell = 720;

    public static SKBitmap Draw(SheetAtlas art, IReadOnlyList<string> names)
    {
        var cells = names.Select(n =>
        {
            var f = art.Catalog.Get(n);
            // Shrinks by the longer side and never enlarges: a sprite of 1440 by 900 units gets
            // 0.5 and is drawn 720 by 450.
            var scale = Math.Min(1f, MaxCell / Math.Max(f.UnitWidth, f.UnitHeight));
            var label = art.LabelWidth(scale < 1 ? $"{n} (x{scale:0.##})" : n, 14);
            return (Name: n, W: f.UnitWidth * scale, H: f.UnitHeight * scale, Scale: scale, Label: label);
        }).ToList();

        // Lay out in rows first, then draw on a bitmap of the height that took.
        var spots = new List<(float X, float Y)>();
        float x = Gap, y = Gap, row = 0;
        foreach (var c in cells)
        {
            // A caption wider than its sprite widens the cell, so that it does not run into the
            // next one.
            var cw = Math.Max(c.W, c.Label);
            // Cells 700 wide start at 16 and 732; a third at 1448 would pass 1600 and goes to a
            // new row. The second test keeps a cell too wide for any row from leaving an empty row
            // before it.
            if (x + cw + Gap > Width && x > Gap) { x = Gap; y += row + Label + Gap; row = 0; }
            spots.Add((x, y));
            x += cw + Gap;
            row = Math.Max(row, c.H);
        }
        var height = (int)(y + row + Label + Gap);

        var bitmap = new SKBitmap(Width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(40, 34, 30));
        using var light = new SKPaint { Color = new SKColor(92, 86, 80) };
        using var dark = new SKPaint { Color = new SKColor(66, 60, 56) };
        for (var i = 0; i < cells.Count; i++)
        {
            var (c, (cx, cy)) = (cells[i], spots[i]);
            canvas.Save();
            // The squares are 8 wide, so the last may overhang: a sprite 20 wide takes three, 24
            // in all, and the clip cuts off 4.
            canvas.ClipRect(SKRect.Create(cx, cy, c.W, c.H));
            for (var ty = 0; ty * 8 < c.H; ty++)
                for (var tx = 0; tx * 8 < c.W; tx++)
                    canvas.DrawRect(cx + tx * 8, cy + ty * 8, 8, 8, (tx + ty) % 2 == 0 ? light : dark);
            // The caption lies below the clipped box and would not show if the clip stayed.
            canvas.Restore();
            art.Draw(canvas, c.Name, cx, cy, c.Scale);
            art.Text(canvas, c.Scale < 1 ? $"{c.Name} (x{c.Scale:0.##})" : c.Name, cx, cy + c.H + 16, 14, new SKColor(230, 220, 200), serif: false);
        }
        return bitmap;
    }
}
