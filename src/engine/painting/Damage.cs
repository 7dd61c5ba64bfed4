using System.Runtime.InteropServices;

namespace Zorbanu.Engine;

/// <summary>The parts of the window to repaint, kept as a few rectangles that do not overlap.</summary>
internal sealed class Damage
{
    private const int MostRects = 12;

    private readonly List<SKRectI> rects = [];

    public ReadOnlySpan<SKRectI> Rects => CollectionsMarshal.AsSpan(rects);

    public void Clear() => rects.Clear();

    public void Add(SKRectI rect)
    {
        if (rect.IsVoid())
            return;
        for (var partner = PartnerOf(rect); partner >= 0; partner = PartnerOf(rect))
        {
            rect = PixelRects.Union(rect, rects[partner]);
            rects.RemoveAt(partner);
        }

        rects.Add(rect);
    }

    // One that overlaps must be merged; with the list full, so is the one that wastes the least.
    private int PartnerOf(SKRectI rect)
    {
        var (best, leastWaste) = (-1, long.MaxValue);
        for (var i = 0; i < rects.Count; i++)
        {
            if (rects[i].Touches(rect))
                return i;
            var waste = PixelRects.Union(rect, rects[i]).Area() - rects[i].Area();
            if (waste < leastWaste)
                (best, leastWaste) = (i, waste);
        }

        return rects.Count >= MostRects ? best : -1;
    }
}
