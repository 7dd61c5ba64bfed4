/// <summary>
/// Tells the player when this machine cannot do what they asked, and what they can do instead; and, once each time it changes,
/// what it cannot keep of what they do.
/// </summary>
public sealed class MachineRefusals : Component
{
    private const string NoBrowser = "No browser found";
    private const string NoFileDialog = "No file dialog";

    /// <summary>
    /// Null unless the latest message was about a missing browser. Show uses it to decide whether
    /// the copy button appears, and CopyAddress does nothing without it.
    /// </summary>
    private string? address;
    /// <summary>
    /// The last notice shown, compared in each frame so that an unchanged notice does not reopen
    /// the panel.
    /// </summary>
    private (string Title, string Message)? told;

    public required PlaneTweener2 tweener { get; init; }
    public required Label titleText { get; init; }
    public required Label messageText { get; init; }
    public required Button copyButton { get; init; }
    public required StringEventData messageEvent { get; init; }

    public void ShowAddress(string link)
    {
        // Must be set before Show, which reads it for the copy button.
        address = link;
        Show(NoBrowser, $"Open this address in a browser:\n{link}");
    }

    public void ShowDropHint()
    {
        address = null;
        Show(NoFileDialog, "Drag the picture from your files and drop it on this window.");
    }

    public void CopyAddress()
    {
        if (address == null)
            return;
        Runtime.Platform.Clipboard.Text = address;
        messageEvent.action.Raise("Copied");
    }

    protected override void OnEnable()
    {
        Listen(Runtime.Platform.BrowserMissing, ShowAddress);
        var picker = Runtime.Platform.PicturePicker;
        picker.Unavailable += ShowDropHint;
        // Paired with the subscription above; without it, each further enabling would add another
        // handler to the picker.
        WhenDisabled(() => picker.Unavailable -= ShowDropHint);
    }

    protected override void OnStart() => copyButton.Clicked += CopyAddress;

    protected override void OnFrame()
    {
        var notice = Runtime.Platform.Preferences.Notice;
        // A null notice also stops here and leaves told as it was, so a notice that vanishes and
        // returns with the same text is not shown twice.
        if (notice == told || notice is not var (title, message))
            return;
        (told, address) = (notice, null);
        Show(title, message);
    }

    private void Show(string title, string message)
    {
        (titleText.Text, messageText.Text, copyButton.Active) = (title, message, address != null);
        // Does nothing if the panel is already open, in which case the new texts simply replace
        // the old ones in place.
        tweener.OpenPanel();
    }
}
