/// <summary>The desktop's share sheet: it shows the text and the link, and copies both to the clipboard.</summary>
public sealed class SharePanel : Component, IShareSheet
{
    public required PlaneTweener panel { get; init; }

    public required Label subjectText { get; init; }

    public required Label messageText { get; init; }

    public required Label linkText { get; init; }

    public required Button copyButton { get; init; }

    public required StringEventData messageEvent { get; init; }

    public void Share(ShareRequest request)
    {
        (subjectText.Text, messageText.Text, linkText.Text) = (request.Subject, request.Text, request.Link);
        panel.OpenPanel();
    }

    protected override void OnStart() => copyButton.Clicked += () =>
    {
        Runtime.Platform.Clipboard.Text = messageText.Text + linkText.Text;
        messageEvent.action.Raise("Invitation copied");
    };
}
