/// <summary>
/// Says so while the draws cannot be heard, and on the return reads the game and the balance again: the draws, winners and
/// credits of the meantime came to nobody. A scene opened without the game's record, which the lobby waited for in vain,
/// reads it too: the lobby's own may come later, but it is older.
/// </summary>
public sealed class LiveLink : Component
{
    private bool isDown;

    /// <summary>Lie over what takes nothing, or shows nothing new, while the connection is down.</summary>
    public required IReadOnlyList<Node> covers { get; init; }
    public required GameHistory history { get; init; }
    public required GameCoinManager wallet { get; init; }
    public required SimpleJsonData myGameData { get; init; }

    protected override void OnFrame()
    {
        if (isDown == !MySocket.socketConnected())
            return;
        isDown = !isDown;
        foreach (var cover in covers)
            cover.Active = isDown;
        if (!isDown)
            CatchUp().Forget();
    }

    protected override void OnStart()
    {
        if (!GameRecord.IsIn(myGameData))
            ReadGame(asRecord: true).Forget();
    }

    private Task CatchUp()
    {
        wallet.UpdateCoin();
        return ReadGame(asRecord: false);
    }

    // The news of a cut reaches the draw's listeners; a record the scene never had replaces the one it opened on.
    private async Task ReadGame(bool asRecord)
    {
        if (await this.AskFor(SocketEmitEvents.tambolaGameById, GameRecord.Request(), null, Follow) is { } reply)
            Follow(reply);

        void Follow(Json reply)
        {
            if (GameRecord.Of(reply) is not { } game)
                return;
            if (asRecord || !GameRecord.IsIn(myGameData))
                GameRecord.Take(game, myGameData);
            else
                history.Follow(game);
        }
    }
}
