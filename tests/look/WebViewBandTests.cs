/*
 * Follows a web view band through a good load, an HTTP error, a refused connection and an address
 * that is hooked instead of loaded, then checks that a destroyed band stays silent.
 */
using Zorbanu.Look;

namespace Zorbanu.Tests.Look;

public class WebViewBandTests
{
    /// <summary>
    /// A constant, because the attributes below build their expected text from it.
    /// </summary>
    private const string Page = TestNetwork.BaseUrl + "page";

    [Theory]
    [InlineData(Page, 200, $"started {Page}|loaded {Page}", "Ready")]
    [InlineData(Page, 404, $"started {Page}|http 404", "The page could not be reached")]
    [InlineData("http://127.0.0.1:9/", 200, $"started http://127.0.0.1:9/|failed {WebReply.CannotConnect}", "Open in browser")]
    [InlineData("file:///etc/passwd", 200, "hooked file:///etc/passwd", "Open in browser")]
    public void ALoadReportsItsEventsUnlessTheBandHasGone(string url, int status, string expected, string shown)
    {
        using var app = new TestApp();
        var scene = SceneFrame.Portrait("page");
        var band = scene.Add(new WebViewBand("Title", "Ready").Sized(1080, 400));
        var events = new List<string>();
        band.View.Started += text => events.Add($"started {text}");
        band.View.Loaded += text => events.Add($"loaded {text}");
        band.View.HttpFailed += text => events.Add($"http {text}");
        band.View.Failed += text => events.Add($"failed {text}");
        band.View.Hooked += text => events.Add($"hooked {text}");
        app.Show(scene);
        // The status matters to the first two cases only, as the others ask for different
        // addresses.
        app.Network.ReplaceReply("page", "<html>", status);
        band.View.Load(url);
        app.Run(0.2);
        Assert.Equal(expected.Split('|'), events);
        Assert.True(app.Sees(shown));

        band.View.Reload();
        band.Destroy();
        // Drops whatever Reload reported at once, so that only events arriving after the band was
        // destroyed can fail the test.
        events.Clear();
        app.Run(0.2);
        Assert.Empty(events);
    }
}
