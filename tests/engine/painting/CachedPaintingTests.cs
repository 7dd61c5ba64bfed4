/*
 * Checks that the painter's caches save work without changing the picture. One test makes random
 * changes to a tree twice, with and without caches, and compares the pictures pixel by pixel; the
 * others count presented pixels and sprite drawings. The random walk relies on both runs drawing
 * the same numbers from Random in the same order, so nothing that depends on the cache setting may
 * decide whether a number is drawn.
 */
using SkiaSharp;
using Zorbanu.Look;

namespace Zorbanu.Tests.Engine;

public class CachedPaintingTests
{
    private const int Checks = 40;

    private static readonly Color[] Colors = [Color.White, Theme.Ruby, Theme.Gold.Faded(0.5f), Theme.Emerald];
    private static readonly Sprite[] Sprites =
        [Theme.Card, Theme.Panel, Theme.Raised(Theme.Sapphire, Plate.Round), Pictures.Coin];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RepaintingOnlyWhatChangedGivesThePictureOfPaintingItAll(int seed)
    {
        var (cached, uncached) = (Walk(seed, usesCaches: true), Walk(seed, usesCaches: false));
        // The check number is in both tuples so that a failure tells which picture went wrong.
        for (var check = 0; check < Checks; check++)
            Assert.Equal((check, null), (check, cached[check].DifferenceFrom(uncached[check])));
        // Neighbouring pictures must differ, otherwise the comparison above could pass on a walk
        // that shows nothing new.
        Assert.All(cached.Zip(cached.Skip(1)), pair => Assert.NotNull(pair.First.DifferenceFrom(pair.Second)));
    }

    [Fact]
    public void OnlyWhatChangedIsPainted()
    {
        using var app = new TestApp();
        var (chip, hidden) = (new Image(Pictures.Coin).Sized(60), Ui.Spinner(200).Hidden());
        app.Show(SceneFrame.Portrait("still").With(new Control().Fill().With(chip), hidden));
        Assert.True(Runtime.Paint());

        (chip.X, hidden.X) = (0, 50);
        // Setting X to the value it has, moving a hidden node and hovering over empty space must
        // all leave nothing to paint, even after a second of frames.
        app.Hover(new Vector2(300, 300));
        app.Run(1);
        Assert.False(Runtime.Paint());

        var before = app.Window.PixelsPresented;
        chip.X = 400;
        Assert.True(Runtime.Paint());
        // The coin is 60 units wide, 30 pixels at half scale. Its old and new places both need
        // painting, so at least 2 × 900 pixels are presented, and the upper bound allows a margin
        // of 5 pixels on each side.
        Assert.InRange(app.Window.PixelsPresented - before, 2 * 30 * 30, 2 * 40 * 40);
    }

    [Fact]
    public void BitmapsStayForWhatTheTreeHoldsAndGoForWhatItHasLeftBehind()
    {
        using var app = new TestApp();
        var (kept, left) = (new Counted(), new Counted());
        var (dialog, bar) = (new Image(kept).Sized(100), new Image(left).Sized(1000));
        app.Show(new Node().With(dialog, bar));
        // The remainder is 0 only at frames 0 and 41. The dialog is hidden for the 40 frames
        // between, yet its bitmap survives; the bar has widths 1001 to 1040 meanwhile, so its
        // bitmap for 1000 is dropped and drawn a second time.
        for (var frame = 0; frame <= 41; frame++)
        {
            (dialog.Active, bar.Size) = (frame % 41 == 0, new Vector2(1000 + (frame % 41)));
            app.Frame();
            Runtime.Paint();
        }

        Assert.Equal((1, 2), (kept.Widths.Count, left.Widths.Count(width => width == 1000)));
    }

