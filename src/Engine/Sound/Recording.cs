namespace Quorvane.Engine;

/// <summary>A clip's samples, from -1 to 1 with the channels interleaved.</summary>
public abstract class Recording
{
    /// <summary>The samples in one playing.</summary>
    public abstract int Length { get; }

    /// <summary>Starts a playing, which gives the samples in order, and after the last one the first again.</summary>
    public abstract Playing Play();
}

/// <summary>One playing of a <see cref="Recording"/>.</summary>
public abstract class Playing
{
    /// <summary>Fills the span with the samples that come next.</summary>
    public abstract void Read(Span<float> samples);
}
