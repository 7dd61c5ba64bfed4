namespace com.corvanta.DragonVsTiger;

public static class Winners
{
    /// <summary>The winners of a history reply, newest first.</summary>
    public static List<byte> Read(Json results) => [.. results.Select(result => result[Parameters.number].AsByte)];

    /// <summary>The list of results within a history reply.</summary>
    public static Json ListIn(string reply) => Request.ObjectOf(reply)[Parameters.numbers] is { IsArray: true } results
        ? results
        : throw timerFamily.Wire.Unreadable(Parameters.numbers);

    /// <summary>The server lists a round only once it is over, so the one just revealed is put in front here.</summary>
    public static IEnumerable<byte> After(this IEnumerable<byte> listed, byte current) =>
        current == 0 ? listed : listed.Prepend(current);
}
