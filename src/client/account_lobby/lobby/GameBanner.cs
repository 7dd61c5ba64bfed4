/// <summary>The promotional picture of the lobby or of the payment scene. It is downloaded once and kept on the device.</summary>
public sealed class GameBanner : Component
{
    public const string walletKey = "wallet";
    public const string bumperKey = "bumper";

    private const string folderPath = "BannerImages";
    private const float SideMargins = 80;
    private const float TallestBanner = 960;

    private Vector2 size;
    private bool isLobbyScene;

    // A picture that could not be kept on the device is still shown, from memory.
    private (string Path, byte[] Bytes)? unwritten;

    /// <summary>Where a click on the lobby's banner leads; empty until known.</summary>
    public static string key { get; set; } = "";

    public required Image bannerImage { get; init; }

    /// <summary>The banner's container, whose width bounds it.</summary>
    public required Node parentRectTransform { get; init; }

    /// <summary>A list stretched over its parent, whose top edge is pushed down below the banner.</summary>
    public Node? parentRectTransformOfferItem { get; init; }

    public Button? gameBannerBtn { get; init; }

    private static string settingUrl => Network.baseUrl + GameSettings.Path;

    private static IDataFolder Files => Runtime.Platform.DataFolder;

    public async Task<int> DownloadImage(string url, string path)
    {
        var reply = await Runtime.Platform.Web.Send(new WebCall(url));
        if (reply.Outcome != WebOutcome.Success)
            Logger.ShowCatchError(reply.Error);
        else if (Photo.Decode(reply.Body) == null)
            Logger.ShowCatchError($"{url}  The reply is not a picture.");
        else
            return SaveImage(path, reply.Body);
        return Status.statusFailed;
    }

    /// <summary>A failed write is logged, and the download still counts.</summary>
    public int SaveImage(string path, byte[] bytes)
    {
        try
        {
            Files.Write(path, bytes);
            unwritten = null;
        }
        catch (IOException exception)
        {
            Logger.ShowCatchError(exception.Message);
            unwritten = (path, bytes);
        }

        return Status.statusSuccess;
    }

    public Photo? LoadImageFromPath(string path) =>
        unwritten is { } kept && kept.Path == path ? Photo.Decode(kept.Bytes)
        : Files.Exists(path) ? Photo.Decode(Files.Read(path))
        : null;

    public Task GetApi() => Request.GetRequest(settingUrl, reply => ShowBanner(reply).Forget(), token: User.authToken);

    public void SetBannerImage(string path)
    {
        if (LoadImageFromPath(path) is not { } picture)
            return;
        SetImageSize(picture);
        (bannerImage.Sprite, bannerImage.Active) = (new FramedPhoto(picture), true);
    }

    public void SetImageSize(Photo picture)
    {
        var room = parentRectTransform.Extent.X;
        var natural = size.Y * picture.Width / picture.Height;
        size.X = !isLobbyScene ? room : natural > room ? room - SideMargins : natural;
        bannerImage.Size = size;
        if (parentRectTransformOfferItem is not { } offers)
            return;
        var bottomLeft = offers.Position - (offers.Size * offers.Pivot);
        offers.Size = new Vector2(0, -50 - (2 * size.Y)) - bottomLeft;
        offers.Position = bottomLeft + (offers.Size * offers.Pivot);
    }

    public void OnClickGameBanner()
    {
        if (key == walletKey)
        {
            AddCash.currentLoadScene = Scenes.ActiveIndex;
            Loader.Instance!.LoadScene(SceneIndex.PaymentScene);
        }
        else if (key == bumperKey)
        {
            Loader.Instance!.LoadScene(SceneIndex.TambolaLobby);
        }
    }

    protected override void OnStart()
    {
        (key, bannerImage.Active) = ("", false);
        GetApi().Forget();
        gameBannerBtn?.Clicked += OnClickGameBanner;
    }

    private async Task ShowBanner(string reply)
    {
        if (IsDestroyed)
            return;
        var settings = Json.Parse(reply);
        isLobbyScene = Scenes.ActiveIndex == SceneIndex.LobbyScene;
        var (name, addressKey, heightKey) = isLobbyScene
            ? ("LobbyImage", "lobby_banner_image", "lobby_banner_height")
            : ("PaymentImage", "payment_banner_image", "payment_banner_height");
        if (settings[addressKey].AsText is not { Length: > 0 } url)
            return;
        size.Y = Math.Clamp(settings[heightKey].AsFloat, 0, TallestBanner);
        if (isLobbyScene)
            key = settings["lobby_banner_image_link"].AsText ?? "";

        var path = $"{folderPath}/{name}.png";
        var isStale = Runtime.Platform.Preferences.Read(name) != url;
        var status = isStale ? await DownloadImage(url, path) : Status.statusSuccess;
        if (!Files.Exists(path) && unwritten?.Path != path)
            status = await DownloadImage(url, path);
        if (status != Status.statusSuccess)
            return;

        // Stored only once the file is there: an address kept without it would pass the old file off as the new picture.
        if (isStale && unwritten?.Path != path)
            Runtime.Platform.Preferences.Write(name, url);
        if (!IsDestroyed)
            SetBannerImage(path);
    }
}
