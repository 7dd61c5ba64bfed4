/*
 * Runs a deal from startCardPassEvent to cardPassEndEvent. DistributeCards gathers the cards into
 * a deck, AnimateCard schedules one flight per card, and EndDeal follows when the last has landed.
 * The timers hang on cardSpawnerPoint, which is how ResetCards can stop them. CardOpener and
 * SeeCard take their faces from here.
 */
namespace com.corvanta.teenPatti;

/// <summary>Deals three cards, face down, to every seat that plays.</summary>
public sealed class CardManager : Singleton<CardManager>
{
    public const byte cardCount = 3;

    private const float FirstCardDelay = 0.75f;

    /// <summary>In the order of <see cref="HelperClass.GetSpriteIndex"/>.</summary>
    public required IReadOnlyList<Sprite> sprites { get; init; }

    /// <summary>The face-down picture.</summary>
    public required Sprite frontCardSprite { get; init; }

    public required IReadOnlyList<Card> card { get; init; }
    public required Node cardSpawnerPoint { get; init; }
    public float lerpTime { get; init; } = 0.12f;
    public required EventData startCardPassEvent { get; init; }
    public required EventData cardPassEndEvent { get; init; }

    public Sprite GetBackCardSprite(int index) => sprites[index];

    /// <summary>
    /// Changes the face at once, without the turn that Card.CardOpen makes.
    /// </summary>
    public void SetCards(Player player, int i, int index) => player.cardHolder.GetCardObj(i).SetSprite(sprites[index]);

    /// <summary>Also ends a deal that is under way.</summary>
    public void ResetCards()
    {
        cardSpawnerPoint.CancelTweens();
        foreach (var each in card)
        {
            each.img.CancelTweens();
            each.CardEnable(false);
            each.SetSprite(frontCardSprite);

            // The player's own cards are larger than the others, and all must make one deck.
            each.img.Scale = cardSpawnerPoint.Size / each.img.Size;
            (each.img.CanvasPosition, each.img.Rotation) = (cardSpawnerPoint.CanvasPosition, 0);
        }
    }

    public void DistributeCards()
    {
        ResetCards();
        // The list is fixed for the whole deal, so a later change of IsPlaying does not disturb
        // the flights; EndDeal looks again.
        var playing = PlayerManager.InSeatOrder.Where(player => player.IsPlaying).ToList();
        foreach (var each in playing.SelectMany(player => player.cardHolder.card))
            each.CardEnable(true);
        // With fewer than two players nothing flies, and cardPassEndEvent is not raised.
        if (playing.Count < 2)
            return;

        // With three players the nine cards leave from 0.75 s to 1.71 s. The delay ends at 1.83 s,
        // just as the last card lands.
        var delay = FirstCardDelay;
        // Rounds are the outer loop, so each player gets one card before anyone gets a second.
        for (var round = 0; round < cardCount; round++)
        {
            foreach (var player in playing)
            {
                AnimateCard(player, round, delay);
                delay += lerpTime;
            }
        }

        cardSpawnerPoint.After(delay, EndDeal);
    }

    public void AnimateCard(Player player, int round, float delay) => cardSpawnerPoint.After(delay, () =>
    {
        SoundManager.Instance!.PlayPassSound();
        var (dealt, place) = (player.cardHolder.GetCardObj(round).img, player.cardHolder.cardPos[round]);
        dealt.FlyTo(place.CanvasPosition, lerpTime);
        dealt.RotateTo(place.Rotation, lerpTime);
        dealt.ScaleTo(place.Scale, lerpTime);
    });

    protected override void OnEnable() => Listen(startCardPassEvent.action, DistributeCards);

    private void EndDeal()
    {
        foreach (var player in PlayerManager.InSeatOrder.Where(player => !player.IsPlaying))
            player.cardHolder.ResetHolder();
        cardPassEndEvent.InvokeAction();
    }
}
