namespace Quorvane.Engine;

/// <summary>Poses bones, which arrive at rest, for a moment of a clip that runs from 0 to 1.</summary>
public delegate void PoseSampler(float phase, Span<BonePose> bones);
