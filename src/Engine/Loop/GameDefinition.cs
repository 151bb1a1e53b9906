namespace Quorvane.Engine;

/// <summary>Everything that tells the engine which game it runs.</summary>
public sealed record GameDefinition(string Identifier, SceneDefinition FirstScene)
{
    /// <summary>The names of the layers, by index.</summary>
    public IReadOnlyList<string> LayerNames { get; init; } = [];

    /// <summary>What can be loaded by address, each entry making its asset on demand.</summary>
    public IReadOnlyDictionary<string, Func<Asset>> Addresses { get; init; } = new Dictionary<string, Func<Asset>>();

    /// <summary>Bindings that last for the whole run.</summary>
    public IReadOnlyList<BindingInstaller> Installers { get; init; } = [];
}
