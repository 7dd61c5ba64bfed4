/*
 * Plays one winning round in a real window and compares the balance it shows with the server's
 * ledger. Two servers are in use, the host's for the window and the twin's own for the headless
 * client, and both are arranged alike. Count and KeepCounting change the two together, because the
 * twin can only say what the window should show while both clients are in the same phase. SignIn
 * gets both clients from the login scene to the lobby.
 */
using Zorbanu.Sandbox;
using Zorbanu.Tests.AccountLobby;
using Zorbanu.Tests.Desktop;

namespace Zorbanu.Tests.Whole;

public class RealWindowTests
{
    private const int Stake = 50;

    [LinuxFact]
    public async Task APlayerSignsInWinsARoundSeesTheLedgersBalanceAndQuits()
    {
        await using var host = await SandboxHost.Start(Arranged());
        Play(host);
    }

    // The round stands still between the test's own steps, so a busy machine cannot miss a phase of it.
    private static PracticeServer Arranged()
    {
        var server = new PracticeServer();
        server.Players.Create(Steps.Phone, "Asha");
        GameOn(server).IsPaused = true;
        // The balance check expects this result to pay the chip on cell 7 as "singles", so the two
        // must change together.
        GameOn(server).ForceResult(507);
        return server;
    }

    private static TimerGame GameOn(PracticeServer server) => server.Feature<TimerGames>()[GameIds.TripleChance];

    private static void Play(SandboxHost host)
    {
        using var play = new WindowPlay(host, Arranged());
        var (app, twin, real) = (play.App, play.Twin, play.Real);
        var player = play.SignIn(host);
        twin.Press("Triple Chance");
        twin.Await(app.Find<Node>("Balance"));
        Count(RoundTimes.Total);

        // A board whose counters have stopped is locked, so they are heard while the chip goes down.
        KeepCounting(true);
        twin.Await(app.Find<Node>("board"));
        twin.Press($"chip {Stake}");
        twin.Press("cell 7");
        // The window's bet reaches the host in its own time; stopping the counters before it is
        // booked could lock the board on an empty table.
        Patience.Until(() => host.Use(server => GameOn(server).Tables.StakeOf(player)) > 0, () => real.Printed);
        KeepCounting(false);

        // Once the board is locked, the close that follows goes unheard, so no closing table races the counters below.
        twin.Await(app.Find<Node>("connection cover"));
        Count(RoundTimes.Close);
        Count(RoundTimes.Wait);
        app.Run(RoundTimes.Wait);
        twin.Await(app.Find<Node>("Balance"));

        twin.PressKey(Key.Escape, "Escape");
        twin.Press("Yes");
        var won = host.Use(server => server.Ledger.Of(player).Sum(entry => entry.Amount));
        // The ledger's sum includes the starting coins, the stake taken and the payout. If singles
        // paid 9, a stake of 50 would end 400 above the start.
        Assert.Equal(Players.StartingCoins - Stake + (Stake * GameOn(app.Server).Kind("singles").Payout), won);
        var balance = app.All<Hud>().Single().coinText;
        // Neighbours one coin away show that the reading is exact, and the two older balances let
        // a figure that was not updated be named.
        decimal[] readings = [won, won - 1, won + 1, Players.StartingCoins, Players.StartingCoins - Stake];
        Assert.Equal(won, twin.Read(balance, readings, coins => balance.Text = $"{coins:0}", expected: won));

        twin.PressKey(Key.Escape, "Escape");
        twin.Press("Yes");
        Assert.Equal(0, real.WaitForExit());
        Assert.StartsWith(TestKeyring.NoBusLine, Assert.Single(real.Errors));
        host.Use(server =>
        {
            Assert.Empty(server.Violations);
            // Quitting must also have ended the session, so the player's token is refused.
            Assert.Throws<RefusalException>(() => server.Players.WithToken(player.Token));
        });

        void KeepCounting(bool runs)
        {
            // The two flags are opposites: while counting, the game is not paused, yet its round
            // stands still.
            host.Use(server => (GameOn(server).IsPaused, GameOn(server).StandsStill) = (!runs, runs));
            (GameOn(app.Server).IsPaused, GameOn(app.Server).StandsStill) = (!runs, runs);
            twin.Settle();
        }

        void Count(int counter)
        {
            host.Use(server => GameOn(server).JumpTo(counter));
            GameOn(app.Server).JumpTo(counter);
            twin.Settle();
        }
    }

    internal static void SignIn(TestApp app, Twin twin)
    {
        twin.Await(app.Reach("Get code"));
        twin.Type(Steps.Phone);
        twin.Press("Get code");
        twin.Await(app.Reach("Sign in"));

        // Each client has picked its own captcha.
        var (login, ownAnswer) = (app.All<Login>().Single(), app.CaptchaOnShow());
        // Tries each picture on the twin until one matches the window, which tells the window's
        // captcha. The twin's own answer is read before this, as the twin's picture changes on the
        // way.
        int[] all = [.. Enumerable.Range(0, login.answerArray.Count)];
        var picture = login.capcheImg;
        var shown = twin.Read(picture, all, index => picture.Sprite = login.capchaSpriteAtlas.GetSprite($"{index}"));
        twin.Type(PhoneSignIn.Code);
        twin.PressKey(Key.Enter, "Return");
        twin.Type(login.answerArray[shown]);
        // Typing went to both clients, so the twin now holds the window's answer and needs its own
        // put back before "Sign in".
        login.capcheAnswerField.Text = ownAnswer;
        twin.Press("Sign in");
        Assert.Equal(SceneIndex.LobbyScene, Scenes.ActiveIndex);
    }
}
