/// <summary>Posts every error line to the server. A report that fails is lost: logging it would only report again.</summary>
public sealed class SendData : Component
{
    private SynchronizationContext? mainThread;

    private static string url => Network.baseUrl + "api/errorlog";

    protected override void OnStart()
    {
        mainThread = SynchronizationContext.Current;
        Log.Written += Report;
    }

    protected override void OnDestroy() => Log.Written -= Report;

    private void Report(LogLine line)
    {
        if (line.Level != LogLevel.Error)
            return;
        if (!MainThread.IsCurrent)
        {
            mainThread?.Post(_ => Report(line), null);
            return;
        }

        if (!Runtime.Platform.Reachability.IsOnline)
            return;
        var node = new Json { [Parameters.user] = User.id, ["err"] = GameManager.CurrentGame + line.Text };
        _ = Runtime.Platform.Web.Send(new WebCall(url) { JsonBody = node.ToString() });
    }
}
