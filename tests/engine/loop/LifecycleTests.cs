namespace Zorbanu.Tests.Engine;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestApp app = new() { FrameTime = Clock.FixedStep };
    private readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASceneIsEnabledWholeThenAnnouncedThenStartedThenRunPhaseByPhase()
    {
        Scenes.Loaded.Add(index => journal.Add($"loaded {index}"));
        app.Show(Holding("a").With(Holding("b"), Holding("hidden").Hidden()), 3);
        Assert.Equal(
            "a create, a enable, b create, b enable, loaded 3, a start, b start, "
            + "a fixed, b fixed, a frame, b frame, a late, b late",
            Take());

        var load = Scenes.Load(3);
        Scenes.Register(3, () => new Node());
        app.Until(() => load.IsDone);
        Assert.EndsWith("b late, a disable, b disable, a destroy, b destroy, loaded 3", Take());
    }

    [Fact]
    public void HidingStopsAComponentAndItsListeningAndShowingDoesNotStartItAgain()
    {
        var (scene, signal) = (new Node(), new Signal());
        scene.Add(new Node()).Attach(new Witness("", journal) { Hears = signal });
        app.Show(scene);
        Take();

        scene.Active = false;
        signal.Raise();
        app.Frame();
        Assert.Null(Stage.Find<Witness>());
        scene.Active = true;
        signal.Raise();
        app.Frame();
        Assert.Equal("disable, enable, hear, fixed, frame, late", Take());
    }

    [Fact]
    public void KeptNodesOutliveTheirSceneAndLieOverTheNext()
    {
        var (kept, next) = (new Control().Fill(), new Control().Fill());
        kept.Attach(new Witness("", journal) { On = { ["create"] = kept.KeepAcrossScenes } });
        app.Show(new Node().With(kept));
        app.Show(next);
        Assert.Equal(["create", "enable", "start"], journal.Where(step => step is not ("fixed" or "frame" or "late")));
        Assert.Same(kept, Input.ControlAt(Vector2.Zero));
    }

    [Fact]
    public void AFailureIsLoggedAndTheFrameGoesOn()
    {
        static void Fail() => throw new InvalidOperationException("broken");
        var (scene, faulty, signal) = (new Node(), new Witness { On = { ["start"] = Fail, ["frame"] = Fail } }, new Signal());
        scene.Attach(faulty);
        app.Show(scene.With(Holding("")));
        Take();
        app.Lines.Clear();

        signal.Add(Fail);
        signal.Add(() => journal.Add("signal"));
        SynchronizationContext.Current!.Post(_ => Fail(), null);
        SynchronizationContext.Current!.Post(_ => signal.Raise(), null);
        faulty.StartRoutine([Wait.Until(() => throw new InvalidOperationException("broken"))]);
        scene.After(0, Fail);
        scene.After(0, () => journal.Add("tween"));
        app.Frame();
        Assert.Equal("signal, fixed, frame, tween, late", Take());
        Assert.Equal(5, app.Lines.RemoveAll(line => line.Text == "InvalidOperationException: broken"));

        faulty.Enabled = false;
        Scenes.Register(4, () => throw new InvalidOperationException("broken"));
        var load = Scenes.Load(4);
        app.Until(() => load.IsDone);
        Assert.True(scene.IsLive);
        Assert.Equal(1, app.Lines.RemoveAll(line => line.Level == LogLevel.Exception));
    }

    [Fact]
    public void CallbacksMayTearDownTheTreeTheyAreCalledFrom()
    {
        var (scene, second) = (new Node(), Holding("b"));
        var list = new Node().With(new Node(), new Node());
        scene.Attach(new Witness("a", journal) { On = { ["frame"] = second.Destroy, ["destroy"] = list.DestroyChildren } });
        app.Show(scene.With(second, list));
        Assert.EndsWith("a frame, b disable, b destroy, a late", Take());

        app.Show(new Node());
        Assert.Empty(list.Children);
        list.Add(new Node()).RotateTo(360, 1).Loop();
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void TheLoopRunsOnInTheBackgroundAndQuitsWithinASecond()
    {
        app.Show(Holding(""));
        Take();
        app.Window.Send(WindowEventKind.FocusLost);
        app.Window.Send(WindowEventKind.Minimised);
        app.Frame();
        Assert.Equal("focus False, background True, fixed, frame, late", Take());
        Assert.False(Runtime.Paint());

        Runtime.FinishBeforeExit(new TaskCompletionSource().Task);
        app.Window.Send(WindowEventKind.CloseRequested);
        app.Run(0.9);
        Assert.Equal((1, false), (journal.Count(step => step == "quit"), Runtime.HasQuit));
        app.Run(0.2);
        Assert.True(Runtime.HasQuit);
    }

#if DEBUG
    [Fact]
    public void TheRunningTreeRefusesOtherThreads()
    {
        var scene = new Node().With(new Node());
        app.Show(scene);
        foreach (var touch in new Action[] { () => scene.X = 1, () => scene.Add(new Node()), scene.Children[0].Destroy })
        {
            Exception? thrown = null;
            var thread = new Thread(() => thrown = Record.Exception(touch));
            thread.Start();
            thread.Join();
            Assert.IsType<InvalidOperationException>(thrown);
        }

        Assert.Equal((0, 1), (scene.X, scene.Children.Count));
    }
#endif

    private Node Holding(string name) => new() { Components = { new Witness(name, journal) } };

    private string Take()
    {
        var steps = string.Join(", ", journal);
        journal.Clear();
        return steps;
    }
}
