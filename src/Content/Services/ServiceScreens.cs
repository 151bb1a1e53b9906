using Quorvane.Main;

namespace Quorvane.Content;

/// <summary>What stands beside the café and its screens: consent, the rate panel and debug tools.</summary>
public static class ServiceScreens
{
    public static void Build(Scene scene)
    {
        scene.Root.AddChild("Consent").Add(new GDPR(scene.Container.Resolve<IConsentService>()));
        RatePanel.Build(scene);
        DebugPanel.Build(scene);
    }
}
