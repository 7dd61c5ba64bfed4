namespace Zorbanu.Harness;

/// <summary>The small services of a desktop: clipboard, browser, file dialog and loudspeaker.</summary>
public sealed class TestDesk : IClipboard, IBrowser, IPicturePicker, IAudioOutput, IVibrator
{
    public event Action<PickedFile>? Picked;

    public event Action? Unavailable;

    public bool HasBrowser { get; set; } = true;

    public bool HasFileDialog { get; set; } = true;

    /// <summary>The clipboard.</summary>
    public string Text { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What the player chooses in the file dialog; null cancels it.</summary>
    public PickedFile? FileToPick { get; set; }

    /// <summary>Off unless a test wants to hear the mix, since decoding takes time.</summary>
    public bool HasSpeaker { get; set; }

    public IAudioFeed? Speaker { get; private set; }

    public int Vibrations { get; private set; }

    public void Vibrate() => Vibrations++;

    public void Drop(PickedFile file) => Picked?.Invoke(file);

    public bool Open(Uri link)
    {
        if (HasBrowser)
            OpenedLinks.Add(link.AbsoluteUri);
        return HasBrowser;
    }

    public void Open()
    {
        if (!HasFileDialog)
            SynchronizationContext.Current!.Post(_ => Unavailable?.Invoke(), null);
        else if (FileToPick is { } file)
            SynchronizationContext.Current!.Post(_ => Drop(file), null);
    }

    public bool Start(IAudioFeed feed)
    {
        Speaker = feed;
        return HasSpeaker;
    }
}
