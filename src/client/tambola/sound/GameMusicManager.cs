/// <summary>Calls the numbers and announces the prizes, one clip at a time. A call goes before what else is waiting.</summary>
public sealed class GameMusicManager : Component
{
    /// <summary>
    /// Holds drawn numbers apart from the prize clips, so that PlayNext can empty this queue first.
    /// </summary>
    private readonly Queue<SoundClip> calls = [];
    private readonly Queue<SoundClip> playingQueue = [];

    public required Button muteButton { get; init; }
    public required Image targetImage { get; init; }
    public required Sprite muteSprite { get; init; }
    public required Sprite unMuteSprite { get; init; }
    public required SoundSource audioSource { get; init; }

    /// <summary>Indexed by the number itself, so the first is never played.</summary>
    public required SoundClip[] audioClip { get; init; }
    public required SoundClip quick5_clip { get; init; }
    public required SoundClip quick7_clip { get; init; }
    public required SoundClip topLine_clip { get; init; }
    public required SoundClip botomLine_clip { get; init; }
    public required SoundClip middleLine_clip { get; init; }
    public required SoundClip fullhouse_clip { get; init; }
    public required SoundClip secondFullHouse_clip { get; init; }
    public required SoundClip corner_clip { get; init; }
    public required SoundClip setCorner_clip { get; init; }

    /// <summary>The fanfare before each announcement.</summary>
    public required SoundClip rewardSound { get; init; }

    /// <summary>The sounds are switched off.</summary>
    public bool clicked { get; private set; }

    /// <summary>
    /// Both queues are emptied on every switch, so clips that were waiting when the sound went off
    /// are not heard, out of date, when it comes back.
    /// </summary>
    public void OnClickMuteButton()
    {
        clicked = !clicked;
        targetImage.Sprite = clicked ? muteSprite : unMuteSprite;
        (audioSource.Enabled, audioSource.Mute) = (!clicked, clicked);
        calls.Clear();
        playingQueue.Clear();
    }

    /// <summary>
    /// The number is used directly as an index, so audioClip must reach up to the highest number
    /// drawn. While the source is disabled a call is dropped, not kept for later.
    /// </summary>
    public void PlayNumberMusicSound(byte number)
    {
        if (!audioSource.Enabled)
            return;
        calls.Enqueue(audioClip[number]);
        // Starts the call at once if nothing is playing, without waiting for the next frame.
        PlayNext();
    }

    /// <summary>
    /// An id without a clip still gets the fanfare. The pair is not kept together: if a number is
    /// drawn during the fanfare, it is called before the prize is named. Playback is left to the
    /// next OnFrame.
    /// </summary>
    public void AddRewardSoundIntoQueue(string id)
    {
        if (!audioSource.Enabled)
            return;
        playingQueue.Enqueue(rewardSound);
        if (ClipOf(id) is { } clip)
            playingQueue.Enqueue(clip);
    }

    protected override void OnEnable()
    {
        Listen(GameHistory.drawNumberAction, PlayNumberMusicSound);
        Listen(RewardManager.rewardFound, AddRewardSoundIntoQueue);
    }

    protected override void OnStart() => muteButton.Clicked += OnClickMuteButton;

    /// <summary>
    /// Checked on each frame, as this is how the end of one clip leads to the start of the next.
    /// </summary>
    protected override void OnFrame() => PlayNext();

    private void PlayNext()
    {
        // Nothing leaves a queue while a clip is playing. The prize queue is tried only when no
        // call is waiting, because the second TryDequeue runs only if the first fails.
        if (!audioSource.IsPlaying && (calls.TryDequeue(out var clip) || playingQueue.TryDequeue(out clip)))
            audioSource.Play(clip);
    }

    private SoundClip? ClipOf(string id) => id switch
    {
        PrizeCategory.Quick5 => quick5_clip,
        PrizeCategory.Quick7 => quick7_clip,
        PrizeCategory.Corner => corner_clip,
        PrizeCategory.SetCorner => setCorner_clip,
        PrizeCategory.TopLine => topLine_clip,
        PrizeCategory.BottomLine => botomLine_clip,
        PrizeCategory.MiddleLine => middleLine_clip,
        PrizeCategory.SecondFullHouse => secondFullHouse_clip,
        PrizeCategory.FullHouse => fullhouse_clip,
        _ => null,
    };
}
