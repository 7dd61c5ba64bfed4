using com.corvanta.timerFamily;

namespace com.corvanta.peloriTimer;

/// <summary>Frames the drawn card: for the length of the tune after a win, and until betting opens after a loss.</summary>
public sealed class WinEffect : WinSound
{
    private const float delaycall = 3;

    public required StaticData staticData { get; init; }

    public required Image cardHighlightBox { get; init; }

    public override void ShowWinEffect()
    {
        base.ShowWinEffect();
        if (win.WinAmount > 0)
            Node.After(delaycall, HideWinEffect);
        if (staticData.Find(win.WinNumber) is not { } card)
            return;
        cardHighlightBox.CanvasPosition = card.chip.Node.Parent!.CanvasPosition;
        (cardHighlightBox.Color, cardHighlightBox.Active) = (Color.White.Faded(0), true);
        cardHighlightBox.ColorTo(Color.White, 0.5f);
    }

    public override void HideWinEffect()
    {
        cardHighlightBox.Active = false;
        base.HideWinEffect();
    }
}
