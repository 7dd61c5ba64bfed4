using System.Globalization;

public static class TambolaTime
{
    /// <summary>A text with a zone becomes the device's local time; an unreadable one gives the zero date.</summary>
    public static DateTime Read(Json text, CultureInfo? culture = null)
    {
        if (!DateTime.TryParse(text.AsText, culture ?? CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal,
            out var time))
            return default;
        return time.Kind == DateTimeKind.Utc
            ? TimeZoneInfo.ConvertTimeFromUtc(time, Runtime.Platform.Calendar.LocalTimeZone) : time;
    }

    /// <summary>In the player's culture, unless its calendar does not reach that far.</summary>
    public static string Print(DateTime time, string pattern)
    {
        var calendar = Runtime.DeviceCulture.DateTimeFormat.Calendar;
        var isKnown = time >= calendar.MinSupportedDateTime && time <= calendar.MaxSupportedDateTime;
        return time.ToString(pattern, isKnown ? Runtime.DeviceCulture : CultureInfo.InvariantCulture);
    }

    /// <summary>Total minutes and seconds, such as "62:05".</summary>
    public static string Countdown(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
