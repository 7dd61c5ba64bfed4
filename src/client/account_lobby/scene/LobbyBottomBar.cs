/// <summary>The row of shortcuts along the bottom of the lobby. It has room for six.</summary>
public sealed class LobbyBottomBar : Node
{
    public const float Height = 176;

    private readonly Row row = new Row { Spacing = 4, Justify = 0.5f }.Fill();

    public LobbyBottomBar() : base("bottom bar") => this.At(Anchor.Bottom).Sized(Stage.PortraitSize.X, Height).With(
        new Image(new Plate(Theme.Plum, Theme.Night, 0)).Fill(),
        new Image(new Glow(Theme.Gold)).At(Anchor.Top, 0, 3).Sized(1500, 6),
        row);

    /// <summary>Appends a shortcut, named after its caption.</summary>
    public Button Entry(string caption, Sprite icon, Color color) =>
        row.Add(Buttons.Plain().Named(caption).Sized(172, Height - 8).With(
            new Image(Theme.Raised(color, 30) with { Lip = 5 }).At(0, 22).Sized(96)
                .With(Ui.Icon(icon, 58, Theme.InkOn(color)).At(0, 2)),
            Ui.Text(caption, new TextStyle(29)).At(0, -54).Sized(170, 40)));
}
