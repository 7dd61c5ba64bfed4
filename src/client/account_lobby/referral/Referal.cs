/// <summary>Keeps the refer code of the link through which the app was installed, for the login to send.</summary>
public sealed class Referal : Component
{
    private const string NoReferral = "(not%20set)";

    private static IInstallReferrer installReferrerClient => Runtime.Platform.InstallReferrer;

    public static void GetInstallRefererDetails() =>
        installReferrerClient.StartConnection(onInstallReferrerSetupFinished, onInstallReferrerServiceDisconnected);

    protected override void OnStart()
    {
        var needReferCode = string.IsNullOrEmpty(Runtime.Platform.Preferences.Read(Parameters.refercode));
        if (needReferCode && Runtime.Platform.Device.Kind == DeviceKind.Android)
            GetInstallRefererDetails();
    }

    private static void onInstallReferrerSetupFinished(int responseCode)
    {
        if (responseCode != 0)
        {
            Logger.ShowError($"share error code {responseCode}");
            return;
        }

        var referrer = installReferrerClient.GetInstallReferrer();
        Logger.ShowMessage(referrer);

        // The code is the value of the first parameter, whatever its name.
        if (referrer?.Split('&')[0].Split('=', 2) is [_, var code])
        {
            if (code != NoReferral)
                Runtime.Platform.Preferences.Write(Parameters.refercode, code);
            Logger.ShowMessage(code);
        }

        installReferrerClient.EndConnection();
    }

    private static void onInstallReferrerServiceDisconnected() => Logger.ShowError("Service Disconnected");
}
