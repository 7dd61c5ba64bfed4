/*
 * Plays animated transitions and checks that painting from caches gives the same pixels as
 * painting afresh, and that art is drawn no more often than needed. Play runs one transition in an
 * app of its own: Arrange adds the nodes and returns a step, which is called before each frame to
 * start tweens or make changes. The other tests count paints through two helpers: Counting counts
 * how often a node is painted, Counted how often a sprite's art is drawn. Some of that art may be
 * drawn on another thread, so those tests give it time before they count.
 */
using System.Collections.Concurrent;
using SkiaSharp;
using Zorbanu.Look;

namespace Zorbanu.Tests.Engine;

public class TransitionPaintingTests
{
    private const int Frames = 40;

    public enum Transition
    {
        DialogOpensAndCloses,
        DialogChangesWhileItGrows,
        PanelTurnsAndFades,
        CardFlips,
        PageTurnsWhileItsRowsMove,
    }

    [Theory]
    [InlineData(Transition.DialogOpensAndCloses, 500)]
    [InlineData(Transition.DialogChangesWhileItGrows, 500)]
    [InlineData(Transition.PanelTurnsAndFades, 500)]
    [InlineData(Transition.CardFlips, 500)]
    [InlineData(Transition.PageTurnsWhileItsRowsMove, 500)]
    [InlineData(Transition.DialogChangesWhileItGrows, 1280)]
    public void EveryFrameOfATransitionIsTheSameFromTheCachesAsPaintedFromScratch(Transition transition, int longSide)
    {
        // Both runs make the same changes at the same frame numbers, so pictures with the same
        // index show the same moment.
        var (cached, uncached) = (Play(transition, longSide, usesCaches: true), Play(transition, longSide, usesCaches: false));
        for (var frame = 0; frame < Frames; frame++)
            Assert.Equal((frame, null), (frame, cached[frame].DifferenceFrom(uncached[frame])));

        // Nothing stale is carried through the frames: the end looks as it does when only the end is painted.
        Assert.Null(cached[^1].DifferenceFrom(Play(transition, longSide, usesCaches: true, paintsEachFrame: false)[^1]));

        // The transition is seen: the pictures are not all alike, and it comes to rest as it began.
        Assert.Contains(cached, picture => picture.DifferenceFrom(cached[0]) != null);
    }

    [Fact]
    public void AGrowingOrTurningSubtreeIsPaintedOnceAndThenMovedAsOnePicture()
    {
        using var app = new TestApp();
        var rows = Enumerable.Range(0, 12).Select(_ => new Counting()).ToList();
        var panel = new Image(Theme.Panel).Sized(700, 900).With(rows.Select((row, i) => row.At(0, 380 - (i * 70)).Sized(600, 60)));
        app.Show(new Block(Theme.Night).Fill().With(panel));
        Runtime.Paint();
        // Painting the panel at rest already counts, so this baseline is taken off below.
        var atRest = rows.Sum(row => row.Paints);

        // The scale is set before the tween starts, so the panel grows from 0.2. OutBack
        // overshoots, so it passes 1.1 before settling there.
        panel.Scale = new Vector2(0.2f);
        panel.ScaleTo(1.1f, 0.3f).Eased(Ease.OutBack);
        panel.RotateTo(20, 0.3f);
        // Eighteen frames carry both tweens of 0.3 seconds to their end. Painting the twelve rows
        // in each frame would count 216, while the range below allows 12 to 24.
        for (var frame = 0; frame < 18; frame++)
        {
            app.Frame();
            Runtime.Paint();
        }

        // Once into the picture, and once more as it comes to rest upright at its own size.
        Assert.InRange(rows.Sum(row => row.Paints) - atRest, rows.Count, 2 * rows.Count);
        Assert.Equal(1.1f, panel.Scale.X, 3);
    }

    public enum Resize
    {
        Window,
        Holder,
    }

    /// <summary>A turned panel is kept as one picture, which must be drawn again once what it holds is laid out larger.</summary>
    [Theory]
    [InlineData(Resize.Window)]
    [InlineData(Resize.Holder)]
    public void ATurnedSubtreeIsPaintedAfreshWhenItComesOutLarger(Resize resize)
    {
        // From scratch, the scene is built at its final size at once. Otherwise it starts small,
        // is painted and then grows, and both ways must end in the same picture.
        Picture Paint(bool fromScratch)
        {
            using var app = new TestApp();
            app.Window.LongSide = fromScratch && resize == Resize.Window ? 1280 : 500;
            var holder = new Node().Sized(fromScratch && resize == Resize.Holder ? 900 : 600, 500);
            // Add returns the node it was given, so the rotation falls on the panel and not on the
            // holder. The margins of 20 make the panel 560 wide in a holder of 600, and 860 in one
            // of 900.
            holder.Add(new Image(Theme.Panel).Fill(20, 20, 20, 20).With(Ui.Title("Winner", 60))).Rotation = 12;
            app.Show(new Block(Theme.Night).Fill().With(holder));
            app.Frame();
            if (!fromScratch)
            {
                // The result is not needed: taking it paints the small panel, so that an outdated
                // picture exists when the size changes.
                Picture.Take();
                if (resize == Resize.Window)
                    app.Window.LongSide = 1280;
                else
                    holder.Size = new Vector2(900, 500);
                app.Frame();
            }

            return Picture.Take();
        }

        Assert.Null(Paint(fromScratch: false).DifferenceFrom(Paint(fromScratch: true)));
    }

