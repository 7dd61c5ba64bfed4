/*
 * Moves the marker to the drawn number's tile when the wheel stops, or to the latest listed result
 * when WinNumbers raises one, and hides it when the timer starts.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

/// <summary>The marker that stands on the drawn number until betting opens.</summary>
public sealed class WinHighlight : Component
{
    public required RoundEvents events { get; init; }
    public required WinManager win { get; init; }
    public required WinNumbers results { get; init; }
    public required Node gittiTransform { get; init; }

    /// <summary>The tiles of 0 to 36, and last that of 00.</summary>
    public required IReadOnlyList<Node> arrayTransform { get; init; }

    public void SetData() => gittiTransform.Active = false;

    public void SetWinHighLight(string number)
    {
        // Empty or unreadable text leaves the marker where it was, shown or hidden.
        if (number == "" || Pockets.Read(number) is not { } index)
            return;
        // 00 reads as -1 and so takes the last tile, while 17 takes the one at index 17.
        gittiTransform.Position = (index < 0 ? arrayTransform[^1] : arrayTransform[index]).Position;
        gittiTransform.Active = true;
    }

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, () => SetWinHighLight(win.WinNumber));
        Listen(events.timerStartAction, SetData);
        Listen(results.lastWinNumberAction, SetWinHighLight);
    }
}
