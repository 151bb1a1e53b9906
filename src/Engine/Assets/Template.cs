namespace Quorvane.Engine;

/// <summary>
/// A recipe for a scene object that is made while the game runs; see <see cref="Container.Instantiate"/>.
/// </summary>
public sealed class Template(string name, Func<Container, SceneObject> build) : Asset(name)
{
    internal SceneObject Build(Container container) => build(container);
}
