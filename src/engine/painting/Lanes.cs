using System.Runtime.CompilerServices;

namespace Zorbanu.Engine;

/// <summary>
/// Arithmetic on vectors of BGRA pixels. Every other channel is taken at a time, to give it 16 bits to grow in.
/// </summary>
internal static class Lanes
{
    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    /// <summary>Blue and red.</summary>
    [MethodImpl(Inline)]
    public static Vector<ushort> Even(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) & new Vector<ushort>(0xFF);

    /// <summary>Green and alpha.</summary>
    [MethodImpl(Inline)]
    public static Vector<ushort> Odd(Vector<uint> pixels) => Vector.AsVectorUInt16(pixels) >> 8;

    [MethodImpl(Inline)]
    public static Vector<uint> JoinHighBytes(Vector<ushort> even, Vector<ushort> odd) =>
        Vector.AsVectorUInt32((even >> 8) | (odd & new Vector<ushort>(0xFF00)));

    /// <summary>Mixes in as many 256ths of the second as each weight says.</summary>
    [MethodImpl(Inline)]
    public static Vector<uint> Mix(Vector<uint> first, Vector<uint> second, Vector<uint> weights)
    {
        var share = ForBothChannels(weights);
        var rest = new Vector<ushort>(256) - share;
        return JoinHighBytes((Even(first) * rest) + (Even(second) * share), (Odd(first) * rest) + (Odd(second) * share));
    }

    /// <summary>Divides by 255 exactly, so that a clear pixel changes nothing and an opaque ground stays opaque.</summary>
    [MethodImpl(Inline)]
    public static Vector<uint> Over(Vector<uint> top, Vector<uint> ground)
    {
        var (through, half) = (ForBothChannels(~top >> 24), new Vector<ushort>(128));
        var (even, odd) = ((Even(ground) * through) + half, (Odd(ground) * through) + half);
        return top + JoinHighBytes(even + (even >> 8), odd + (odd >> 8));
    }

    [MethodImpl(Inline)]
    private static Vector<ushort> ForBothChannels(Vector<uint> values) => Vector.AsVectorUInt16(values | (values << 16));
}
