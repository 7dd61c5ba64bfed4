using com.corvanta.timerFamily;

namespace com.corvanta.tripleChance;

/// <summary>Marks the single, the double and the triple that were drawn, until betting opens again.</summary>
public sealed class WinEffect : Component
{
    private NumberBetButton[] chips = [];

    public required RoundEvents events { get; init; }
    public required WinManager win { get; init; }
    public required BetManagerBase book { get; init; }

    public required StaticData staticData { get; init; }
    public required SoundSource audioSource { get; init; }
    public required Node cardHighlightBox { get; init; }

    public void ShowWinEffect()
    {
        HideWinEffect();
        if (win.WinAmount > 0)
            audioSource.Play();
        var doubleValue = (win.DoublesNumber * StaticData.offset) + win.SinglesNumber;
        var tripleValue = (win.TriplesNumber * StaticData.tripleOffset) + doubleValue;

        // After a late result the next round is open, and a page turned under the pointer would take the player's chip.
        if (!book.canBet)
            staticData.toggle[win.TriplesNumber].IsOn = true;
        chips = [staticData.singleChips[win.SinglesNumber], staticData.doubleChips[doubleValue],
            staticData.tripleChips[tripleValue]];
        Array.ForEach(chips, cell => cell.ActiveWinGameobject());
        cardHighlightBox.Active = true;
    }

    public void HideWinEffect()
    {
        Array.ForEach(chips, cell => cell.DisableWinGameobject());
        cardHighlightBox.Active = false;
        audioSource.Stop();
    }

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, ShowWinEffect);
        Listen(events.timerStartAction, HideWinEffect);
        Listen(events.roundMissedAction, HideWinEffect);
    }
}
