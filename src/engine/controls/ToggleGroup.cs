namespace Zorbanu.Engine;

/// <summary>Toggles of which one is on. The old one goes off before the new one comes on.</summary>
public sealed class ToggleGroup
{
    private Toggle? chosen;

    public Toggle? Current => chosen is { IsOn: true, IsDestroyed: false } ? chosen : null;

    internal void Choose(Toggle toggle)
    {
        var previous = Current;
        chosen = toggle;
        if (previous != toggle)
            previous?.IsOn = false;
    }
}
