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
        var waiting = root.Add(new Node().At(0, -480)
            .With(Ui.Spinner(130), Ui.Text("Connecting…", Theme.Body, Theme.Muted).At(0, -130)));
        var stopped = root.Add(StoppedNote());
        var keyring = root.Add(WaitNote(out var keyringText));

        // Nothing here may be blocked while the settings load: the one button is the way out.
        var blocker = root.Add(new Node().Hidden());
        root.With(AppShell.Build(), PhoneServices.Build());
        root.Add(new Node("checks")
        {
            Components =
            {
                new ClearCache(),
                new GameSettings { gameSettingData = Channels.GameSettings, blocker = blocker, messagEvent = Channels.Message },
                new Init { waitingObj = waiting, failedObj = stopped },
                new SecretsWait { notice = keyring, text = keyringText },
            },
        });
        return root;
    }

    private static Image WaitNote(out Label text)
    {
        // Between the name and the spinner, which goes on: the checks that need no sign-in go on meanwhile.
        text = Ui.Text("", Theme.Heading);
        return new Image(Theme.Card).At(0, -300).Sized(900, 200).Hidden().With(
            text.At(0, 40), Forms.Hint("Type its password in the keyring's window.", 780, 50).At(0, -45));
    }

    private static Image StoppedNote()
    {
        const string advice = "The server did not answer as expected. Check your connection, then start the app again.";
        var quit = Buttons.Primary("Quit").At(0, -130);
        return new Image(Theme.Card) { Components = { new ApplicationClose { closeButton = quit } } }
            .At(0, -510).Sized(900, 460).Hidden()
            .With(Ui.Text("Zorbanu could not start", Theme.Heading).At(0, 150), Forms.Hint(advice, 780, 130).At(0, 30), quit);
    }
}
