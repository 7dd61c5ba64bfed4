/*
 * Draws a line that grows from the asking player's bar to the asked player's and starts over,
 * until its time is up. A side show request starts it through ShowEffect; the stop event or the
 * return to the lobby ends it. The running routine is kept in growing, so that only one at a time
 * sets the line.
 */
namespace com.corvanta.teenPatti;

/// <summary>An arrow that reaches, again and again, from the player who asks for a side show to the one who is asked.</summary>
public sealed class ArrowEffect : Component
{
    private const float ShownFor = 5;
    private const float StepTime = 0.05f;

    private Routine? growing;

    public required Line lineRenderer { get; init; }
    public required JsonEventData sideShowEvent { get; init; }
    public required EventData sideShowStopEvent { get; init; }
    public required EventData backToLobby { get; init; }

    public void ShowEffect(Vector2 from, Vector2 to)
    {
        DisableEffect();
        // Two equal points have no direction: normalising a zero vector gives no usable number.
        if (from == to)
            return;

        lineRenderer.Active = true;
        growing = StartRoutine(Grow(from, to));
    }

    public void DisableEffect()
    {
        growing?.Stop();
        lineRenderer.Active = false;
    }

    protected override void OnEnable()
    {
        Listen(sideShowEvent.action, OnAsked);
        Listen(sideShowStopEvent.action, DisableEffect);
        Listen(backToLobby.action, DisableEffect);
    }

    protected override void OnStart() => DisableEffect();

    private void OnAsked(Json request)
    {
        if (PlayerManager.GetPlayer(request[Parameters.askedby_seat].AsByte) is { } asking
            && PlayerManager.GetPlayer(request[Parameters.asked_seat].AsByte) is { } asked)
        {
            ShowEffect(asking.BarPosition, asked.BarPosition);
        }
    }

    private IEnumerable<Wait> Grow(Vector2 from, Vector2 to)
    {
        var direction = Vector2.Normalize(to - from) * Node.WorldUnit;
        // One step is one world unit, so a distance of 5 units makes counts 0 to 5, six frames of
        // 0.05 seconds or about 0.3 seconds a sweep.
        var steps = (int)MathF.Round(Vector2.Distance(from, to) / Node.WorldUnit);
        var end = Clock.Now + ShownFor;
        for (var count = 0; Clock.Now < end; count = count < steps ? count + 1 : 0)
        {
            lineRenderer.Span(from, from + (direction * count));
            yield return Wait.Seconds(StepTime);
        }

        // Rounded steps may end a little short of the target or past it, so the line finally rests
        // on the exact points. It stays visible until DisableEffect hides it.
        lineRenderer.Span(from, to);
    }
}
