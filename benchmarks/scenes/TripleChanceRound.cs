/*
 * Bets on the table, closes the betting and jumps to the waiting time, so the measured frames
 * begin with the spin.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Benchmarks;

/// <summary>A chip on every cell on show, and all three rings turning.</summary>
public sealed class TripleChanceRound : BusyScene
{
    public override string Name => "Triple Chance";

    public override int? BuildIndex => GameSceneIndex.TripleChance;

    public override TestApp Open()
    {
        var table = new TimerTable(Name, GameIds.TripleChance, GameSceneIndex.TripleChance);
        // Each line from 0 to 9 gives two names, a doubles row and a cell, so 21 spots are bet on
        // with the triples button.
        table.Bet(5,
            ["Triples pick 100", .. Enumerable.Range(0, 10).SelectMany(line => new[] { $"Doubles row {line}", $"cell {line}" })]);
        table.CloseBetting();
        table.JumpTo(RoundTimes.Wait);
        return table.App;
    }
}
