namespace com.corvanta.timerFamily;

/// <summary>Reads results as the server lists them and as it answers for one round. An entry carries no round id.</summary>
public static class ResultEntries
{
    /// <summary>The list within a reply of the last results: the reply itself, or its "numbers".</summary>
    public static Json ListIn(Json reply) => reply.IsArray ? reply : reply[Parameters.numbers];

    /// <summary>Whether a result names the same number as an entry of the list, and the same jackpot where it has one.</summary>
    public static bool IsSame(Json result, Json entry) =>
        NumberOf(result) is { } number && number == NumberOf(entry)
        && (!result.Has(Parameters.jackpot) || result[Parameters.jackpot].AsInt == entry[Parameters.jackpot].AsInt);

    // A number that comes in parts is named by its first, which is all of it.
    private static string? NumberOf(Json result) =>
        result[Parameters.number] is { IsArray: true } parts ? parts[0].AsText : result[Parameters.number].AsText;
}
