namespace Zorbanu.Engine;

/// <summary>One playing of a clip. The main thread sets the gain; the audio thread owns the position.</summary>
internal sealed class Voice(SoundClip clip)
{
    public volatile float Gain;
    public volatile bool Loops;
    public volatile bool IsOver;

    private int position;

    public void AddTo(Span<float> mix)
    {
        if (clip.Samples is not { Length: > 0 } samples)
            return;
        var gain = Gain / short.MaxValue;
        for (var i = 0; i < mix.Length && !IsOver; i++)
        {
            mix[i] += samples[position] * gain;
            position = (position + 1) % samples.Length;
            if (position == 0 && !Loops)
                IsOver = true;
        }
    }
}
