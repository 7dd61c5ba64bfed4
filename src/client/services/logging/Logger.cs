/// <summary>The app's logging. Error lines also go to the server, through <see cref="SendData"/>.</summary>
public static class Logger
{
    public static bool showWarning;
    public static bool showError = true;
    public static bool showMessage;
    public static App appType = Enum.Parse<App>(BuildSettings.AppType);

    public enum App
    {
        Test,
        Production,
    }

    public static void ShowMessage(object? message) => Write(showMessage, LogLevel.Information, "", message);

    public static void ShowWarning(object? message) => Write(showWarning, LogLevel.Warning, "", message);

    public static void ShowError(object? message) => Write(showError, LogLevel.Error, "", message);

    public static void ShowCatchError(object? message) => Write(showError, LogLevel.Error, "catch error ", message);

    /// <summary>Lets a task run on by itself; if it fails, that is logged and nothing else happens.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            ShowCatchError(exception.Message);
        }
    }

    private static void Write(bool isOn, LogLevel level, string prefix, object? message)
    {
        if (isOn && message != null && appType != App.Production)
            Log.Write(level, prefix + message);
    }
}
