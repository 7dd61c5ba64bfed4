public sealed class AppVersion : Component
{
    public required Label versiontext { get; init; }

    protected override void OnStart() => versiontext.Text = "Ver: " + Runtime.Platform.Device.AppVersion;
}
