/// <summary>Shows the operator's QR code, which the server sends as a data URL.</summary>
public sealed class SpriteLoad : Component
{
    private const string Header = "data:image/png;base64,";

    public required Image img { get; init; }

    private static string url => Network.baseUrl + "api/payment/getpaymentqr";

    protected override void OnStart() => Request.GetRequest(url, Show, token: User.authToken).Forget();

    private void Show(string reply)
    {
        if (Photo.Decode(Convert.FromBase64String(reply[Header.Length..])) is { } picture)
            img.Sprite = picture;
    }
}
