namespace Zorbanu.Sandbox;

/// <summary>The stakes of one table.</summary>
public sealed record Boot(string Id, decimal Value)
{
    public const int Seats = 5;

    public int MinimumEntry { get; init; } = (int)(Value * 20);

    /// <summary>The most that one bet of a seen player can be.</summary>
    public int ChaalLimit { get; init; } = (int)(Value * 32);

    /// <summary>A pot of this size ends the hand with everybody showing.</summary>
    public int PotLimit { get; init; } = (int)(Value * 128);
}
