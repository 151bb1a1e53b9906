using Autofac;

namespace Quorvane.Engine;

/// <summary>A scene's injection scope, as game code and scene builders use it.</summary>
public sealed class Container(ILifetimeScope scope)
{
    public T Resolve<T>() where T : notnull => scope.Resolve<T>();

    /// <summary>Builds a template whole, its components injected, and only then puts it into the scene.</summary>
    public SceneObject Instantiate(Template template, Transform parent)
    {
        var instance = template.Build(this);
        instance.Transform.SetParent(parent, keepWorldPose: false);
        return instance;
    }
}
