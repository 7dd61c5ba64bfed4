namespace Zorbanu.Engine;

public interface IWindow
{
    /// <summary>Setting it gives the window the matching shape.</summary>
    ScreenOrientation Orientation { get; set; }

    /// <summary>The size of the drawable area in pixels; pointer positions are in the same pixels, y down.</summary>
    SKSizeI Size { get; }

    /// <summary>The part of the drawable area that no notch or system bar covers.</summary>
    SKRectI SafeArea { get; }

    bool KeepAwake { set; }

    /// <summary>On while a text field has the caret.</summary>
    bool TakesText { set; }

    PointerShape Pointer { set; }

    /// <summary>Takes the oldest waiting event.</summary>
    bool Poll(out WindowEvent next);

    /// <summary>Shows the changed parts of a frame: premultiplied BGRA of the window's size.</summary>
    void Present(SKPixmap frame, ReadOnlySpan<SKRectI> changed);
}
