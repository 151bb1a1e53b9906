using System.Buffers;
using System.Text.Json;

namespace Quorvane.Desktop;

/// <summary>Preferences as one flat JSON object of numbers and strings.</summary>
internal static class PreferenceFormat
{
    /// <summary>Null if the text is not a JSON object. Values of other types are left out.</summary>
    public static Dictionary<string, PreferenceValue>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var values = new Dictionary<string, PreferenceValue>();
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = new PreferenceValue(0, member.Value.GetString());
                else if (member.Value.ValueKind == JsonValueKind.Number && member.Value.TryGetDouble(out var number))
                    values[member.Name] = new PreferenceValue(number);
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static ReadOnlySpan<byte> Print(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                if (value.Text is { } text)
                    writer.WriteString(key, text);
                else if (double.IsFinite(value.Number))
                    writer.WriteNumber(key, value.Number);
            }

            writer.WriteEndObject();
        }

        return buffer.WrittenSpan;
    }
}
