using System.Globalization;

namespace com.corvanta.timerFamily;

/// <summary>The request texts that the timer games share, and the strict readings of their replies.</summary>
public static class Wire
{
    /// <summary>The payload of "repeatbet" and "updateCurrentUser".</summary>
    public static string UserOnly => new Json { [Parameters.userid] = User.id }.ToString();

    /// <summary>An object of one key behind a blank, which is how the server has always been sent two of the requests.</summary>
    public static string AfterBlank(string key, string? value) => " " + new Json { [key] = value };

    extension(Json value)
    {
        /// <summary>A whole number, or its digits in a text; otherwise null.</summary>
        public int? AsWhole => int.TryParse(value.AsText, CultureInfo.InvariantCulture, out var number) ? number : null;

        /// <summary>The same, if it lies within these bounds.</summary>
        public int? Within(int lowest, int highest) =>
            value.AsWhole is { } number && number >= lowest && number <= highest ? number : null;

        /// <summary>Inside a success callback a throw fails the call, so nothing is done with half a reply.</summary>
        public int RequireWhole(string key) => value[key].AsWhole ?? throw Unreadable(key);

        /// <inheritdoc cref="RequireWhole"/>
        public double RequireAmount(string key) =>
            value[key].AsNumber is >= 0 and <= int.MaxValue and var amount ? amount : throw Unreadable(key);

        /// <inheritdoc cref="RequireWhole"/>
        public int RequireWithin(string key, int lowest, int highest) =>
            value[key].Within(lowest, highest) ?? throw Unreadable(key);
    }

    public static FormatException Unreadable(string key) => new($"\"{key}\" cannot be read.");
}
