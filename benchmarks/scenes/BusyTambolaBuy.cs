/*
 * Adds a game to the hall, joins it, and then walks through the purchase with one click in every
 * sixty frames. The run's length follows from the number of clicks, so the two stay in step.
 */
namespace Zorbanu.Benchmarks;

/// <summary>Sets of six tickets: the chooser leafed through, a set picked and bought, and the next page.</summary>
public sealed class BusyTambolaBuy : BusyScene
{
    /// <summary>
    /// The order is the path through the screens: a set is picked before "BUY", and "Confirm"
    /// answers it.
    /// </summary>
    private static readonly string[] Presses = ["next sets", "previous sets", "7", "BUY", "Confirm", "next page", "Choose Set"];

    public override string Name => "Tambola buy";

    public override int? BuildIndex => SceneIndex.TambolaTicketBuy;

    public override double Seconds => Presses.Length;

    public override TestApp Open()
    {
        var app = TestApp.InLobby();
        var game = app.Hall.Add(new Sandbox.TambolaGame("Busy Housie", 6, 900, 10) { CrowdShare = 0 }, 3600);
        app.OpenTambola();
        app.Join(game);
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        // Frame 0 clicks "next sets", frame 120 clicks "7"; a frame of 420 or more would run past
        // the array.
        if (frame % 60 == 0)
            Click(app, Presses[frame / 60]);
    }

    public override bool BringToRest(TestApp app)
    {
        app.Run(4);
        return true;
    }
}
