/*
 * Loops the rolling clip once winnnumberAction fires, and replaces it with a single stop clip when
 * the wheel stops. Both share one audio source, which a change of betting either way silences.
 */
using com.corvanta.timerFamily;

namespace com.corvanta.RouletteGame;

public sealed class BallSound : Component
{
    public required RoundEvents events { get; init; }
    public required EventData winnnumberAction { get; init; }
    public required SoundSource audioSource { get; init; }
    public required AudioData audioData { get; init; }

    public void BallMovingSound() => Play(audioData.ballMovingClip, loops: true);

    public void BallStop() => Play(audioData.ballStopClip, loops: false);

    public void StopAudio() => audioSource.Stop();

    protected override void OnEnable()
    {
        Listen(winnnumberAction.action, BallMovingSound);
        Listen(events.wheelStopped, BallStop);
        Listen(events.canBetAction, _ => StopAudio());
    }

    private void Play(SoundClip clip, bool loops)
    {
        // Set on every play, or the stop clip would inherit the loop of the rolling one.
        audioSource.Loop = loops;
        audioSource.Play(clip);
    }
}
