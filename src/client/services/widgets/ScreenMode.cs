/// <summary>
/// Turns the stage to the orientation set on the component, at start and again whenever
/// SetScreenOrientation is called; landscape means LandscapeLeft.
/// </summary>
public sealed class ScreenMode : Component
{
    public enum Orientation
    {
        Portrait,
        Landscape,
    }

    public required Orientation orientation { get; init; }

    public void SetScreenOrientation() =>
        Stage.Orientation = orientation == Orientation.Portrait ? ScreenOrientation.Portrait : ScreenOrientation.LandscapeLeft;

    protected override void OnStart() => SetScreenOrientation();
}
