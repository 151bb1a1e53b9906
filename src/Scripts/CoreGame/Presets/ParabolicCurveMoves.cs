using System.Text.Json.Serialization;

/// <summary>How long and how high a carrier's items fly: onto its stack, into the bin, onto a shelf.</summary>
public sealed class ParabolicCurveMoves
{
    [JsonInclude]
    public float ToSelfDuration { get; private init; } = 0.65f;

    [JsonInclude]
    public float ToSelfHeight { get; private init; } = 1.45f;

    [JsonInclude]
    public float ToBinDuration { get; private init; } = 0.5f;

    [JsonInclude]
    public float ToBinHeight { get; private init; } = 1.2f;

    [JsonInclude]
    public float ToPickupDuration { get; private init; } = 0.7f;

    [JsonInclude]
    public float ToPickupHeight { get; private init; } = 1.7f;
}
