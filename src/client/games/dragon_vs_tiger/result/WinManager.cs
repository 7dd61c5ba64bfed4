using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>Reveals the two cards, marks the winner and floats the player's win. It never works out a payout.</summary>
public sealed class WinManager : Component
{
    private const string winnumberbroadcast = "dragonvstigerwinnumberbroadcast";
    private const float time = 0.1f;
    private const int Pulses = 10;

    private static readonly Color color = Color.White.Faded(0.5f);

    private byte dragonCardIndex = StaticData.CardBackIndex;
    private byte tigerCardIndex = StaticData.CardBackIndex;
    private int winAmount;

    private readonly DrawGate gate = new();

    public required RoundEvents events { get; init; }
    public required Card dragonCard { get; init; }
    public required Card tigerCard { get; init; }
    public required Image dragonImg { get; init; }
    public required Image tieImg { get; init; }
    public required Image tigerImg { get; init; }
    public required Node dragonWinObj { get; init; }
    public required Node tigerWinObj { get; init; }
    public required Label winAmountText { get; init; }
    public required Wallet wallet { get; init; }

    /// <summary>The winning side, from the result until betting opens again; otherwise 0.</summary>
    public byte winNumber { get; private set; }

    /// <summary>The result on show has a card face up. One read from the server after a cut has none, as it names none.</summary>
    public bool HasCards => (dragonCardIndex, tigerCardIndex) != (StaticData.CardBackIndex, StaticData.CardBackIndex);

    /// <summary>Both cards are on show.</summary>
    public Signal cardClosed => events.wheelStopped;

    public void CanBetListener(bool flag)
    {
        if (flag)
            ResetNumber();
    }

    public void ResetNumber()
    {
        (winNumber, dragonCardIndex, tigerCardIndex) = (0, StaticData.CardBackIndex, StaticData.CardBackIndex);
        ResetCard();
        StopHighlight();
    }

    public void ResetCard()
    {
        StopPanjaAnimation();
        StopElectricityEffect();
        dragonCard.ResetCard(StaticData.GetSprite(dragonCardIndex));
        tigerCard.ResetCard(StaticData.GetSprite(tigerCardIndex));
    }

    public void GetNumber(Json payload)
    {
        winNumber = payload[Parameters.number].AsByte;
        (dragonCardIndex, tigerCardIndex) = (IndexOf(payload[Parameters.cards][0]), IndexOf(payload[Parameters.cards][1]));
        ShowCard();
    }

    public void ShowCard()
    {
        dragonCard.ShowCard(StaticData.GetSprite(dragonCardIndex));
        Node.After(0.5f, () => tigerCard.ShowCard(StaticData.GetSprite(tigerCardIndex)));
        Node.After(1, () =>
        {
            ShowHighlight();
            cardClosed.Raise();
        });
        Node.After(1.3f, HighLightCard);
    }

    public void ShowHighlight()
    {
        StopHighlight();
        ImageOf((BetType)winNumber)?.ColorTo(color, time).PingPong(Pulses);
    }

    public void HighLightCard()
    {
        if ((BetType)winNumber == BetType.Tiger)
            PlayPanjaAnimation();
        else if ((BetType)winNumber == BetType.Dragon)
            ShowElectricityEffect();
        WinAmountEffect();
    }

    public void PlayPanjaAnimation() => tigerWinObj.Active = true;

    public void StopPanjaAnimation() => tigerWinObj.Active = false;

    public void ShowElectricityEffect() => dragonWinObj.Active = true;

    public void StopElectricityEffect() => dragonWinObj.Active = false;

    public void WinAmountEffect()
    {
        if (winAmount == 0)
            return;
        winAmountText.CancelTweens();
        (winAmountText.Text, winAmountText.Y, winAmountText.Active) = ($"+ {winAmount}", 40, true);
        winAmountText.MoveYTo(0, 1.5f).OnComplete(() => winAmountText.Active = false);
    }

    public void GetNumberFromApi()
    {
        winAmount = 0;
        Request.GetRequest(
            Network.baseUrl + "api/gamehistory/getnumber",
            text => winAmount = (int)Wallet.WinOf(Request.ObjectOf(text), wallet.EndedStake),
            token: User.authToken).Forget();
    }

    protected override void OnEnable()
    {
        Listen(events.canBetAction, CanBetListener);
        Listen(events.canBetAction, _ => gate.Open());
        Listen(events.roundMissedAction, ResetNumber);
        Listen(events.drawUnheardAction, () => gate.Ask(ShowUnheardDraw));
    }

    protected override void OnStart()
    {
        ResetNumber();
        MySocket.MyOn(winnumberbroadcast, payload => gate.Hear(_ =>
        {
            GetNumber(payload);
            GetNumberFromApi();
        }));
    }

    protected override void OnDisable() => MySocket.MyOFF(winnumberbroadcast);

    // A card that was not named stays face down: read as 0 it would show an ace that nobody dealt.
    private static byte IndexOf(Json card) =>
        card.AsIntOrNull is >= 0 and var index ? (byte)Math.Min(index, byte.MaxValue) : StaticData.CardBackIndex;

    // The cards of a draw whose broadcast was lost stay face down; the server's answer still names the winner and the win.
    // An answer that comes once betting has turned is for a finished round, whose win is told at the opening.
    private void ShowUnheardDraw(Func<bool> isInRound) => Request.GetRequest(
        Network.baseUrl + "api/gamehistory/getnumber",
        text =>
        {
            if (IsDestroyed || !isInRound())
                return;
            var reply = Request.ObjectOf(text);
            winAmount = (int)Wallet.WinOf(reply, wallet.EndedStake);
            winNumber = reply[Parameters.number].Within((int)BetType.Dragon, (int)BetType.Tiger) is { } side ? (byte)side : (byte)0;
            ShowHighlight();
            cardClosed.Raise();
            HighLightCard();
        },
        token: User.authToken).Forget();

    private Image? ImageOf(BetType side) =>
        side switch { BetType.Dragon => dragonImg, BetType.Tie => tieImg, BetType.Tiger => tigerImg, _ => null };

    private void StopHighlight()
    {
        foreach (var image in new[] { dragonImg, tieImg, tigerImg })
        {
            image.CancelTweens();
            image.Color = Color.White;
        }
    }
}
