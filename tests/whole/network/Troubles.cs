using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

internal static class Troubles
{
    /// <summary>Frames this long keep the many rounds cheap, and are what a struggling machine gives anyway.</summary>
    public const double FrameTime = 0.1;

    public static TheoryData<TPhase, Trouble> InEvery<TPhase>() where TPhase : struct, Enum
    {
        var cases = new TheoryData<TPhase, Trouble>();
        foreach (var phase in Enum.GetValues<TPhase>())
        {
            foreach (var trouble in Enum.GetValues<Trouble>())
                cases.Add(phase, trouble);
        }

        return cases;
    }

    extension(TestApp app)
    {
        /// <summary>The player's account on the server that is running now.</summary>
        public Zorbanu.Sandbox.Player Account => app.Server.Players.WithId(app.Player.Id);

        /// <summary>Goes through the trouble until the socket is back.</summary>
        /// <param name="meanwhile">What the player does just after it has begun.</param>
        public void Suffer(Trouble trouble, Action? meanwhile = null)
        {
            (Action Begin, double Seconds) plan = trouble switch
            {
                Trouble.Drop => (app.Network.DropSocket, 3),
                Trouble.LongDrop => (app.Network.DropSocket, RoundTimes.Total - 1),
                Trouble.Freeze => (app.Network.FreezeSocket, 8),
                Trouble.LongFreeze => (app.Network.FreezeSocket, 25),
                Trouble.Restart => (() => app.Network.Restart(Successor(app)), 1),
                _ => (() => Refuse(app), 3),
            };
            var end = Clock.Now + plan.Seconds;
            plan.Begin();
            app.Frame();
            meanwhile?.Invoke();
            app.Run(end - Clock.Now);
            app.Network.RestoreSocket();
            app.Until(MySocket.socketConnected, 3);
            app.Run(1);
        }

        /// <summary>The way out of a refused token.</summary>
        public void SignOut()
        {
            app.Press("Logout");
            app.WaitForScene(SceneIndex.LoginScene);
            app.Reach("Get code");
        }
    }

    private static void Refuse(TestApp app)
    {
        app.Server.Players.ExpireToken(app.Player);
        Request.GetRequest(Network.baseUrl + "api/users/usercoins", token: User.authToken).Forget();
    }

    // The same seed gives the player the same id and token. It gives the same round ids too, so those are used up first.
    private static PracticeServer Successor(TestApp app)
    {
        const int Age = (4 * RoundTimes.Total) + 10;
        Assert.Empty(app.Server.Violations);
        var server = new PracticeServer(app.Server.Now.AddSeconds(-Age));
        var player = server.CreatePlayer(app.Player.Name, app.Player.Coins);
        server.Tick(Age);
        if (app.Server.Feature<TimerGames>().LaunchedBy(app.Player) is { } game)
            server.Feature<TimerGames>().Launch(player, game.Rules.Id);
        return server;
    }
}
