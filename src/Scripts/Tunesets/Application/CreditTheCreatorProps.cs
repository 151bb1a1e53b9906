using System.Text.Json.Serialization;
using Quorvane.Tools;

namespace Quorvane.Tuneset;

/// <summary>Whom the credits screen thanks, in order.</summary>
public sealed class CreditTheCreatorProps : SOLoader<CreditTheCreatorProps>
{
    [JsonInclude]
    private List<CreditCard> credits { get; init; } = [];

    public IReadOnlyList<CreditCard> Credits => credits;

    /// <summary>Who made what, and where to find them.</summary>
    public sealed class CreditCard
    {
        public string creatorName = "";
        public string creatorWork = "";
        public string creatorLink = "";

        /// <summary>A note for whoever edits the file; it is never shown.</summary>
        [JsonInclude]
        private string creatorAssetPrompt { get; init; } = "";
    }
}
