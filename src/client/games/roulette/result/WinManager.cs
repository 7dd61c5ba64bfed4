using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The broadcast only says that a number has been drawn; which one is asked for along with the win.</summary>
public sealed class WinManager() : WinManagerBase("roulettewinnumberbroadcast")
{
    private bool canBet;

    public required DialogManager dialogs { get; init; }

    /// <summary>As the server writes it; empty from the close of betting until the result has come.</summary>
    public string WinNumber { get; private set; } = "";

    public string Jackpot { get; private set; } = "";

    /// <summary>The broadcast has come.</summary>
    public Signal roulettewinNumberAction { get; } = new();

    /// <summary>The result has been read, and the ball can be thrown.</summary>
    public EventData rouletteMovedEvent { get; } = new();

    public Signal<string> winumberAction { get; } = new();

    public Signal<string> winAmountAction { get; } = new();

    public Signal<string> jackpotAction { get; } = new();

    public override Json? Drawn =>
        WinNumber == "" ? null : new Json { [Parameters.number] = WinNumber, [Parameters.jackpot] = Jackpot };

    public override void ResetNumber()
    {
        base.ResetNumber();
        WinNumber = Jackpot = "";
    }

    public void BetStatusListener(bool flag)
    {
        canBet = flag;
        if (!flag)
            ResetNumber();
    }

    public void SetBets()
    {
        winumberAction.Raise(WinNumber);
        winAmountAction.Raise(WinAmount.ToString());
        jackpotAction.Raise(Jackpot);
    }

    protected override void OnBroadcast(Json payload)
    {
        GetNumberFromApi();
        if (!canBet)
            roulettewinNumberAction.Raise();
    }

    // A ball thrown for a number that has no pocket would never come to rest.
    protected override void ReadResult(Json reply)
    {
        var number = reply[Parameters.number].AsText ?? "";
        WinNumber = Pockets.InOrder.Contains(number) ? number : throw Wire.Unreadable(Parameters.number);
        Jackpot = reply[Parameters.jackpot].AsText ?? "";
    }

    protected override void OnResultFailed() => dialogs.ShowCustomPanel("Due to reason winNumber not get");

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(events.wheelStopped, SetBets);
        Listen(events.canBetAction, BetStatusListener);
        Listen(events.wheelCardUpdate, Throw);
    }

    // A result that comes after the next round has opened is not played: its ball would sweep the new chips off the table.
    // What it won is still the player's to bet with.
    private void Throw()
    {
        if (canBet)
            wallet.UpdateWallet();
        else
            rouletteMovedEvent.InvokeAction();
    }
}
