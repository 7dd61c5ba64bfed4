namespace Zorbanu.Engine;

public interface IAudioFeed
{
    const int SampleRate = 44100;

    /// <summary>Fills the buffer with the next mono samples.</summary>
    void Read(Span<float> samples);
}
