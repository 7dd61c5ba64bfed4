using SkiaSharp;

namespace Zorbanu.Harness;

// What a player can see.
public sealed partial class TestApp
{
    /// <summary>The labels on show: live, not faded or scaled away, and not scrolled out of view. A scrim hides none.</summary>
    public IEnumerable<Label> Labels(Node? under = null) =>
        (under ?? Stage.Root).Walk(liveOnly: true).OfType<Label>().Where(label => label.Text != "" && IsShown(label));

    public List<string> Texts(Node? under = null) => [.. Labels(under).Select(label => label.ShownText)];

    public bool Sees(string text) => Texts().Contains(text);

    public void WaitForText(string text, double seconds = 10) => Until(() => Sees(text), seconds, $"the text \"{text}\"");

    /// <summary>The first live node with this name.</summary>
    public T Find<T>(string name) where T : Node =>
        Stage.Root.Walk(liveOnly: true).OfType<T>().FirstOrDefault(node => node.Name == name)
        ?? throw new HarnessException($"No {typeof(T).Name} named \"{name}\" is on show.");

    /// <summary>The components of a type on live nodes, in painting order.</summary>
    public List<T> All<T>() => [.. Stage.Root.Walk(liveOnly: true).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>Saves the window as artifacts/screens/area/moment.png.</summary>
    public void Snap(string area, string moment)
    {
        var folder = Directory.CreateDirectory(Repo.PathOf("artifacts", "screens", area)).FullName;
        using var picture = Painter.Snapshot();
        using var pixels = picture.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        File.WriteAllBytes(Path.Combine(folder, $"{moment}.png"), png.ToArray());
    }

    /// <summary>
    /// Saves the window at the widths that the look is checked at, as moment_width.png: a 540 by 960 screen turned sideways,
    /// two laptops, and a 1024 by 600 netbook, whose canvas has the same scale as at 1024 by 576. An upright scene is also
    /// saved at 540 by 940, as moment_940_wide.png, since only the games keep to 16:9.
    /// </summary>
    public void SnapEachSize(string area, string moment)
    {
        foreach (var longSide in (int[])[960, 1280, 1366, 1024])
        {
            Window.LongSide = longSide;
            Snap(area, $"{moment}_{longSide}");
        }

        Window.LongSide = null;
        if (Stage.Orientation != ScreenOrientation.Portrait)
            return;
        Window.Shape = new SKSizeI(540, 940);
        Snap(area, $"{moment}_940_wide");
        Window.Shape = null;
    }

    /// <summary>The rectangle that a node takes up on the canvas; a label of no height is as tall as its text.</summary>
    public static SKRect BoxOf(Node node)
    {
        var size = node is Label label && node.Extent.Y == 0 ? label.TextSize : node.Extent;
        var centre = (Anchor.Centre - node.Pivot) * node.Extent;
        var (a, b) = (node.ToCanvas(centre - (size / 2)), node.ToCanvas(centre + (size / 2)));
        return new SKRect(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y), Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>The pictures on show that are painted after a node and over part of it.</summary>
    public static List<string> Covering(Node node)
    {
        var box = BoxOf(node);
        return [.. Stage.Root.Walk(liveOnly: true).SkipWhile(later => later != node).Skip(1)
            .Where(later => later is Image { Sprite: not null } && !later.IsWithin(node) && IsShown(later) && BoxOf(later).IntersectsWith(box))
            .Select(later => later.ToString())];
    }

    public static bool IsShown(Node node) => node.IsLive && Ancestors(node).Prepend(node).All(level =>
        level.Alpha > 0.05f && Math.Abs(level.Scale.X * level.Scale.Y) > 0.01f && (!level.ClipsChildren || Overlap(level, node)));

    private static bool Overlap(Node window, Node node)
    {
        var gap = Vector2.Abs(window.CanvasCentre - node.CanvasCentre) - ((window.Extent + node.Extent) / 2);
        return gap is { X: < 0, Y: < 0 };
    }

    private static IEnumerable<Node> Ancestors(Node node)
    {
        for (var parent = node.Parent; parent != null; parent = parent.Parent)
            yield return parent;
    }
}
