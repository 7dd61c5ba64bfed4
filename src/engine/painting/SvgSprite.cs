using System.Collections.Concurrent;
using Svg.Skia;

namespace Zorbanu.Engine;

/// <summary>An illustration from the assets folder, such as "art/coin.svg". It keeps its shape, centred in the box.</summary>
public sealed record SvgSprite(string Path) : Sprite
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Pictures = new();

    public override void Draw(SKCanvas canvas, SKSize size)
    {
        var picture = Load(Path);
        var box = Fit(picture.CullRect.Size, size);
        var matrix = SKMatrix.CreateScaleTranslation(
            box.Width / picture.CullRect.Width, box.Height / picture.CullRect.Height, box.Left, box.Top);
        canvas.DrawPicture(picture, in matrix);
    }

    /// <summary>Reads the file ahead of its first use. Safe on any thread.</summary>
    public static SKPicture Load(string path) =>
        Pictures.GetOrAdd(path, static key => new Lazy<SKPicture>(() => Parse(key))).Value;

    // The drawing is copied out so that the parsed document, which is far larger, can go.
    private static SKPicture Parse(string path)
    {
        using var svg = new SKSvg();
        var parsed = svg.Load(Assets.PathOf(path)) ?? throw new InvalidDataException($"Not a picture: {path}");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect));
        return recorder.EndRecording();
    }
}
