using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>Marks the drawn card until betting opens again, and celebrates a win for a few seconds.</summary>
public sealed class WinEffect : WinSound
{
    private const float RaysDelay = 1.1f;
    private const float delaycall = 3;

    public required Particles particles { get; init; }

    public required Node rays { get; init; }

    /// <summary>One for each card.</summary>
    public required List<Image> marks { get; init; }

    public override void ShowWinEffect()
    {
        base.ShowWinEffect();
        for (var i = 0; i < marks.Count; i++)
            marks[i].Active = i + 1 == win.WinNumber;
        if (win.WinAmount > 0)
            Show_WinEffect();
    }

    public override void HideWinEffect()
    {
        Hide_WinEffect();
        marks.ForEach(mark => mark.Active = false);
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
