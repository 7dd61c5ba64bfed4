/*
 * Works on pixel rectangles whose right and bottom edges are exclusive, where an empty one may be
 * inverted and is told by IsVoid.
 */
namespace Zorbanu.Engine;

internal static class PixelRects
{
    public static bool IsVoid(this SKRectI rect) => rect.Right <= rect.Left || rect.Bottom <= rect.Top;

    public static bool Touches(this SKRectI a, SKRectI b) => !Intersect(a, b).IsVoid();

    public static long Area(this SKRectI rect) => (long)rect.Width * rect.Height;

    /// <summary>
    /// A void rectangle is skipped, or its corners would stretch the result.
    /// </summary>
    public static SKRectI Union(SKRectI a, SKRectI b) => a.IsVoid() ? b : b.IsVoid() ? a : SKRectI.Union(a, b);

    public static SKRectI Intersect(SKRectI a, SKRectI b) =>
        new(Math.Max(a.Left, b.Left), Math.Max(a.Top, b.Top), Math.Min(a.Right, b.Right), Math.Min(a.Bottom, b.Bottom));

    /// <summary>The upright box around a transformed rectangle, grown by a margin and rounded to whole pixels.</summary>
    public static SKRectI Around(SKRect rect, in Matrix3x2 matrix, float margin)
    {
        var centre = Vector2.Transform(new Vector2(rect.MidX, rect.MidY), matrix);
        // Absolute values give the turned box's extent: 10 by 4 under a quarter turn has halves of
        // 2 and 5, before the margin.
        var half = new Vector2(margin) + new Vector2(
            (Math.Abs(matrix.M11) * rect.Width) + (Math.Abs(matrix.M21) * rect.Height),
            (Math.Abs(matrix.M12) * rect.Width) + (Math.Abs(matrix.M22) * rect.Height)) / 2;
        var (low, high) = (centre - half, centre + half);
        return new SKRectI(Round(low.X), Round(low.Y), Round(high.X), Round(high.Y));
    }

    /// <summary>
    /// The clamp keeps the cast within an int; 2.4995 already rounds up to 3.
    /// </summary>
    public static int Round(float value) => (int)MathF.Floor(Math.Clamp(value, -1e8f, 1e8f) + 0.501f);
}
