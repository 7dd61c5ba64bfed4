/*
 * Turns a tint, an opacity and a shade into integer factors once, in the constructor, so that
 * Apply can work on a whole vector of pixels without floating point. Apply scales the four
 * channels first and then, unless the shade is plain, mixes in grey and light. IsPlain tells that
 * neither step has an effect.
 */
using System.Runtime.CompilerServices;

namespace Zorbanu.Engine;

/// <summary>A tint, an opacity and a control's lighting, as applied to premultiplied pixels. Factors are in 256ths.</summary>
internal readonly struct Tone
{
    public static readonly Tone Plain = new(Color.White, Shade.Plain);

    private readonly uint blueRed, greenAlpha;
    private readonly uint own, grey, lift;
    private readonly bool isShaded;

    public Tone(Color tint, Shade shade)
    {
        var alpha = Math.Clamp(tint.A, 0, 1);
        blueRed = Factor(tint.B * alpha) | (Factor(tint.R * alpha) << 16);
        greenAlpha = Factor(tint.G * alpha) | (Factor(alpha) << 16);
        isShaded = shade != Shade.Plain;
        // 256 is the only factor with bit 8 set, so the AND matches only when all four are 256.
        IsPlain = !isShaded && (blueRed & greenAlpha) == 0x0100_0100;
        (own, grey, lift) = shade switch
        {
            Shade.Hover => (276u, 0u, 18u),
            Shade.Pressed => (195u, 0u, 0u),
            _ => (42u, 99u, 13u),
        };
    }

    public bool IsPlain { get; }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector<uint> Apply(Vector<uint> pixels)
    {
        var even = Lanes.Even(pixels) * Vector.AsVectorUInt16(new Vector<uint>(blueRed));
        var odd = Lanes.Odd(pixels) * Vector.AsVectorUInt16(new Vector<uint>(greenAlpha));
        pixels = Lanes.JoinHighBytes(even, odd);
        if (!isShaded)
            return pixels;

        var mask = new Vector<uint>(255);
        var (blue, green, red, alpha) = (pixels & mask, (pixels >> 8) & mask, (pixels >> 16) & mask, pixels >> 24);
        var shared = ((((red * 77) + (green * 151) + (blue * 28)) >> 8) * grey) + (alpha * lift);
        // The cap at alpha keeps the pixel premultiplied and each channel within its byte: hovered
        // opaque white gives (255 * 276 + 255 * 18) >> 8 = 292, cut to 255.
        return Vector.Min(((blue * own) + shared) >> 8, alpha)
            | (Vector.Min(((green * own) + shared) >> 8, alpha) << 8)
            | (Vector.Min(((red * own) + shared) >> 8, alpha) << 16)
            | (alpha << 24);
    }

    private static uint Factor(float share) => (uint)Math.Clamp((share * 256) + 0.5f, 0, 256);
}
