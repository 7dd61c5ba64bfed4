namespace com.corvanta.timerFamily;

/// <summary>
/// The balance and the stake on show. They follow the chips at once, and take the server's figures at fixed moments of the
/// round. <see cref="User.coin"/> is never written here.
/// </summary>
public class Wallet : Component
{
    private bool canBet;
    private bool awaitsResult;
    private bool resultPending;
    private int endedStake;
    private int lockedStake;
    private bool hasRead;
    private bool isDrawDue;
    private bool isReadDue;

    public required RoundEvents events { get; init; }

    public required Label coinAmountText { get; init; }

    public required Label betAmountText { get; init; }

    public int Coins { get; protected set; }

    public int BetAmount { get; private set; }

    /// <summary>
    /// The stake that the round whose betting closed last had: the one on show at the close, or the server's once the board
    /// has been matched to it. A server may call any stake 0 by the time it is read.
    /// </summary>
    public int EndedStake => endedStake;

    protected virtual bool RefreshesAtClose => true;

    /// <summary>Whether the stake on show takes the server's figure once betting has closed.</summary>
    protected virtual bool ReadsStake => true;

    /// <summary>
    /// The win of an answer on the player's latest round, as told for a round in which they had this stake. Without a stake
    /// the player's latest round is another one, such as a round from before a restart, and so this round won nothing. With
    /// a stake, nothing in the answer tells this round from an earlier one that a restarted server may take for the latest.
    /// </summary>
    public static double WinOf(Json answer, int stake) => answer.RequireAmount(Parameters.winning_total) is var win && stake > 0 ? win : 0;

    public void SetInitCoins()
    {
        SetCoins(User.coin);
        SetCoinText(User.CoinText);
    }

    public void GetCoinEvent(int balance) => SetCoins(Floor((long)Coins - balance));

    public void GetBetEvent(int balance) => SetStake(Floor((long)BetAmount + balance));

    public void GetRepeatBetEvent(int balance) => SetStake(Floor(balance));

    public void SetBetAmountZero() => SetStake(0);

    /// <summary>Shows the server's stake for a closed round whose table was in doubt, now that the board matches it.</summary>
    public void ShowServerStake(int stake) => SetEndedStake(stake);

    /// <summary>Shows the stake that the server is known to hold, and gives back to the balance what lay beyond it.</summary>
    public void KeepStake(int stake)
    {
        GetCoinEvent(stake - BetAmount);
        SetEndedStake(stake);
    }

    public void SetCoinText(string value) => coinAmountText.Text = value;

    public void SetBetText(string value) => betAmountText.Text = value;

    /// <summary>Reads the balance and the stake at the end of the frame: several parts may ask at one moment.</summary>
    public void UpdateWallet() => isReadDue = true;

    /// <summary>Shows a balance that has come from the server.</summary>
    protected virtual void TakeCoins(int coins) => SetCoins(coins);

    protected virtual void SetCoins(int coins)
    {
        Coins = coins;
        SetCoinText(coins.ToString());
    }

    protected override void OnLateFrame()
    {
        if (!isReadDue)
            return;
        isReadDue = false;
        var (wasOpen, wasDrawn) = (canBet, isDrawDue);
        var payload = Wire.AfterBlank(Parameters.userid, User.id);
        MySocket.MyEmit(SocketEvents.usercoinsEmit, payload, ack => Take(ack, wasOpen, wasDrawn));
    }

    protected override void OnEnable()
    {
        Listen(events.coinEvent.action, GetCoinEvent);
        Listen(events.betEvent.action, GetBetEvent);
        Listen(events.repeatBetEvent.action, GetRepeatBetEvent);
        Listen(events.updateBetListAction, SetBetAmountZero);
        Listen(events.wheelStopped, Settle);
        Listen(events.wheelStopped, () => resultPending = false);
        Listen(events.roundMissedAction, MissRound);
        Listen(events.canBetAction, FollowBetting);
        Listen(events.liveAction, Hear);
        Listen(events.drawDueAction, () => isDrawDue = true);
    }

    // A round may have been settled while the player was elsewhere, so the lobby's balance is only a first guess.
    protected override void OnStart()
    {
        SetInitCoins();
        SetBetAmountZero();
        UpdateWallet();
    }

    private static int Floor(long amount) => (int)Math.Clamp(amount, 0, int.MaxValue);

    private void Settle()
    {
        awaitsResult = false;
        UpdateWallet();
    }

    // A reading asked for while the socket was down never came.
    private void Hear(bool live)
    {
        if (!live)
            lockedStake = BetAmount;
        else if (!hasRead)
            UpdateWallet();
    }

    private void MissRound()
    {
        // The board was locked before a round could go unheard, and its chips are already cleared away by now.
        if (canBet)
            (resultPending, endedStake) = (true, lockedStake);
        isDrawDue = false;
        MissResult();
        Settle();
    }

    private void MissResult()
    {
        if (resultPending)
            events.resultMissedAction.Raise(endedStake);
        resultPending = false;
    }

    private void FollowBetting(bool flag)
    {
        // A result that was never shown has been paid all the same, and the player must be able to bet with it.
        if (flag)
        {
            MissResult();
            (lockedStake, endedStake, isDrawDue) = (0, 0, false);
        }

        if (flag && awaitsResult)
            Settle();
        if (canBet && !flag)
            (resultPending, endedStake) = (true, BetAmount);
        awaitsResult |= canBet && !flag && BetAmount > 0;
        canBet = flag;
        if (!flag && RefreshesAtClose)
            UpdateWallet();
    }

    // While betting is open the board is ahead of the server, which has taken only the stake that it reports, and none of
    // this round's if it was asked before the opening.
    private void Take(Json ack, bool wasOpen, bool wasDrawn)
    {
        hasRead = true;
        var unpaid = (long)BetAmount - (wasOpen ? ack[Parameters.betting].AsInt : 0);
        if (ack[Parameters.coins].AsIntOrNull is { } coins)
            TakeCoins(canBet ? Floor(coins - unpaid) : coins);
        if (canBet)
            return;

        // Once the round is drawn, a 0 may only mean that the server has settled it; the stake it held is then not told.
        var stake = ack[Parameters.betting].AsInt;
        if (wasDrawn && stake == 0)
        {
            events.serverStakeAction.Raise(null);
            return;
        }

        if (ReadsStake)
            SetStake(stake);
        events.serverStakeAction.Raise(stake);
    }

    private void SetEndedStake(int stake)
    {
        SetStake(stake);
        if (resultPending)
            endedStake = stake;
    }

    private void SetStake(int stake)
    {
        BetAmount = stake;
        SetBetText(stake.ToString());
    }
}
