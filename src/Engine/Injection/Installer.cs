using Autofac;

namespace Quorvane.Engine;

/// <summary>A set of bindings for the whole run or for one scene.</summary>
public abstract class Installer
{
    public abstract void InstallBindings(ContainerBuilder builder);

    internal static IContainer BuildAppScope(IEnumerable<Installer> installers)
    {
        var builder = new ContainerBuilder();
        foreach (var installer in installers)
            installer.InstallBindings(builder);
        return builder.Build();
    }
}
