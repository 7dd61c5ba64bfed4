using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Zorbanu.Engine;

/// <summary>
/// Lays one bitmap over another. Skia takes 10 to 28 ns a pixel for a turned or tinted one, which a single wheel cannot afford.
/// A pixel's value never depends on the clip, so a part that is painted again matches what lies around it.
/// </summary>
internal static unsafe class Blitter
{
    // Places in the source are fixed-point numbers with this many bits of fraction.
    private const int Fraction = 16;
    private const int Batch = 256;

    // The columns of the source that each column of the window mixes, and a source row mixed with the next.
    private static int[] columns = [];
    private static uint[] weights = [];
    private static uint[] mixed = [];

    /// <summary>Pixel for pixel, with the source's top left corner at a point of the window.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Place(Raster source, int left, int top, Layer target, SKRectI clip, in Tone tone)
    {
        var area = PixelRects.Intersect(clip, SKRectI.Create(left, top, source.Width, source.Height));
        if (area.IsVoid())
            return;
        var from = source.Pixels + ((long)(area.Top - top) * source.Width) + (area.Left - left);
        var to = target.At(area.Left, area.Top);
        for (var rows = area.Height; rows > 0; rows--, from += source.Width, to += target.Raster.Width)
            Blend(from, to, area.Width, tone);
    }

