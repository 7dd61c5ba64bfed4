namespace com.corvanta.teenPatti;

/// <summary>The player's tip to the dealer, and the flight of anybody's.</summary>
public sealed class Tip : Component
{
    /// <summary>What the panel says of a tip that may have gone through: sent again, it might be paid twice.</summary>
    public const string UnknownFateMessage = "The server did not answer. Your balance will show whether the tip was taken.";

    private bool isAwaited;

    // The tip that went out last, while neither its answer nor its flight has shown what it did to the balance, and the
    // figure that the balance stood at when it left.
    private (int Send, int Amount, int Figure)? owed;
    private int sends;

    public required Button tipBtn { get; init; }
    public required Button sendButton { get; init; }
    public required PlaneTweener2 tweener { get; init; }
    public required TextField tipAmountInputField { get; init; }
    public required Label errorText { get; init; }
    public required Label dealerNameText { get; init; }
    public required Label dealerTotalValueCollectedText { get; init; }
    public required Node dealerTransform { get; init; }
    public required Chip chip { get; init; }
    public float tipFlyTime { get; init; } = 1;
    public string eventName { get; init; } = TableEvents.SeatTip;
    public string tipEvent { get; init; } = TableEvents.Tip;
    public required AmountEventData coinUpdateEvent { get; init; }
    public required JsonEventData resetGame { get; init; }

    public void OnClickTipButton()
    {
        errorText.Text = "";
        tweener.OpenPanel();
    }

    public void InputFieldListener(string text) => sendButton.Interactable = text != "";

    public void OnClickSendButton()
    {
        if (isAwaited)
            return;

        var text = tipAmountInputField.Text;
        var amount = ((Json)text).AsDouble;
        errorText.Text = text == "" ? "field is empty"
            : amount < GameSettings.minTip ? $"tip is greater than {GameSettings.minTip}"
            : amount > User.coin ? "unsufficent fund"
            : "";
        if (errorText.Text == "")
            Send((int)amount).Forget();
    }

    public void ShowAnimation(byte seat, double amount)
    {
        if (PlayerManager.Named(seat) is not { } player)
            return;

        chip.ChipValue = amount;
        chip.Fly(player.PotPosition, dealerTransform.CanvasPosition, tipFlyTime);
    }

    /// <summary>A new seat starts at a table whose tips nobody has reported yet.</summary>
    public void OnResetGame(Json payload)
    {
        (chip.Node.Active, errorText.Text, dealerTotalValueCollectedText.Text) = (false, "", "0");
        tweener.ClosePanel();
    }

    protected override void OnEnable() => Listen(resetGame.action, OnResetGame);

    protected override void OnStart()
    {
        dealerNameText.Text = GameSettings.dealerName;
        sendButton.Interactable = false;
        tipBtn.Clicked += OnClickTipButton;
        sendButton.Clicked += OnClickSendButton;
        tipAmountInputField.Changed += InputFieldListener;
        MySocket.MyOn(eventName, tip =>
        {
            dealerTotalValueCollectedText.Text = tip["totaltip"].AsText;
            ShowAnimation(tip[Parameters.seat].AsByte, tip[Parameters.amount].AsDouble);
            if (owed is { } flown && PlayerManager.IsOwnSeat(tip[Parameters.seat].AsByte))
                TakeFromBalance(flown);
        });
    }

    protected override void OnDisable() => MySocket.MyOFF(eventName);

    private static int Figure => ChipManager.Instance!.Figures;

    private async Task Send(int amount)
    {
        var (send, figure) = (++sends, Figure);
        (isAwaited, owed) = (true, (send, amount, figure));
        var isSent = Runtime.Platform.Reachability.IsOnline && MySocket.socketConnected();
        var payload = new Json { [Parameters.amount] = amount }.ToString();
        var outcome = await MySocket.MyEmitWithin(this, tipEvent, payload, reply =>
        {
            if (!IsDestroyed)
                ClosePanel();
            OnAcknowledged(send, figure, reply);
        }, reply =>
        {
            // Late, it is applied all the same: the server did what it says.
            if (reply != null)
                OnAcknowledged(send, figure, reply);
            else if (owed?.Send == send)
                owed = null;
        });
        isAwaited = false;
        if (outcome == EmitOutcome.Answered || IsDestroyed)
            return;

        // A tip that the table saw fly went through. Any other that went out may have too: asked to try again, the player
        // might tip twice. The next balance that the server reports settles it. One that never left may be tried again;
        // offline, the app's own notice has said why.
        if (owed?.Send != send)
        {
            ClosePanel();
        }
        else if (isSent)
        {
            ClearField();
            errorText.Text = UnknownFateMessage;
        }
        else
        {
            owed = null;
            if (Runtime.Platform.Reachability.IsOnline)
                errorText.Text = MySocket.NoAnswerMessage;
        }
    }

    private void OnAcknowledged(int send, int figure, Json reply)
    {
        if (IsDestroyed)
            return;

        if (owed?.Send == send)
            owed = null;

        // The balance of an answer that a newer figure has overtaken is out of date.
        if (!reply.Succeeded() || reply[Parameters.coins].AsIntOrNull is not { } whole || figure != Figure)
            return;

        User.coin = whole;
        coinUpdateEvent.action.Raise(reply[Parameters.coins].AsDouble);
    }

    // As the server did when it took the tip, whose own answer may never come, unless a balance reported since counts it.
    private void TakeFromBalance((int Send, int Amount, int Figure) flown)
    {
        owed = null;
        if (flown.Figure != Figure)
            return;

        User.coin -= flown.Amount;
        coinUpdateEvent.action.Raise(ChipManager.Instance!.TotalChips - flown.Amount);
    }

    private void ClosePanel()
    {
        tweener.ClosePanel();
        ClearField();
    }

    private void ClearField()
    {
        tipAmountInputField.Text = "";
        if (tipAmountInputField.IsEditing)
            Input.Focus = null;
    }
}
