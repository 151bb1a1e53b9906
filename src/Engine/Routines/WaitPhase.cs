namespace Quorvane.Engine;

/// <summary>The places in a frame where routines are resumed.</summary>
internal enum WaitPhase
{
    FixedStep,
    EndOfStep,
    Frame,
}
