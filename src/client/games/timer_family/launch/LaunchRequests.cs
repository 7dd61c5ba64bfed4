/*
 * Posts a game's id for its bet kinds and gets the settings, both with the player's token, and
 * hands each parsed reply to the caller's reader. ReadBetKind turns one listed kind into a
 * BettingTypes.
 */
namespace com.corvanta.timerFamily;

/// <summary>The two calls that prepare a timer game. A reader that throws fails its call.</summary>
public static class LaunchRequests
{
    public static Task<short> FetchBetKinds(string gameId, Action<Json> read) => Request.PostRequest(
        Network.baseUrl + "api/bettingtypes",
        Wire.AfterBlank(Parameters.game, gameId),
        text => read(Request.ObjectOf(text)),
        token: User.authToken);

    public static Task<short> FetchSettings(Action<Json> read) =>
        Request.GetRequest(Network.baseUrl + GameSettings.Path, text => read(Request.ObjectOf(text)), token: User.authToken);

    /// <summary>
    /// A status whose text is neither true nor false throws, so one such kind fails the reading of
    /// the whole list.
    /// </summary>
    public static BettingTypes ReadBetKind(Json kind) => new(
        id: kind[Parameters.id].AsText,
        maxbetAmount: kind[Parameters.max_amount].AsInt,
        name: kind[Parameters.name].AsText,
        category: kind[Parameters.category].AsText,
        winning_x: (float)kind.RequireAmount(Parameters.winning_x),
        status: bool.TryParse(kind[Parameters.status].AsText, out var isOn) ? isOn : throw Wire.Unreadable(Parameters.status));
}
