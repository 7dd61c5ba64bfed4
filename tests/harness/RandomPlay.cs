using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

/// <summary>A seeded run of random presses at a timer game, in which the money must add up at every close.</summary>
public static class RandomPlay
{
    private static readonly string[] BarButtons = ["Clear", "Double", "Repeat"];

    /// <param name="stacked">What lies on the board, in a game whose stacks are not the family's.</param>
    /// <param name="stake">The stake on screen, in a game that has no read-out of it.</param>
    /// <param name="board">The part of the canvas that takes bets; the whole board by default.</param>
    public static void Run(
        TimerTable table, int seed, int rounds, Func<int>? stacked = null, Func<int>? stake = null, Node? board = null)
    {
        var (app, random, staked) = (table.App, new Random(seed), 0);
        board ??= app.Find<Node>("board");
        for (var round = 0; round < rounds; round++)
        {
            var before = app.Player.WholeCoins + table.Held;

            // Some rounds run over a slow line, and in some the presses go on right up to the close.
            table.Network.Latency = random.Next(3) * 0.2;
            app.Run(0.5);
            for (var presses = random.Next(4) == 0 ? 0 : random.Next(40); presses > 0 && table.Game.IsBettingOpen; presses--)
            {
                Press(app, random, board);
                app.Run(random.Next(4) == 0 ? random.NextDouble() * 1.5 : 0);
            }

            if (table.Game.IsBettingOpen)
                table.CloseBetting();
            app.Run(2);
            int[] sums =
                [stacked?.Invoke() ?? table.Stacked, stake?.Invoke() ?? table.Stake, table.Held, before - app.Player.WholeCoins];
            if (sums.Distinct().Count() > 1 || table.Balance != app.Player.WholeCoins)
            {
                throw new HarnessException(
                    $"Round {round}: board, stake, table held and fall in the ledger are {string.Join(", ", sums)}; " +
                    $"{table.Balance} is shown for {app.Player.WholeCoins}. " +
                    $"Refused: {string.Join("; ", table.Game.Tables.Refusals)}");
            }

            staked += Math.Sign(table.Held);
            table.Network.Latency = 0;
            table.Game.JumpTo(RoundTimes.Wait);
            table.WaitForResult();
            app.Run(2.5);
            if (table.Game.Counter <= RoundTimes.Wait)
                table.NextRound();
        }

        if (staked < rounds / 3)
            throw new HarnessException($"Only {staked} of {rounds} rounds had a stake, which proves too little.");
    }

    private static void Press(TestApp app, Random random, Node board)
    {
        var roll = random.Next(20);
        if (roll < 3 && BarButtons[roll] is var button && app.CanPress(button))
        {
            app.Press(button);
        }
        else if (roll is 3 or 4)
        {
            var chips = Stage.Root.Walk(liveOnly: true).OfType<Control>()
                .Where(node => node.Name.StartsWith("chip ", StringComparison.Ordinal)).ToList();
            app.Press(chips[random.Next(chips.Count)]);
        }
        else
        {
            // A right click is aimed where the pointer already is, since elsewhere it would seldom find a chip.
            var point = board.CanvasCentre + (board.Extent * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f));
            app.PressAt(roll < 8 ? Input.PointerPosition : point, roll < 8 ? PointerButton.Right : PointerButton.Left);
        }
    }
}
