/// <summary>Carries a JSON text from one scene to the next.</summary>
public sealed class SimpleJsonData
{
    private const string Empty = "{}";

    public string data = Empty;

    public Json Data
    {
        get => Json.ParseOrMissing(data);
        set => data = value.ToString();
    }

    public void ResetData() => data = Empty;
}
