/*
 * Places, hides and labels the cards of one seat. The label can show only while the first card
 * does, so callers must show the cards first and the label after them.
 */
namespace com.corvanta.teenPatti;

/// <summary>A seat's three cards and the label on them.</summary>
public sealed class PlayerCardHolder
{
    public required IReadOnlyList<Card> card { get; init; }

    /// <summary>Where each card lies once it is dealt.</summary>
    public required IReadOnlyList<Node> cardPos { get; init; }

    public required Node cardStatus { get; init; }
    public required Label cardStatusText { get; init; }

    public Card GetCardObj(int i) => card[i];

    public void HideCard()
    {
        foreach (var each in card)
            each.CardEnable(false);
    }

    public void ShowCards()
    {
        // Position, scale and rotation are all set again before the card is enabled, so nothing
        // remains of where it was last moved.
        foreach (var (each, place) in card.Zip(cardPos))
        {
            (each.img.CanvasPosition, each.img.Scale, each.img.Rotation) = (place.CanvasPosition, place.Scale, place.Rotation);
            each.CardEnable(true);
        }
    }

    /// <summary>
    /// Asking for the label while the first card is hidden turns the label off.
    /// </summary>
    public void ShowCardStatus(bool show) => cardStatus.Active = show && card[0].img.Active;

    public void SetCardStatus(string? text) => cardStatusText.Text = text;

    public void ResetHolder()
    {
        HideCard();
        ShowCardStatus(false);
    }
}
