namespace com.corvanta.timerFamily;

/// <summary>Says what phase the round is in, and afterwards how it went for the player.</summary>
public abstract class MessageBoxBase : Component
{
    private bool flag;
    private bool canBet;
    private bool isLive = true;

    public required RoundEvents events { get; init; }

    public required Label messageText { get; init; }

    public required Wallet wallet { get; init; }

    public required WinManagerBase win { get; init; }

    protected abstract string PlaceBets { get; }

    protected abstract string LastChance { get; }

    protected abstract string NoMoreBets { get; }

    public void SetMessage(bool isOpen)
    {
        flag |= isOpen;

        // The result stays into the next betting only when the round was followed to its opening. Back from a cut or a
        // restart of the server, rounds may have passed unseen, and the line cannot tell of which round it speaks.
        if (isOpen && !isLive)
            messageText.Text = "";
        Announce(isOpen ? PlaceBets : NoMoreBets);
    }

    public void SetLastChanceMessage() => Announce(LastChance);

    /// <summary>Clears the text, once for each opening of betting.</summary>
    public void SetMessageEmpty()
    {
        if (flag)
            messageText.Text = "";
        flag = false;
    }

    public void SetWinLoseMessage()
    {
        // If the wheel outlasts its round, betting is open again and the stake is the next round's.
        if (!canBet && wallet.EndedStake > 0)
            messageText.Text = win.WinAmount > 0 ? $"You Win: {win.WinAmount}" : "You Lose";
    }

    protected abstract void Announce(string phase);

    protected override void OnEnable()
    {
        Listen(events.messageShowAction, SetMessage);
        Listen(events.lastChanceBetAction, SetLastChanceMessage);
        Listen(events.wheelStopped, SetWinLoseMessage);
        Listen(events.canBetAction, isOpen => canBet = isOpen);
        Listen(events.liveAction, live => isLive = live);
    }
}