    // The same seed plays the same changes, so two runs can be compared without one disturbing the other's caches.
    private static List<Picture> Walk(int seed, bool usesCaches)
    {
        using var app = new TestApp();
        (app.Window.LongSide, Painter.UsesCaches) = (500, usesCaches);
        var (random, scene, pictures) = (new Random(seed), new Node().Fill(), new List<Picture>());
        app.Show(scene);
        // Parents are picked from all nodes present so far, so the starting tree grows to a random
        // depth.
        for (var i = 0; i < 40; i++)
            Pick(random, [scene, .. scene.Walk()]).Add(Make(random));

        while (pictures.Count < Checks)
        {
            for (var frame = 0; frame < 4; frame++)
            {
                for (var changes = random.Next(1, 5); changes > 0; changes--)
                    Change(random, scene);
                // A new node in every frame keeps the pictures changing and gives Change something
                // to pick from after nodes are destroyed.
                scene.Add(Make(random));
                app.Hover(Point(random));
                // The random number is drawn before usesCaches is tested, which keeps both runs in
                // step. Swapping the operands would let the uncached run skip it and wander off on
                // a different walk. Skipping some paints makes changes from several frames pile
                // up.
                if (random.Next(4) > 0 && usesCaches)
                    Runtime.Paint();
            }

            pictures.Add(Picture.Take());
        }

        return pictures;
    }

    private static void Change(Random random, Node scene)
    {
        // The tag leaves out the scene and the inner parts of built controls, so the walk never
        // destroys its own root.
        var nodes = scene.Walk().Where(node => node.Tag == "walker").ToArray();
        var (node, other) = (Pick(random, nodes), Pick(random, nodes));
        // One action is picked and run. Where a node moves to another parent, the scene stands in
        // if that parent lies within the node, since a tree cannot hold itself. Repeated values in
        // the lists make the ordinary state more likely.
        Pick<Action>(random,
        [
            () => node.Position = Point(random),
            () => node.X += random.NextSingle() * 3,
            () => node.Size = new Vector2(random.Next(400), random.Next(400)),
            () => node.Rotation = Pick(random, [0, 0, 90, 33.3f, -170]),
            () => node.Scale = Pick(random, [Vector2.One, Vector2.One, Vector2.Zero, new(-1, 1), new(0.4f), new(2.5f, 1.1f)]),
            () => node.Alpha = Pick(random, [0, 0.4f, 1, 1]),
            () => node.Active = !node.Active,
            () => Array.Find(nodes, hidden => !hidden.Active)?.Active = true,
            () => node.Cached = !node.Cached,
            () => node.ClipsChildren = !node.ClipsChildren,
            () => node.SiblingIndex = random.Next(4),
            () => (other.IsWithin(node) ? scene : other).Add(node),
            () => node.MoveInto(other.IsWithin(node) ? scene : other),
            () => (node.Walk().Count() < 8 ? node : null)?.Destroy(),
            () => node.Add(Make(random)),
            () => (node as Graphic)?.Color = Pick(random, Colors),
            () => (node as Image)?.Sprite = Pick(random, Sprites),
            () => (node as Image)?.FillAmount = random.NextSingle() * 1.3f,
            () => (node as Label)?.Text = Pick(random, ["", "₹ 1,250", "Ravi क्षितिज"]),
            () => (node as Control)?.Interactable ^= true,
        ])();
    }

    private static Node Make(Random random)
    {
        var sparks = new Particles(Pictures.Coin) { Duration = 0.3f };
        sparks.Play();
        // Every candidate is built before one is picked, so each call uses up the same random
        // numbers whichever kind comes out.
        var node = Pick<Node>(random,
        [
            new Image(Pick(random, Sprites)) { FillMethod = (FillMethod)random.Next(3) }, new Button(Pick(random, Sprites)),
            new Block(Pick(random, Colors)), Ui.Title("1,250"), new Row(), Inputs.Field("Name", 300), sparks,
        ]);
        (node.Tag, node.Cached, node.Position) = ("walker", random.Next(4) == 0, Point(random));
        return node.Sized(random.Next(60, 400), random.Next(60, 400));
    }

    /// <summary>
    /// NextSingle lies from 0 up to 1, so both coordinates fall between -450 and 450.
    /// </summary>
    private static Vector2 Point(Random random) => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * 900;

    private static T Pick<T>(Random random, T[] choices) => choices[random.Next(choices.Length)];

    /// <summary>
    /// Draws nothing and notes each width it is asked for, so the list's length tells how often a
    /// bitmap was made. Record equality compares the list by reference, so two instances made
    /// separately are never equal.
    /// </summary>
    private sealed record Counted : Sprite
    {
        public List<float> Widths { get; } = [];

        public override void Draw(SKCanvas canvas, SKSize size) => Widths.Add(size.Width);
    }
}
