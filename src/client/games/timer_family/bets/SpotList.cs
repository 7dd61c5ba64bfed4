namespace com.corvanta.timerFamily;

/// <summary>The spots of a board whose ids follow one another.</summary>
public class SpotList(int firstId)
{
    /// <summary>In the order of their ids.</summary>
    public List<BetSpot> Spots { get; } = [];

    public BetSpot? Find(int? id) => id >= firstId ? Spots.ElementAtOrDefault(id.Value - firstId) : null;

    /// <summary>The spot and the amount that an entry of a table names; none when it names no spot.</summary>
    public IEnumerable<Bet> Read(Json entry) =>
        Find(entry[Parameters.localid].AsIntOrNull) is { } spot ? [new Bet(spot, entry[Parameters.amount].AsInt)] : [];
}
