using Quorvane.Tuneset;

namespace Quorvane.Tools;

/// <summary>Opens our page in the app store.</summary>
public sealed class OpenAppLink
{
    public void OpenLink() => App.Device.OpenUrl(GameSettings.ImmutableValue.AndroidAppsMarketLink);
}
