namespace Zorbanu.Look;

/// <summary>
/// The place of a web view on screen. The window cannot show the page itself, so the band tells how its loading went and
/// offers it in the system browser. Place and hide it like any node; destroying it ends the view.
/// </summary>
public sealed class WebViewBand : Node
{
    private const string Unreachable = "The page could not be reached";

    /// <param name="invitation">Shown once the page has loaded.</param>
    /// <param name="picture">Shown to the left of the words.</param>
    public WebViewBand(string title, string invitation, Sprite? picture = null) : base("web view")
    {
        BlocksPointer = true;
        var status = Ui.Paragraph("", Theme.Small, Theme.Muted).At(0, 14).Sized(540, 84);
        var open = Buttons.Coloured("Open in browser", Theme.Gold, 440, 88, Icons.Play).At(0, -88);
        open.OnClick(() => Runtime.Platform.OpenLink(View.Url));
        this.With(
            new Image(new Plate(Theme.Night, Theme.Indigo.Darker(0.3f), 0)).Fill(),
            new Image(new Glow(Theme.Orchid.Faded(0.55f))).At(-260, -14).Sized(460, 340),
            new Image(picture ?? Pictures.Emblem).At(-260, -18).Sized(280),
            new Node().At(190, 0).With(Ui.Title(title, 54).At(0, 98).Sized(560, 76), status, open));

        View.Started += _ => status.Text = "Loading...";
        View.Loaded += _ => status.Text = invitation;
        View.Failed += _ => status.Text = Unreachable;
        View.HttpFailed += _ => status.Text = Unreachable;
        Attach(new Owner(View));
    }

    public IWebView View { get; } = Runtime.Platform.CreateWebView(Runtime.Platform.Web);

    private sealed class Owner(IWebView view) : Component
    {
        protected override void OnDestroy() => view.Dispose();
    }
}
