namespace Zorbanu.Engine;

/// <summary>The update service of the store that the app came from.</summary>
public interface IAppStore
{
    Task<UpdateInfo> GetUpdateInfo();

    /// <summary>Starts the store's full-screen update. One that installs restarts the app, and so never ends.</summary>
    IUpdateFlow StartImmediateUpdate(UpdateInfo info, bool allowAssetPackDeletion);
}
