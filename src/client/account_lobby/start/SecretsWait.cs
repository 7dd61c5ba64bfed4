/// <summary>Says, over the start screen, what the stored sign-in waits for, such as the password of a locked keyring.</summary>
public sealed class SecretsWait : Component
{
    public required Node notice { get; init; }
    public required Label text { get; init; }

    protected override void OnFrame()
    {
        var waiting = Runtime.Platform.Preferences.Waiting;
        notice.Active = waiting != null;
        if (waiting != null)
            text.Text = waiting;
    }
}
