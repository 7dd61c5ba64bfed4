/// <summary>A channel: components that must not know each other are wired to the same one.</summary>
public sealed class EventData
{
    public readonly Signal action = new();

    public void InvokeAction() => action.Raise();
}
