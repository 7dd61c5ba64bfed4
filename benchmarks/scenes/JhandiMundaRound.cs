/*
 * Starts with a table that already carries many bets, then keeps adding to it by clicking one
 * symbol after another on every twelfth frame.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>A player who throws coins onto one symbol after another, five times a second.</summary>
public sealed class JhandiMundaRound : BusyScene
{
    private static readonly string[] Symbols = ["Heart", "Spade", "Diamond", "Club", "Face", "Flag"];

    public override string Name => "Jhandi Munda";

    public override int? BuildIndex => GameSceneIndex.JhandiMunda;

    public override TestApp Open()
    {
        var table = new TimerTable(Name, GameIds.Pelori, GameSceneIndex.JhandiMunda, coins: 1_000_000);
        // Ten passes over the six symbols give 60 names, in turn and not grouped by symbol.
        table.Bet(500, [.. Enumerable.Repeat(Symbols, 10).SelectMany(symbols => symbols)]);
        table.App.Run(3);
        return table.App;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        // Frame 0 clicks Heart, frame 12 Spade, and frame 72 is back at Heart.
        if (frame % 12 == 0)
            Click(app, app.Find<Button>(Symbols[frame / 12 % Symbols.Length]).CanvasCentre);
    }
}
