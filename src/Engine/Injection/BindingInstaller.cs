using Autofac;

namespace Quorvane.Engine;

/// <summary>A set of bindings for the whole run or for one scene.</summary>
public abstract class BindingInstaller
{
    public abstract void InstallBindings(ContainerBuilder builder);

    internal static IContainer BuildAppScope(IEnumerable<BindingInstaller> installers)
    {
        var builder = new ContainerBuilder();
        foreach (var installer in installers)
            installer.InstallBindings(builder);
        return builder.Build();
    }
}
