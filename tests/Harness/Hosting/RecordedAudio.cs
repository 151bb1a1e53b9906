namespace Quorvane.Harness;

/// <summary>Counts what is played, without synthesising it.</summary>
public sealed class RecordedAudio : IAudioOutput
{
    private readonly Dictionary<AudioClip, Voice> voices = [];

    public int StartsOf(AudioClip clip) => voices.GetValueOrDefault(clip)?.Starts ?? 0;

    /// <summary>Whether the clip was started and has not been paused or stopped since.</summary>
    public bool IsSounding(AudioClip clip) => voices.GetValueOrDefault(clip) is { IsPaused: false, IsStopped: false };

    public IVoice Start(AudioClip clip, float volume, bool loops) => voices[clip] = new Voice(StartsOf(clip) + 1);

    private sealed class Voice(int starts) : IVoice
    {
        public int Starts => starts;
        public bool IsPaused { get; set; }
        public bool IsStopped { get; private set; }

        public void Stop() => IsStopped = true;
    }
}
