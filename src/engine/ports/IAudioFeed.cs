namespace Zorbanu.Engine;

public interface IAudioFeed
{
    const int SampleRate = 44100;

    /// <summary>True while nothing plays, so that the output may rest.</summary>
    bool IsSilent { get; }

    /// <summary>Fills the buffer with the next mono samples.</summary>
    void Read(Span<float> samples);
}
