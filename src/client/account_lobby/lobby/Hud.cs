/// <summary>The lobby's header: who is playing, and with how much.</summary>
public sealed class Hud : Component
{
    public required Label coinText { get; init; }

    public required Label useridText { get; init; }

    public required Label nameText { get; init; }

    public required Image profileImg { get; init; }

    public required SpriteAtlasData profileImgData { get; init; }

    public required EventData profilePictureEvent { get; init; }

    public required InformEvent coinUpdateEvent { get; init; }

    public required EventData nameChangeEvent { get; init; }

    public void INIT_UI()
    {
        useridText.Text = User.userID;
        UpdateNameText();
        UpdateCoinText();
        UpdatePhotoImage();
    }

    public void UpdateNameText() => nameText.Text = User.name;

    public void UpdateCoinText() => coinText.Text = User.CoinText;

    public void UpdatePhotoImage() => profileImg.Sprite = profileImgData.GetSprite(User.photoIndex);

    protected override void OnEnable()
    {
        Listen(profilePictureEvent.action, UpdatePhotoImage);
        Listen(coinUpdateEvent.action, UpdateCoinText);
        Listen(nameChangeEvent.action, UpdateNameText);
    }

    protected override void OnStart() => INIT_UI();
}
