using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Whole;

/// <summary>The built client in a window of its own against a host, with its headless twin at the login.</summary>
internal sealed class WindowPlay : IDisposable
{
    private readonly TempFolder data = new();
    private readonly VirtualDisplay display = new();

    /// <param name="twinsServer">A server like the host's, for the twin.</param>
    public WindowPlay(SandboxHost host, PracticeServer twinsServer)
    {
        // The host's clock is the wall's: a machine under load must not make it give up on the client.
        host.PingInterval = Patience.Limit;
        Real = ChildProcess.App(display, "--server", host.BaseUrl, "--socket", host.SocketUrl, "--data", data.Root);
        App = new TestApp(twinsServer);
        App.Launch();
        App.WaitForScene(SceneIndex.LoginScene);
        Window = display.Find("Zorbanu", () => Real.Printed);
        Twin = new Twin(App, Window, () => Real.Printed);
        Twin.Settle();
    }

    public ChildProcess Real { get; }

    public TestApp App { get; }

    public ShownWindow Window { get; }

    public Twin Twin { get; }

    /// <summary>Signs both clients in, and returns the player on the host.</summary>
    public Player SignIn(SandboxHost host)
    {
        RealWindowTests.SignIn(App, Twin);
        return host.Use(server => server.Players.WithId(User.id!));
    }

    public void Dispose()
    {
        App.Dispose();
        Real.Dispose();
        display.Dispose();
        data.Dispose();
    }
}
