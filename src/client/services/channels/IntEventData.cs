/// <inheritdoc cref="EventData"/>
public sealed class IntEventData
{
    public readonly Signal<int> action = new();
}
