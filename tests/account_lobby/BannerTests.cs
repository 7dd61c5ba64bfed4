/*
 * Checks the lobby banner from download to click: when the picture is fetched, what remains when
 * fetching or storing fails, how large it is shown and where a click leads. The client keeps the
 * picture in its files and the address it came from in its preferences. The download tests change
 * the server's setting or that storage and then load the lobby again.
 */
using Zorbanu.Sandbox;

namespace Zorbanu.Tests.AccountLobby;

public class BannerTests
{
    private const string File = "BannerImages/LobbyImage.png";
    private const string First = TestNetwork.BaseUrl + "banners/lobby.jpg";
    private const string Second = TestNetwork.BaseUrl + "banners/payment.jpg";

    [Fact]
    public void ThePictureIsDownloadedOnlyWhenItIsNewOrGone()
    {
        using var app = TestApp.InLobby();
        // The second visit finds the address and the file unchanged, so one download covers both.
        app.ReloadLobby();
        Assert.Equal((1, true), (app.Network.RequestsTo("banners/").Count, app.CanPress("banner")));

        // The address is still remembered here, so the missing file alone must cause a download.
        app.Storage.Files.Clear();
        app.ReloadLobby();
        Assert.Equal((2, true), (app.Network.RequestsTo("banners/").Count, app.CanPress("banner")));

        app.Server.Feature<AppSettings>().Overrides["lobby_banner_image"] = Second;
        app.ReloadLobby();
        Assert.Equal(Second, app.Storage.Preferences["LobbyImage"]);
        Assert.Equal(app.Network.RequestsTo("banners/payment.jpg")[0].Reply!.Body, app.Storage.Files[File]);

        app.Server.Feature<AppSettings>().Overrides["lobby_banner_image"] = "";
        app.ReloadLobby();
        Assert.Equal(("", false), (GameBanner.key, app.CanPress("banner")));
    }

    // A picture that cannot be written is shown all the same, but only a written one is remembered as downloaded.
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 404)]
    [InlineData(false, 200)]
    public void AFailedDownloadOrWriteNeverPinsTheOldPicture(bool isDiskFull, int pageStatus)
    {
        using var app = TestApp.InLobby(arrange: app => app.ExpectsErrors = true);
        app.Server.Feature<AppSettings>().Overrides["lobby_banner_image"] = Second;
        app.Storage.IsDiskFull = isDiskFull;
        // A full disk is tried with no old file, and a bad reply with the old one in place. Status
        // 200 covers a web page sent where a picture should be.
        if (isDiskFull)
            app.Storage.Files.Clear();
        else
            app.Network.ReplaceReply("banners/", "<html>", pageStatus, once: true);
        app.ReloadLobby();
        // The old address stays remembered in each case, which makes the next visit try the new
        // one again.
        Assert.Equal((First, isDiskFull), (app.Storage.Preferences["LobbyImage"], app.CanPress("banner")));
        Assert.Equal(!isDiskFull, app.Storage.Files.ContainsKey(File));

        app.Storage.IsDiskFull = false;
        app.ReloadLobby();
        Assert.Equal((Second, true), (app.Storage.Preferences["LobbyImage"], app.CanPress("banner")));
    }

    [Theory]
    [InlineData(135, 510, 135)]
    [InlineData(400, 1000, 400)]
    [InlineData(1e9, 1000, 960)]
    public void ThePictureKeepsItsShapeUnlessThatIsTooWide(double height, float shownWidth, float shownHeight)
    {
        // The shape is 510 by 135, so a height of 400 would need a width of about 1511; that is
        // cut to 1000 and the height stays. The height itself stops at 960.
        using var app = TestApp.InLobby(arrange: app =>
            app.Server.Feature<AppSettings>().Overrides["lobby_banner_height"] = height);
        Assert.Equal(new Vector2(shownWidth, shownHeight), app.Find<Button>("banner").Size);
    }

    [Theory]
    [InlineData("wallet", SceneIndex.PaymentScene)]
    [InlineData("bumper", SceneIndex.TambolaLobby)]
    [InlineData("other", SceneIndex.LobbyScene)]
    public void AClickFollowsTheLinkWord(string word, int scene)
    {
        using var app = TestApp.InLobby(arrange: app =>
            app.Server.Feature<AppSettings>().Overrides["lobby_banner_image_link"] = word);
        // An empty node is enough as the target, since only the active index is checked.
        Scenes.Register(scene, () => new Node());
        app.Press("banner");
        app.Run(0.5);
        Assert.Equal((scene, word), (Scenes.ActiveIndex, GameBanner.key));
    }
}
