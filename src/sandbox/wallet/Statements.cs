using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>A player's latest ledger entries, newest first.</summary>
public sealed class Statements : Feature
{
    private const int MostEntries = 100;

    public Statements(PracticeServer server) : base(server) => Get("api/transactions/owntransaction", call =>
        Server.Ledger.Of(call.Player).Index().TakeLast(MostEntries).Reverse().ToJsonArray(line => new JsonObject
        {
            ["idd"] = $"T{100001 + line.Index}",
            ["trans_coins"] = line.Item.Amount,
            ["remaining_coins"] = line.Item.Balance,
            ["type"] = line.Item.Reason,
            ["createdAt"] = Transfer.Stamp(line.Item.Date),
        }));
}
