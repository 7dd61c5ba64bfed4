using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using Zorbanu.Sandbox;

namespace Zorbanu.Harness;

/// <summary>
/// The real client without a window, on a virtual clock, against a practice server. Disposing it is a kill, and fails the
/// test if the server saw a protocol fault, an exception escaped, an error was logged that the test did not expect, or one
/// of its <see cref="Checks"/> found a fault.
/// </summary>
public sealed partial class TestApp : IDisposable
{
    private bool hasFailed;
    private bool isDisposed;

    /// <summary>Starts the engine with an empty stage; <see cref="Launch"/> starts the client on it.</summary>
    public TestApp(
        PracticeServer? server = null, TestStorage? storage = null, DeviceKind device = DeviceKind.Desktop, TestDesk? desk = null,
        IWebClient? web = null, IPreferences? preferences = null)
    {
        ClientStatics.Reset();
        Network = new TestNetwork(server ?? new PracticeServer());
        Storage = storage ?? new TestStorage();
        Desk = desk ?? new TestDesk();
        Log.Written += Record;
        SoundSource.Played += Record;
        AppDomain.CurrentDomain.FirstChanceException += NoticeFailure;
        Runtime.Start(new Platform
        {
            Window = Window,
            Audio = Desk,
            Clipboard = Desk,
            Vibrator = Desk,
            Browser = Desk,
            PicturePicker = Desk,
            Web = web ?? Network.Web,
            Reachability = Network.Reachability,
            Socket = Network.Socket,
            Preferences = preferences ?? Storage,
            DataFolder = Storage,
            Device = new DeviceInfo("test-device", "Test model", "Test system", "1.0", device),
            Calendar = new TestCalendar(() => Server.Now),
            Random = new Random(1),
            Push = Phone,
            Notifications = Phone,
            Store = Phone,
            InstallReferrer = Phone,
            CreateWebView = web => WebView = new TestWebView(web),
        });
    }

    public TestNetwork Network { get; }

    public PracticeServer Server => Network.Server;

    public TestWindow Window { get; } = new();

    public TestStorage Storage { get; }

    public TestDesk Desk { get; }

    public TestPhone Phone { get; } = new();

    /// <summary>The web view made last.</summary>
    public TestWebView WebView { get; private set; } = null!;

    /// <summary>The player of <see cref="SignIn"/>.</summary>
    public Player Player { get; private set; } = null!;

    public List<LogLine> Lines { get; } = [];

    public IEnumerable<string> Errors => Lines.Where(line => line.Level == LogLevel.Error).Select(line => line.Text);

    /// <summary>Set by a test that provokes error lines. Escaped exceptions fail it all the same.</summary>
    public bool ExpectsErrors { get; set; }

    /// <summary>The clips that began to play, by file name without folder or ending, with their time.</summary>
    public List<(double Time, string Name)> SoundsPlayed { get; } = [];

    public double FrameTime { get; set; } = 1 / 30.0;

    /// <summary>Further checks for disposal to make: each says what it found wrong, or nothing.</summary>
    public List<Func<string?>> Checks { get; } = [];

    /// <summary>A player standing in the lobby with the socket connected.</summary>
    public static TestApp InLobby(decimal coins = Players.StartingCoins, string name = "Asha", Action<TestApp>? arrange = null)
    {
        var app = new TestApp();
        app.SignIn(coins, name);
        arrange?.Invoke(app);
        app.Launch();
        app.WaitForScene(SceneIndex.LobbyScene);
        return app;
    }

    /// <summary>Opens an account and stores its token, as an earlier run would have.</summary>
    public void SignIn(decimal coins = Players.StartingCoins, string name = "Asha")
    {
        Player = Server.CreatePlayer(name, coins);
        Storage.Preferences[Parameters.token] = Player.Token;
    }

    public void Launch(string? practiceCode = null) =>
        ZorbanuApp.Launch(TestNetwork.BaseUrl, TestNetwork.SocketUrl, practiceCode);

    /// <summary>Loads a scene made for the test.</summary>
    public void Show(Node scene, int index = 99)
    {
        Scenes.Register(index, () => scene);
        var load = Scenes.Load(index);
        Until(() => load.IsDone);
    }

    public void Frame()
    {
        Network.Advance(FrameTime);
        Runtime.Step(FrameTime);
    }

    public void Run(double seconds)
    {
        for (var frames = (int)Math.Ceiling((seconds / FrameTime) - 1e-6); frames > 0; frames--)
            Frame();
    }

    /// <summary>Runs frames until the condition holds, and fails if it takes more virtual seconds than allowed.</summary>
    public void Until(
        Func<bool> condition, double seconds = 10,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Clock.Now + seconds; !condition(); Frame())
        {
            if (Clock.Now > deadline)
                throw new HarnessException(
                    $"Waited {seconds} s for: {what}\nOn screen: {string.Join(" | ", Texts().Take(80))}\n{Complaints(true)}");
        }
    }

    public T Await<T>(Task<T> task, double seconds = 10)
    {
        Until(() => task.IsCompleted, seconds);
        return task.GetAwaiter().GetResult();
    }

    /// <summary>Waits until the scene is loaded, the loading screen is down and the first replies are in.</summary>
    public void WaitForScene(int index)
    {
        Until(() => Scenes.ActiveIndex == index && Loader.Instance?.loaderPanel.Active != true, what: $"scene {index}");
        Run(0.2);
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        var complaints = Complaints(!ExpectsErrors);
        Log.Written -= Record;
        SoundSource.Played -= Record;
        AppDomain.CurrentDomain.FirstChanceException -= NoticeFailure;

        // The network goes first: a killed process says no goodbyes.
        Network.Dispose();
        Runtime.Stop();
        if (complaints != "" && !hasFailed)
            throw new HarnessException(complaints);
    }

    private string Complaints(bool withErrors) => string.Join('\n', Lines
        .Where(line => line.Level == LogLevel.Exception || (withErrors && line.Level == LogLevel.Error))
        .Select(line => $"{line.Level}: {line.Text}\n{line.StackTrace}".TrimEnd())
        .Concat(Server.Violations.Select(violation => $"Protocol fault: {violation}"))
        .Concat(Checks.Select(check => check()).OfType<string>())
        .Distinct().Take(10));

    // Throwing from Dispose would hide the failure that is already on its way up.
    private void NoticeFailure(object? sender, FirstChanceExceptionEventArgs thrown) =>
        hasFailed |= thrown.Exception is HarnessException || thrown.Exception.GetType().Namespace == "Xunit.Sdk";

    private void Record(LogLine line) => Lines.Add(line);

    private void Record(SoundSource source) => SoundsPlayed.Add((Clock.Now, Path.GetFileNameWithoutExtension(source.Clip!.Name)));
}
