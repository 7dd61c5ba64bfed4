namespace Zorbanu.Engine;

/// <summary>
/// Marks a panel that the back key closes. While any such panel is live, Escape closes the topmost one, the one painted
/// last, and goes no further: nothing behind the panel hears it.
/// </summary>
/// <param name="close">Usually the panel's own close button's <see cref="Button.Click"/>, so that it does all a click does,
/// and nothing while the button cannot be pressed.</param>
public sealed class ClosedByBack(Action close) : Component
{
    private readonly Action close = close;

    internal static bool CloseTopmost()
    {
        var topmost = Stage.Root.Walk(liveOnly: true).SelectMany(node => node.Components.Items).OfType<ClosedByBack>()
            .LastOrDefault(panel => panel.IsRunning);
        if (topmost == null)
            return false;
        Log.Guard(topmost.close);
        return true;
    }
}
