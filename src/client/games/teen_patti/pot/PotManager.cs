/*
 * Turns the server's boot, bet and result messages into chip flights and pot figures. For the boot
 * and for each bet, the seat's chip is given its amount and flown to the pot, and the total
 * changes only when the flight time is over. A win flies the pot itself to the winner, then
 * empties it and puts it back. The timings all build on lerpTime, so changing it shifts the
 * flights and the figures together.
 */
namespace com.corvanta.teenPatti;

/// <summary>Flies the bets to the pot and the pot to the winner. Every amount is the server's.</summary>
public sealed class PotManager : Singleton<PotManager>
{
    private const float BetLabelDelay = 0.1f;
    private const float PotReturnDelay = 0.3f;
    private const float WinRiseTime = 2;

    private double potAmount;

    public required Label potAmountText { get; init; }
    public required Node potObj { get; init; }
    public required Node intialPotTransform { get; init; }

    /// <summary>One flying chip for each seat, from seat 1.</summary>
    public required IReadOnlyList<Chip> chip { get; init; }

    public float lerpTime { get; init; } = 1;
    public required Label winAmountText { get; init; }
    public required SoundSource audioSource { get; init; }

    public required EventData startCardPassEvent { get; init; }
    public required ByteEventData dealerSeatAction { get; init; }
    public required JsonEventData winnerSeatAction { get; init; }
    public required AmountEventData potValueEvent { get; init; }

    public void SetPotAmount(double value)
    {
        potAmount = value;
        UpdatePotText();
    }

    public void UpdatePotText() => potAmountText.Text = potAmount.ToString(TeenPatti.float2Points);

    public void ResetPot() => SetPotAmount(0);

    /// <summary>
    /// Clears the flying chips only; the amounts shown at the seats belong to each player's
    /// playerpot.
    /// </summary>
    public void ResetPlayerPot()
    {
        foreach (var each in chip)
            (each.ChipValue, each.Node.Active) = (0, false);
    }

    /// <summary>
    /// Seats count from 1 and the list from 0, so seat 1 uses chip[0]. Seat 0 would be out of
    /// range, which is why the message handlers look the player up first.
    /// </summary>
    public void SetMoveChipValue(byte seat, double value) => chip[seat - 1].ChipValue = value;

    public void AnimatePot(byte seat)
    {
        if (PlayerManager.GetPlayer(seat) is { } player)
            chip[seat - 1].Fly(player.PotPosition, intialPotTransform.CanvasPosition, lerpTime);
    }

    /// <summary>
    /// Nothing moves without an amount won or a winner at the table. With the default lerpTime the
    /// pot lands after 1 second, the win label rises at once, and 0.3 seconds later the pot is zero
    /// and back home.
    /// </summary>
    public void AnimatePotWhenWin(Json result)
    {
        var won = result[Parameters.winamount].AsDouble;
        if (won == 0 || PlayerManager.Named(result.WinnerSeat()) is not { } winner)
            return;

        potObj.FlyTo(winner.PotPosition, lerpTime).Eased(Ease.InOutQuad).OnComplete(() =>
        {
            // The short wait lets the pot be seen at the winner's seat with its amount before it
            // is emptied and moved back.
            Node.After(PotReturnDelay, () =>
            {
                ResetPot();
                potObj.CanvasPosition = intialPotTransform.CanvasPosition;
            });
            ShowWin(won, winner.PotPosition);
        });
    }

    protected override void OnEnable()
    {
        Listen(winnerSeatAction.action, AnimatePotWhenWin);
        Listen(potValueEvent.action, SetPotAmount);
    }

    protected override void OnStart()
    {
        MySocket.MyOn(TableEvents.Boots, OnBoots);
        MySocket.MyOn(TableEvents.SeatBet, OnBet);
    }

    private void ShowWin(double won, Vector2 place)
    {
        // A rise still running from an earlier win would go on moving the label after it is placed
        // here.
        winAmountText.CancelTweens();
        (winAmountText.Text, winAmountText.Active) = ("+ " + won.ToString(TeenPatti.float2Points), true);
        winAmountText.CanvasPosition = place;
        winAmountText.MoveYTo(winAmountText.Y + Node.WorldUnit, WinRiseTime).OnComplete(() => winAmountText.Active = false);
        SoundManager.Instance!.PlayWinSound();
    }

    private void OnBoots(Json start)
    {
        Logger.ShowMessage(start);
        dealerSeatAction.action.Raise(start[Parameters.dealer].AsByte);
        // The last hand's total and chips are cleared before the boots are laid, so the pot reads
        // zero while the new chips fly.
        ResetPot();
        ResetPlayerPot();
        audioSource.Play();
        foreach (var (seat, boot) in start[Parameters.chaalValue].BySeat())
        {
            if (PlayerManager.Named(seat) is not { } player)
                return;

            player.playerpot.PlayerPotValue = boot.AsDouble;
            SetMoveChipValue(seat, boot.AsDouble);
            AnimatePot(seat);
        }

        audioSource.Play();
        // Waits as long as the chips fly, so the total appears as they land and the cards are
        // passed only then.
        Node.After(lerpTime, () =>
        {
            SetPotAmount(start[Parameters.potValue].AsDouble);
            startCardPassEvent.InvokeAction();
        });
    }

    private void OnBet(Json bet)
    {
        var seat = bet[Parameters.seat].AsByte;
        if (PlayerManager.Named(seat) is not { } player)
            return;

        audioSource.Play();
        SetMoveChipValue(seat, bet[Parameters.chaalValue].AsDouble);
        // A player who has seen the cards bets with the chaal sound, one who has not with the
        // blind sound.
        if (player.IsCardSeen)
            GamePlayButtonSound.Instance!.PlayChaalSound();
        else
            GamePlayButtonSound.Instance!.PlayBlindSound();
        player.PlayChaal(bet[Parameters.rising].AsBool);

        // The chip carries this bet alone, while the seat's label shows the round's sum: a bet of
        // 20 on top of 30 flies as 20 and reads 50. The pot's total follows after both waits, 0.1
        // + 1 = 1.1 seconds by default.
        Node.After(BetLabelDelay, () =>
        {
            player.playerpot.PlayerPotValue = bet[Parameters.sumChaalValue].AsDouble;
            AnimatePot(seat);
            Node.After(lerpTime, () => SetPotAmount(bet[Parameters.potValue].AsDouble));
        });
    }
}
