/*
 * Shapes games, prizes and tickets into the JSON that the Tambola replies and broadcasts carry.
 * The extension members work on a TambolaGame and read its present state, so the same call gives
 * more as numbers are drawn. Winners and the jackpot number are fixed when sales close, and these
 * methods hold them back until the draw has reached them.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>Games, tickets and prizes as they travel.</summary>
internal static class TambolaRecords
{
    /// <summary>Without a zone, so that a day is the same day for every client.</summary>
    public static string Day(DateTime date) => date.ToString("s", CultureInfo.InvariantCulture);

    public static JsonArray Numbers(IEnumerable<int> numbers) => numbers.ToJsonArray(number => number);

    extension(TambolaGame game)
    {
        // Empty until the first number is out, then for example draw-1001.
        public string VideoId => game.DrawnCount > 0 ? $"draw-{game.Serial}" : "";

        // Rounded up, so 0.2 seconds still shows as 1 and 0 means that the start has come; a past
        // start also gives 0.
        public int SecondsToGo(DateTimeOffset now) => (int)Math.Max(0, Math.Ceiling((game.Start - now).TotalSeconds));

        public JsonObject ToRecord(Player viewer, DateTimeOffset now)
        {
            // Both totalBookedTicket and booked count sets, not tickets, because Owners and SetsOf
            // are keyed by set.
            var record = new JsonObject
            {
                ["idd"] = $"TB{game.Serial}",
                ["gameHistory"] = game.Id,
                ["name"] = game.Name,
                ["videoid"] = game.VideoId,
                ["postponed"] = game.IsPostponed,
                ["ticketSet"] = game.SetSize,
                ["boxes"] = game.TicketCount,
                ["totalBookedTicket"] = game.Owners.Count,
                ["booked"] = game.SetsOf(viewer).Count,
                ["ticketPrice"] = game.Price,
                ["jackpotPrice"] = game.JackpotPrice,
                ["jackpotNumber"] = game.DrawnCount > 0 ? game.JackpotNumber : 0,
                ["started"] = game.DrawnCount > 0,
                ["rewards"] = game.Rewards(),
            };
            // A game with a note sends no start time while on sale. Once sales close, the note is
            // dropped and the time is sent like any other.
            if (game is { StartNote: { } note, IsOnSale: true })
                return record.With("showMessage", note);
            record["start"] = Instant(game.Start);
            if (game.End is { } end)
                return record.With("end", Instant(end));
            // The counter is sent only between the close of sales and the first number.
            return game is { IsOnSale: false, DrawnCount: 0 } ? record.With("counter", game.SecondsToGo(now)) : record;
        }

        // Prizes still to be won show 0 and no tickets, although their winners are already known.
        public JsonArray Rewards() => game.Prizes.ToJsonArray(prize => new JsonObject
        {
            ["_id"] = new JsonObject { ["id"] = prize.Id, ["name"] = prize.Name },
            ["prize"] = prize.Amount,
            ["isJackPot"] = game.IsJackpot(prize),
            ["numberby"] = game.IsWon(prize) ? game.Drawn[prize.WonAt - 1] : 0,
            ["ticketids"] = (game.IsWon(prize) ? prize.Winners : []).ToJsonArray(ticket =>
            {
                // The lookup can't miss, since winners are chosen only from sold sets.
                var owner = game.Owners[game.SetOf(ticket.Id)];
                var user = new JsonObject { ["name"] = owner.Name, ["username"] = owner.UserName, ["image"] = owner.Image };
                return game.Crossed(ticket).With("userid", user);
            }),
        });

        // Intersect keeps the order of the draw: with 7, 45, 12 drawn, a ticket holding 7 and 12
        // gives 7, 12.
        public JsonObject Crossed(TambolaTicket ticket) =>
            Plain(ticket).With("crossed", Numbers(game.Drawn.Intersect(ticket.Cells)));

        // Reading a set deals its tickets if they haven't been looked at before.
        public JsonObject SetRecord(int set) => new()
        {
            ["id"] = $"{set}",
            ["set"] = game.TicketsOf(set).ToJsonArray(ticket => Plain(ticket).With("booked", game.Owners.ContainsKey(set))),
        };
    }

    private static JsonObject Plain(TambolaTicket ticket) =>
        new() { ["ticketid"] = ticket.Id, ["numbers"] = Numbers(ticket.Cells) };

    /// <summary>
    /// The "s" format carries no zone, so the time is converted to UTC before the Z is added: 12:00
    /// at +05:30 becomes 06:30:00Z.
    /// </summary>
    private static string Instant(DateTimeOffset time) => time.UtcDateTime.ToString("s", CultureInfo.InvariantCulture) + "Z";
}
