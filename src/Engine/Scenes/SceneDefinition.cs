namespace Quorvane.Engine;

/// <summary>A scene as an asset: its bindings, and the code that furnishes it.</summary>
public sealed class SceneDefinition(string name, Action<Scene> build, params BindingInstaller[] installers)
    : Asset(name)
{
    internal Action<Scene> Build => build;
    internal IReadOnlyList<BindingInstaller> Installers => installers;
}
