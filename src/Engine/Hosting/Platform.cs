namespace Quorvane.Engine;

/// <summary>What a host lends the engine: everything that touches the machine.</summary>
public sealed record Platform(
    ILogSink Log,
    IPreferenceStore PreferenceStore,
    IResourceFolder Resources,
    IAudioOutput Audio,
    IDevice Device)
{
    /// <summary>Binds the host's services, such as ads and the store, for the whole run.</summary>
    public IReadOnlyList<BindingInstaller> Installers { get; init; } = [];
}
