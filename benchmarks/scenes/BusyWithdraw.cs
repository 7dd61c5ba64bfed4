/*
 * Opens the withdrawal scene with 500 already entered, then clicks through the steps in Presses,
 * one in every sixty frames. Between clicks it types into whichever field has the focus.
 */
namespace Zorbanu.Benchmarks;

/// <summary>A withdrawal from the amount to the receipt, with both of its dialogs.</summary>
public sealed class BusyWithdraw : BusyScene
{
    private static readonly string[] Presses = ["Continue", "UPI", "UPI id", "Withdraw", "Confirm", "OK"];

    public override string Name => "withdraw";

    public override int? BuildIndex => SceneIndex.WithdrawScene;

    public override double Seconds => Presses.Length;

    public override TestApp Open()
    {
        var app = TestApp.InLobby();
        app.Press("Withdraw");
        app.WaitForScene(SceneIndex.WithdrawScene);
        app.Fill("Enter amount", "500");
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        // Frames 12, 24, 36 and 48 after a click type "asha", "@", "asha", "asha", which makes
        // asha@ashaasha; without a focused field they type nothing.
        if (frame % 60 == 0)
            Click(app, Presses[frame / 60]);
        else if (frame % 12 == 0 && Input.Focus != null)
            Type(app, frame % 60 == 24 ? "@" : "asha");
    }

    public override bool BringToRest(TestApp app)
    {
        app.Run(3);
        return true;
    }
}
