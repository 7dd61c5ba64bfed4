/// <summary>On a phone held sideways, keeps rectangles clear of the notch.</summary>
public sealed class SafeArea : Component
{
    /// <summary>
    /// The orientation the anchors were last set for, so that the work is done once per turn and
    /// not each frame.
    /// </summary>
    private ScreenOrientation screenValue;

    public required IReadOnlyList<Node> rectTransforms { get; init; }

    protected override void OnLateFrame()
    {
        var window = Runtime.Platform.Window;
        if (Runtime.Platform.Device.Kind != DeviceKind.Android || window.Orientation == ScreenOrientation.Portrait
            || window.Orientation == screenValue)
        {
            return;
        }

        screenValue = window.Orientation;
        var (safe, screen) = (window.SafeArea, new Vector2(window.Size.Width, window.Size.Height));
        foreach (var rectangle in rectTransforms)
        {
            // Anchors are fractions of the screen measured from the bottom, while the safe area is
            // measured from the top, so Y is flipped: with a height of 1000, a safe.Bottom of 980
            // gives a lower anchor of 0.02.
            rectangle.AnchorMin = new Vector2(safe.Left, screen.Y - safe.Bottom) / screen;
            rectangle.AnchorMax = new Vector2(safe.Right, screen.Y - safe.Top) / screen;
        }
    }
}
