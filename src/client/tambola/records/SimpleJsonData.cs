/// <summary>Carries a JSON text from one scene to the next.</summary>
public sealed class SimpleJsonData
{
    private const string Empty = "{}";

    // Counts the writes and the queries, so that a reply is taken only if nothing was written or asked for since.
    private int writes;

    public string data = Empty;

    /// <summary>Raised when the text changes, for a scene that has gone on before a reply came.</summary>
    public readonly Signal changed = new();

    public Json Data
    {
        get => Json.ParseOrMissing(data);
        set
        {
            (data, writes) = (value.ToString(), writes + 1);
            changed.Raise();
        }
    }

    public void ResetData() => (data, writes) = (Empty, writes + 1);

    /// <summary>Hands a reply to <paramref name="take"/> whenever it comes, unless the carrier has been written, reset or
    /// given another query since.</summary>
    public async Task Take(Task<Json?> reply, Action<Json> take)
    {
        var asked = ++writes;
        if (await reply is { } answer && asked == writes)
            take(answer);
    }
}
