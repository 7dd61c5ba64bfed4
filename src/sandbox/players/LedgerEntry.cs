namespace Zorbanu.Sandbox;

/// <summary>One movement of play money: a credit above zero, a debit below, and the balance after it.</summary>
public sealed record LedgerEntry(DateTimeOffset Date, decimal Amount, decimal Balance, string Reason, string? Reference);
