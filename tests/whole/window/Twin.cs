using SkiaSharp;

namespace Zorbanu.Tests.Whole;

/// <summary>
/// A real window, and a headless client that is led the same way. The two paint the same pixels, so the headless one tells where
/// a control is and what it looks like once the window is ready for it.
/// </summary>
internal sealed class Twin(TestApp app, ShownWindow window, Func<string> printed)
{
    // Far less than the difference between ink and ground.
    private const int Tolerance = 24;

    private static readonly TimeSpan PanelOpening = TimeSpan.FromSeconds(0.3);

    /// <summary>Whether the window now shows what the headless client shows in the place of this node.</summary>
    public bool Shows(Node node)
    {
        using var seen = window.Capture();
        return Matches(seen, node);
    }

    public void Await(Node node) => Await(() => Shows(node), node.Name);

    /// <summary>Waits until the window shows the node in one of the ways it may be dressed, and says in which.</summary>
    public T Read<T>(Node node, IReadOnlyList<T> choices, Action<T> dress)
    {
        List<T> fitting = [];
        Await(() => (fitting = Fitting(node, choices, dress)).Count > 0, node.Name);
        return Assert.Single(fitting);
    }

    /// <summary>
    /// Waits until the window shows the node in the way expected, and says in which of the ways it may be dressed it showed it
    /// last. Another way shown first does not end the wait, since a figure can show an older value until the app has heard
    /// the newer one; a way shown until the wait runs out is the answer.
    /// </summary>
    public T Read<T>(Node node, IReadOnlyList<T> choices, Action<T> dress, T expected)
    {
        List<T> fitting = [];
        try
        {
            Await(() => (fitting = Fitting(node, choices, dress)).SequenceEqual([expected]), node.Name);
        }
        catch (HarnessException) when (fitting.Count == 1)
        {
        }

        return Assert.Single(fitting);
    }

    public void Press(string control) => Press(app.Reach(control));

    public void Press(Node node)
    {
        // A panel takes the pointer only once it stands open, and the last frames of its opening already look that way.
        Await(node);
        Thread.Sleep(PanelOpening);
        Await(node);
        window.Click(node.CanvasCentre, Stage.Size);
        app.Press(node);
        Settle();
    }

    public void Type(string text)
    {
        window.Type(text);
        app.Type(text);
        Settle();
    }

    public void PressKey(Key key, string name)
    {
        window.Press(name);
        app.PressKey(key);
        Settle();
    }

    /// <summary>Capturing the window takes the pointer to its corner.</summary>
    public void Settle()
    {
        app.Hover(Stage.WindowToCanvas(Vector2.Zero));
        app.Run(5);
    }

    private List<T> Fitting<T>(Node node, IReadOnlyList<T> choices, Action<T> dress)
    {
        using var seen = window.Capture();
        return [.. choices.Where(choice =>
        {
            dress(choice);
            return Matches(seen, node);
        })];
    }

    private static bool Matches(SKBitmap seen, Node node)
    {
        using var picture = Painter.Snapshot();
        using var expected = picture.PeekPixels();
        if (seen.Info.Size != expected.Size)
            return false;
        var reach = node.Extent * new Vector2(0.5f, -0.5f);
        var (from, to) = (Stage.CanvasToWindow(node.CanvasCentre - reach), Stage.CanvasToWindow(node.CanvasCentre + reach));
        for (var y = (int)from.Y; y < to.Y; y++)
        {
            for (var x = (int)from.X; x < to.X; x++)
            {
                var (a, b) = (seen.GetPixel(x, y), expected.GetPixelColor(x, y));
                if (Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > Tolerance)
                    return false;
            }
        }

        return true;
    }

    private void Await(Func<bool> condition, string what) =>
        Patience.Until(condition, SaveBoth, $"the window to show \"{what}\"");

    private string SaveBoth()
    {
        app.Snap("whole", "expected");
        using var seen = window.Capture();
        using var png = seen.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repo.PathOf("artifacts", "screens", "whole", "seen.png"), png.ToArray());
        return $"Compare the pictures in artifacts/screens/whole.\n{printed()}";
    }
}
