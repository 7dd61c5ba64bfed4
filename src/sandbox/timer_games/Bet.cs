namespace Zorbanu.Sandbox;

/// <summary>The stake on one spot of a board, with the entry as the client wrote it.</summary>
public sealed record Bet(BetKind Kind, int Amount, IReadOnlyList<int> Numbers, string Json);
