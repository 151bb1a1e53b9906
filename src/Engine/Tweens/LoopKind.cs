namespace Quorvane.Engine;

/// <summary>How an endless tween goes on when it reaches its end.</summary>
public enum LoopKind
{
    /// <summary>It jumps back to its start.</summary>
    Restart,

    /// <summary>It runs back, then forth again.</summary>
    Yoyo,

    /// <summary>It covers the same distance again, from where it is.</summary>
    Incremental,
}
