namespace Hexmarch.Baker;

/// <summary>Where one picture went: its page and the top-left corner of its pixels.</summary>
public readonly record struct Placement(int Page, int X, int Y);

/// <summary>
/// Packs pictures onto pages in shelves, tallest first. Each picture keeps a border of
/// <c>padding</c> pixels on every side, which the writer fills by extruding the picture's edges,
/// so that filtering at an edge never reads a neighbour.
/// </summary>
public static class AtlasPacker
{
    public static (Placement[] Placements, (int Width, int Height)[] Pages) Pack(
        IReadOnlyList<(int Width, int Height)> sizes, int maxPage, int padding)
    {
        var placements = new Placement[sizes.Count];
        var pages = new List<(int Width, int Height)>();
        if (sizes.Count == 0) return (placements, []);

        long area = 0;
        var widest = 0;
        foreach (var (w, h) in sizes)
        {
            var (cw, ch) = (w + 2 * padding, h + 2 * padding);
            if (cw > maxPage || ch > maxPage)
                throw new InvalidOperationException($"A picture of {w} x {h} pixels does not fit on a page of {maxPage}.");
            area += (long)cw * ch;
            widest = Math.Max(widest, cw);
        }
        // A roughly square page wastes least; shelves leave gaps, hence the margin.
        var pageWidth = Math.Clamp((int)Math.Ceiling(Math.Sqrt(area * 1.2)), widest, maxPage);

        var order = Enumerable.Range(0, sizes.Count)
            .OrderByDescending(i => sizes[i].Height).ThenByDescending(i => sizes[i].Width).ThenBy(i => i)
            .ToArray();
        int page = 0, x = 0, y = 0, shelf = 0, usedWidth = 0;
        foreach (var i in order)
        {
            var (cw, ch) = (sizes[i].Width + 2 * padding, sizes[i].Height + 2 * padding);
            if (x + cw > pageWidth) { y += shelf; x = 0; shelf = 0; }
            if (y + ch > maxPage)
            {
                pages.Add((usedWidth, y + shelf));
                page++; x = 0; y = 0; shelf = 0; usedWidth = 0;
            }
            placements[i] = new Placement(page, x + padding, y + padding);
            x += cw;
            shelf = Math.Max(shelf, ch);
            usedWidth = Math.Max(usedWidth, x);
        }
        pages.Add((usedWidth, y + shelf));
        return (placements, [.. pages]);
    }
}
