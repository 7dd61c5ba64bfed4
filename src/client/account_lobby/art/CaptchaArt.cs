/// <summary>A few characters, tilted and scattered over speckles and wavy lines.</summary>
/// <param name="Seed">Decides the scatter, so that a picture always looks the same.</param>
public sealed record CaptchaArt(string Text, int Seed) : Sprite
{
    private static readonly Color[] Inks = [.. new[] { 0x5B1FA6, 0xB01E45, 0x0B6143, 0x1746A8, 0x8A4306 }.Select(Color.Hex)];

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var random = new Random(Seed);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());

        new Plate(Theme.Cream, Theme.PaleGold, 24) { Rim = Theme.Gold, RimWidth = 3 }.Draw(canvas, size);
        for (var i = 0; i < 70; i++)
        {
            using var speckle = Ink.Solid(Inks[i % Inks.Length].Faded(0.22f));
            canvas.DrawCircle(Between(14, size.Width - 14), Between(14, size.Height - 14), Between(1.5f, 5), speckle);
        }

        for (var i = 0; i < Text.Length; i++)
        {
            canvas.Save();
            canvas.Translate(size.Width * (i + 0.8f) / (Text.Length + 0.6f), size.Height * Between(0.44f, 0.56f));
            canvas.RotateDegrees(Between(-18, 18));
            var style = new TextStyle(size.Height * Between(0.68f, 0.78f), FontWeight.ExtraBold);
            canvas.DrawLettering(Text[i..(i + 1)], default, style, Inks[(Seed + i) % Inks.Length]);
            canvas.Restore();
        }

        for (var i = 0; i < 3; i++)
        {
            using var shape = new SKPathBuilder();
            shape.MoveTo(12, size.Height * Between(0.2f, 0.8f));
            shape.CubicTo(
                size.Width * 0.35f, size.Height * Between(-0.1f, 0.4f),
                size.Width * 0.65f, size.Height * Between(0.6f, 1.1f),
                size.Width - 12, size.Height * Between(0.2f, 0.8f));
            using var wave = shape.Detach();
            using var line = Ink.Solid(Inks[(Seed + i) % Inks.Length].Faded(0.45f)).Stroked(2.5f);
            canvas.DrawPath(wave, line);
        }
    }
}
