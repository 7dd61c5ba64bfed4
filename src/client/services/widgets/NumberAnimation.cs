/// <summary>The win panel: counts up to the amount won under a burst of coins, then hides.</summary>
public sealed class NumberAnimation : Component
{
    /// <summary>
    /// Seconds from the start of the count, not its end: with the default time of 2, the full
    /// amount stays up for about 2 more.
    /// </summary>
    private const float ShownFor = 4;

    public required Label winText { get; init; }
    public required Particles particleSytem { get; init; }
    public required SoundSource numberAudioSource { get; init; }
    public required SoundSource coinAudioSource { get; init; }
    public float time { get; init; } = 2;
    public int winAmount { get; private set; }

    public void SetWinAmount(double amount)
    {
        // The cast drops the fraction, so a win of 150.75 counts up to 150.
        winAmount = (int)amount;
        winText.Text = "0";
        // The panel hid itself after the last win, so it is shown again each time.
        Node.Active = true;
        numberAudioSource.Play();
        // Each step is cut to a whole number, and the counting sound ends with the count.
        Node.Animate(0, winAmount, time, value => winText.Text = ((int)value).ToString()).OnComplete(numberAudioSource.Stop);
        Node.After(ShownFor, () => Node.Active = false);
        particleSytem.Play();
        coinAudioSource.Play();
        // The coin sound lasts as long as the burst, whatever the length of the count.
        Node.After(particleSytem.Duration, coinAudioSource.Stop);
    }
}
