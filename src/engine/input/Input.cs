namespace Zorbanu.Engine;

/// <summary>The pointer and the keyboard. Every queued event is handled, in order, at the start of a frame.</summary>
public static class Input
{
    private static readonly HashSet<Key> WentDown = [];
    private static readonly HashSet<Key> Held = [];
    private static TextField? focus;

    /// <summary>On the canvas.</summary>
    public static Vector2 PointerPosition => PointerRouter.Position;

    /// <summary>The field that has the caret.</summary>
    public static TextField? Focus
    {
        get => focus;
        set
        {
            if (value == focus)
                return;
            var previous = focus;
            focus = value;
            Runtime.Platform.Window.TakesText = value != null;
            previous?.EndEditing();

            // Whoever heard the old field end may have moved the caret on already.
            if (focus == value)
                value?.BeginEditing();
        }
    }

    /// <summary>Whether the key went down in this frame and no text field, nor a panel that it closed, took it.</summary>
    public static bool KeyWentDown(Key key) => WentDown.Contains(key);

    /// <summary>The topmost node that stops the pointer at a point of the canvas.</summary>
    public static Node? NodeAt(Vector2 point) => HitTest(Stage.Root, point);

    /// <summary>The control that a press at a point of the canvas would reach.</summary>
    public static Control? ControlAt(Vector2 point) => ControlAround(NodeAt(point));

    internal static Control? ControlAround(Node? node)
    {
        while (node is not (null or Control))
            node = node.Parent;
        return node as Control;
    }

    internal static void BeginFrame()
    {
        WentDown.Clear();
        DropLostFocus();
    }

    internal static void Handle(WindowEvent next)
    {
        DropLostFocus();
        if (next.Kind == WindowEventKind.Text)
            focus?.Type(next.Text ?? "");
        else if (next.Kind == WindowEventKind.KeyDown)
            HandleKey(next);
        else if (next.Kind == WindowEventKind.KeyUp)
            Held.Remove(next.Key);
        else
            PointerRouter.Handle(next);
    }

    /// <summary>A key let go while the window was away is never heard going up.</summary>
    internal static void ForgetHeldKeys() => Held.Clear();

    internal static void Reset()
    {
        focus = null;
        WentDown.Clear();
        Held.Clear();
        PointerRouter.Reset();
    }

    private static void DropLostFocus()
    {
        if (focus is { IsLive: false } or { Interactable: false })
            Log.Guard(static () => Focus = null);
    }

    private static void HandleKey(WindowEvent key)
    {
        // A popup that opened over the field has the keyboard now: Enter must not submit the form behind it again.
        if (key.Key is Key.Enter or Key.Escape && focus != null && !CanReach(focus))
            Focus = null;

        // A held key acts once, on fields too where it would leave or submit them. Not every system marks its repeats, so a
        // key that has not come up again counts as one.
        var isRepeat = !Held.Add(key.Key) || key.IsRepeat;
        if (key.Key == Key.Tab)
            FocusNext(key.Shift ? -1 : 1);
        else if (focus != null && !(isRepeat && key.Key is Key.Escape))
            focus.Press(key);
        else if (focus == null && !isRepeat && !(key.Key == Key.Escape && ClosedByBack.CloseTopmost()))
            WentDown.Add(key.Key);
    }

    private static void FocusNext(int step)
    {
        var fields = Stage.Root.Walk(liveOnly: true).OfType<TextField>().Where(CanReach).ToList();
        var current = focus == null ? -1 : fields.IndexOf(focus);
        if (fields.Count > 0)
            Focus = fields[current < 0 ? 0 : (current + step + fields.Count) % fields.Count];
    }

    private static bool CanReach(TextField field) => field.Interactable && ControlAt(field.CanvasCentre) == field;

    private static Node? HitTest(Node node, Vector2 inParent)
    {
        if (!node.Active || node.IgnoresPointer || !(node.BlocksPointer || node.Children.Count > 0)
            || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
        {
            return null;
        }

        var local = Vector2.Transform(inParent, inverse);
        if (node.ClipsChildren && !node.Covers(local))
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], local) is { } hit)
                return hit;
        }

        return node.BlocksPointer && node.Covers(local) ? node : null;
    }
}
