/*
 * Waits three seconds after a result, then turns up the hands in it, seat by seat, unless only one
 * hand is left.
 */
namespace com.corvanta.teenPatti;

/// <summary>Turns up the other players' hands that a result reveals.</summary>
public sealed class CardOpener : Component
{
    private const float RevealDelay = 3;

    public required JsonEventData winEvent { get; init; }

    protected override void OnEnable() => Listen(winEvent.action, result =>
    {
        if (!result.HasSingleHand())
            Node.After(RevealDelay, () => Reveal(result[Parameters.data]));
    });

    private static void Reveal(Json hands)
    {
        // The seats may hold another round's cards by now.
        if (!PlayerManager.Instance!.isResultDeclared)
            return;

        foreach (var (seat, hand) in hands.BySeat())
        {
            var player = PlayerManager.Named(seat);
            // Comes before the check for the player's own seat, so that seat plays its show too,
            // though its cards are not turned here.
            player?.PlayShow();
            if (player == null || PlayerManager.IsOwnSeat(seat))
                continue;

            HelperClass.ForEachFace(hand[Parameters.cards], (i, face) =>
            {
                player.cardHolder.GetCardObj(i).CardOpen(CardManager.Instance!.GetBackCardSprite(face));
                // Runs for each readable card, so a hand without one gets no name.
                player.cardHolder.SetCardStatus(hand[Parameters.cardsName].AsText);
            });
        }
    }
}
