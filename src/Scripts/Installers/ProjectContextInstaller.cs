using Autofac;
using Quorvane.Tools;

namespace Quorvane.Installer;

/// <summary>The bindings that last for the whole run.</summary>
public sealed class ProjectContextInstaller : BindingInstaller
{
    public override void InstallBindings(ContainerBuilder builder) =>
        builder.RegisterType<AddressableLoader>().SingleInstance();
}
