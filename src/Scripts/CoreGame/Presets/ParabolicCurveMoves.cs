/// <summary>How long and how high a carrier's items fly: onto its stack, into the bin, onto a shelf.</summary>
public sealed class ParabolicCurveMoves
{
    public float ToSelfDuration { get; init; } = 0.65f;
    public float ToSelfHeight { get; init; } = 1.45f;
    public float ToBinDuration { get; init; } = 0.5f;
    public float ToBinHeight { get; init; } = 1.2f;
    public float ToPickupDuration { get; init; } = 0.7f;
    public float ToPickupHeight { get; init; } = 1.7f;
}
