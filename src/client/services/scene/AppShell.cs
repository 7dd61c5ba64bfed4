/// <summary>What stays for the whole run, over every scene: the services, the loading screen, the popups and the toast.</summary>
public static class AppShell
{
    public static Node Build()
    {
        var shell = new Node("shell")
        {
            Components =
            {
                new DontDestroy(),
                new SendData(),
                new GameManager { frameRate = 60 },
                new Quit(),
                new SocketLink(),
                new MySocket(),
            },
        }.Fill();
        AddLoadingScreen(shell);
        AddPopups(shell);

        // Over the popups, whose own buttons may have something to say, such as a copied address.
        shell.Add(Toast.Create(Channels.Message));
        return shell;
    }

    private static void AddLoadingScreen(Node shell)
    {
        var wheel = new Image(new SpinnerArt()).At(0, -150).Sized(130);
        var panel = shell.Add(new Block(Theme.Night) { BlocksPointer = true }.Named("loading").Fill().Hidden().With(
            new Image(new Glow(Theme.Orchid.Faded(0.6f))).At(0, 130).Sized(900),
            new Image(new Rays(Theme.Gold.Faded(0.22f), 18)).At(0, 140).Sized(800),
            Ui.Icon(Pictures.Emblem, 340).At(0, 140),
            wheel,
            Ui.Text("Loading…", Theme.Body, Theme.Muted).At(0, -270)));
        shell.Attach(new Loader { loaderPanel = panel, rotateObj = wheel });
    }

    private static void AddRefusals(Node shell)
    {
        var (copy, ok) = (Buttons.Secondary("Copy address", 400), Buttons.Primary("OK", 330));
        var refusal = new Notice(shell, "No browser found", Icons.Info, "", copy, ok).DismissedBy(ok);
        ok.OnClick(refusal.Tweener.ClosePanel);
        refusal.Message.Style = Theme.Body with { Size = 36 };
        shell.Attach(new MachineRefusals
        {
            tweener = refusal.Tweener,
            titleText = refusal.Dialog.Title,
            messageText = refusal.Message,
            copyButton = copy,
            messageEvent = Channels.Message,
        });
    }

    // In order from the bottom up: the back key's question must be reachable over any of the others.
    private static void AddPopups(Node shell)
    {
        var (giveUp, quit, update) = (Buttons.Primary("Quit"), Buttons.Primary("Quit"), Buttons.Primary("Update"));
        var (reconnect, signIn) = (Buttons.Primary("OK"), Buttons.Primary("Sign in"));
        var (no, yes) = (Buttons.Secondary("No", 330), Buttons.Primary("Yes", 330));
        var failed = new Notice(shell, "Something went wrong", Icons.Warning, "", giveUp);
        var maintenance = new Notice(
            shell, "Under maintenance", Icons.Wrench, "We are making things better.\nPlease come back a little later.", quit);
        var outdated = new Notice(
            shell, "Update required", Icons.Download, "A new version of Zorbanu is out.\nUpdate to keep playing.", update);

        // Its button signs the player out, or quits during the start-up checks: that takes a press.
        var offline = new Notice(
            shell, "No connection", Icons.WifiOff, "Check your internet connection\nand try again.", reconnect).KeepsBack();
        var signedOut = new Notice(shell, "Signed out", Icons.Lock, "Please sign in again.", signIn).DismissedBy(signIn);
        AddRefusals(shell);
        var exit = new Notice(shell, "Leaving?", Icons.Logout, "", no, yes);
        exit.Message.Style = signedOut.Message.Style = Theme.Heading;

        reconnect.OnClick(offline.Tweener.ClosePanel);
        signIn.OnClick(signedOut.Tweener.ClosePanel).OnClick(User.ForgetStoredToken)
            .OnClick(() => Loader.Instance!.LoadLoginScene());
        no.OnClick(exit.Tweener.ClosePanel);
        yes.OnClick(Channels.CloseGame.InvokeAction);

        // These two end the start-up checks, and leave nothing behind them that the player could use.
        shell.Attach(new ApplicationClose { closeButton = giveUp });
        shell.Attach(new ApplicationClose { closeButton = quit });
        shell.Attach(new ServerOfflinePanel { btnText = signIn.Caption(), panelInfoText = signedOut.Message });
        shell.Attach(new PopUpManager
        {
            logoutPlanetweener = signedOut.Tweener,
            exitpopUpTweener = exit.Tweener,
            networkIssueTweener = offline.Tweener,
            maintanaceTweener = maintenance.Tweener,
            emergencyTweener = outdated.Tweener,
            responseFailedTweener = failed.Tweener,
            responseText = failed.Message,
            descriptionText = exit.Message,
            updateBtn = update,
            yesButton = yes,
            networkIssueBtn = reconnect,
        });
    }
}
