namespace com.corvanta.timerFamily;

/// <summary>Plays when the player has won, at most until betting opens again. A game adds what is to be seen.</summary>
public class WinSound : Component
{
    public required RoundEvents events { get; init; }

    public required NumberWinManager win { get; init; }

    public required SoundSource audioSource { get; init; }

    public virtual void ShowWinEffect()
    {
        if (win.WinAmount > 0)
            audioSource.Play();
    }

    public virtual void HideWinEffect() => audioSource.Stop();

    protected override void OnEnable()
    {
        Listen(events.wheelStopped, ShowWinEffect);
        Listen(events.timerStartAction, HideWinEffect);
    }
}
