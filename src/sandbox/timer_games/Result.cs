namespace Zorbanu.Sandbox;

/// <summary>A draw. A jackpot of 2 or more multiplies every win of the round.</summary>
public sealed record Result(int Number, int Jackpot = 0)
{
    /// <summary>The face indices of the cards dealt, in a game that deals any.</summary>
    public IReadOnlyList<int> Cards { get; init; } = [];
}
