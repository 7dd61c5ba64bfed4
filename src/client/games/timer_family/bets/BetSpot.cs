namespace com.corvanta.timerFamily;

/// <summary>
/// A place on the board that takes chips. Two bets are on the same spot only if they hold the same one of these.
/// </summary>
public class BetSpot(int localID, Chip chip)
{
    public int localID { get; } = localID;

    public Chip chip { get; } = chip;

    /// <summary>The server's id of the bet kind, in a game that has several.</summary>
    public string? betTypeID { get; init; }
}
