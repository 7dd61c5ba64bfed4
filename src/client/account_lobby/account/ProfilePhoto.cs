/// <summary>The avatar chooser.</summary>
public sealed class ProfilePhoto : Component
{
    /// <summary>
    /// Position of the chosen toggle, which is also the picture's number. As a byte it can tell 256
    /// pictures apart.
    /// </summary>
    private byte index;

    /// <summary>One for each picture, in the pictures' order.</summary>
    public required List<Toggle> toggle { get; init; }

    public required Button updateProfileButton { get; init; }

    /// <summary>Shows the current avatar.</summary>
    public required Image photoIndex { get; init; }

    public required SpriteAtlasData spriteData { get; init; }

    public required EventData profilePhotoEvent { get; init; }

    public required StringEventData message { get; init; }

    public void SetProfilePicture() => photoIndex.Sprite = spriteData.GetSprite(User.photoIndex);

    public void UpdateProfilePicture()
    {
        // FindIndex gives -1 when no toggle is on, and index then keeps its value; the third
        // toggle gives 2.
        if (toggle.FindIndex(choice => choice.IsOn) is >= 0 and var position)
            index = (byte)position;
        // Choosing the avatar already in use sends nothing.
        if (index != User.photoIndex)
            Send(index).Forget();
    }

    /// <summary>
    /// The picture is redrawn through this event, so a change made in Send needs no direct call.
    /// </summary>
    protected override void OnEnable() => Listen(profilePhotoEvent.action, SetProfilePicture);

    protected override void OnStart()
    {
        SetProfilePicture();
        updateProfileButton.Clicked += UpdateProfilePicture;
    }

    /// <summary>
    /// The choice comes in as a copy, so a later click cannot change what the success callback
    /// stores.
    /// </summary>
    private Task<short> Send(byte chosen)
    {
        var body = new Json { [Parameters.image] = (int)chosen };
        return Request.PostRequest(Profile.url, body.ToString(), token: User.authToken, jsonresponseAction: _ =>
        {
            // Stored before the event is raised, because SetProfilePicture reads it from User.
            User.photoIndex = chosen;
            message.action.Raise("photo update sucessfully");
            profilePhotoEvent.action.Raise();
        });
    }
}
