/*
 * Builds the errands that play the timer games through the client while steering the server's side
 * of each round. Round makes an Errand that opens a game, fixes its result, then jumps the counter
 * from point to point, with short waits so that the client can follow. It bets in the first round,
 * repeats in the next and ends by opening the list of past results. Jhandi Munda is only opened
 * and watched, with the game under the Pelori id set running.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

/// <summary>One winning round of each game, and a repeat of its bet in the next.</summary>
internal static class TimerErrands
{
    private const int Chip = 10;

    public static IEnumerable<Errand> All =>
    [
        Round("Triple Chance", GameIds.TripleChance, GameSceneIndex.TripleChance, "cell 7", "357"),
        Round("Roulette", GameIds.Roulette, GameSceneIndex.Roulette, "tile 17", "17"),
        Round("Dragon vs Tiger", GameIds.DragonVsTiger, GameSceneIndex.DragonVsTiger, "Dragon", "1"),
        new("Jhandi Munda", walker =>
        {
            walker.App.Server.Feature<TimerGames>()[GameIds.Pelori].IsPaused = false;
            if (walker.Opens("Jhandi Munda", GameSceneIndex.JhandiMunda))
                walker.Wait(3);
        }),
        Round("Lucky Card", GameIds.LuckyCard, GameSceneIndex.LuckyCard, "card 6", "6"),
        Round("Spin2Win", GameIds.Spin2Win, GameSceneIndex.Spin2Win, "digit 4", "4"),
        Round("Pelori Timer", GameIds.Pelori, GameSceneIndex.PeloriTimer, "card 40", "40"),
    ];

    private static Errand Round(string tile, string gameId, int scene, string spot, string result) => new(tile, walker =>
    {
        if (!walker.Opens(tile, scene))
            return;
        var game = walker.App.Server.Feature<TimerGames>()[gameId];
        game.IsPaused = false;
        // Fixed before the bet and before the counter moves, so that the round ends on the spot
        // about to be bet on, such as "17" for "tile 17".
        game.ForceResult(result, jackpot: 0);
        Count(RoundTimes.Total, 0.6);
        Bet();
        walker.Wait(2);
        Runtime.Paint();
        Count(RoundTimes.Close, 1);
        Count(RoundTimes.Wait, 14);
        Runtime.Paint();
        Count(game.Rules.LastCounter, 0.3);
        Count(RoundTimes.Total, 0.6);
        walker.Wait(2);
        // Repeat cannot be pressed in every case; then the same chip is placed by hand, so that
        // the second round has a bet too.
        if (!walker.App.CanPress("Repeat"))
            Bet();
        else
            walker.Press("Repeat");
        walker.Wait(2);
        Count(RoundTimes.Close, 1);
        Count(RoundTimes.Wait, 14);
        walker.Press(gameId == GameIds.DragonVsTiger ? "Trend" : "history");

        // Not every spot is a control of its own.
        void Bet()
        {
            // The spot is looked up anew until it is live, and nothing is pressed if the chip or
            // the spot fails to come.
            if (walker.Press($"chip {Chip}") && walker.Until(() => Spot() != null, spot))
                walker.App.Press(Spot()!);
        }

        Node? Spot() => Stage.Root.Walk(liveOnly: true).FirstOrDefault(node => node.Name == spot);

        void Count(int counter, double seconds)
        {
            game.JumpTo(counter);
            walker.Wait(seconds);
        }
    })
    { Stake = Chip };
}
