using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>The identifiers that the ad service knows us by, and how often an interstitial is offered.</summary>
public sealed class AdProps : SOLoader<AdProps>
{
    [JsonInclude]
    private string androidAppKey { get; init; } = "";

    [JsonInclude]
    private string iOSAppKey { get; init; } = "";

    public string AppKey => androidAppKey;
    [JsonInclude]
    public float InterAdShowIntervalBySec { get; private init; } = 60;

    [JsonInclude]
    public AdFormat AdFormatBannerDown { get; private init; } = new();

    [JsonInclude]
    public AdFormat AdFormatInterstitial { get; private init; } = new();

    /// <summary>The unit identifiers of one kind of ad.</summary>
    public sealed class AdFormat
    {
        [JsonInclude]
        private string androidUnitId { get; init; } = "";

        [JsonInclude]
        private string iosUnitId { get; init; } = "";

        /// <summary>The same unit serves every platform.</summary>
        public string GetAdUnitId() => androidUnitId;
    }
}
