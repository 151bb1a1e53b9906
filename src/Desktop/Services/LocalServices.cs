using Autofac;

namespace Quorvane.Desktop;

/// <summary>Stand-ins for a phone's ad and store services. None of them touches the network.</summary>
/// <param name="dataFolder">Where the test store keeps its receipts.</param>
public sealed class LocalServices(string dataFolder) : BindingInstaller
{
    public override void InstallBindings(ContainerBuilder builder)
    {
        builder.RegisterInstance<IAdNetwork>(new PlaceholderAds());
        builder.RegisterInstance<IConsentService>(new NoConsentNeeded());
        builder.RegisterInstance<IServicesCore>(new LocalCore());
        builder.RegisterInstance<IStore>(new TestStore(new ReceiptFile(dataFolder)));
    }
}
