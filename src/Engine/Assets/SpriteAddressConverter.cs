/*
 * Makes the sprite at each address met while settings are deserialized; an address that yields no
 * sprite throws, so LoadSettings logs an error and returns null for the whole file.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Engine;

/// <summary>Lets a settings file name a sprite by its address.</summary>
internal sealed class SpriteAddressConverter : JsonConverter<Sprite>
{
    public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        App.Assets.Make<Sprite>(reader.GetString() ?? "");

    public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
        throw new NotSupportedException("Settings files are only read.");
}
