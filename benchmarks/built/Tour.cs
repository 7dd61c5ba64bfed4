/*
 * Drives the built app through sign-in and its scenes from inside the frame loop, printing
 * readings that BuiltApp parses from the output. Follow hooks the end of each frame and advances
 * one flattened sequence of steps, which Legs lays out in order. The steps are lazy iterators, so
 * code after a yield in Legs runs only once the yielded step is finished. They share the clock and
 * lastFrame, which is set before each advance.
 */
using System.Diagnostics;
using Zorbanu.Desktop;

namespace Zorbanu.Benchmarks;

/// <summary>
/// Runs inside the built app, a step after each of its frames: signs in, enters every scene for the first time, and prints
/// what that cost. A step yields once for each frame that it lets pass.
/// </summary>
internal sealed class Tour
{
    public const string WindowVariable = "ZORBANU_BENCH_WINDOW";
    /// <summary>
    /// BuiltApp waits for a line equal to this to time the start. It has no tabs, so Reading.Parse
    /// passes over it.
    /// </summary>
    public const string FirstFrame = "first frame";

    private const double Patience = 15, Stay = 0.6, StillSeconds = 4;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private (double Wall, double Cpu) lastFrame;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Follow()
    {
        var (steps, cpu) = (Walk().GetEnumerator(), 0.0);
        FrameLoop.FrameEnded += seconds =>
        {
            // Stored before the step runs, so a step sees the frame that has just ended. The
            // processor time is read again after the step, which keeps the tour's own work out of
            // the next figure.
            lastFrame = (seconds * 1000, FrameCost.CpuTime() - cpu);
            steps.MoveNext();
            cpu = FrameCost.CpuTime();
        };
    }

    private IEnumerable<bool> Walk() => Legs().SelectMany(leg => leg);

    private IEnumerable<IEnumerable<bool>> Legs()
    {
        yield return Until(() => Scenes.ActiveIndex == SceneIndex.Init);
        Console.WriteLine(FirstFrame);
        if (Environment.GetEnvironmentVariable(WindowVariable) == "maximised")
            Maximise();
        yield return Arrive("login", SceneIndex.LoginScene);
        yield return Fill("Mobile number", () => "9876543210");
        yield return Press("Get code");
        yield return Fill("One-time code", () => Practice.Code);
        yield return Fill("Type the picture", () => ((CaptchaArt)Find<Image>("captcha")!.Sprite!).Text);
        yield return Press("Sign in");
        yield return Fill("Your name", () => "Asha");
        yield return Press("Continue");
        yield return Arrive("lobby", SceneIndex.LobbyScene);

        yield return Visit("payment", "Add cash", SceneIndex.PaymentScene);
        yield return Visit("Teen Patti", "Teen Patti", GameSceneIndex.TeenPatti);
        foreach (var game in BettingTable.All)
            yield return Visit(game.Tile, game.Tile, game.Scene);

        yield return Visit("Tambola lobby", "Tambola", SceneIndex.TambolaLobby);
        yield return Join("Evening Dhamaka").Concat(Arrive("Tambola buy", SceneIndex.TambolaTicketBuy));
        yield return GoBack(SceneIndex.TambolaLobby);
        yield return Join("Lucky Ninety").Concat(Arrive("Tambola draw", SceneIndex.TambolaGameScene));
        yield return Visit("withdraw", "Withdraw", SceneIndex.WithdrawScene);

        // Lets the last scene settle before the idle measurement starts.
        yield return Wait(2);
        var (cpu, start) = (Environment.CpuUsage.TotalTime, Now);
        yield return Wait(StillSeconds);
        // Divides by the time that really passed, as the wait ends on a frame and may overrun. The
        // processor time is that of all threads: 0.1 s over 4 s is 2.5% of a core.
        var share = (Environment.CpuUsage.TotalTime - cpu).TotalSeconds / (Now - start);
        new Reading("built app", "a core on a still screen", 100 * share, 3, "%").Print();

        using var process = Process.GetCurrentProcess();
        // The peak covers the whole life of the process, so it is read after the last scene.
        new Reading("built app", "most ever resident", process.PeakWorkingSet64 / Report.Megabyte, 200, "MB",
            $"at the end {process.WorkingSet64 / Report.Megabyte:0}").Print();
        // Quits only after all readings are printed, as BuiltApp waits for the exit before it
        // parses them.
        Runtime.Quit();
    }

