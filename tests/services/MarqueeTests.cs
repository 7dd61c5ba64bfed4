/*
 * Checks the running text: where it starts, how fast it moves, when a new text replaces the old
 * one and when refreshing stops. Start shows a marquee on a strip 800 wide at a speed of 20 a
 * second, and the positions expected by the tests follow from these two numbers.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.Services;

public sealed class MarqueeTests : IDisposable
{
    private const string Path = "api/settings/runningtext";

    private readonly TestApp app = Shell.Quiet();
    private readonly Label label = Shell.Label();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(Marquee.Direction.Right, 1)]
    [InlineData(Marquee.Direction.Left, -1)]
    public void ANewTextWaitsForTheNextPass(Marquee.Direction direction, int side)
    {
        Start("old news", direction);
        app.WaitForText("old news");
        // The distance between the centres at which the text just clears the strip. A text 100
        // wide starts at 450 and has 900 to cross, which takes 45 seconds.
        var outside = (800 + label.TextSize.X) / 2;
        Assert.Equal(side * outside, label.X, 1.0);

        SetText("new news");
        app.Run(31);
        Assert.Equal(3, app.Network.RequestsTo(Path).Count);
        // The new text has been fetched by now but must not replace one in mid-pass. After 31
        // seconds the old text has moved 620, from 450 to -170 in the example.
        Assert.Equal("old news", label.Text);
        Assert.Equal(side * (outside - (31 * 20)), label.X, 1.0);

        // Runs the rest of the pass and 0.2 seconds more, so the new text has just set out from
        // the starting side.
        app.Run((2 * outside / 20) - 31 + 0.2);
        Assert.Equal(("new news", side), (label.Text, Math.Sign(label.X)));
    }

    [Theory]
    [InlineData("""{"status":0,"runningText":"refused"}""")]
    [InlineData("""{"status":1}""")]
    [InlineData("<html>")]
    public void AnEmptyTickerPicksUpTheNextTextAndKeepsItThroughBadReplies(string reply)
    {
        app.ExpectsErrors = reply == "<html>";
        var marquee = Start("");
        app.Run(1);
        SetText("news");
        app.WaitForText("news", 31);

        app.Network.ReplaceReply(Path, reply);
        app.Run(31);
        marquee.SetupMarquee();
        app.Run(10);
        Assert.Equal("news", label.Text);
        // SetupMarquee begins a new pass, and 10 seconds take 200 off the start of 400 plus half
        // the text's width. The range thus fits texts up to 200 wide.
        Assert.InRange(label.X, 200, 300);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void RefreshingEndsForGoodOfflineAndWithTheScene(bool leaves)
    {
        Start("news");
        app.Run(1);
        if (leaves)
            app.Show(new Node());
        app.Network.IsOnline = leaves;
        app.Run(31);
        app.Network.IsOnline = true;
        app.Run(61);
        // A refresh still alive would have added a third request, as the first test sees after 31
        // seconds.
        Assert.Equal(2, app.Network.RequestsTo(Path).Count);
    }

    private void SetText(string text) => app.Server.Feature<AppSettings>().RunningText = text;

    private Marquee Start(string text, Marquee.Direction direction = Marquee.Direction.Right)
    {
        SetText(text);
        // Cleared before the marquee is shown, so the tests count only its own requests.
        app.Network.Requests.Clear();
        label.FitsWidth = true;
        var strip = new Node().Sized(800, 60).With(label);
        var marquee = strip.Attach(new Marquee
        {
            textSpeed = 20,
            startDirection = direction,
            boundaryRectTransform = strip,
            marqueeText = label,
        });
        app.Show(strip);
        return marquee;
    }
}
