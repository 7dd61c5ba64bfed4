namespace Zorbanu.Engine;

/// <summary>The running tree: the loaded scene, and over it the nodes kept across scenes.</summary>
public static class Stage
{
    public static readonly Vector2 PortraitSize = new(1080, 1920);
    public static readonly Vector2 LandscapeSize = new(1920, 1080);

    public static Node Root { get; private set; } = null!;

    /// <summary>The canvas, in canvas pixels.</summary>
    public static Vector2 Size => Root.Size;

    public static ScreenOrientation Orientation
    {
        get => Runtime.Platform.Window.Orientation;
        set
        {
            Root.Size = value == ScreenOrientation.Portrait ? PortraitSize : LandscapeSize;
            if (value != Orientation)
                Runtime.Platform.Window.Orientation = value;
        }
    }

    internal static Node SceneHolder { get; private set; } = null!;

    internal static Node Kept { get; private set; } = null!;

    /// <summary>From the canvas to window pixels: scaled to fit, centred, y flipped.</summary>
    internal static Matrix3x2 ToWindow
    {
        get
        {
            var window = Runtime.Platform.Window.Size;
            var scale = Math.Min(Math.Max(window.Width, 1) / Size.X, Math.Max(window.Height, 1) / Size.Y);
            return new Matrix3x2(scale, 0, 0, -scale, window.Width / 2f, window.Height / 2f);
        }
    }

    public static Vector2 CanvasToWindow(Vector2 point) => Vector2.Transform(point, ToWindow);

    public static Vector2 WindowToCanvas(Vector2 point) =>
        Matrix3x2.Invert(ToWindow, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    /// <summary>The first component of a type on a live node.</summary>
    public static T? Find<T>() where T : Component =>
        Root.Walk(liveOnly: true).SelectMany(node => node.Components.Items).OfType<T>().FirstOrDefault();

    internal static void Reset()
    {
        Root = Node.CreateRoot();
        Root.ClipsChildren = true;
        SceneHolder = Root.Add(new Node("scene").Fill());
        Kept = Root.Add(new Node("kept").Fill());
        Orientation = ScreenOrientation.Portrait;
    }
}
