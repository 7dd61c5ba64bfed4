namespace Zorbanu.Sandbox;

/// <summary>One movement of play money: a credit above zero, a debit below, and the balance after it.</summary>
/// <param name="Number">Its place in the player's book, counted from 0, which stays when earlier entries are folded.</param>
public sealed record LedgerEntry(int Number, DateTimeOffset Date, decimal Amount, decimal Balance, string Reason, string? Reference);
