/// <inheritdoc cref="EventData"/>
public sealed class InformEvent
{
    public readonly Signal action = new();
}
