/// <summary>Takes the server's notice of the credited players as the end of the game being watched.</summary>
public sealed class GameCoinManager : Component
{
    public static readonly Signal gameIsCompleted = new();

    /// <summary>The player's credit; 0 when they won nothing.</summary>
    public static readonly Signal<int> coinUpdateEvent = new();

    public required InformEvent walletUpdateEvent { get; init; }

    public bool callUpdateCoin { get; init; } = true;

    /// <summary>
    /// The end of the game is announced before the player's own result, so listeners such as the
    /// video area have closed by the time a result panel opens.
    /// </summary>
    public void TamBolaWinEventListener(Json data)
    {
        gameIsCompleted.Raise();
        var own = data.FirstOrDefault(entry => entry[Parameters.id].AsText == User.id);
        // A player missing from the notice still raises the event, with 0, which GameWinManager
        // answers with the plain end-of-game popup.
        coinUpdateEvent.Raise(own?[Parameters.coins].AsInt ?? 0);
        if (own != null)
            UpdateCoin();
    }

    public void UpdateCoin()
    {
        var asker = User.id;
        MySocket.EmitAsync(SocketEmitEvents.getUserObject, new Json { [Parameters.userid] = asker }.ToString(), reply =>
        {
            // The reply comes later, when another user may be signed in, so it counts only for the
            // one who asked. A reply without a coin figure leaves the balance as it was.
            if (asker != User.id || reply[Parameters.user][Parameters.coins].AsIntOrNull is not { } coins)
                return;
            // Stored before the event is raised, so that listeners reading User.coin get the new
            // balance.
            User.coin = coins;
            walletUpdateEvent.action.Raise();
        });
    }

    protected override void OnStart()
    {
        MySocket.MyOn(SocketOnEvents.tambolaWalletCrNotification, TamBolaWinEventListener);
        if (callUpdateCoin)
            UpdateCoin();
    }

    protected override void OnDestroy() => MySocket.MyOFF(SocketOnEvents.tambolaWalletCrNotification);
}
