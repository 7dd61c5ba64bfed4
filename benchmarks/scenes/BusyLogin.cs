namespace Zorbanu.Benchmarks;

/// <summary>A number typed and sent, the change to the code's form, and the code typed while its timer runs.</summary>
public sealed class BusyLogin : BusyScene
{
    public override string Name => "login";

    public override int? BuildIndex => SceneIndex.LoginScene;

    public override TestApp Open()
    {
        var app = new TestApp();
        app.Launch();
        app.WaitForScene(SceneIndex.LoginScene);
        return app;
    }

    public override void BeforeFrame(TestApp app, int frame)
    {
        if (frame == 120)
            Click(app, "Get code");
        else if (frame % 12 == 0)
            Type(app, "9");
    }
}
