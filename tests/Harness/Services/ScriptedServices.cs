/*
 * Binds one scripted double per platform service, whose replies start as Succeed because that is
 * the zero value of Reply.
 */
using Autofac;

namespace Quorvane.Harness;

/// <summary>Every platform service, succeeding at everything until a test says otherwise.</summary>
public sealed class ScriptedServices : BindingInstaller
{
    public ScriptedAds Ads { get; } = new();
    public ScriptedConsent Consent { get; } = new();
    public ScriptedStore Store { get; } = new();
    public ScriptedCore Core { get; } = new();

    public override void InstallBindings(ContainerBuilder builder)
    {
        // Registers the very instances held above, so a reply changed mid-game governs the next
        // request.
        builder.RegisterInstance<IAdNetwork>(Ads);
        builder.RegisterInstance<IConsentService>(Consent);
        builder.RegisterInstance<IStore>(Store);
        builder.RegisterInstance<IServicesCore>(Core);
    }
}
