/*
 * Fills a fixed HTML page with the outcome of a deposit that Deposits.Settle has already marked,
 * so the text shows its final status.
 */
namespace Zorbanu.Sandbox;

/// <summary>What the browser shows in place of a payment page.</summary>
internal static class PracticePage
{
    public static string Of(Transfer deposit) => $"""
        <!doctype html>
        <html lang="en">
        <meta charset="utf-8">
        <title>Zorbanu practice deposit</title>
        <body style="margin:0;height:100vh;display:grid;place-items:center;background:#140a2b;color:#fff6e0;font:20px sans-serif">
        <main style="max-width:26em;padding:1em 2em;border:3px solid #f6c445;border-radius:1em;background:#2a1250">
        <h1 style="color:#f6c445;text-align:center">This is practice</h1>
        <p>{Outcome(deposit)}</p>
        <p>No real payment was made. Close this page and go back to Zorbanu.</p>
        </main>
        </html>
        """;

    /// <summary>
    /// Any status but Success shows Reason, which is blank while a deposit is pending, so it must
    /// be settled first.
    /// </summary>
    private static string Outcome(Transfer deposit) =>
        deposit.Status == TransferStatus.Success ? $"₹{deposit.Amount} of play money is now in your wallet." : deposit.Reason;
}
