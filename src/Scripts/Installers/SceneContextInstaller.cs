/*
 * Registers the scene's relays, services and state classes with Autofac and settles how long each
 * object lives. InstallBindings is the way in: it hands whole families of classes to
 * InstallAssemblyTypes, which finds them by their base type, and the agents' state components to
 * InstallOnNewObject. A new concrete class of such a family is therefore bound without a line of
 * its own here.
 */
using Autofac;
using Quorvane.Ads;
using Quorvane.AI.State;
using Quorvane.Analytics;
using Quorvane.IAP;
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.StateMachine;
using Quorvane.Tools;

namespace Quorvane.Installer;

/// <summary>The game scene's relays, services and states. Its components are bound by whoever builds them.</summary>
public sealed class SceneContextInstaller : BindingInstaller
{
    /// <summary>Binds every concrete class of a kind, to itself and to its interfaces.</summary>
    public static void InstallAssemblyTypes<T>(ContainerBuilder builder, BindingScope scope)
    {
        var types = FindAssemblyTypes.FindDerivedTypesFromAssembly(typeof(T).Assembly, typeof(T), classOnly: true);
        foreach (var type in types.Where(type => !type.IsAbstract))
        {
            var binding = builder.RegisterType(type).AsImplementedInterfaces().AsSelf();
            // Unset adds no call, which leaves Autofac's default of a new object per resolve, the
            // same outcome as PerRequest.
            if (scope == BindingScope.Single)
                binding.SingleInstance();
            else if (scope == BindingScope.PerRequest)
                binding.InstancePerDependency();
        }
    }

    public override void InstallBindings(ContainerBuilder builder)
    {
        InstallAssemblyTypes<IGameObserver>(builder, BindingScope.Single);

        builder.RegisterType<AdsController>().SingleInstance();
        builder.RegisterType<AnalyticsEventManager>().SingleInstance();
        builder.RegisterType<OpenAppLink>().SingleInstance();
        builder.RegisterType<PurchaseManager>().AsImplementedInterfaces().AsSelf().SingleInstance();
        builder.RegisterType<InitializeGamingServices>().SingleInstance();
        builder.RegisterType<StoreNotice>().SingleInstance();

        builder.RegisterType<FoodStackSorter>().InstancePerDependency();
        InstallOnNewObject<AIWorkerGameStates>(builder);
        InstallOnNewObject<AICustomerGameStates>(builder);

        // PlayHouseGameState and MainGameStates must be given the same PlayShopGameState, because
        // the flag that says whether the café is at work lives in that object.
        InstallAssemblyTypes<MainAbstractGameState>(builder, BindingScope.Single);
        InstallAssemblyTypes<AIWorkerAbstractGameState>(builder, BindingScope.PerRequest);
        InstallAssemblyTypes<AICustomerAbstractGameState>(builder, BindingScope.PerRequest);
    }

    /// <summary>
    /// The handler runs before the component is handed out, so it is already in the scene by then.
    /// No scope is set, so two resolves add two children with the same name.
    /// </summary>
    private static void InstallOnNewObject<T>(ContainerBuilder builder) where T : Component => builder
        .RegisterType<T>()
        .OnActivating(made => made.Context.Resolve<Scene>().Root.AddChild(typeof(T).Name).Add(made.Instance));
}
