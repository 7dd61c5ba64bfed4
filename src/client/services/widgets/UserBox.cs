/// <summary>
/// Shows a player's name, coins and picture, each set by the caller and kept nowhere else. It also
/// gives the place of spawnTransform, worked out afresh on each read, so it follows the node when
/// that moves.
/// </summary>
public sealed class UserBox : Component
{
    public required Label userNametext { get; init; }
    public required Label coinamountText { get; init; }
    public required Image userImage { get; init; }
    public required Node spawnTransform { get; init; }

    /// <summary>In world units.</summary>
    public Vector2 spawnPosition => spawnTransform.CanvasPosition / Node.WorldUnit;

    public void SetUserName(string name) => userNametext.Text = name;

    public void SetCoinAmount(int amount) => coinamountText.Text = amount.ToString();

    public void SetUserImage(Sprite picture) => userImage.Sprite = picture;
}
