/*
 * Walks through the wallet: paying in, the two lists in the menu, and paying out. Each errand
 * drives the scenes through the walker, and the deposit and withdrawal stop early if their scene
 * does not open. The payment history has an arrival of its own.
 */
using Zorbanu.Tests.AccountLobby;
using Zorbanu.Tests.Wallet;

namespace Zorbanu.Tests.Whole;

internal static class WalletErrands
{
    public static IEnumerable<Errand> All =>
    [
        new("deposit", Deposit),
        new("transactions", walker => walker.PickFromMenu("Transactions")),
        new("payments", walker => walker.PickFromMenu("Payment history")) { Arrive = ClaimDeposit },
        new("withdraw", Withdraw),
    ];

    /// <summary>
    /// Makes a deposit before the payment history is opened, so there is a claim to list, and
    /// reloads the lobby afterwards.
    /// </summary>
    private static void ClaimDeposit(Walker walker)
    {
        walker.EnterLobby();
        Deposit(walker);
        walker.App.ReloadLobby();
    }

    private static void Deposit(Walker walker)
    {
        if (!walker.Opens("Add cash", SceneIndex.PaymentScene))
            return;
        Runtime.Paint();
        walker.App.ComeBack();
        walker.Fill(WalletApp.Amount, "500");
        // Has to be set before "Choose file" is pressed, since the desk hands over whatever file
        // it holds then.
        walker.App.Desk.FileToPick = WalletApp.Screenshot();
        walker.Press("UPI / Bank / QR", "QR code");
        Runtime.Paint();
        walker.Press("Choose file", "Submit");
        walker.Wait(1);
    }

    private static void Withdraw(Walker walker)
    {
        if (!walker.Opens("Withdraw", SceneIndex.WithdrawScene))
            return;
        walker.Fill(WalletApp.Amount, "500");
        walker.Press("Continue", "UPI");
        walker.Fill("UPI id", "asha@test");
        walker.Press("Withdraw", "Confirm", "OK");
        walker.Press("Withdrawal history");
    }
}
