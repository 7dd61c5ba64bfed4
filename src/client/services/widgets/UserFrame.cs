/// <summary>
/// Shows a player's picture, coins and frame, and can shake sideways. The shake's target is fixed
/// at start, 10 to the right of the node's first X, so repeated shakes do not drift.
/// </summary>
public sealed class UserFrame : Component
{
    private float newPosX;

    public required Label cointext { get; init; }
    public required Image userImage { get; init; }
    public required Image photoFrame { get; init; }
    public required float time { get; init; }

    public void SetUserData(Sprite picture, string coins) => (cointext.Text, userImage.Sprite) = (coins, picture);

    public void SetFrame(Sprite picture) => photoFrame.Sprite = picture;

    public void ShakeEffect() => Node.MoveXTo(newPosX, time).PingPong(1);

    /// <summary>
    /// A node that starts at X 40 is shaken towards 50.
    /// </summary>
    protected override void OnStart() => newPosX = Node.X + 10;
}
