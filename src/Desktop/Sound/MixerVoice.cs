namespace Quorvane.Desktop;

/// <summary>One playing of a clip. The game thread steers it while the audio thread reads it.</summary>
internal sealed class MixerVoice(Task<Recording> synthesis, int channels, float volume, bool loops) : IVoice
{
    /// <summary>Pausing, resuming and stopping glide over 20 ms, as a jump would click.</summary>
    private const float Glide = 1 / (0.02f * AudioClip.SampleRate);

    /// <summary>Samples are read from the recording this many frames at a time, and used as the mix needs.</summary>
    private const int FramesAhead = 256;

    private volatile bool isPaused;
    private volatile bool isStopped;
    private float gain = loops ? 0 : 1;
    private readonly float[] ahead = new float[FramesAhead * channels];
    private Playing? playing;
    private int used = FramesAhead * channels;
    private int position;

    public bool IsPaused
    {
        get => isPaused;
        set => isPaused = value;
    }

    public void Stop() => isStopped = true;

    /// <summary>Adds its next samples to a stereo buffer, and says whether it has more to come.</summary>
    public bool AddTo(Span<float> stereo)
    {
        if (!synthesis.IsCompletedSuccessfully)
            return !isStopped && !synthesis.IsCompleted;

        var length = synthesis.Result.Length;
        playing ??= synthesis.Result.Play();
        var wanted = isPaused || isStopped ? 0f : 1f;
        for (var i = 0; i < stereo.Length && position < length && gain + wanted > 0; i += Mixer.Channels)
        {
            gain += Math.Clamp(wanted - gain, -Glide, Glide);
            if (used == ahead.Length)
            {
                playing.Read(ahead);
                used = 0;
            }

            // The first channel is heard on the left and the last on the right.
            var (left, right) = (ahead[used], ahead[used + channels - 1]);
            used += channels;
            stereo[i] += left * gain * volume;
            stereo[i + 1] += right * gain * volume;
            position += channels;
            if (loops && position == length)
                position = 0;
        }

        return position < length && !(isStopped && gain == 0);
    }
}
