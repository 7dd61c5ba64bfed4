/// <summary>
/// Says so while the draws cannot be heard, and on the return reads the game and the balance again: the draws, winners and
/// credits of the meantime came to nobody.
/// </summary>
public sealed class LiveLink : Component
{
    private bool isDown;

    /// <summary>Lie over what takes nothing, or shows nothing new, while the connection is down.</summary>
    public required IReadOnlyList<Node> covers { get; init; }
    public required GameHistory history { get; init; }
    public required GameCoinManager wallet { get; init; }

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

    private async Task CatchUp()
    {
        wallet.UpdateCoin();
        var request = new Json { [Parameters.gameid] = GameManager.CurrentGame, [Parameters.userid] = User.id };
        if (await this.AskFor(SocketEmitEvents.tambolaGameById, request, null, Follow) is { } reply)
            Follow(reply);
    }

    private void Follow(Json reply)
    {
        if (!reply.HasStatus(Status.statusFailed) && reply[Parameters.singleGame] is { IsObject: true } game)
            history.Follow(game);
    }
}
