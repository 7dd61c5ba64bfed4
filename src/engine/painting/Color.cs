/*
 * Keeps a colour as float channels, where 1 is full strength, and derives others from it without
 * clamping; only the conversion to SKColor limits them to bytes.
 */
namespace Zorbanu.Engine;

public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public Color Faded(float alpha) => this with { A = A * alpha };

    public Color Mix(Color other, float amount) => new(
        float.Lerp(R, other.R, amount), float.Lerp(G, other.G, amount), float.Lerp(B, other.B, amount),
        float.Lerp(A, other.A, amount));

    /// <summary>
    /// White borrows this colour's alpha, so the mix leaves the opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Mix(White with { A = A }, amount);

    public Color Darker(float amount) => Mix(Black with { A = A }, amount);

    /// <summary>
    /// The added half makes the truncating cast round: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)Math.Clamp((channel * 255) + 0.5f, 0, 255);
}
