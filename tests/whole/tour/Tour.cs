/*
 * Leads one signed-in player out of the lobby and back through a list of outings, which the caller
 * runs in the order it likes. Each scene an outing visits is reported through Arrive, which waits
 * for it, lets the app run a little and then calls the caller's callback. The outings share one
 * app, server and player, so each must end in the lobby, where the next one looks for its tile or
 * menu.
 */
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;

namespace Zorbanu.Tests.Whole;

/// <summary>A player who goes to every scene, sets something going there, and leaves in the middle of it.</summary>
internal sealed class Tour
{
    private readonly TestApp app;
    private readonly Action arrived;
    private readonly Dictionary<int, int[]> chipsOffered = [];

    /// <param name="arrived">Runs in each scene once its first replies are in, before the player does anything there.</param>
    public Tour(TestApp app, Action arrived, string name = "Asha", decimal coins = Players.StartingCoins)
    {
        (this.app, this.arrived) = (app, arrived);
        Outings =
        [
            .. BettingGame.All.Select(game => (Action)(() => Bet(game))),
            Dice, Cards, Tambola, SignOutAndIn,
            () => LookAt("add", SceneIndex.PaymentScene), () => LookAt("Withdraw", SceneIndex.WithdrawScene),
        ];
        // The player must exist before signing in. SignIn reports the lobby, so the callback first
        // runs before this constructor returns; the login scene is not reported until
        // SignOutAndIn.
        app.Server.Players.Create(Steps.Phone, name, coins);
        app.Launch();
        app.WaitForScene(SceneIndex.LoginScene);
        SignIn();
    }

    /// <summary>Each begins and ends in the lobby.</summary>
    public IReadOnlyList<Action> Outings { get; }

    /// <summary>Whether a timer game is left while its result is being shown, rather than with chips on an open board.</summary>
    public bool StaysForResults { get; set; }

    /// <summary>
    /// Reads the value from the control's name, so "chip 50" gives 50, in the order of the walk,
    /// which is what an index into the result counts by.
    /// </summary>
    private static int[] ChipsOnShow() =>
    [
        .. Stage.Root.Walk(liveOnly: true).OfType<Control>()
            .Where(control => control.Name.StartsWith("chip ", StringComparison.Ordinal))
            .Select(chip => int.Parse(chip.Name["chip ".Length..])),
    ];

    private void Arrive(int scene)
    {
        app.WaitForScene(scene);
        app.Run(1);
        arrived();
    }

    private void Leave(int destination = SceneIndex.LobbyScene)
    {
        app.LeaveByBackKey(destination);
        Arrive(destination);
    }

    private void LookAt(string shortcut, int scene)
    {
        app.Press(shortcut);
        Arrive(scene);
        Leave();
    }

    private void SignIn()
    {
        app.AskForCode();
        app.Confirm();
        Arrive(SceneIndex.LobbyScene);
    }

    private void SignOutAndIn()
    {
        app.PickFromMenu("Log out");
        Arrive(SceneIndex.LoginScene);
        SignIn();
    }

    // The server offers each game chips that no other has, and holds them back until the row has been looked at.
    private void Enter(string tile, int scene, TimerGame round)
    {
        // Scene 12 would get 221 to 227: scenes lie ten apart and use seven values each, so no two
        // scenes share a chip.
        int[] own = [.. Enumerable.Range(1, 7).Select(place => (scene * 10) + place + 100)];
        app.Server.Feature<TimerGames>().ChipValues = [.. chipsOffered[scene] = own];
        round.IsPaused = true;
        using (app.Network.HoldReply("api/tokens"))
        {
            app.Press(tile);
            app.WaitForScene(scene);
            // With the reply still held, a chip that an earlier scene was offered can only be left
            // over from there. Values that no scene was offered pass.
            Assert.Empty(ChipsOnShow().Except(own).Intersect(chipsOffered.Values.SelectMany(values => values)));
        }

        // The reply has been released by now, so the callback sees a round that starts from Total
        // with its own chips.
        round.JumpTo(RoundTimes.Total);
        round.IsPaused = false;
        Arrive(scene);
        app.Run(2);
    }

    private void Bet(BettingGame game)
    {
        var round = game.On(app.Server);
        Enter(game.Tile, game.Scene, round);
        game.PressSpot(app);
        app.Run(3.5);
        // The stake must equal a single chip on show, so a bet placed with a value from another
        // row fails.
        Assert.Contains(round.Tables.StakeOf(app.Server.Players.WithId(User.id!)), ChipsOnShow());
        app.Press($"chip {ChipsOnShow()[2]}");
        if (StaysForResults)
        {
            // The close is played before the jump to Wait, so the app goes through both phases and
            // is left while the result is up.
            round.JumpTo(RoundTimes.Close);
            app.Run(0.5);
            round.JumpTo(RoundTimes.Wait);
            app.Run(3);
        }

        Leave();
    }

    private void Dice()
    {
        Enter("Jhandi Munda", GameSceneIndex.JhandiMunda, app.Server.Feature<TimerGames>()[GameIds.Pelori]);
        app.Press("Club");
        Leave();
    }

    private void Cards()
    {
        app.Press("Teen Patti");
        Arrive(GameSceneIndex.TeenPatti);
        app.Press(app.All<com.corvanta.teenPatti.TableItem>()[1].playButton);
        app.Until(() => app.CanPress("See"), 20);
        Leave();
    }

    private void Tambola()
    {
        var game = app.Hall.Add(new TambolaGame("Test Housie", 6, 90, 10) { CrowdShare = 0 }, TambolaHall.CountdownSeconds + 15);
        app.Press("Tambola");
        Arrive(SceneIndex.TambolaLobby);
        app.Join(game);
        Arrive(SceneIndex.TambolaTicketBuy);
        app.Tap(app.All<TicketNumber>()[0].button);
        app.Press("BUY");
        app.Press("Confirm");
        app.WaitForText("SOLD");
        Leave(SceneIndex.TambolaLobby);
        app.Until(() => app.Card(game).joinButtonText.Text == "Live", 20);
        app.Join(game);
        Arrive(SceneIndex.TambolaGameScene);
        app.Until(() => game.DrawnCount == 2, 40);
        // The way out has two steps: the game goes back to the Tambola lobby, and only the next
        // Leave reaches the main one.
        Leave(SceneIndex.TambolaLobby);
        Leave();
    }
}
