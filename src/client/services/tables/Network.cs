/// <summary>The server's addresses, set once at launch, and the web layer's descriptions of a failed connection.</summary>
public static class Network
{
    public const string ServerOffline = WebReply.CannotConnect;
    public const string RequestTimeout = WebReply.TimedOut;
    public const string UnknownError = WebReply.Unknown;

    /// <summary>A phone number is appended to it.</summary>
    public static readonly string WhatsappUrl = BuildSettings.WhatsappUrl;

    /// <summary>Ends in "/".</summary>
    public static string baseUrl { get; internal set; } = "";

    public static string socketUrl { get; internal set; } = "";
}