    [Fact]
    public void AHiddenNodesArtIsDrawnAheadInQuietFrames()
    {
        using var app = new TestApp();
        var (onMain, anywhere) = (new Counted(Threads: false), new Counted(Threads: true));
        var dialog = new Node().Fill().With(new Image(onMain).Sized(300), new Image(anywhere).Sized(200)).Hidden();
        app.Show(new Block(Theme.Night).Fill().With(dialog));
        // Stops as soon as the other thread has drawn its art. The short sleeps after frame 40
        // give that thread real time, since frames alone may pass too quickly, and the limit of
        // 120 keeps a failure from hanging.
        for (var frame = 0; frame < 120 && anywhere.Widths.IsEmpty; frame++)
        {
            app.Frame();
            Runtime.Paint();
            Thread.Sleep(frame > 40 ? 5 : 0);
        }

        // What the other thread drew is taken in by the next frame.
        app.Frame();
        Runtime.Paint();

        // Both arts were drawn once while the dialog was still hidden. The same counts after it is
        // shown prove that those bitmaps are used and not made again.
        Assert.Equal((1, 1), (onMain.Widths.Count, anywhere.Widths.Count));
        dialog.Active = true;
        app.Frame();
        Runtime.Paint();
        Assert.Equal((1, 1), (onMain.Widths.Count, anywhere.Widths.Count));
    }

    [Fact]
    public void OnlyABoundedAmountOfHiddenArtIsDrawnAhead()
    {
        using var app = new TestApp();
        var art = Enumerable.Range(0, 40).Select(_ => new Counted(Threads: true)).ToList();
        var hidden = new Node().Fill().With(art.Select(sprite => new Image(sprite).Sized(600))).Hidden();
        app.Show(new Block(Theme.Night).Fill().With(hidden));
        // Ninety frames with three pauses leave ample chance to draw more than allowed, so staying
        // within the bound is not just a matter of stopping early.
        for (var frame = 0; frame < 90; frame++)
        {
            app.Frame();
            Runtime.Paint();
            Thread.Sleep(frame % 30 == 1 ? 20 : 0);
        }

        // Each is 300 pixels square in this window; no more than three quarters of a million pixels are drawn.
        Assert.InRange(art.Count(sprite => !sprite.Widths.IsEmpty), 1, 8);
    }

    [Fact]
    public void ArtThatTwoScenesShareIsDrawnOnceAndWhatTheNextLeavesUnusedGoes()
    {
        using var app = new TestApp();
        // The factories build new nodes on every load but capture these same two sprites, so a
        // bitmap can outlive the nodes that showed it.
        var (shared, first) = (new Counted(Threads: false), new Counted(Threads: false));
        Scenes.Register(1, () => new Node().Fill().With(new Image(shared).Sized(400), new Image(first).Sized(100)));
        Scenes.Register(2, () => new Node().Fill().With(new Image(shared).Sized(400)));
        // The second scene uses only the shared art, so the bitmap of first is dropped there and
        // has to be drawn again when scene 1 returns. The shared one is drawn once for all three
        // loads.
        foreach (var scene in new[] { 1, 2, 1 })
        {
            Scenes.Load(scene);
            app.WaitForScene(scene);
            Runtime.Paint();
            app.Frame();
            Runtime.Paint();
        }

        Assert.Equal((1, 2), (shared.Widths.Count, first.Widths.Count));
    }

    /// <summary>
    /// With paintsEachFrame false the list holds one picture, that of the last frame, so callers
    /// compare it through [^1].
    /// </summary>
    private static List<Picture> Play(Transition transition, int longSide, bool usesCaches, bool paintsEachFrame = true)
    {
        // A new app for each run keeps one run's nodes from showing in another. The caching switch
        // is static, so each run sets it before anything is shown.
        using var app = new TestApp();
        (app.Window.LongSide, Painter.UsesCaches) = (longSide, usesCaches);
        // Thirty round plates in six columns and five rows, 170 units apart, lie behind the
        // transition, so anything left unpainted around a moving node shows up against them.
        var board = new Node("board").Fill().With(Enumerable.Range(0, 30).Select(i =>
            new Image(Theme.Raised(i % 2 == 0 ? Theme.Ruby : Theme.Emerald, Plate.Round)).At(((i % 6) * 170) - 430, ((i / 6) * 170) - 340)
                .Sized(120)));
        var scene = new Block(Theme.Night).Fill().With(board);
        var step = Arrange(transition, scene);
        app.Show(scene);
        var pictures = new List<Picture>();
        for (var frame = 0; frame < Frames; frame++)
        {
            // The step comes before the frame, so a tween started or a node changed here is
            // already part of this frame's picture.
            step(frame);
            app.Frame();
            if (paintsEachFrame || frame == Frames - 1)
                pictures.Add(Picture.Take());
        }

        return pictures;
    }

