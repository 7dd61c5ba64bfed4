namespace Zorbanu.Harness;

// What a player can do. Everything goes through the window's events and real hit-testing, and runs one frame.
public sealed partial class TestApp
{
    /// <summary>Clicks the control with this name or caption, once the pointer can reach it.</summary>
    public void Press(string nameOrCaption, PointerButton button = PointerButton.Left) =>
        PressAt(Reach(nameOrCaption).CanvasCentre, button);

    /// <summary>Clicks at the middle of a node, whatever may be lying over it.</summary>
    public void Press(Node node, PointerButton button = PointerButton.Left) => PressAt(node.CanvasCentre, button);

    /// <summary>An instant click: down and up within one frame, with no move before it.</summary>
    public void PressAt(Vector2 point, PointerButton button = PointerButton.Left)
    {
        SendPointer(WindowEventKind.PointerDown, point, button);
        SendPointer(WindowEventKind.PointerUp, point, button);
        Frame();
    }

    public void Hover(Vector2 point)
    {
        SendPointer(WindowEventKind.PointerMoved, point);
        Frame();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 6)
    {
        SendPointer(WindowEventKind.PointerDown, from);
        for (var i = 1; i <= frames; i++)
            Hover(Vector2.Lerp(from, to, (float)i / frames));
        SendPointer(WindowEventKind.PointerUp, to);
        Frame();
    }

    /// <summary>Turns the wheel; negative notches go down the page.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Window.Send(new WindowEvent(WindowEventKind.Wheel)
        {
            Position = Stage.CanvasToWindow(point),
            Wheel = new Vector2(0, notches),
        });
        Frame();
    }

    public void PressKey(Key key, bool control = false, bool shift = false)
    {
        Window.Send(new WindowEvent(WindowEventKind.KeyDown) { Key = key, Control = control, Shift = shift });
        Window.Send(new WindowEvent(WindowEventKind.KeyUp) { Key = key });
        Frame();
    }

    public void Type(string text)
    {
        Window.Send(new WindowEvent(WindowEventKind.Text) { Text = text });
        Frame();
    }

    /// <summary>Clicks a field and types over what it holds.</summary>
    public void Fill(string field, string text)
    {
        Press(field);
        PressKey(Key.A, control: true);
        PressKey(Key.Backspace);
        Type(text);
    }

    /// <summary>Queues a pointer event without running a frame.</summary>
    public void SendPointer(WindowEventKind kind, Vector2 point, PointerButton button = PointerButton.Left) =>
        Window.Send(new WindowEvent(kind) { Position = Stage.CanvasToWindow(point), Button = button });

    /// <summary>Whether a click would now reach a working control with this name or caption.</summary>
    public bool CanPress(string nameOrCaption) => Candidates(nameOrCaption).Any(IsReachable);

    /// <summary>The same, after scrolling to it if need be.</summary>
    public bool CanReach(string nameOrCaption) => CanPress(nameOrCaption) || Candidates(nameOrCaption).Any(ScrollTo);

    /// <summary>Waits for a working control with this name or caption to be within reach, scrolling to it if need be.</summary>
    public Control Reach(string nameOrCaption)
    {
        Until(() => CanReach(nameOrCaption), 5, $"a control \"{nameOrCaption}\" within reach");
        return Candidates(nameOrCaption).First(IsReachable);
    }

    public static bool IsReachable(Control control) => control.Interactable && Input.ControlAt(control.CanvasCentre) == control;

    /// <summary>True when that has brought the control within reach.</summary>
    public static bool ScrollTo(Control control)
    {
        for (var node = control.Parent; node != null; node = node.Parent)
            (node as ScrollView)?.Reveal(control);
        return IsReachable(control);
    }

    private static IEnumerable<Control> Candidates(string wanted)
    {
        var nodes = Stage.Root.Walk(liveOnly: true).ToList();
        var captioned = nodes.OfType<Label>().Where(label => label.Text == wanted)
            .Select(label => Ancestors(label).OfType<Control>().FirstOrDefault()).Where(control => control is not ScrollView);
        return nodes.Where(node => node.Name == wanted).Concat(captioned).OfType<Control>();
    }
}
