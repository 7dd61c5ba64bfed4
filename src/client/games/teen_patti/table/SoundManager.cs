/*
 * Plays the table's clips through one shared SoundSource: each method hands its own clip to
 * audioSource. Callers reach it through the singleton's Instance, as GamePlayButton does for its
 * button and pack sounds and TurnManager does when it offers the player a turn.
 */
namespace com.corvanta.teenPatti;

/// <summary>The sounds of the cards and of the player's own play.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    public required SoundSource audioSource { get; init; }
    public required SoundClip btnClip { get; init; }
    public required SoundClip dropClip { get; init; }
    public required SoundClip passClip { get; init; }
    public required SoundClip winClip { get; init; }
    public required SoundClip myTurnClip { get; init; }
    public required SoundClip packClip { get; init; }

    public void PlayBtnSound() => audioSource.Play(btnClip);

    public void PlayDropSound() => audioSource.Play(dropClip);

    public void PlayPassSound() => audioSource.Play(passClip);

    public void PlayWinSound() => audioSource.Play(winClip);

    public void PlayMyTurnSound() => audioSource.Play(myTurnClip);

    public void PlayPackSound() => audioSource.Play(packClip);
}
