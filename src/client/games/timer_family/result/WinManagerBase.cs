namespace com.corvanta.timerFamily;

/// <summary>Hears that a round has been drawn and asks the server what the player won. It never works out a payout.</summary>
public abstract class WinManagerBase(string winnumberbroadcast) : Component
{
    private readonly DrawGate gate = new();
    private Func<bool> isInRound = static () => true;

    public required RoundEvents events { get; init; }

    public required Label winLoseAmountText { get; init; }

    public required Wallet wallet { get; init; }

    public double WinAmount { get; protected set; }

    public int JackpotValue { get; protected set; }

    /// <summary>The round just drawn, written like an entry of the last results; null while there is none.</summary>
    public abstract Json? Drawn { get; }

    /// <summary>How many results have been read in this visit, which tells one draw from the next.</summary>
    public int Draws { get; private set; }

    public void GetNumber()
    {
        ResetNumber();
        GetNumberFromApi();
    }

    public virtual void ResetNumber() => (WinAmount, JackpotValue) = (0, 0);

    public void GetNumberFromApi() => Fetch().Forget();

    public void SetWinAmountText() => SetWinText(WinAmount.ToString());

    public void SetWinText(string value) => winLoseAmountText.Text = value;

    protected virtual void OnBroadcast(Json payload) => GetNumber();

    /// <summary>Shows a draw whose broadcast was lost. The server's answer on the player's latest round says what it was.</summary>
    protected virtual void OnDrawUnheard() => OnBroadcast(new Json());

    /// <summary>Stores what was drawn. Throwing keeps the wheel still, which is right for a result that cannot be read.</summary>
    protected abstract void ReadResult(Json reply);

    protected virtual void OnResultFailed()
    {
    }

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, SetWinAmountText);
        Listen(events.missedWinAction, win =>
        {
            WinAmount = win;
            SetWinAmountText();
        });
        Listen(events.canBetAction, _ => gate.Open());
        Listen(events.drawUnheardAction, () => gate.Ask(current =>
        {
            isInRound = current;
            OnDrawUnheard();
        }));
    }

    protected override void OnStart()
    {
        SetWinAmountText();
        MySocket.MyOn(winnumberbroadcast, payload => gate.Hear(current =>
        {
            isInRound = current;
            OnBroadcast(payload);
        }));
    }

    protected override void OnDisable() => MySocket.MyOFF(winnumberbroadcast);

    private async Task Fetch()
    {
        var code = await Request.GetRequest(Network.baseUrl + "api/gamehistory/getnumber", Take, token: User.authToken);
        if (code != Code.Success && !IsDestroyed)
            OnResultFailed();
    }

    // The win of an answer that comes too late is told at the opening, as for any result never shown.
    private void Take(string text)
    {
        if (IsDestroyed || !isInRound())
            return;
        var reply = Request.ObjectOf(text);
        var amount = Wallet.WinOf(reply, wallet.EndedStake);
        ReadResult(reply);
        (WinAmount, Draws) = (amount, Draws + 1);
        events.wheelCardUpdate.Raise();
    }
}
