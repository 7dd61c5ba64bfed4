using SkiaSharp;

namespace Zorbanu.Harness;

/// <summary>A window without a screen, at the smallest size the app is designed for.</summary>
public sealed class TestWindow : IWindow
{
    private readonly Queue<WindowEvent> events = [];

    /// <summary>The longer side in pixels; null for 960 upright and 1280 sideways.</summary>
    public int? LongSide { get; set; }

    /// <summary>An inner size of any shape, kept whichever way the scene faces; null for the 9:16 ones above.</summary>
    public SKSizeI? Shape { get; set; }

    public ScreenOrientation Orientation { get; set; }

    public SKSizeI Size => Shape ?? (Orientation == ScreenOrientation.Portrait
        ? new SKSizeI((LongSide ?? 960) * 9 / 16, LongSide ?? 960)
        : new SKSizeI(LongSide ?? 1280, (LongSide ?? 1280) * 9 / 16));

    /// <summary>Pixels covered by a notch on the left.</summary>
    public int Notch { get; set; }

    public SKRectI SafeArea => SKRectI.Create(Size) with { Left = Notch };

    public bool KeepAwake { get; set; }

    public bool TakesText { get; set; }

    public PointerShape Pointer { get; set; }

    public long PixelsPresented { get; private set; }

    public void Send(WindowEvent next) => events.Enqueue(next);

    public void Send(WindowEventKind kind) => Send(new WindowEvent(kind));

    public bool Poll(out WindowEvent next) => events.TryDequeue(out next);

    public void Present(SKPixmap frame, ReadOnlySpan<SKRectI> changed)
    {
        foreach (var rect in changed)
            PixelsPresented += rect.Width * rect.Height;
    }
}
