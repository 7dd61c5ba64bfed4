/*
 * Plays one clip per call, all through the same sound source. It is reached through the
 * singleton's Instance: PlayerManager calls PlayPackSound when a seat stops playing before the
 * result, so the component must be attached by then.
 */
namespace com.corvanta.teenPatti;

/// <summary>The calls that announce any seat's action.</summary>
public sealed class GamePlayButtonSound : Singleton<GamePlayButtonSound>
{
    public required SoundSource audioSource { get; init; }
    public required SoundClip packClip { get; init; }
    public required SoundClip sideShowClip { get; init; }
    public required SoundClip showClip { get; init; }
    public required SoundClip chaalClip { get; init; }
    public required SoundClip blindClip { get; init; }

    public void PlayPackSound() => audioSource.Play(packClip);

    public void PlayChaalSound() => audioSource.Play(chaalClip);

    public void PlayBlindSound() => audioSource.Play(blindClip);

    public void PlaySideShowSound() => audioSource.Play(sideShowClip);

    public void PlayShowSound() => audioSource.Play(showClip);
}
