using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvane.Tools;

/// <summary>The JSON that the game writes: indented, with fields, and without assets such as pictures.</summary>
internal static class SavedJson
{
    public static JsonSerializerOptions Format { get; } = new()
    {
        WriteIndented = true,
        NewLine = "\n",
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutAssets } },
    };

    private static void LeaveOutAssets(JsonTypeInfo type)
    {
        var assets = type.Properties.Where(member => member.PropertyType.IsSubclassOf(typeof(Asset))).ToList();
        foreach (var member in assets)
            type.Properties.Remove(member);
    }
}
