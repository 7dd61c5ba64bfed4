/*
 * Turns a tint and a control's state into a colour filter, kept under both so that later calls
 * reuse it.
 */
namespace Zorbanu.Engine;

/// <summary>Colour filters for a tint under a shade, made once each.</summary>
internal static class ShadeFilters
{
    private const int MostKept = 512;

    private static readonly Dictionary<(SKColor, Shade), SKColorFilter> Made = [];

    public static SKColorFilter? For(Color tint, Shade shade)
    {
        // Alpha is left out of the key, so tints that differ only in opacity share a filter.
        SKColor opaque = tint with { A = 1 };
        if (opaque == SKColors.White && shade == Shade.Plain)
            return null;
        if (Made.TryGetValue((opaque, shade), out var filter))
            return filter;
        // A tint that keeps changing would otherwise grow the table without end.
        if (Made.Count >= MostKept)
            Made.Clear();
        return Made[(opaque, shade)] = shade == Shade.Plain
            ? SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix(Matrix(opaque, shade));
    }

    private static float[] Matrix(SKColor tint, Shade shade)
    {
        var (gain, lift, saturation) = shade switch
        {
            Shade.Hover => (1.08f, 0.07f, 1f),
            Shade.Pressed => (0.76f, 0f, 1f),
            _ => (0.55f, 0.05f, 0.3f),
        };
        ReadOnlySpan<float> luma = [0.3f, 0.59f, 0.11f];
        ReadOnlySpan<float> tints = [tint.Red / 255f, tint.Green / 255f, tint.Blue / 255f];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            // Saturation 1 keeps the channels apart and 0 gives grey; for disabled white, red
            // keeps (0.3 + 0.7 * 0.3) * 0.55 = 0.28 of itself.
            for (var column = 0; column < 3; column++)
                matrix[(row * 5) + column] = float.Lerp(luma[column], row == column ? 1 : 0, saturation) * gain * tints[column];
            // Added after the tint, so even black lightens.
            matrix[(row * 5) + 4] = lift;
        }

        // Alpha passes through unchanged.
        matrix[18] = 1;
        return matrix;
    }
}
