/*
 * Turns plain progress into eased progress by formula, with both ends pinned to exactly 0 and 1;
 * OutElastic's own formula would end near 1.0005. OutBack mirrors InBack, and InOutBack joins
 * half-size copies of the two.
 */
namespace Zorbanu.Engine;

public static class Easing
{
    /// <summary>
    /// Makes the Back curves leave the 0 to 1 range: at 0.5 InBack gives about -0.088 and OutBack
    /// 1.088, so appliers must accept such values.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>The eased progress for a plain progress from 0 to 1.</summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - MathF.Pow(1 - t, 2),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * MathF.Pow(1 - t, 2)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - MathF.Pow(1 - t, 3),
        Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - (4 * MathF.Pow(1 - t, 3)),
        Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.InOutBack => t < 0.5f ? Ease.InBack.At(2 * t) / 2 : (1 + Ease.OutBack.At((2 * t) - 1)) / 2,
        Ease.OutElastic => 1 - (MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f)),
        Ease.OutBounce => 1 - (MathF.Abs(MathF.Cos(t * t * 3.5f * MathF.PI)) * MathF.Pow(1 - t, 1.5f)),
        _ => t,
    };
}
