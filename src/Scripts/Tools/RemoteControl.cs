using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Tools;

/// <summary>Fetches a JSON document from the web and reads single values from it.</summary>
public sealed class RemoteControl
{
    public const string PublicDataUrl = "https://static.example.com/public-data.json";

    public void GetRemoteData(string url, Action<string> OnSuccessCB, Action? OnFailCB = null) =>
        _ = Fetch(url, OnSuccessCB, OnFailCB);

    public T? ConvertJsonAndGetValue<T>(string jsonData, string propertyName) =>
        GetValue<T>(JsonNode.Parse(jsonData), propertyName);

    /// <summary>A property that is missing gives the default of its type.</summary>
    public T? GetValue<T>(JsonNode? token, string propertyName) =>
        (token as JsonObject)?[propertyName] is { } value ? value.Deserialize<T>(JsonSerializerOptions.Web) : default;

    private static async Routine Fetch(string url, Action<string> onSuccess, Action? onFail)
    {
        var (outcome, text) = await App.Web.Get(url);
        if (outcome != WebOutcome.Received)
        {
            Log.Error(text);
            onFail?.Invoke();
            return;
        }

        DebugColor.LogGreen($"Success request with data: {text}");
        onSuccess(text);
    }
}
