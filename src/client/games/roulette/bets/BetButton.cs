using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The bet bar. Its repeat asks the server nothing, and is held against neither the caps nor the maximum.</summary>
public sealed class BetButton : BetButtonBase
{
    protected override bool OffersRepeat => RepeatBets.Count > 0;

    protected override float DimmedUndo => 0.5f;

    private IReadOnlyList<Bet> RepeatBets => ((BetManager)book).repeatbetList;

    public override void RepeatBetButtonClick()
    {
        if (!chips.IsOpen)
            return;
        OfferRepeat(false);
        if (AllowsRepeat(RepeatBets))
            chips.RepeatBet(RepeatBets);
    }

    protected override bool AllowsDouble() => ((ChipManager)chips).CheckBetUnderMaxBet(wallet.BetAmount) && base.AllowsDouble();

    protected override void TimerListener(bool value)
    {
        base.TimerListener(value);
        bar.undoButton.Interactable = value;
    }

    protected override void OnCreate() => bar.undoButton.Interactable = false;
}
