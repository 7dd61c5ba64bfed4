/*
 * Fills the player's ledger with a hundred entries before the payment scene opens, so that the
 * list has enough rows to scroll. BeforeFrame then acts on every twelfth frame: amount clicks
 * first, the list next, wheel turns after that.
 */
namespace Zorbanu.Benchmarks;

/// <summary>An amount run up, then a long list of transactions opened and scrolled.</summary>
public sealed class BusyPayment : BusyScene
{
    /// <summary>
    /// Must be a multiple of 12, or the frame that clicks "Transactions" is skipped.
    /// </summary>
    private const int ListOpens = 60;

    public override string Name => "payment";

    public override int? BuildIndex => SceneIndex.PaymentScene;

    public override TestApp Open()
    {
        var app = TestApp.InLobby();
        for (var entry = 1; entry <= 100; entry++)
            app.Server.Ledger.Post(app.Player, entry * 10, "Roulette win");
        app.Press("Add cash");
        app.WaitForScene(SceneIndex.PaymentScene);
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        if (frame % 12 != 0)
            return;
        // Frames 0, 12, 24, 36 and 48 add 100 each, frame 60 opens the list, and scrolling starts
        // at frame 72.
        if (frame <= ListOpens)
            Click(app, frame < ListOpens ? "+100" : "Transactions");
        else
            TurnWheel(app, -1);
    }

    public override bool BringToRest(TestApp app)
    {
        app.Run(3);
        return true;
    }
}
