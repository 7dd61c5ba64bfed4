/*
 * Ties a fixed value to the image and label that show it.
 */
namespace com.pelori.JhandiMunda;

/// <summary>A chip with its value written on it.</summary>
public sealed class Chip(int coinValue, Image coinImage, Label chipText) : Component
{
    /// <summary>
    /// The copy holds the same image and label objects, so a change to either shows through both
    /// chips.
    /// </summary>
    public Chip(Chip other) : this(other.GetCoin, other.coinImage, other.chipText)
    {
    }

    public int GetCoin => coinValue;
    public Image coinImage { get; } = coinImage;
    public Label chipText { get; } = chipText;

    public void DisableCoin() => Node.Active = false;
}
