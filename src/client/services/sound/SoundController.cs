/// <summary>The mute button. Muting is not stored: every scene starts with sound.</summary>
public sealed class SoundController : Component
{
    public required Button soundButton { get; init; }
    public required Image image { get; init; }
    public required Sprite muteSprite { get; init; }
    public required Sprite unmuteSprite { get; init; }
    public required BoolEventData audioButtonEvent { get; init; }

    /// <summary>True while muted.</summary>
    public bool flag { get; private set; }

    public void ClickButton()
    {
        image.Sprite = flag ? unmuteSprite : muteSprite;
        audioButtonEvent.action.Raise(!flag);
        flag = !flag;
    }

    protected override void OnStart() => soundButton.Clicked += ClickButton;
}
