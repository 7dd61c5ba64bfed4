namespace Zorbanu.Engine;

/// <summary>The engine's log. It keeps nothing: whoever wants the lines listens to <see cref="Written"/>.</summary>
public static class Log
{
    private const int ShortestSecret = 4;

    private static string[] secrets = [];

    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLine>? Written;

    /// <summary>From now on this value is masked wherever it turns up in a line.</summary>
    public static void Conceal(string? secret)
    {
        if (secret?.Length >= ShortestSecret && !secrets.Contains(secret))
            secrets = [.. secrets, secret];
    }

    public static void Write(LogLevel level, string text) => Written?.Invoke(new LogLine(level, Mask(text)));

    public static void Write(Exception exception) =>
        Written?.Invoke(new LogLine(
            LogLevel.Exception, Mask($"{exception.GetType().Name}: {exception.Message}"), exception.StackTrace ?? ""));

    /// <summary>Runs a callback so that its failure is logged and the caller goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Write(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Write(exception);
        }
    }

    private static string Mask(string text) =>
        secrets.Aggregate(text, (masked, secret) => masked.Replace(secret, "***", StringComparison.Ordinal));
}