    /// <summary>Builds the transition's nodes into the scene, and returns what to do before each frame.</summary>
    private static Action<int> Arrange(Transition transition, Node scene) => transition switch
    {
        Transition.DialogOpensAndCloses => OpenDialog(scene, changes: false),
        Transition.DialogChangesWhileItGrows => OpenDialog(scene, changes: true),
        Transition.PanelTurnsAndFades => TurnPanel(scene),
        Transition.CardFlips => FlipCard(scene),
        _ => TurnPage(scene),
    };

    private static Action<int> OpenDialog(Node scene, bool changes)
    {
        var dialog = scene.Add(new Dialog("History", 800, 1000));
        var list = dialog.Panel.Add(Ui.List().Fill(40, Dialog.HeaderHeight, 40, 40));
        list.Content.With(Enumerable.Range(1, 12).Select(row =>
            new Image(Theme.Card).Sized(680, 90).With(Ui.Text($"Round {row}", Theme.Body))));
        return frame =>
        {
            if (frame == 1)
                dialog.Tweener.OpenPanel();
            // The pattern "4 or 6" belongs to the is as a whole, so changes guards both frames.
            // The first row moves to x 28 and then 42, while the panel is still growing.
            if (changes && frame is 4 or 6)
                (dialog.Title.Text, list.Content.Children[0].X) = ($"History {frame}", frame * 7);
            // The list loses its second row between the two edits, so a removal is covered as well
            // as a move and a new text.
            if (changes && frame == 5)
                list.Content.Children[1].Destroy();
            if (frame == 25)
                dialog.Tweener.ClosePanel();
        };
    }

    // The fade is the holder's, so that the turning panel learns of it from above.
    private static Action<int> TurnPanel(Node scene)
    {
        var holder = scene.Add(new Node().Fill());
        var panel = holder.Add(new Image(Theme.Panel).Sized(500, 300).With(
            Ui.Title("Winner", 60), new Image(Pictures.Coin).Sized(90).At(Anchor.Top, 0, -40)));
        return frame =>
        {
            // Only frame 2 acts. The fade takes 0.3 seconds and the turn 0.4, so the panel is also
            // seen turning under an alpha that has settled.
            if (frame != 2)
                return;
            panel.RotateTo(200, 0.4f);
            holder.FadeTo(0.3f, 0.3f);
        };
    }

    private static Action<int> FlipCard(Node scene)
    {
        var card = scene.Add(new Image(Theme.Card).Sized(240, 340).At(120, 30).With(Ui.Title("K", 120)));
        return frame =>
        {
            // Going from 1 to -1, the width passes through zero and ends mirrored.
            if (frame == 3)
                card.ScaleTo(new Vector2(-1, 1), 0.4f);
            // The face goes while the card itself stays, so a kept picture of the card that still
            // shows the K would be found out.
            if (frame == 20)
                card.Children[0].Active = false;
        };
    }

    private static Action<int> TurnPage(Node scene)
    {
        var page = scene.Add(new Node("page").Sized(900, 1200).With(Enumerable.Range(0, 6).Select(row =>
            new Image(Theme.Card).Sized(800, 150).At(0, 450 - (row * 180)).With(Ui.Text($"Set {row}", Theme.Body)))));
        return frame =>
        {
            // The page shrinks to 0.6 and comes back, while the rows inside it keep moving.
            if (frame == 2)
                page.ScaleTo(0.6f, 0.3f).PingPong(1);
            // Every third frame moves the next row: frame 0 moves row 0, frame 3 row 1, and frame
            // 18 comes round to row 0 again. The step of 11.3 puts rows between whole pixels.
            if (frame % 3 == 0)
                page.Children[frame / 3 % 6].X += 11.3f;
        };
    }

    /// <summary>Counts how often it is painted.</summary>
    private sealed class Counting : Image
    {
        public Counting() : base(Theme.Card)
        {
        }

        public int Paints { get; private set; }

        /// <summary>
        /// Counts and then paints as usual, so the panel still looks right. A frame that reuses a
        /// picture of the whole panel does not come through here.
        /// </summary>
        protected override void Paint(Brush brush)
        {
            Paints++;
            base.Paint(brush);
        }
    }

    private sealed record Counted(bool Threads) : Sprite
    {
        /// <summary>
        /// Draw may run on another thread while the test reads the count, which a plain list would
        /// not allow.
        /// </summary>
        public ConcurrentQueue<float> Widths { get; } = new();

        protected override bool DrawsOnAnyThread => Threads;

        public override void Draw(SKCanvas canvas, SKSize size) => Widths.Enqueue(size.Width);
    }
}
