/*
 * Answers one route with up to MostEntries of the calling player's ledger entries, shaped for the
 * client.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>A player's latest ledger entries, newest first.</summary>
public sealed class Statements : Feature
{
    private const int MostEntries = 100;

    /// <summary>
    /// TakeLast must come before Reverse: the other way round they would keep the oldest entries.
    /// </summary>
    public Statements(PracticeServer server) : base(server) => Get("api/transactions/owntransaction", call =>
        Server.Ledger.Of(call.Player).TakeLast(MostEntries).Reverse().ToJsonArray(entry => new JsonObject
        {
            ["idd"] = $"T{100001 + entry.Number}",
            ["trans_coins"] = entry.Amount,
            ["remaining_coins"] = entry.Balance,
            ["type"] = entry.Reason,
            ["createdAt"] = Transfer.Stamp(entry.Date),
        }));
}
