/*
 * Checks the three panel tweeners: PlaneTweener, which closes itself, PlaneTweener2, which stays
 * until it is closed, and TweenerPosition, which slides. The tests share one panel, one backdrop
 * and a list of events; Watch and the tests add listeners that write to the list, so its order
 * shows the order of the signals. Time advances in frames of 0.05 seconds through app.Run, and the
 * assertions sit just before and after the expected changes.
 */
namespace Zorbanu.Tests.Services;

public sealed class PanelTests : IDisposable
{
    private readonly TestApp app = new() { FrameTime = 0.05 };
    private readonly Block panel = new Block(Color.White).Sized(400, 200).Hidden();
    private readonly Node backdrop = new Node().Hidden();
    private readonly List<string> events = [];

    public PanelTests() => app.Show(new Node().Fill().With(backdrop, panel));

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Effect.Scale)]
    [InlineData(Effect.Color)]
    public void TheBasePanelOpensStaysAMomentAndClosesItself(Effect effect)
    {
        var tweener = Watch(new PlaneTweener { effect = effect, bg = backdrop });
        tweener.OpenPanel();
        Assert.True(effect == Effect.Scale ? panel.Scale == Vector2.Zero : panel.Color == Color.Clear);
        app.Run(0.75);
        // A request to open while the panel is showing is dropped: it neither starts the animation
        // again nor adds a second "opening".
        tweener.OpenPanel();
        Assert.Equal((Vector2.One, Color.White, true), (panel.Scale, panel.Color, backdrop.Active));
        app.Run(0.5);
        Assert.True(panel.Active);
        // The panel is still there after 1.25 seconds and gone after 1.3, so one frame separates
        // the two assertions.
        app.Run(0.05);
        Assert.Equal((false, false, true), (panel.Active, backdrop.Active, tweener.canstart));
        // This panel signals only the start of its opening and the end of its closing.
        Assert.Equal(["opening", "closed"], events);
    }

    [Fact]
    public void ClosingTheBasePanelEarlyDoesNotCutItsNextShowingShort()
    {
        var tweener = Watch(new PlaneTweener());
        tweener.OpenPanel();
        app.Frame();
        // Closed one frame after opening, while the first showing's own closing is still to come.
        tweener.ClosePanel();
        app.Until(() => !panel.Active, 0.8);
        tweener.OpenPanel();
        // Were the first showing's timer still running, it would end within these 1.2 seconds and
        // close the second one.
        app.Run(1.2);
        Assert.True(panel.Active);
        Assert.Equal(["opening", "closed", "opening"], events);
    }

    [Theory]
    [InlineData(Effect.Scale)]
    [InlineData(Effect.Color)]
    public void TheStayingPanelDropsEveryRequestWhileItMoves(Effect effect)
    {
        var close = new Button();
        var tweener = Watch(new PlaneTweener2 { effect = effect, bg = backdrop, closeButton = close });
        PlaneTweener2.IsPanelOpen.Add(open => events.Add($"{open}"));

        // Closing a panel that is not open does nothing, and adds no event to the list.
        tweener.ClosePanel();
        tweener.OpenPanel();
        app.Run(0.4);
        tweener.ClosePanel();
        // While the panel opens, isOpen is already true, but canstart and the close button are
        // off, so the close request is lost and not kept for later.
        Assert.Equal((false, true, false), State());
        // Far longer than the base panel would stay; this one must wait for a request.
        app.Run(5);
        tweener.OpenPanel();
        Assert.Equal((true, true, true), State());
        Assert.Equal((Vector2.One, 1, true), (panel.Scale, panel.Alpha, backdrop.Active));

        tweener.ClosePanel();
        app.Run(0.4);
        tweener.OpenPanel();
        // During the closing isOpen remains true until the end, and the request to open is dropped
        // in the same way.
        Assert.Equal((false, true, false), State());
        app.Run(0.1);
        Assert.Equal((true, false, false, false), (tweener.canstart, tweener.isOpen, panel.Active, backdrop.Active));
        // IsPanelOpen speaks before the panel's own signals: "True" ahead of "opening", and
        // "False" ahead of "closed".
        Assert.Equal(["True", "opening", "open", "closing", "False", "closed"], events);

        (bool, bool, bool) State() => (tweener.canstart, tweener.isOpen, close.Interactable);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelWithoutAnimationAppearsAndStays(bool staying)
    {
        // Neither tweener animates Effect.Move, so opening just shows the panel, while ClosePanel
        // has no effect and no signal is raised.
        var tweener = Watch(staying ? new PlaneTweener2 { effect = Effect.Move } : new PlaneTweener { effect = Effect.Move });
        tweener.OpenPanel();
        tweener.ClosePanel();
        app.Run(3);
        Assert.True(panel.Active);
        Assert.Empty(events);
    }

    // The panel is 400 by 200 on a canvas of 1080 by 1920.
    [Theory]
    [InlineData(TweenType.Top2Bottom, 0, 1060, 0, 0, 0, 1060)]
    [InlineData(TweenType.Bottom2Top, 0, -1060, 0, 0, 0, -1060)]
    [InlineData(TweenType.Left2Right, -740, 0, 0, 0, -740, 0)]
    [InlineData(TweenType.Right2Left, 740, 0, 0, 0, 740, 0)]
    [InlineData(TweenType.NotificationTop, 0, 1060, 0, 860, 0, 1060)]
    [InlineData(TweenType.NotificationBottom, 0, -1060, 0, -860, 0, -1060)]
    [InlineData(TweenType.LeftSlide, 0, 0, -340, 0, -740, 0)]
    [InlineData(TweenType.RightSlide, 0, 0, 340, 0, 740, 0)]
    [InlineData(TweenType.MessagePopup, 0, -50, 0, 70, 0, 70)]
    public void ASlidingPanelEntersWaitsAndLeaves(TweenType kind, int x0, int y0, int x1, int y1, int x2, int y2)
    {
        // Outside means half the canvas plus half the panel: 960 + 100 = 1060 upwards, 540 + 200 =
        // 740 sideways. Resting at an edge subtracts instead: 860 for the notifications and 340
        // for the slides. MessagePopup moves between the two positions set in Slider.
        var tweener = Slider(kind);
        var isSlide = kind is TweenType.LeftSlide or TweenType.RightSlide;
        tweener.startOpenEvent.Add(() => events.Add("startOpen"));
        tweener.startCloseEvent.Add(() => events.Add("startClose"));
        tweener.endOpenEvent.Add(() => events.Add("endOpen"));
        tweener.endCloseEvent.Add(() => events.Add("endClose"));

        tweener.OpenPanel();
        Assert.Equal(new Vector2(x0, y0), panel.Position);
        // After 2.2 seconds the panel rests at its place and counts as open; half a second later
        // it has left by itself.
        app.Run(2.2);
        Assert.Equal((new Vector2(x1, y1), true), (panel.Position, tweener.isOpen));
        app.Run(0.5);
        // The two slides stay active after leaving, while the other kinds are switched off.
        Assert.Equal((new Vector2(x2, y2), false, isSlide), (panel.Position, tweener.isOpen, panel.Active));
        // Only the slides raise these events, and their "startClose" comes before "endOpen".
        Assert.Equal(isSlide ? ["startOpen", "startClose", "endOpen", "endClose"] : [], events);
    }

    [Fact]
    public void ASlidingPanelReopenedWhileLeavingGetsItsWholeTime()
    {
        var tweener = Slider(TweenType.Top2Bottom);
        tweener.OpenPanel();
        app.Run(1);
        tweener.ClosePanel();
        app.Run(0.1);
        tweener.OpenPanel();
        // The first opening's delay of 2 seconds would run out during this time. The panel must
        // still be at rest, so the reopening has to start the delay afresh.
        app.Run(2.2);
        Assert.Equal((Vector2.Zero, true, true), (panel.Position, tweener.isOpen, panel.Active));
    }

    /// <summary>
    /// Uses one kind for both directions, and closes by itself after the delay. The two positions
    /// matter to MessagePopup, whose expected coordinates repeat them.
    /// </summary>
    private TweenerPosition Slider(TweenType kind) => panel.Attach(new TweenerPosition
    {
        openTweenType = kind,
        closeTweenType = kind,
        auto = true,
        delay = 2,
        startPos = new Vector2(0, -50),
        endPos = new Vector2(0, 70),
    });

    /// <summary>
    /// Adds the listeners before attaching, so no signal can be missed, and returns the tweener
    /// under its own type so that tests can reach the members of PlaneTweener2.
    /// </summary>
    private T Watch<T>(T tweener) where T : PlaneTweener
    {
        tweener.OpenStartEvent.Add(() => events.Add("opening"));
        tweener.OpenEndEvent.Add(() => events.Add("open"));
        tweener.CloseStartEvent.Add(() => events.Add("closing"));
        tweener.CloseEndEvent.Add(() => events.Add("closed"));
        return panel.Attach(tweener);
    }
}
