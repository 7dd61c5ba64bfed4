using Zorbanu.Tests.Wallet;

namespace Zorbanu.Tests.Whole;

internal static class WalletErrands
{
    public static IEnumerable<Errand> All =>
    [
        new("deposit", Deposit),
        new("transactions", walker => _ = walker.PickFromMenu("Transactions") && walker.Reaches(SceneIndex.PaymentScene)),
        new("withdraw", Withdraw),
    ];

    private static void Deposit(Walker walker)
    {
        if (!walker.Opens("Add cash", SceneIndex.PaymentScene))
            return;
        Runtime.Paint();
        walker.App.ComeBack();
        walker.Fill(WalletApp.Amount, "500");
        walker.App.Desk.FileToPick = WalletApp.Screenshot();
        walker.Press("UPI / Bank / QR", "QR code");
        Runtime.Paint();
        walker.Press("Choose file", "Submit");
        walker.Wait(2);
    }

    private static void Withdraw(Walker walker)
    {
        if (!walker.Opens("Withdraw", SceneIndex.WithdrawScene))
            return;
        walker.Fill(WalletApp.Amount, "500");
        walker.Press("Continue", "UPI");
        walker.Fill("UPI id", "asha@test");
        walker.Press("Withdraw", "Confirm", "OK");
        walker.Wait(0.6);
    }
}
