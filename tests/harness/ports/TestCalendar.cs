namespace Zorbanu.Harness;

/// <summary>Dates that follow the virtual clock, in Indian time.</summary>
public sealed class TestCalendar(Func<DateTimeOffset> now) : TimeProvider
{
    public override TimeZoneInfo LocalTimeZone { get; } =
        TimeZoneInfo.CreateCustomTimeZone("IST", TimeSpan.FromHours(5.5), "IST", "IST");

    public override DateTimeOffset GetUtcNow() => now().ToUniversalTime();
}
