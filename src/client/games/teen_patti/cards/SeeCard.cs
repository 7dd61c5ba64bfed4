/*
 * Reacts to the reply that reveals the player's own cards. TurnUp spins them at once, puts the
 * faces on at 0.75 s and names the hand at 1 s. A reset or a new connection clears the name, and
 * packing replaces it.
 */
namespace com.corvanta.teenPatti;

/// <summary>Turns the player's own cards up and names the hand.</summary>
public sealed class SeeCard : Component
{
    private const float FaceDelay = 0.75f;
    private const float TurnTime = 1;

    public required Player currentPlayer { get; init; }
    public required Label cardNameText { get; init; }
    public required Node cardNameObj { get; init; }
    public required JsonEventData cardseeEvent { get; init; }
    public required EventData resetGameEvent { get; init; }
    public required JsonEventData playerConnectEvent { get; init; }
    public required EventData packedUserEvent { get; init; }

    protected override void OnEnable()
    {
        Listen(cardseeEvent.action, TurnUp);
        Listen(resetGameEvent.action, Clear);
        Listen(playerConnectEvent.action, _ => Clear());
        Listen(packedUserEvent.action, () => ShowName(TeenPatti.Packed));
    }

    private void TurnUp(Json reply)
    {
        foreach (var (card, place) in currentPlayer.cardHolder.card.Zip(currentPlayer.cardHolder.cardPos))
        {
            // Starting half a turn back makes the spin end exactly at the card's place.
            card.img.Rotation = place.Rotation - 180;
            card.img.RotateTo(place.Rotation, TurnTime);
        }

        // This timer hangs on the label and the next on cardNameObj. ShowName cancels only the
        // latter, so packing during the turn stops the name but not the faces.
        cardNameText.After(FaceDelay, () =>
        {
            HelperClass.ForEachFace(reply[Parameters.cards], (i, face) => CardManager.Instance!.SetCards(currentPlayer, i, face));
            SoundManager.Instance!.PlayDropSound();
        });
        cardNameObj.After(TurnTime, () => ShowName(reply[Parameters.cardName].AsText));
    }

    // A name that is still on its way must not replace "Packed".
    private void ShowName(string? name)
    {
        cardNameObj.CancelTweens();
        (cardNameText.Text, cardNameObj.Active) = (name, !string.IsNullOrEmpty(name));
    }

    private void Clear()
    {
        // Stops faces that are still due, which would otherwise appear after the reset.
        cardNameText.CancelTweens();
        ShowName("");
    }
}
