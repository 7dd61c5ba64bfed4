/*
 * Draws the artwork into bitmaps and judges it by counting pixels. One test sends every picture
 * file, card and chip through a shared sheet check, which fails on a nearly blank sprite and saves
 * a contact sheet. The other measures the red ink on number cards to count their pips.
 */
using SkiaSharp;
using Zorbanu.Look;

namespace Zorbanu.Tests.Look;

public class ArtTests
{
    [Fact]
    public void EveryPictureDrawsSomething()
    {
        // Groups by the name of the nearest folder, so each such name becomes one sheet, in path
        // order.
        var folders = Directory.GetFiles(Assets.PathOf("art"), "*.svg", SearchOption.AllDirectories).Order()
            .GroupBy(file => Path.GetFileName(Path.GetDirectoryName(file))!, file => new SvgSprite(file)).ToList();
        // With no files the loop below would check nothing and pass.
        Assert.NotEmpty(folders);
        foreach (var folder in folders)
            CheckSheet(folder.Key, folder.Key == "icons" ? new SKSize(64, 64) : new SKSize(280, 280), 6, [.. folder]);

        // Thirteen ranks for each suit and thirteen columns put one suit on a row, with the back
        // on a row of its own.
        Sprite[] deck =
        [
            .. Enum.GetValues<Suit>().SelectMany(suit => Enumerable.Range(1, 13).Select(rank => new CardFace(rank, suit))),
            new CardBack(),
        ];
        CheckSheet("deck", new SKSize(140, 196), 13, deck);
        CheckSheet("deck_small", new SKSize(60, 84), 13, deck);
        int[] values = [1, 5, 10, 20, 50, 100, 500, 1000, 5000, 12345678];
        CheckSheet("chips", new SKSize(110, 110), 10, [.. values.Select(value => new ChipArt(value, $"{value}"))]);
    }

    [Fact]
    public void NumberCardsCarryAsManyPipsAsTheirRank()
    {
        // The strip between the two indices holds nothing but pips.
        static float InkOn(int rank)
        {
            using var card = Render(new CardFace(rank, Suit.Diamonds), new SKSize(250, 350));
            // Pixels run row by row, so i % 250 is the column; the 250 must match the width
            // rendered above.
            return card.Pixels.Where((pixel, i) => i % 250 is > 66 and < 184 && pixel is { Red: > 200, Green: < 128 }).Count();
        }

        var ranks = Enumerable.Range(2, 9).ToArray();
        // Half the ink of a two is the area of one pip. Dividing by it and rounding lets each
        // card, from 2 to 10, stray by less than half a pip.
        var onePip = InkOn(2) / 2;
        Assert.Equal(ranks, ranks.Select(rank => (int)MathF.Round(InkOn(rank) / onePip)));
    }

    private static SKBitmap Render(Sprite sprite, SKSize size)
    {
        var bitmap = new SKBitmap((int)size.Width, (int)size.Height);
        using var canvas = new SKCanvas(bitmap);
        // Starts transparent, so that any alpha found later comes from the sprite.
        canvas.Clear();
        sprite.Draw(canvas, size);
        return bitmap;
    }

    // Also saves the sprites side by side, for people to look at.
    private static void CheckSheet(string name, SKSize size, int columns, Sprite[] sprites)
    {
        const int Gap = 12;
        var (width, height) = ((int)size.Width + Gap, (int)size.Height + Gap);
        // Rounds the row count up: 14 sprites in 13 columns give (14 + 12) / 13 = 2 rows. The
        // extra gap closes the right and bottom edges.
        using var sheet = new SKBitmap((columns * width) + Gap, ((sprites.Length + columns - 1) / columns * height) + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Theme.Plum);
        for (var i = 0; i < sprites.Length; i++)
        {
            using var alone = Render(sprites[i], size);
            // Counted on the separate bitmap because the sheet's own background would count as
            // ink. At 60 by 84 more than 252 pixels must be over half opaque.
            Assert.True(alone.Pixels.Count(pixel => pixel.Alpha > 128) > size.Width * size.Height / 20, $"{sprites[i]} is blank");
            sprites[i].Draw(canvas, SKRect.Create(new SKPoint(Gap + (i % columns * width), Gap + (i / columns * height)), size));
        }

        var folder = Directory.CreateDirectory(Repo.PathOf("artifacts", "screens", "look")).FullName;
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Path.Combine(folder, name + ".png"), png.ToArray());
    }
}
