/*
 * Receives the result of a hand and hands it on through winEvent, which other effects at the table
 * listen to. If at least two hands were shown and the result is not automatic, it then fills the
 * popup with the first two and plays the animation for the winning side. SetPopupData must run
 * before the trigger is chosen, because it works out leftWin.
 */
namespace com.corvanta.teenPatti;

/// <summary>Passes a result on to the table, and sets two shown hands side by side.</summary>
public sealed class ShowPopup : Component
{
    private const int Sides = 2;

    private bool leftWin;

    public required Node showPopup { get; init; }
    public required Animator animator { get; init; }
    public required IReadOnlyList<Image> playerImg { get; init; }
    public required IReadOnlyList<Label> playerNameText { get; init; }
    public required IReadOnlyList<Label> playerCardMsgTxt { get; init; }

    /// <summary>The left hand's three, then the right hand's.</summary>
    public required IReadOnlyList<Image> playerCards { get; init; }

    public required Sprite frontSprite { get; init; }
    public required JsonEventData winEvent { get; init; }

    public void ResetData()
    {
        foreach (var picture in playerImg.Concat(playerCards))
            picture.Sprite = frontSprite;
        foreach (var label in playerNameText.Concat(playerCardMsgTxt))
            label.Text = "";
    }

    public void SetPopupData(Json result)
    {
        // Cleared first, so that a hand with fewer cards or a missing side leaves nothing of the
        // last result on show.
        ResetData();
        foreach (var (side, (seat, hand)) in result[Parameters.data].BySeat().Take(Sides).Index())
        {
            var player = PlayerManager.Named(seat);
            player?.PlayShow();
            // Only the first hand decides: with seats 3 and 5 shown and seat 5 the winner, leftWin
            // is false and the right side wins.
            if (side == 0)
                leftWin = seat == result.WinnerSeat();
            playerNameText[side].Text = player?.PlayerName;
            playerCardMsgTxt[side].Text = hand[Parameters.cardsName].AsText;
            playerImg[side].Sprite = PlayerManager.Instance!.GetSprite(hand[Parameters.image].AsInt);
            // The cards lie in one flat list, so the side shifts the index by a whole hand: with
            // three cards each, the right hand's first card goes to index 3.
            HelperClass.ForEachFace(hand[Parameters.cards], (i, face) =>
                playerCards[(side * CardManager.cardCount) + i].Sprite = CardManager.Instance!.GetBackCardSprite(face));
        }
    }

    protected override void OnStart() => MySocket.MyOn(TableEvents.Result, OnResult);

    private void OnResult(Json result)
    {
        Logger.ShowMessage($"show cards {result}");
        // Raised ahead of the checks below, so listeners hear of results that open no popup too.
        winEvent.action.Raise(result);
        if (result[Parameters.data].Count <= 1)
            return;

        GamePlayButtonSound.Instance!.PlayShowSound();
        // An automatic result still has its sound, but no popup.
        if (result[Parameters.automatic].AsInt != 0)
            return;

        SetPopupData(result);
        showPopup.Active = true;
        animator.SetTrigger(leftWin ? "winLeft" : "winRight");
    }
}
