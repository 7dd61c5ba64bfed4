/*
 * Shows the outcome on the board and, after a win, plays particles and rays. ShowWinEffect sets
 * the frames and calls Show_WinEffect, which schedules its own end through Hide_WinEffect. That
 * end leaves the frames lit; HideWinEffect clears them too.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>Marks the spots that pay until betting opens again, and celebrates a win for a few seconds.</summary>
public sealed class WinEffect : WinSound
{
    private const float RaysDelay = 1.1f;
    private const float delaycall = 3;

    public required Particles particles { get; init; }

    public required Node rays { get; init; }

    public required List<(Card Spot, Node Frame)> marks { get; init; }

    public override void ShowWinEffect()
    {
        base.ShowWinEffect();
        // Card 5 lights spots 5, 13 and 18: the card, its suit and its rank. With no number drawn,
        // all frames go dark.
        foreach (var (spot, frame) in marks)
            frame.Active = win.WinNumber is { } card && spot.cardData.Contains(card);
        if (win.WinAmount > 0)
            Show_WinEffect();
    }

    public override void HideWinEffect()
    {
        Hide_WinEffect();
        marks.ForEach(mark => mark.Frame.Active = false);
    }

    public void Show_WinEffect()
    {
        particles.Play();
        rays.After(RaysDelay, () => rays.Active = true);
        rays.After(delaycall, Hide_WinEffect);
    }

    public void Hide_WinEffect()
    {
        particles.Stop();
        rays.CancelTweens();
        rays.Active = false;
        audioSource.Stop();
    }
}
