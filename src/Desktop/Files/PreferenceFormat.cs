using System.Buffers;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Quorvane.Desktop;

/// <summary>What a preference file holds, and the keys of what it held that the game cannot keep.</summary>
internal sealed record PreferenceContent(Dictionary<string, PreferenceValue> Values, IReadOnlyList<string> Unkept);

/// <summary>Preferences as one flat JSON object of numbers and strings.</summary>
internal static class PreferenceFormat
{
    /// <summary>
    /// Null if the content is not a JSON object. Values of other types are left out, and a text that is not UTF-8
    /// reads with its bad bytes replaced; the keys of both are listed as unkept.
    /// </summary>
    public static PreferenceContent? Parse(byte[] content)
    {
        try
        {
            var json = content.AsMemory(content.AsSpan().StartsWith("\uFEFF"u8) ? 3 : 0);
            using var document = JsonDocument.Parse(Encoding.UTF8.GetString(json.Span));
            var badText = Utf8.IsValid(json.Span) ? [] : MembersWithBadText(json);
            var (values, unkept) = (new Dictionary<string, PreferenceValue>(), new List<string>());
            var index = 0;
            foreach (var member in document.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind == JsonValueKind.String)
                    values[member.Name] = new PreferenceValue(0, member.Value.GetString());
                else if (member.Value.ValueKind == JsonValueKind.Number
                    && member.Value.TryGetDouble(out var number) && double.IsFinite(number))
                    values[member.Name] = new PreferenceValue(number);
                else
                    unkept.Add(member.Name);
                if (badText.Contains(index++) && !unkept.Contains(member.Name))
                    unkept.Add(member.Name);
            }

            return new PreferenceContent(values, unkept);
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

    /// <summary>
    /// Which members, by their place in the object, have a name or text that is not UTF-8. Replacing bad bytes
    /// changes no quote or bracket, so the members lie in the same order as in the replaced text.
    /// </summary>
    private static HashSet<int> MembersWithBadText(ReadOnlyMemory<byte> json)
    {
        using var document = JsonDocument.Parse(json);
        var found = new HashSet<int>();
        var index = 0;
        foreach (var member in document.RootElement.EnumerateObject())
        {
            try
            {
                _ = member.Name;
                if (member.Value.ValueKind == JsonValueKind.String)
                    _ = member.Value.GetString();
            }
            catch (InvalidOperationException)
            {
                found.Add(index);
            }

            index++;
        }

        return found;
    }
}
