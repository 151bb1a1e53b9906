namespace Quorvane.Engine;

/// <summary>A sound that is synthesised when it is first needed, on whichever thread needs it.</summary>
public sealed class AudioClip(string name, int channels, Func<float[]> synthesise) : Asset(name)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public int Channels => channels;

    /// <summary>From -1 to 1, the channels interleaved.</summary>
    public float[] Samples => samples.Value;
}
