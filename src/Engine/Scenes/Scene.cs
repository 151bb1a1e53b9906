using Autofac;

namespace Quorvane.Engine;

/// <summary>A tree of objects with its own injection scope. Nothing in it runs until all of it is built.</summary>
public sealed class Scene
{
    private readonly SceneBindings bindings = new();
    private readonly ILifetimeScope scope;

    internal Scene(SceneDefinition definition, ILifetimeScope appScope)
    {
        Root = new SceneObject(definition.Name);
        scope = appScope.BeginLifetimeScope(builder =>
        {
            builder.RegisterInstance(this);
            builder.RegisterType<Container>().SingleInstance();
            builder.RegisterSource(bindings);
            foreach (var installer in definition.Installers)
                installer.InstallBindings(builder);
        });
        Container = scope.Resolve<Container>();
    }

    public string Name => Root.Name;
    public SceneObject Root { get; }
    public Container Container { get; }

    /// <summary>Offers one of the scene's components to whatever asks the container for its type.</summary>
    public T Bind<T>(T component) where T : Component
    {
        bindings.Add(component);
        return component;
    }

    internal void Close()
    {
        Root.DestroyNow();
        scope.Dispose();
    }
}
