/// <inheritdoc cref="EventData"/>
public sealed class StringEventData
{
    public readonly Signal<string> action = new();
}
