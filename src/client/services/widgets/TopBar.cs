/// <summary>
/// Shows the player's picture, name and balance, all read from User at start. Afterwards only the
/// balance follows by itself, when coinUpdateEvent is raised. The event carries no amount, so User
/// must be changed before it is raised.
/// </summary>
public sealed class TopBar : Component
{
    public required Label userNameText { get; init; }
    public required Label balanceText { get; init; }
    public required Image profileImg { get; init; }
    public required SpriteAtlasData profileImgData { get; init; }
    public required InformEvent coinUpdateEvent { get; init; }

    public void SetProfileImage() => profileImg.Sprite = profileImgData.GetSprite(User.photoIndex);

    public void SetProfileName() => userNameText.Text = User.name;

    public void SetBalance() => balanceText.Text = $"₹ {User.CoinText}";

    protected override void OnEnable() => Listen(coinUpdateEvent.action, SetBalance);

    protected override void OnStart()
    {
        SetProfileImage();
        SetProfileName();
        SetBalance();
    }
}
