/*
 * Wraps one card's picture; CardOpen squeezes it to half its width, swaps the face there, and
 * widens it to full scale.
 */
namespace com.corvanta.teenPatti;

public sealed class Card(Image picture)
{
    private const float HalfTurnTime = 0.2f;

    public Image img => picture;

    public void SetSprite(Sprite face) => img.Sprite = face;

    public void CardEnable(bool show) => img.Active = show;

    public void CardOpen(Sprite face) => img.ScaleTo(new Vector2(0.5f, 1), HalfTurnTime).OnComplete(() =>
    {
        SetSprite(face);
        img.ScaleTo(1, HalfTurnTime);
    });
}
