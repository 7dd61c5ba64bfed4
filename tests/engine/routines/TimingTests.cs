/*
 * Pins down how long routines, delays and tweens live and what they read frame by frame. The node
 * under test hangs below a plain root and carries the component that owns the waits, and the app
 * is advanced by hand in frames of about a tenth of a second. What happens is noted in a shared
 * list, which is then compared as one string.
 */
namespace Zorbanu.Tests.Engine;

public sealed class TimingTests : IDisposable
{
    private readonly TestApp app = new() { FrameTime = 0.1 };
    private readonly Node node = new();
    private readonly Witness owner = new();
    private readonly List<string> happened = [];

    public TimingTests()
    {
        node.Attach(owner);
        app.Show(new Node().With(node));
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("nothing", "delay routine tween")]
    [InlineData("disable", "delay routine tween")]
    [InlineData("hide and show", "delay tween")]
    [InlineData("destroy", "")]
    [InlineData("load", "")]
    public void WaitsEndWithTheirOwner(string fate, string survivors)
    {
        owner.StartRoutine(Routine());
        node.After(1, () => happened.Add("tween"));
        _ = Delay();
        app.Run(0.3);
        switch (fate)
        {
            case "disable": owner.Enabled = false; break;
            // Hiding goes through the parent, so the node's own Active stays untouched. The two
            // assignments run left to right with no frame between them, and that alone ends the
            // routine.
            case "hide and show": (node.Parent!.Active, node.Parent.Active) = (false, true); break;
            case "destroy": node.Destroy(); break;
            case "load": app.Show(new Node()); break;
        }

        app.Run(1);
        // Sorting makes the result independent of the order in which the waits finish.
        Assert.Equal(survivors, string.Join(' ', happened.Order()));
        Assert.Equal((0, 0), (Routines.Count, Tweens.Count));

        IEnumerable<Wait> Routine()
        {
            yield return Wait.Seconds(1);
            happened.Add("routine");
        }

        async Task Delay()
        {
            await owner.Delay(1);
            happened.Add("delay");
        }
    }

    [Fact]
    public void ARoutineKeepsTimeAndCanEndItself()
    {
        var (start, times) = (Clock.Now, new List<double>());
        owner.StartRoutine(Steps());
        app.Run(5);
        Assert.Equal([0, 0.1, 1.1, 2], times);

        IEnumerable<Wait> Steps()
        {
            // The readings fall at the start (0), one frame on (0.1), a second later (1.1) and in
            // the first frame past 1.95, which is 2.
            foreach (var wait in new[] { Wait.Frame, Wait.Seconds(1), Wait.Until(() => Clock.Now - start > 1.95), Wait.Frame })
            {
                times.Add(Math.Round(Clock.Now - start, 3));
                // The fourth reading switches off the owner's node from inside the routine, so the
                // last wait never resumes and -1 is not added.
                node.Active = times.Count < 4;
                yield return wait;
            }

            times.Add(-1);
        }
    }

    /// <summary>
    /// Four frames cover the 0.4 seconds, so a plain tween gains 25 a frame; InQuad squares the
    /// share, and 0.25 gives 6.25, shown as 6.
    /// </summary>
    [Theory]
    [InlineData("plain", "25 50 75 100 end 100 100 100 100 100")]
    [InlineData("delayed", "0 0 25 50 75 100 end 100 100 100")]
    [InlineData("eased", "6 25 56 100 end 100 100 100 100 100")]
    [InlineData("twice", "25 50 75 0 25 50 75 100 end 100")]
    [InlineData("there and back", "25 50 75 100 75 50 25 0 end 0")]
    [InlineData("paused", "25 25 25 50 75 100 end 100 100 100")]
    [InlineData("cancelled", "25 25 25 25 25 25 25 25 25")]
    public void ATweenFollowsItsCourse(string kind, string course)
    {
        var ended = 0;
        var tween = node.MoveXTo(100, 0.4f).OnComplete(() => ended++);
        _ = kind switch
        {
            "delayed" => tween.Delayed(0.2f),
            "eased" => tween.Eased(Ease.InQuad),
            "twice" => tween.Loop(2),
            "there and back" => tween.PingPong(1),
            _ => tween,
        };

        // A hair over a tenth, so that no reading falls on the turn of a loop.
        app.FrameTime = 0.10001;
        // Resetting the count each frame makes "end" appear only in the frame of completion, and
        // only if the callback ran exactly once.
        for (var frame = 1; frame <= 9; frame++, ended = 0)
        {
            app.Frame();
            happened.Add($"{node.X:0}{(ended == 1 ? " end" : "")}");
            Action<int>? act = (kind, frame) switch
            {
                ("paused", 1) => Tweens.Pause,
                ("paused", 3) => Tweens.Resume,
                ("cancelled", 1) => Tweens.Cancel,
                _ => null,
            };
            act?.Invoke(tween.Id);
        }

        Assert.Equal(course, string.Join(' ', happened));
    }

    [Fact]
    public void AnAnimatorCancelsTheStateItLeavesAndStartsOverWhenShown()
    {
        var animator = node.Attach(new Animator(
            new AnimatorState("idle", () => [node.MoveXTo(100, 1)]), new AnimatorState("win", () => [node.MoveYTo(100, 1)])));
        app.Run(0.5);
        animator.SetTrigger("win");
        animator.SetTrigger("unknown");
        app.Run(2);
        // Leaving idle after half its second freezes X at 50, while the unknown trigger leaves win
        // running until Y reaches 100.
        Assert.Equal(("win", 50, 100), (animator.CurrentTag, MathF.Round(node.X), node.Y));
        (node.Active, node.Active) = (false, true);
        Assert.Equal("idle", animator.CurrentTag);
    }
}
