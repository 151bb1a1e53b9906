namespace Quorvane.Engine;

/// <summary>Plays a clip. An effect overlaps its earlier playings; a loop that is playing simply goes on.</summary>
public sealed class AudioSource(AudioClip clip) : Component
{
    private IVoice? voice;

    public float Volume { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>Starts the clip, or resumes it where it was paused.</summary>
    public void Play()
    {
        if (voice is not null && (Loops || voice.IsPaused))
            voice.IsPaused = false;
        else
            voice = Runtime.Current.Platform.Audio.Start(clip, Volume, Loops);
    }

    public void Pause() => voice?.IsPaused = true;

    public void Stop()
    {
        voice?.Stop();
        voice = null;
    }

    protected override void OnDeactivate() => Stop();
}
