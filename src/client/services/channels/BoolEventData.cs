/// <inheritdoc cref="EventData"/>
public sealed class BoolEventData
{
    public readonly Signal<bool> action = new();
}
