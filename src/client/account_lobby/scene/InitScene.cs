/// <summary>The first scene: the crest, while the start-up checks run.</summary>
public static class InitScene
{
    public static Node Build()
    {
        var root = SceneFrame.Portrait("start").With(
            new Image(new Rays(Theme.Gold.Faded(0.25f), 18)).At(0, 384).Sized(1200),
            Ui.Icon(Pictures.Emblem, 520).At(0, 384),
            Ui.Title("Zorbanu", 160).At(0, -10),
            Ui.Text("Tambola · Teen Patti · Wheel games", Theme.Body, Theme.Muted).At(0, -130),
            Ui.Text($"Version {Runtime.Platform.Device.AppVersion}", Theme.Small, Theme.Muted).At(Anchor.Bottom, 0, 80));
        var waiting = root.Add(new Node { BlocksPointer = true }.Fill().Hidden().With(Ui.Spinner(130).At(0, -480)));
        root.Add(AppShell.Build());
        root.Add(new Node("checks")
        {
            Components =
            {
                new ClearCache(),
                new GameSettings { gameSettingData = Channels.GameSettings, blocker = waiting, messagEvent = Channels.Message },
                new Init(),
            },
        });
        return root;
    }
}
