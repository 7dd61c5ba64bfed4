namespace com.pelori.peloriTimer;

/// <summary>A toast that slides in with each text of a channel.</summary>
public sealed class Message : Component
{
    public required TweenerPosition messagePanel { get; init; }
    public required Label messageText { get; init; }
    public required StringEventData messageShowEvent { get; init; }

    public void ShowMessage(string? message)
    {
        messageText.Text = message;
        messagePanel.OpenPanel();
    }

    protected override void OnEnable() => Listen(messageShowEvent.action, ShowMessage);
}
