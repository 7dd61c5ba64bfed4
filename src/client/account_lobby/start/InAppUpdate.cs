/// <summary>Asks the store for a newer build and insists on it: backing out of the update quits the app.</summary>
public sealed class InAppUpdate : Component
{
    private static IAppStore Store => Runtime.Platform.Store;

    /// <summary>
    /// Runs as a routine, resuming once the store's flow is done. Whatever status it ends with, the
    /// app then quits, so code after this point would not see the player carry on with the old
    /// build.
    /// </summary>
    public static IEnumerable<Wait> StartImmediateUpdate(UpdateInfo info, bool allowAssetPackDeletion)
    {
        var flow = Store.StartImmediateUpdate(info, allowAssetPackDeletion);
        Logger.ShowMessage("update before " + flow.Status);
        yield return Wait.Until(() => flow.IsDone);
        Logger.ShowMessage("update failed " + flow.Status);
        Runtime.Quit();
    }

    public async Task CheckForUpdate()
    {
        var info = await Store.GetUpdateInfo();
        // A failed query only gets logged: the app goes on without an update, so trouble with the
        // store does not lock the player out.
        if (info.Error != null)
        {
            Logger.ShowMessage("error " + info.Error);
            return;
        }

        Logger.ShowMessage("UpdateAvailability " + info.Availability);
        if (info.Availability == UpdateAvailability.UpdateAvailable)
            StartRoutine(StartImmediateUpdate(info, allowAssetPackDeletion: false));
    }

    protected override void OnStart() => CheckForUpdate().Forget();
}
