namespace Zorbanu.Engine;

/// <summary>A decoded PNG or JPEG.</summary>
public sealed record Photo : Sprite
{
    // Pictures come from outside; a small file can claim a size that would exhaust the memory.
    private const long MostPixels = 50_000_000;

    private readonly SKImage image;

    private Photo(SKImage image) => this.image = image;

    public int Width => image.Width;

    public int Height => image.Height;

    /// <summary>Fills the box whatever its shape, instead of fitting inside it.</summary>
    public bool Stretches { get; init; }

    /// <summary>Null when the bytes are not a picture.</summary>
    public static Photo? Decode(byte[] bytes)
    {
        if (bytes.Length == 0)
            return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec == null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
            return null;
        using var bitmap = SKBitmap.Decode(codec);
        bitmap?.SetImmutable();
        return bitmap == null ? null : new Photo(SKImage.FromBitmap(bitmap));
    }

    public override void Draw(SKCanvas canvas, SKSize size) => canvas.DrawImage(
        image,
        Stretches ? SKRect.Create(size) : Fit(new SKSize(Width, Height), size),
        new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
