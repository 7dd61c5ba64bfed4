using com.corvanta.timerFamily;

namespace com.corvanta.luckyCard;

/// <summary>As the outer ring stops: readies the win's tune, or tells a player who has not won that there is a jackpot.</summary>
public sealed class JackpotSound : Component
{
    public required CardWheel wheel { get; init; }

    public required SoundClip winAudioClip { get; init; }

    public required SoundClip jackpotAudioClip { get; init; }

    public required SoundSource audioSource { get; init; }

    public void WheelStoped()
    {
        if (wheel.win.WinAmount > 0)
        {
            (audioSource.Clip, audioSource.Loop) = (winAudioClip, true);
        }
        else if (wheel.win.JackpotValue >= 2)
        {
            audioSource.Loop = false;
            audioSource.Play(jackpotAudioClip);
        }
    }

    protected override void OnEnable() => Listen(wheel.outerwheelStopAction, WheelStoped);
}
