namespace Quorvane.Harness;

/// <summary>Something that must hold all through one launch of the game.</summary>
public abstract class Invariant
{
    /// <summary>Called between frames, several times a second. It throws a <see cref="SoakFault"/>.</summary>
    public abstract void Check();

    protected SoakFault Broken(string how) => new($"{GetType().Name}: {how}");
}
