namespace com.corvanta.timerFamily;

/// <summary>
/// What the server may hold of the player's table in this round: the last table that it took, or one sent after that whose
/// answer has not come. Tables reach it in the order sent, each replacing the one before; one that it refused changed
/// nothing.
/// </summary>
/// <param name="stakeOf">A table's total stake.</param>
/// <param name="same">Whether two tables hold the same amounts on the same spots.</param>
public sealed class ServerCopy<T>(T empty, Func<T, int> stakeOf, Func<T, T, bool> same)
{
    private readonly List<(int Send, T Table)> unanswered = [];
    private readonly T none = empty;
    private T held = empty;
    private bool mayBeLost;

    public void Reset()
    {
        (held, mayBeLost) = (none, false);
        unanswered.Clear();
    }

    /// <summary>The server may have lost what it held, as a restarted one does, until it takes a table again.</summary>
    public void MayHaveLost() => mayBeLost = true;

    public void Sent(int send, T table) => unanswered.Add((send, table));

    public void Answered(int send, bool isTaken)
    {
        var index = unanswered.FindIndex(entry => entry.Send == send);
        if (index < 0)
            return;
        if (!isTaken)
        {
            unanswered.RemoveAt(index);
            return;
        }

        // What was sent before it is gone from the server, whether or not its answer comes.
        (held, mayBeLost) = (unanswered[index].Table, false);
        unanswered.RemoveRange(0, index + 1);
    }

    /// <summary>
    /// Whether what was sent and answered leaves only one table that the server can hold with the stake that it reports, or
    /// only one at all while it reports none. Otherwise the table given is the empty one: nothing on the board is proven. A
    /// loss is weighed only against a stake that is told, since a server that tells none may still hold its table.
    /// </summary>
    public bool TryProve(int? stake, out T table)
    {
        var lost = mayBeLost && stake != null ? [none] : Array.Empty<T>();
        var fits = unanswered.Select(entry => entry.Table).Prepend(held).Concat(lost)
            .Where(candidate => stake == null || stakeOf(candidate) == stake).ToList();
        var isOne = fits.Count > 0 && fits.TrueForAll(candidate => same(candidate, fits[0]));
        table = isOne ? fits[0] : none;
        return isOne;
    }
}
