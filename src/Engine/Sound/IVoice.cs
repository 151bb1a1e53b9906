namespace Quorvane.Engine;

/// <summary>One playing of a clip.</summary>
public interface IVoice
{
    bool IsPaused { get; set; }

    void Stop();
}
