using System.Globalization;
using System.Text.Json;

namespace Quorvane.Tools;

/// <summary>Finds the game's page in the iPhone app store, which knows games by number rather than by name.</summary>
public sealed record AppStoreLookup(string ServiceAddress, string AppPageAddress)
{
    public static AppStoreLookup Default { get; } = new("https://lookup.example.com", "https://apps.example.com");

    /// <summary>Opens the page, or logs why it could not be found.</summary>
    public async Routine OpenPageOf(string identifier)
    {
        var name = $"lookup?bundleId={Uri.EscapeDataString(identifier)}";
        var (outcome, text) = await App.Web.Get($"{ServiceAddress}/{name}");
        if (outcome != WebOutcome.Received)
        {
            Log.Error(outcome == WebOutcome.Refused ? $"{name}: HTTP Error: {text}" : $"{name}: Error: {text}");
            return;
        }

        Log.Info($"{name}:\nReceived: {text}");
        try
        {
            using var answer = JsonDocument.Parse(text);
            OpenFirstResult(answer.RootElement);
        }
        catch (JsonException exception)
        {
            Log.Error($"{name}: Error: {exception.Message}");
        }
    }

    private static JsonElement? PropertyOf(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var value) ? value : null;

    private void OpenFirstResult(JsonElement answer)
    {
        if (PropertyOf(answer, "results") is not { ValueKind: JsonValueKind.Array } results
            || results.GetArrayLength() == 0)
        {
            Log.Error("No 'results' data found in JSON response.");
            return;
        }

        // It goes into a link that is opened, so nothing but digits will do.
        var digits = PropertyOf(results[0], "trackId")?.ToString();
        if (!ulong.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var trackId))
        {
            Log.Error("Track ID not found in JSON response.");
            return;
        }

        Log.Info($"Track ID: {trackId}");
        App.Device.OpenUrl($"{AppPageAddress}/app/id{trackId}");
    }
}
