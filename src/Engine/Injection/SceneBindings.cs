using Autofac.Builder;
using Autofac.Core;

namespace Quorvane.Engine;

/// <summary>
/// Answers requests for component types with what the scene has bound. The scope exists before the scene is
/// furnished, so that components can be given their services as constructor arguments.
/// </summary>
internal sealed class SceneBindings : IRegistrationSource
{
    private readonly Dictionary<Type, Component> components = [];

    public bool IsAdapterForIndividualComponents => false;

    public void Add(Component component) => components.Add(component.GetType(), component);

    public IEnumerable<IComponentRegistration> RegistrationsFor(
        Service service,
        Func<Service, IEnumerable<ServiceRegistration>> registrationAccessor)
    {
        if (service is not TypedService { ServiceType: var type } || !type.IsSubclassOf(typeof(Component)))
            return [];

        return [RegistrationBuilder.ForDelegate(type, (_, _) => Find(type)).As(service).CreateRegistration()];
    }

    private Component Find(Type type) =>
        components.GetValueOrDefault(type) ?? throw new InvalidOperationException($"The scene binds no {type.Name}.");
}
