public sealed class UserPhoto : Component
{
    public required Image photoImage { get; init; }

    public required SpriteAtlasData spriteData { get; init; }

    protected override void OnStart() => photoImage.Sprite = spriteData.GetSprite(User.photoIndex);
}
