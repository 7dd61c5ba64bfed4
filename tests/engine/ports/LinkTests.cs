/*
 * Checks which strings the platform hands to the desk to open: web addresses arrive in normalised
 * form, while files, scripts, paths, options and null return false and leave no link recorded.
 */
namespace Zorbanu.Tests.Engine;

public class LinkTests
{
    [Theory]
    [InlineData("https://example.com/a b?c=1;d", "https://example.com/a%20b?c=1;d")]
    [InlineData("HTTP://example.com", "http://example.com/")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help https://example.com", null)]
    [InlineData(null, null)]
    public void OnlyWebPagesAreOpened(string? link, string? opened)
    {
        using var app = new TestApp();
        Assert.Equal(opened != null, Runtime.Platform.OpenLink(link));
        Assert.Equal(opened, app.Desk.OpenedLinks.SingleOrDefault());
    }
}
