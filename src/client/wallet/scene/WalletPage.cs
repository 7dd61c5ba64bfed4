/// <summary>A hidden page that covers its portrait scene, with a title and a way back.</summary>
public sealed class WalletPage : Node
{
    public WalletPage(string title) : base(title)
    {
        this.Fill().Hidden();
        BlocksPointer = true;
        Back = Buttons.Round("back", Icons.Back, sound: Channels.CloseSound).At(Anchor.Left, 28);
        var heading = Ui.Title(title, 54).At(Anchor.Left, 146).Sized(800, 80);
        heading.Align = TextAlign.Left;
        this.With(new Image(Backdrop.Standard).Fill(), PageHeader.Bar().With(Back, heading));
        Attach(new ClosedByBack(Back.Click));
    }

    public Button Back { get; }
}
