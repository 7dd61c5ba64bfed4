namespace Zorbanu.Engine;

/// <summary>The store's record of the link through which the app was installed.</summary>
public interface IInstallReferrer
{
    /// <param name="setupFinished">Gets the response code, which is 0 for success.</param>
    void StartConnection(Action<int> setupFinished, Action disconnected);

    string? GetInstallReferrer();

    void EndConnection();
}
