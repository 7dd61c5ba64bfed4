/*
 * Compares what the app paints with pictures whose look is known by other means. Sprites are
 * checked against the same art drawn directly with Skia, fills by probing four corners, and
 * extreme numbers by whether a plain block still shows. Each test shows a scene in its own TestApp
 * and reads the result through Picture. The window here is 540 by 960 pixels, half the canvas size
 * in each direction.
 */
using SkiaSharp;
using Zorbanu.Look;

namespace Zorbanu.Tests.Engine;

public class BrushTests
{
    private static readonly Color Ground = Color.Hex(0x204060);

    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(0, 1, 1, 0.5f)]
    [InlineData(30, 1, 1, 1)]
    [InlineData(-100, 1.4f, 0.8f, 0.7f)]
    [InlineData(180, -1, 1, 1)]
    [InlineData(0, 2.5f, 2.5f, 1)]
    [InlineData(0, -1.3f, 0.7f, 0.8f)]
    public void ASpriteIsTurnedScaledAndTintedAsSkiaWouldDoIt(float degrees, float scaleX, float scaleY, float alpha)
    {
        using var app = new TestApp();
        var (tint, art) = (alpha < 1 ? Theme.Gold.Faded(alpha) : Color.White, new Blobs());
        var image = new Image(art) { Rotation = degrees, Scale = new Vector2(scaleX, scaleY), Color = tint }.Sized(600, 400);
        app.Show(new Block(Ground).Fill().With(image));

        using var expected = new SKBitmap(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(expected);
        // Modulate multiplies each channel by the tint, so a white tint leaves the art as it is.
        using var tinted = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate) };
        canvas.Clear(Ground);
        // The paint belongs to the layer, so the finished art is tinted once as a whole when
        // Restore merges it; the overlapping blobs are not faded separately.
        canvas.SaveLayer(tinted);
        canvas.Translate(270, 480);
        // The angle is negated because Skia turns clockwise for positive degrees, while Rotation
        // turns the other way.
        canvas.RotateDegrees(-degrees);
        // Halving takes canvas units to window pixels. Skia applies the last transform first, so
        // the art is scaled, then turned, then moved to the centre (270, 480).
        canvas.Scale(scaleX / 2, scaleY / 2);
        art.Draw(canvas, SKRect.Create(-300, -200, 600, 400));
        canvas.Restore();

        // Smoothing may differ a little between the two ways, so any channel may be off by up to 6
        // out of 255.
        Assert.InRange(Picture.Take().Bytes.Zip(expected.Bytes, (ours, theirs) => Math.Abs(ours - theirs)).Max(), 0, 6);
    }

    [Theory]
    [InlineData(FillMethod.FromLeft, "x..x")]
    [InlineData(FillMethod.FromBottom, "..xx")]
    [InlineData(FillMethod.Radial, ".xx.")]
    public void AHalfFilledImageShowsTheRightCorners(FillMethod method, string clockwiseFromTopLeft)
    {
        using var app = new TestApp();
        app.Show(new Image(new Plate(Color.White, 0)) { FillMethod = method, FillAmount = 0.5f }.Sized(400));
        var picture = Picture.Take();
        // The corners run clockwise from the top left and lie well inside the 400 unit square. A
        // left fill shows the first and last, "x..x"; a radial one starts at the top and sweeps
        // clockwise, so half of it covers the right side.
        Vector2[] corners = [new(-100, 100), new(100, 100), new(100, -100), new(-100, -100)];
        var shown = corners.Select(corner => picture.At(corner) == SKColors.White ? 'x' : '.');
        Assert.Equal(clockwiseFromTopLeft, string.Concat(shown));
    }

    [Fact]
    public void AbsurdNumbersLeaveTheRestOfThePictureAlone()
    {
        using var app = new TestApp();
        var scene = new Block(Ground).Fill();
        foreach (var number in new[] { float.NaN, float.PositiveInfinity, -1e30f, 1e7f, 1e-9f })
        {
            // Each number is tried in turn as a position, a size, a rotation and a scale, the last
            // on a cached node.
            scene.With(
                Coin().At(number, 0), Coin().Sized(number), new Image(Pictures.Coin) { Rotation = number }.Sized(80),
                new Image(Pictures.Coin) { Scale = new Vector2(number), Cached = true }.Sized(80),
                new Block(Ground).Sized(number));
        }

        // The white block is added last, so it lies on top and must show whatever the nodes below
        // it come to.
        app.Show(scene.With(new Block(Color.White).Sized(50)));
        Assert.Equal(SKColors.White, Picture.Take().At(Vector2.Zero));

        static Image Coin() => new Image(Pictures.Coin).Sized(80);
    }

    // Soft everywhere, so that two ways of sampling agree, and lopsided, so that a mirror or a shift shows.
    private sealed record Blobs : Sprite
    {
        public override void Draw(SKCanvas canvas, SKSize size)
        {
            // The blobs end inside the 600 by 400 art, at 200 ± 190 and at 480 ± 100 by 110 ± 100,
            // so no hard edge is cut at its border.
            using var big = Ink.Radial(new SKPoint(200, 200), 190, Color.White, Theme.Ruby, Theme.Ruby.Faded(0));
            using var small = Ink.Radial(new SKPoint(480, 110), 100, Theme.Emerald, Theme.Emerald.Faded(0));
            canvas.DrawRect(SKRect.Create(size), big);
            canvas.DrawRect(SKRect.Create(size), small);
        }
    }
}
