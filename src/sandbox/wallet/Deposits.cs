/*
 * Serves the deposit side of a practice wallet. Both ways in, the pay page and the screenshot
 * claim, go through Open, which checks the typed amount and records a pending Transfer, and then
 * Settle, which marks it and credits the ledger. The page settles at once, while a claim waits for
 * ReviewSeconds. They share All: Open adds to it, Settle changes its entries in place, and the
 * list of own payments reads it.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using QRCoder;

namespace Zorbanu.Sandbox;

/// <summary>Offers, the deposit page and screenshot claims. Nothing is paid anywhere: they all credit play money.</summary>
public sealed class Deposits : Feature
{
    public const double ReviewSeconds = 10;

    // Clients keep the balance in 32 bits.
    private const int LargestBalance = 1_000_000_000;

    /// <summary>
    /// Cashback is a percentage, paid only when the deposit equals a listed amount.
    /// </summary>
    private static readonly (int Amount, int Cashback)[] Offers =
        [(100, 0), (500, 5), (1000, 10), (5000, 12), (10000, 15), (20000, 20)];

    public Deposits(PracticeServer server) : base(server)
    {
        Get("api/amountoption", _ => Replies.Done().With("amounts", Offers.ToJsonArray(Describe)));
        Get("pay/{player}/{amount}", PayOnline, Access.Anyone);
        Get("api/payment/getpaymentqr", _ => RestReply.OfText("data:image/png;base64," + Convert.ToBase64String(QrPicture())));
        Post("api/payment/offline", Claim);
        Get("api/payment/ownpayments", call =>
            All.Where(deposit => deposit.Player == call.Player).Reverse().ToJsonArray(Describe));
    }

    public int Minimum { get; set; } = 100;

    /// <summary>When set, the review turns claims down with this reason.</summary>
    public string? RefusalReason { get; set; }

    /// <summary>Oldest first.</summary>
    public List<Transfer> All { get; } = [];

    protected internal override void AddSettings(JsonObject settings) => settings
        .With("teempatti_minimumbalanceadd", Minimum)
        .With("teempatti_whatsapp_payment", "0000000000")
        .With("payment_setting", 3)
        .With("payment_name", "Practice Account")
        .With("payment_account", "000000000000")
        .With("payment_ifsc", "NOTABANK000")
        .With("payment_upi_name", "Practice Payee")
        .With("payment_paytm_no", "00000 00001")
        .With("payment_phonepay_no", "00000 00002")
        .With("payment_google_pay", "00000 00003")
        .With("payment_qrcode_upiname", "practice@example.invalid")
        .With("payment_qrcode_upi", "practice@example.invalid")
        .With("payment_important_information", "These details are made up: do not send money. Any picture earns play money.");

    private static JsonObject Describe((int Amount, int Cashback) offer) =>
        new() { ["name"] = $"{offer.Amount}", ["cashback"] = offer.Cashback, ["status"] = true };

    private static JsonObject Describe(Transfer deposit) => new()
    {
        ["idd"] = deposit.Id,
        ["amount"] = deposit.Amount,
        ["paymentType"] = deposit.Mode,
        ["txn_status"] = (int)deposit.Status,
        ["reason"] = deposit.Reason,
        ["updatedAt"] = Transfer.Stamp(deposit.Date),
    };

    // It holds a sentence, not a payment address, so no payment app can act on it.
    private static byte[] QrPicture() =>
        PngByteQRCodeHelper.GetQRCode("Zorbanu practice server. Play money only.", QRCodeGenerator.ECCLevel.M, 12);

    /// <summary>
    /// The player comes from the path, because this route does not ask who is calling. It passes no
    /// refusal, so RefusalReason has no effect here and only the balance limit can fail the
    /// deposit.
    /// </summary>
    private RestReply PayOnline(RestCall call)
    {
        var deposit = Open(Server.Players.WithId(call.Parameter("player")), call.Parameter("amount"), "Online");
        return RestReply.OfText(PracticePage.Of(Settle(deposit, null)), "text/html");
    }

    private RestReply Claim(RestCall call)
    {
        // The picture comes first and the amount second; a part with a file name does not count as
        // a plain field.
        var form = call.Form("paymentimage", "amount");
        if (form[0] is not { ContentType: "image/jpg", Data.Length: > 0 } || form[1].FileName != null
            || form[0].FileName != call.Player.UserName.ToUpperInvariant() + ".jpg")
        {
            throw new ViolationException("Expected a picture named after the player, and the amount as a plain field.");
        }

        var deposit = Open(call.Player, form[1].Text, "Offline");
        // RefusalReason is read when the review runs, so a change made during the wait still
        // counts.
        After(ReviewSeconds, () => Settle(deposit, RefusalReason));
        return Replies.Done("Screenshot received. It will be checked in a few seconds.");
    }

    private Transfer Open(Player player, string typed, string mode)
    {
        // NumberStyles.None takes digits alone: a sign, a space, a separator or a number too large
        // for int is refused.
        if (!int.TryParse(typed, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
            throw new ViolationException($"\"{typed}\" is not an amount.");
        if (amount < Minimum)
            throw new RefusalException($"The smallest deposit is Rs {Minimum}.");
        // The id follows the count, starting at D100001, so entries must stay in All or an id
        // would repeat. Status is left at its default, Pending.
        All.Add(new Transfer { Id = $"D{100001 + All.Count}", Player = player, Amount = amount, Mode = mode, Date = Server.Now });
        return All[^1];
    }

    private Transfer Settle(Transfer deposit, string? refusal)
    {
        // A reason passed in wins over the balance message, because ??= fills only a null.
        if (deposit.Player.Coins + deposit.Amount > LargestBalance)
            refusal ??= "That is more play money than a practice wallet can hold.";
        (deposit.Status, deposit.Reason) = refusal == null ? (TransferStatus.Success, "") : (TransferStatus.Failed, refusal);
        deposit.Date = Server.Now;
        if (refusal != null)
            return deposit;
        // Find gives (0, 0) for an amount outside the offers, hence no cashback. A deposit of 500
        // earns 500 * 5 / 100 = 25, and one of 600 earns 0.
        var cashback = Array.Find(Offers, offer => offer.Amount == deposit.Amount).Cashback;
        Server.Ledger.Post(deposit.Player, deposit.Amount, "Deposit", deposit.Id);
        Server.Ledger.Post(deposit.Player, deposit.Amount * cashback / 100, "Cashback", deposit.Id);
        return deposit;
    }
}
