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

    public void Dispose()
    {
        App.Dispose();
        Real.Dispose();
        display.Dispose();
        data.Dispose();
    }
}
