using SkiaSharp;

namespace Zorbanu.Harness;

/// <summary>A window on a <see cref="VirtualDisplay"/>, as the person in front of it meets it.</summary>
public sealed class ShownWindow(VirtualDisplay display, string id)
{
    public string Title => display.Do("getwindowname", id).Single();

    /// <summary>The drawable area on the screen.</summary>
    public SKRectI Bounds
    {
        get
        {
            // The position that xdotool reports counts the frame twice; where it puts the pointer is exact.
            var values = display
                .Do("mousemove", "--window", id, 0, 0, "getmouselocation", "--shell", "getwindowgeometry", "--shell", id)
                .Select(line => line.Split('=')).ToLookup(pair => pair[0], pair => int.Parse(pair[1]));
            return SKRectI.Create(values["X"].First(), values["Y"].First(), values["WIDTH"].First(), values["HEIGHT"].First());
        }
    }

    /// <summary>Clicks at a point of the canvas, with no time between down and up.</summary>
    public void Click(Vector2 point, Vector2 canvas, int times = 1)
    {
        var size = Bounds.Size;
        var scale = Math.Min(size.Width / canvas.X, size.Height / canvas.Y);
        var (x, y) = ((int)((size.Width / 2f) + (point.X * scale)), (int)((size.Height / 2f) - (point.Y * scale)));

        // The window manager holds the pointer until it has passed a click on. A click sent meanwhile can be lost before any
        // program sees it, and a key overtakes it, so each click is followed by a nudge that waits for the pointer to be free.
        object[] click = ["mousemove", "--window", id, x, y, "click", "--delay", 5, 1, "mousemove_relative", "--sync", 1, 0];
        display.Do([.. Enumerable.Repeat(click, times).SelectMany(words => words)]);
    }

    public void Type(string text) => display.Do("type", "--", text);

    /// <summary>Takes X's names, such as "Return" or "ctrl+a".</summary>
    public void Press(params string[] keys) => display.Do(["key", .. keys]);

    public void Resize(int width, int height) => display.Do("windowsize", id, width, height);

    public void Move(int x, int y) => display.Do("windowmove", id, x, y);

    public void Minimise() => display.Do("windowminimize", id);

    public void Activate() => display.Do("windowactivate", id);

    /// <summary>Asks through the window manager, as the close button does.</summary>
    public void Close()
    {
        Activate();
        Patience.Until(() => display.Do("getactivewindow").Contains(id));
        Press("alt+F4");
    }

    public SKBitmap Capture() => display.Capture(Bounds);
}