    private static unsafe void Maximise() => SDL.SDL3.SDL_MaximizeWindow(((SdlWindow)Runtime.Platform.Window).Handle);

    private static T? Find<T>(string name) where T : Node =>
        Stage.Root.Walk(liveOnly: true).OfType<T>().FirstOrDefault(node => node.Name == name);

    private IEnumerable<bool> Visit(string name, string tile, int scene) =>
        GoBack(SceneIndex.LobbyScene).Concat(Press(tile)).Concat(Arrive(name, scene));

    /// <summary>
    /// Not an iterator, unlike the steps joined to it: the load starts as soon as this is called,
    /// and only the waiting is put off. Nothing is loaded if the scene is already active.
    /// </summary>
    private IEnumerable<bool> GoBack(int scene)
    {
        if (Scenes.ActiveIndex != scene)
            Loader.Instance!.LoadScene(scene);
        return Until(() => Scenes.ActiveIndex == scene).Concat(Wait(0.2));
    }

    // The frame that builds a scene also paints it. What the server then sends is drawn in later ones.
    private IEnumerable<bool> Arrive(string name, int scene)
    {
        foreach (var frame in Until(() => Scenes.ActiveIndex == scene))
            yield return frame;
        // Until has just seen the scene become active, so lastFrame is still the frame that
        // brought it in. The loop below yields before it reads, which leaves that frame out of the
        // longest.
        var (load, longest) = (lastFrame, 0.0);
        foreach (var frame in Wait(Stay))
        {
            yield return frame;
            longest = Math.Max(longest, lastFrame.Wall);
        }

        var window = Runtime.Platform.Window.Size;
        new Reading(name, "first load", load.Wall, Budgets.LoadTime, "ms",
            $"{WindowCopy.Multiple(load.Wall, window.Width, window.Height)} at {window.Width}x{window.Height}; "
            + $"on the processor {load.Cpu:0}, longest frame after {longest:0}").Print();
    }

    /// <summary>
    /// Finds the card by a label that equals the game's name. While there is no such card the
    /// button is null, and Click goes on waiting.
    /// </summary>
    private IEnumerable<bool> Join(string game) => Click(() => Stage.Root.Walk(liveOnly: true).SelectMany(node => node.Components)
        .OfType<GameListItem>().FirstOrDefault(card => HasText(card.Node, game))?.joinButton, game);

    private static bool HasText(Node node, string text) => node.Walk().OfType<Label>().Any(label => label.Text == text);

    private IEnumerable<bool> Press(string name) => Click(() => Find<Button>(name), name);

    /// <summary>
    /// Looks the button up anew in each frame, and waits until it is there and interactable. The
    /// click ends the step without a yield, so the next step begins in the same frame.
    /// </summary>
    private IEnumerable<bool> Click(Func<Button?> find, string what)
    {
        foreach (var frame in Until(() => find() is { Interactable: true }, what))
            yield return frame;
        find()!.Click();
    }

    /// <summary>
    /// The text is asked for only once the field is found, so it can depend on what is then on
    /// screen, such as the picture's letters.
    /// </summary>
    private IEnumerable<bool> Fill(string field, Func<string> text)
    {
        foreach (var frame in Until(() => Find<TextField>(field) != null, field))
            yield return frame;
        Find<TextField>(field)!.Text = text();
    }

    private IEnumerable<bool> Wait(double seconds)
    {
        for (var end = Now + seconds; Now < end;)
            yield return true;
    }

    /// <summary>
    /// Tests the condition before the deadline, so one that already holds costs no frame. The
    /// deadline counts from the first advance, not from the call, so a step queued behind others
    /// loses no time.
    /// </summary>
    private IEnumerable<bool> Until(Func<bool> condition, string what = "the next scene")
    {
        for (var end = Now + Patience; !condition();)
        {
            if (Now > end)
                throw new TimeoutException($"In scene {Scenes.ActiveIndex}, waited in vain for {what}.");
            yield return true;
        }
    }
}
