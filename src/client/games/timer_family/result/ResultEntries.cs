namespace com.corvanta.timerFamily;

/// <summary>Reads results as the server lists them and as it answers for one round. An entry carries no round id.</summary>
public static class ResultEntries
{
    /// <summary>Whether a result names the same number as an entry of the list, and the same jackpot where it has one.</summary>
    public static bool IsSame(Json result, Json entry) =>
        NumberOf(result) is { } number && number == NumberOf(entry)
        && (!result.Has(Parameters.jackpot) || result[Parameters.jackpot].AsInt == entry[Parameters.jackpot].AsInt);

    /// <summary>Whether two lists name the same results in the same order.</summary>
    public static bool AreSame(Json one, Json other) =>
        one.Count == other.Count && Enumerable.Range(0, one.Count).All(i => IsSame(one[i], other[i]));

    /// <summary>
    /// The one entry that leads the later list when it is the earlier list moved on by one result; otherwise null, as when
    /// two results or none have joined, which no list can tell apart from a result that repeats.
    /// </summary>
    public static Json? NewEntry(Json before, Json after)
    {
        var kept = Math.Min(before.Count, after.Count - 1);
        return kept > 0 && Enumerable.Range(0, kept).All(i => IsSame(before[i], after[i + 1])) ? after[0] : null;
    }

    // A number that comes in parts is named by its first, which is all of it.
    private static string? NumberOf(Json result) =>
        result[Parameters.number] is { IsArray: true } parts ? parts[0].AsText : result[Parameters.number].AsText;
}
