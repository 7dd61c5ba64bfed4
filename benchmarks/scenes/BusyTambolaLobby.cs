namespace Zorbanu.Benchmarks;

/// <summary>The games scrolled down and up again while their countdowns run.</summary>
public sealed class BusyTambolaLobby : BusyScene
{
    public override string Name => "Tambola lobby";

    public override int? BuildIndex => SceneIndex.TambolaLobby;

    public override TestApp Open()
    {
        var app = TestApp.InLobby();
        app.OpenTambola();
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        if (frame % 12 == 0)
            TurnWheel(app, frame < 150 ? -1 : 1);
    }
}