    /// <summary>Covers an area with the tone's own colour.</summary>
    public static void Fill(Layer target, SKRectI area, in Tone tone)
    {
        var row = stackalloc uint[Batch];
        new Span<uint>(row, Batch).Fill(tone.Apply(Vector<uint>.AllBitsSet)[0]);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x += Batch)
                Blend(row, target.At(x, y), Math.Min(Batch, area.Right - x), Tone.Plain);
        }
    }

    /// <summary>Smoothly, through any transform. The source's outermost pixels are taken to be clear.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Warp(Raster source, in Matrix3x2 toWindow, Layer target, SKRectI clip, in Tone tone)
    {
        var area = PixelRects.Intersect(clip, PixelRects.Around(SKRect.Create(source.Width, source.Height), toWindow, 1));
        if (area.IsVoid() || !Matrix3x2.Invert(toWindow, out var back) || !IsVisible(back))
            return;

        // From the middle of a window pixel to the upper left of the four source pixels around it.
        var origin = Vector2.Transform(new Vector2(0.5f), back) - new Vector2(0.5f);
        if (back is { M12: 0, M21: 0 })
        {
            Stretch(source, origin, back, target, area, tone);
            return;
        }

        var (stepU, stepV) = (Fixed(back.M11), Fixed(back.M12));
        var row = stackalloc uint[Batch];
        var pairs = stackalloc ulong[2 * Batch];
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var (u, v) = (Fixed(origin.X) + (y * Fixed(back.M21)), Fixed(origin.Y) + (y * Fixed(back.M22)));
            var (x, end) = ((long)area.Left, (long)area.Right);
            KeepInside(u, stepU, source.Width, ref x, ref end);
            KeepInside(v, stepV, source.Height, ref x, ref end);
            for (; x < end; x += Batch)
            {
                var count = (int)Math.Min(Batch, end - x);
                Sample(source, u + (x * stepU), v + (x * stepV), stepU, stepV, count, pairs, row);
                Blend(row, target.At((int)x, y), count, tone);
            }
        }
    }

    /// <summary>
    /// The upright case of <see cref="Warp"/>, as a popup grows: each row of the window mixes the same two rows of the source,
    /// and each column the same two columns, so the rows are mixed first and the columns are looked up once.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Stretch(Raster source, Vector2 origin, in Matrix3x2 back, Layer target, SKRectI area, in Tone tone)
    {
        var (startU, stepU, startV, stepV) = (Fixed(origin.X), Fixed(back.M11), Fixed(origin.Y), Fixed(back.M22));
        var (x, end, y, bottom) = ((long)area.Left, (long)area.Right, (long)area.Top, (long)area.Bottom);
        KeepInside(startU, stepU, source.Width, ref x, ref end);
        KeepInside(startV, stepV, source.Height, ref y, ref bottom);
        if (x >= end || y >= bottom)
            return;

        var count = (int)(end - x);
        if (columns.Length < count + Vector<uint>.Count)
            (columns, weights) = (new int[count + Vector<uint>.Count], new uint[count + Vector<uint>.Count]);
        for (var i = 0; i < count; i++)
        {
            var u = startU + ((x + i) * stepU);
            (columns[i], weights[i]) = ((int)(u >> Fraction), (uint)(u >> (Fraction - 8)) & 255);
        }

        // Whole vectors are looked up, so the lanes past the end look up a column that is there.
        columns.AsSpan(count, Vector<uint>.Count).Fill(columns[count - 1]);
        var (first, last) = (Math.Min(columns[0], columns[count - 1]), Math.Max(columns[0], columns[count - 1]) + 2);
        if (mixed.Length < last - first + Vector<uint>.Count)
            mixed = new uint[last - first + Vector<uint>.Count];
        var row = stackalloc uint[Batch];
        var left = stackalloc uint[Batch];
        var right = stackalloc uint[Batch];
        fixed (uint* mixedRow = mixed, weight = weights)
        fixed (int* column = columns)
        {
            for (; y < bottom; y++)
            {
                var v = startV + (y * stepV);
                var upper = source.Pixels + ((v >> Fraction) * source.Width) + first;
                MixRows(upper, upper + source.Width, (uint)(v >> (Fraction - 8)) & 255, mixedRow, last - first);
                for (var done = 0; done < count; done += Batch)
                {
                    var batch = Math.Min(Batch, count - done);
                    for (var i = 0; i < batch; i += Vector<uint>.Count)
                    {
                        var (l, r) = Gather(mixedRow - first, column + done + i);
                        Lanes.Mix(l, r, Vector.Load(weight + done + i)).Store(row + i);
                    }

                    Blend(row, target.At((int)x + done, (int)y), batch, tone);
                }
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector<uint> Left, Vector<uint> Right) Gather(uint* row, int* columns)
    {
        if (Avx2.IsSupported && Vector<uint>.Count == 8)
        {
            var index = Avx.LoadVector256(columns);
            var left = Avx2.GatherVector256(row, index, 4);
            var right = Avx2.GatherVector256(row + 1, index, 4);
            return (left.AsVector(), right.AsVector());
        }

        Span<uint> lefts = stackalloc uint[Vector<uint>.Count];
        Span<uint> rights = stackalloc uint[Vector<uint>.Count];
        for (var i = 0; i < Vector<uint>.Count; i++)
            (lefts[i], rights[i]) = (row[columns[i]], row[columns[i] + 1]);
        return (new Vector<uint>(lefts), new Vector<uint>(rights));
    }


    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void MixRows(uint* upper, uint* lower, uint weight, uint* to, int count)
    {
        var weightVector = new Vector<uint>(weight);
        for (var i = 0; i < count; i += Vector<uint>.Count)
            Lanes.Mix(Vector.Load(upper + i), Vector.Load(lower + i), weightVector).Store(to + i);
    }

    // False for a picture squeezed to far less than a pixel, and for one with a broken number in its place.
    private static bool IsVisible(in Matrix3x2 back) =>
        Math.Abs(back.M11) + Math.Abs(back.M12) + Math.Abs(back.M21) + Math.Abs(back.M22) < 1e4f
        && Math.Abs(back.M31) + Math.Abs(back.M32) < 1e9f;

    private static long Fixed(float value) => (long)Math.Round((double)value * (1 << Fraction));

    /// <summary>Narrows a run of x to where start + x * step has a source pixel on both sides.</summary>
    private static void KeepInside(long start, long step, int size, ref long x, ref long end)
    {
        var last = ((size - 1L) << Fraction) - 1;
        if (step < 0)
            (start, step) = (last - start, -step);
        if (step == 0)
            end = start >= 0 && start <= last ? end : x;
        else
            (x, end) = (Math.Max(x, -DivideDown(start, step)), Math.Min(end, DivideDown(last - start, step) + 1));
    }

    private static long DivideDown(long value, long divisor) => (value >= 0 ? value : value - divisor + 1) / divisor;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sample(Raster source, long u, long v, long stepU, long stepV, int count, ulong* pairs, uint* row)
    {
        // Only the fractions are needed of these, so it does not matter that they wrap.
        var across = Vector.CreateSequence((uint)u, (uint)stepU);
        var down = Vector.CreateSequence((uint)v, (uint)stepV);
        var (lanes, width, mask) = (Vector<uint>.Count, (long)source.Width, new Vector<uint>(255));
        var (strideU, strideV) = (new Vector<uint>((uint)(stepU * lanes)), new Vector<uint>((uint)(stepV * lanes)));
        var pixels = source.Pixels;
        for (nint i = 0; i < count; i++, u += stepU, v += stepV)
        {
            var corner = pixels + ((v >> Fraction) * width) + (u >> Fraction);
            pairs[i] = *(ulong*)corner;
            pairs[Batch + i] = *(ulong*)(corner + width);
        }

        for (var i = 0; i < count; i += lanes, across += strideU, down += strideV)
        {
            var weights = (across >> (Fraction - 8)) & mask;
            var upper = MixPairs(pairs + i, weights);
            var lower = MixPairs(pairs + Batch + i, weights);
            Lanes.Mix(upper, lower, (down >> (Fraction - 8)) & mask).Store(row + i);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> MixPairs(ulong* pairs, Vector<uint> weights)
    {
        var (first, second) = (Vector.Load(pairs), Vector.Load(pairs + Vector<ulong>.Count));
        return Lanes.Mix(Vector.Narrow(first, second), Vector.Narrow(first >> 32, second >> 32), weights);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Blend(uint* from, uint* to, int count, in Tone tone)
    {
        var (opaque, isPlain) = (new Vector<uint>(0xFF00_0000), tone.IsPlain);
        for (; count > 0; count -= Vector<uint>.Count, from += Vector<uint>.Count, to += Vector<uint>.Count)
        {
            var top = Vector.Load(from);
            if (count < Vector<uint>.Count)
                top &= Vector.LessThan(Vector<uint>.Indices, new Vector<uint>((uint)count));
            if (top == Vector<uint>.Zero)
                continue;
            if (!isPlain)
                top = tone.Apply(top);
            ((top & opaque) == opaque ? top : Lanes.Over(top, Vector.Load(to))).Store(to);
        }
    }
}
