/*
 * Answers four web requests about past rounds. Serve finds the caller's game anew at each request
 * and passes it with the player to the answer, which reads the game's results or the player's
 * settled rounds.
 */
using System.Text.Json.Nodes;

namespace Zorbanu.Sandbox;

/// <summary>The result and the histories of the game that the caller last launched.</summary>
public sealed class PastResults : Feature
{
    public PastResults(PracticeServer server) : base(server)
    {
        Serve("api/gamehistory/getnumber", Latest);
        Serve("api/gamehistory/getlasttenresults", (game, _) => game.Rules.List(game.PastResults.Take(10)));
        Serve("api/gamehistory/getresultstranding", (game, _) => game.Rules.List(game.PastResults));
        Serve("api/bettings/unityfilter", (game, player) => game.Tables.PlayedBy(player).ToJsonArray(round => Row(game, round)));
    }

    private void Serve(string path, Func<TimerGame, Player, JsonNode> answer) =>
        Get(path, call => answer(Server.Feature<TimerGames>().PlayedBy(call.Player), call.Player));

    /// <summary>
    /// A game that ranks by id reports the player's settled round with the greatest id, if there is
    /// one. Otherwise the game's latest result is reported, with a win of 0 unless the player's
    /// newest round had that same result.
    /// </summary>
    private static JsonObject Latest(TimerGame game, Player player) =>
        game.RanksRoundsById && game.Tables.LatestByIdOf(player) is { } round
            ? Answer(game, round.Result, round.Win)
            : Answer(game, game.LatestResult, game.Tables.LatestWinOf(player));

    private static JsonObject Answer(TimerGame game, Result result, long win) => new()
    {
        ["number"] = game.Rules.Write(result.Number),
        ["jackpot"] = $"{result.Jackpot}",
        ["winning_total"] = $"{win}",
    };

    private static JsonObject Row(TimerGame game, PlayedRound round) => new()
    {
        ["betamount"] = $"{round.Stake}",
        ["winamount"] = $"{round.Win}",
        ["winnumber"] = game.Rules.Write(round.Result.Number),
        ["jackpot"] = $"{round.Result.Jackpot}",
    };
}
