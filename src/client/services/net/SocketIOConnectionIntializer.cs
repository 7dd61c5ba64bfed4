/// <summary>Opens the connection, behind the loading screen, when its scene starts.</summary>
public sealed class SocketIOConnectionIntializer : Component
{
    protected override void OnStart() => Connect().Forget();

    private async Task Connect()
    {
        if (MySocket.socketConnected())
            return;
        Loader.Instance!.OpenLoadingScreen();
        await MySocket.Instance!.StartServer();
        if (!IsDestroyed)
            Loader.Instance.CloseLoadingScreen();
    }
}
