namespace Zorbanu.Benchmarks;

/// <summary>The crest and its spinner, waiting on a slow server.</summary>
public sealed class BusyStart : BusyScene
{
    public override string Name => "start";

    public override int? BuildIndex => SceneIndex.Init;

    public override double Seconds => 3;

    public override TestApp Open()
    {
        var app = new TestApp();
        app.Network.HoldReply("api/settings/popup");
        app.Launch();
        app.WaitForText("Connecting…");
        return app;
    }
}
