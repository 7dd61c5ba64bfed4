/*
 * Stretches a line between two points and swaps its sprites until a deadline, then hides it.
 */
namespace com.corvanta.teenPatti;

/// <summary>Lightning between the two players of a side show.</summary>
public sealed class ElectricityEffect : Component
{
    private const float StepTime = 0.05f;

    private Routine? flickering;

    public required Line lineRenderer { get; init; }
    public required IReadOnlyList<Sprite> texture { get; init; }

    public void ShowEffect(Vector2 from, Vector2 to, int milliseconds)
    {
        lineRenderer.Span(from, to);
        // An earlier flicker must stop first, or its own end would hide the line while the new one
        // still runs.
        flickering?.Stop();
        flickering = StartRoutine(Flicker(Clock.Now + (milliseconds / 1000.0)));
    }

    private IEnumerable<Wait> Flicker(double end)
    {
        lineRenderer.Active = true;
        for (var step = 0; Clock.Now < end; step++)
        {
            // The remainder wraps round the list: with 3 sprites the order is 0, 1, 2, 0.
            lineRenderer.Sprite = texture[step % texture.Count];
            yield return Wait.Seconds(StepTime);
        }

        lineRenderer.Active = false;
    }
}
