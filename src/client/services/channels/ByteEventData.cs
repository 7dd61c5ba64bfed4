/// <inheritdoc cref="EventData"/>
public sealed class ByteEventData
{
    public readonly Signal<byte> action = new();
}
