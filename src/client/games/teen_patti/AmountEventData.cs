namespace com.corvanta.teenPatti;

/// <summary>A channel for money. A float would round an eight-digit balance.</summary>
public sealed class AmountEventData
{
    public readonly Signal<double> action = new();
}
