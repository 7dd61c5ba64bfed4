namespace Zorbanu.Look;

/// <summary>The bar across the top of a portrait page: the way back, the title, and the player with their balance.</summary>
public static class PageHeader
{
    public const float Height = 150;

    /// <param name="backTo">The scene the back button leads to.</param>
    public static Node Create(string title, int backTo)
    {
        var back = Buttons.Round("back", Icons.Back).At(Anchor.Left, 28);
        var avatar = Ui.Avatar(100).At(Anchor.Right, -28);
        var name = Ui.Text("", Theme.Small, Theme.Muted, TextAlign.Right).At(Anchor.Right, -150, 38).Sized(290, 40);
        var balance = Ui.Text("", Theme.Strong with { Size = 36 }, Theme.PaleGold);
        var heading = Ui.Title(title, 54).At(Anchor.Left, 146).Sized(470, 80);
        heading.Align = TextAlign.Left;

        // The text carries its own rupee sign, which a coin would repeat.
        var pill = Ui.BalancePill(balance, 300, 64, Icons.Wallet).At(Anchor.Right, -142, -20);
        var bar = Bar().With(back, heading, avatar, name, pill);
        bar.Attach(new BackButton { backBtn = back, sceneIndex = backTo });
        bar.Attach(new TopBar
        {
            userNameText = name,
            balanceText = balance,
            profileImg = avatar,
            profileImgData = Pictures.Avatars,
            coinUpdateEvent = Channels.CoinUpdate,
        });
        return bar;
    }

    /// <summary>The empty bar, for a page that fills it in its own way.</summary>
    public static Node Bar(float height = Height) => new Image(new Plate(Theme.Night, Theme.Plum, 0) { Shadow = 16 })
        .Named("header").At(Anchor.Top).Sized(Stage.PortraitSize.X, height)
        .With(new Image(new Glow(Theme.Gold)).At(Anchor.Bottom, 0, -3).Sized(1500, 6));
}
