namespace com.corvanta.timerFamily;

/// <summary>Lies over the board and the bar below it while the round cannot be heard, and says why.</summary>
public sealed class ConnectionCover : Component
{
    public const string Restoring = "Restoring the connection…";

    public required RoundEvents events { get; init; }

    public required Node cover { get; init; }

    protected override void OnEnable() => Listen(events.liveAction, live => cover.Active = !live);
}
