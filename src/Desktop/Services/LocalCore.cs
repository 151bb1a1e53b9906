namespace Quorvane.Desktop;

/// <summary>The test store stands on nothing, so its core has nothing that could fail to start.</summary>
internal sealed class LocalCore : IServicesCore
{
    public void Start(string environment, Action<string?> onDone) => Answer.Soon(() => onDone(null));
}
