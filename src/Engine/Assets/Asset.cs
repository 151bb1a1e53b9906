using System.Text.Json.Serialization;

namespace Quorvane.Engine;

/// <summary>Something authored that the game loads.</summary>
public abstract class Asset(string name)
{
    [JsonIgnore]
    public string Name { get; internal set; } = name;

    /// <summary>Whoever holds an unloaded asset has to load it again.</summary>
    [JsonIgnore]
    public bool IsUnloaded { get; internal set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}
