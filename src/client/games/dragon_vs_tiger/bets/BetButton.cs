/*
 * Turns a click into a stake: the click must pass the open and live flags, then the balance check,
 * and only then is the wallet charged and the side announced through betButtonClicked. Both flags
 * follow the round's events.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.DragonVsTiger;

/// <summary>Stakes one chip on its side. There is no taking it back.</summary>
public sealed class BetButton : Component
{
    /// <summary>
    /// False until canBetAction first raises true, so clicks before that do nothing.
    /// </summary>
    private bool canClick;
    private bool isLive = true;

    public required BetType betType { get; init; }
    public required Button betButton { get; init; }
    public required EventData betPlaced { get; init; }
    public required Signal<BetType> betButtonClicked { get; init; }
    public required BetManager bets { get; init; }
    public required Wallet wallet { get; init; }
    public required DialogManager dialogs { get; init; }

    public void SetCanBet(bool canbet) => canClick = canbet;

    public void ClickButton()
    {
        if (!canClick || !isLive)
            return;
        var value = bets.tokens.TokenValue;
        if (wallet.Coins < value)
        {
            dialogs.ShowCustomPanel(PredefinedMessage.UnsufficentBalance);
        }
        else if (bets.CheckEmptyBetTable() && wallet.Coins < bets.minimumBalancePlay)
        {
            // Asked only while the player has nothing on any side: with a minimum of 50, a balance
            // of 45 cannot lay the first 10 but can lay later ones.
            dialogs.ShowCustomPanel($"you need minimum {bets.minimumBalancePlay} to play");
        }
        else
        {
            betPlaced.InvokeAction();
            // BetManager reads the chosen chip's value again when the signal arrives, so the
            // choice must not change between paying and raising.
            wallet.UpdateWallet(value);
            betButtonClicked.Raise(betType);
        }
    }

    protected override void OnEnable()
    {
        Listen(bets.events.canBetAction, SetCanBet);
        Listen(bets.events.liveAction, live => isLive = live);
    }

    protected override void OnStart() => betButton.Clicked += ClickButton;
}
