namespace Quorvane.Desktop;

/// <summary>Sums the playing voices into stereo samples that never clip.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int Channels = 2;

    /// <summary>Louder sums are bent smoothly towards full scale.</summary>
    private const float Knee = 0.7f;

    private const float Headroom = 0.98f - Knee;

    private readonly List<MixerVoice> voices = [];
    private readonly Dictionary<AudioClip, Task<Recording>> syntheses = [];

    /// <summary>A clip is synthesised in the background at its first playing, which starts when that is done.</summary>
    public IVoice Start(AudioClip clip, float volume, bool loops)
    {
        var voice = new MixerVoice(Prepare(clip), clip.Channels, volume, loops);
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    public Task<Recording> Prepare(AudioClip clip) =>
        syntheses.TryGetValue(clip, out var synthesis) ? synthesis : syntheses[clip] = Synthesise(clip);

    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(stereo))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in stereo)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }

    private static Task<Recording> Synthesise(AudioClip clip) => Task.Run(() => clip.Recording);
}
