namespace com.corvanta.DragonVsTiger;

/// <summary>A picture that is changed by turning it over.</summary>
public sealed class Card : Component
{
    /// <summary>The scale of something flat that has turned a quarter about the upright axis.</summary>
    public static readonly Vector2 EdgeOn = new(0, 1);

    public required Image image { get; init; }

    /// <summary>Seconds of each half of a flip.</summary>
    public required float speed { get; init; }
    public SoundClip? clip { get; init; }

    /// <summary>Shown while the card lies face down.</summary>
    public Image? fireImg { get; init; }

    public void ShowCard(Sprite? sprite)
    {
        if (clip != null)
            AudioManager.Instance?.PlayClip(clip);
        Flip(sprite, isFaceDown: false);
    }

    public void ResetCard(Sprite? sprite) => Flip(sprite, isFaceDown: true);

    private void Flip(Sprite? sprite, bool isFaceDown)
    {
        Node.CancelTweens();
        Node.ScaleTo(EdgeOn, speed).Eased(Ease.InQuad).OnComplete(() =>
        {
            fireImg?.Active = isFaceDown;
            image.Sprite = sprite;
            Node.ScaleTo(1, speed).Eased(Ease.OutQuad);
        });
    }
}
