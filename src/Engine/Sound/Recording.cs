namespace Quorvane.Engine;

/// <summary>A clip's samples, from -1 to 1 with the channels interleaved.</summary>
public abstract class Recording
{
    /// <summary>The samples in one playing.</summary>
    public abstract int Length { get; }

    /// <summary>Gives the samples of one playing in order, and after the last one the first again.</summary>
    public abstract Func<float> Play();
}
