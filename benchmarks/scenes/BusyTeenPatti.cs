/*
 * Prepares a table on the practice server, waits for the last second before the hand, and then
 * plays the player's side by clicking whatever choice is on offer. The table's settings are
 * changed before the scene is opened.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>A full table through one hand: boots, the deal, turns, a side show, the last hands shown and the pot paid.</summary>
public sealed class BusyTeenPatti : BusyScene
{
    /// <summary>
    /// Listed by priority: when several can be pressed, the earliest wins, so "See" goes before
    /// "Show".
    /// </summary>
    private static readonly string[] Choices = ["See", "Accept", "Side show", "Show"];

    public override string Name => "Teen Patti";

    public override int? BuildIndex => GameSceneIndex.TeenPatti;

    public override double Seconds => 50;

    public override TestApp Open()
    {
        var app = TestApp.InLobby(coins: 200);
        var house = app.Server.Feature<TeenPattiTables>();
        (house.ComputerPlayers, house.FirstShowRound) = (4, 1);
        house.Tables[1].Boot = house.Tables[1].Boot with { PotLimit = 160 };
        house.Tables[1].NextHands[1] = new Hand("Ks Kh Kd");
        app.Press("Teen Patti");
        app.WaitForScene(GameSceneIndex.TeenPatti);
        app.Press("Play");
        app.WaitForText("Game Start in 1");
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        // Checked once in sixty frames; when no choice can be pressed, nothing is clicked until
        // the next check.
        if (frame % 60 == 0 && Array.Find(Choices, app.CanPress) is { } choice)
            Click(app, choice);
    }
}
