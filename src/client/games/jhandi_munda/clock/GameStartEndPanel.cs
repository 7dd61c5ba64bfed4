/*
 * Listens for betting to open or close, writes the matching call on the label and slides the panel
 * in.
 */
using com.corvanta.timerFamily;

namespace com.pelori.JhandiMunda;

/// <summary>The banner that calls the opening and the close of betting.</summary>
public sealed class GameStartEndPanel : Component
{
    private const string startPanelText = "Start Betting !";
    private const string endPanelText = "Stop Betting";

    public required RoundEvents events { get; init; }
    public required Label textGUI { get; init; }
    public required TweenerPosition tweenerPosition { get; init; }

    public void TimerBetListener(bool value)
    {
        // The text is set before the panel opens, so the banner does not come in with the previous
        // call on it.
        textGUI.Text = value ? startPanelText : endPanelText;
        tweenerPosition.OpenPanel();
    }

    protected override void OnEnable() => Listen(events.canBetAction, TimerBetListener);
}
