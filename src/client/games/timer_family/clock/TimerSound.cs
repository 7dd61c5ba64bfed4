/*
 * Plays the spoken calls when the round's signals ask for them: one clip when betting opens,
 * another when it closes, and a third at the last chance.
 */
namespace com.corvanta.timerFamily;

/// <summary>The spoken calls of a round.</summary>
public sealed class TimerSound : Component
{
    public required RoundEvents events { get; init; }

    public required SoundSource audioSource { get; init; }

    public required AudioData audioData { get; init; }

    public void BetListener(bool flag)
    {
        if (flag)
            PlaceBetSound();
        else
            NoBetSound();
    }

    public void PlaceBetSound() => audioSource.Play(audioData.placeBetClip);

    public void NoBetSound() => audioSource.Play(audioData.noBetClip);

    public void LastChanceSound() => audioSource.Play(audioData.lastChanceClip);

    protected override void OnEnable()
    {
        // TimerBase by default raises waitForGameAction instead for a late-comer, who then hears
        // no closing call.
        Listen(events.messageShowAction, BetListener);
        Listen(events.lastChanceBetAction, LastChanceSound);
    }
}
