using System.Globalization;

/// <summary>How the wallet's screens read typed amounts and show what the server sends.</summary>
public static class WalletText
{
    public const string NotAnAmount = "Enter a whole number of rupees, at most 2147483647";

    /// <summary>True for digits alone that fit 32 bits.</summary>
    public static bool TryReadAmount(string text, out int amount) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out amount);

    /// <summary>
    /// The local date of a date-time text, in the player's short form, or the invariant one where their calendar does not
    /// reach; empty when it is no date-time.
    /// </summary>
    public static string ShortDate(string? text)
    {
        if (!DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var moment))
            return "";
        var local = TimeZoneInfo.ConvertTime(moment, Runtime.Platform.Calendar.LocalTimeZone).DateTime;
        var calendar = Runtime.DeviceCulture.DateTimeFormat.Calendar;
        var isKnown = local >= calendar.MinSupportedDateTime && local <= calendar.MaxSupportedDateTime;
        return local.ToString("d", isKnown ? Runtime.DeviceCulture : CultureInfo.InvariantCulture);
    }

    /// <summary>Parses a reply inside a success callback. Anything but an array throws, which fails the call.</summary>
    public static Json ListOf(string reply) =>
        Json.Parse(reply) is { IsArray: true } list ? list : throw new FormatException("The reply is not a JSON array.");

    /// <summary>Whether a reply carries a "status" that says no.</summary>
    public static bool IsRefusal(Json reply) =>
        reply[Parameters.status].AsNumber == Status.statusFailed || reply[Parameters.status].AsText == "false";

    /// <summary>Puts the "message" of a failure text on the channel, if it has one.</summary>
    public static void ShowFailure(this StringEventData channel, string failure)
    {
        if (Request.MessageOf(failure) is { } message)
            channel.action.Raise(message);
    }
}
