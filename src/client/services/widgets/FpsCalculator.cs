/// <summary>Shows how many frames ran in each interval. It outlives scene loads.</summary>
public sealed class FpsCalculator : Component
{
    private float currentTime;
    private byte count;

    public required Label fpsText { get; init; }

    /// <summary>Seconds.</summary>
    public byte intervalTime { get; init; } = 1;

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnFrame()
    {
        count++;
        currentTime += Clock.Delta;
        if (currentTime <= intervalTime)
            return;
        fpsText.Text = count.ToString();
        (count, currentTime) = (0, 0);
    }
}
