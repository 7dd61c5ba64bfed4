/// <summary>The phone's services, which stay for the whole run, and the banner that stands in for a missing tray.</summary>
public static class PhoneServices
{
    public static Node Build()
    {
        var title = Ui.Text("", Theme.Strong, Theme.PaleGold, TextAlign.Left).Fill(150, 22, 32, 96);
        var text = Ui.Paragraph("", Theme.Small, align: TextAlign.Left).Fill(150, 74, 32, 18);
        var banner = new Node("notification").Sized(1060, 220).Hidden().With(
            new Image(Theme.Panel with { RimWidth = 3 }).Fill(24)
                .With(Ui.Icon(Pictures.Emblem, 110).At(Anchor.Left, 24), title, text));
        var slide = banner.Attach(new TweenerPosition
        {
            openTweenType = TweenType.NotificationTop,
            closeTweenType = TweenType.NotificationTop,
            auto = true,
            delay = 5,
        });
        var notification = new Notification();
        notification.trayMissing.Add(shown =>
        {
            (title.Text, text.Text) = (shown.Title, shown.Text);

            // In the lobby, where the greeting comes, below its header so that the player's name and balance stay in view;
            // in a game at the top edge, off the board and its countdown.
            slide.inset = Scenes.ActiveIndex == SceneIndex.LobbyScene ? LobbyHeader.Height : 0;
            slide.OpenPanel();
        });
        return new Node("phone") { Components = { new DontDestroy(), notification, new Referal(), new InAppUpdate() } }
            .Fill().With(banner);
    }
}
