/// <inheritdoc cref="EventData"/>
public sealed class JsonEventData
{
    public readonly Signal<Json> action = new();
}
