/// <inheritdoc cref="EventData"/>
public sealed class FloatEventData
{
    public readonly Signal<float> action = new();
}
