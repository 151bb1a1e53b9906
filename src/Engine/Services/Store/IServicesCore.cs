namespace Quorvane.Engine;

/// <summary>The ground that the store's services stand on.</summary>
public interface IServicesCore
{
    /// <summary>Reports an error, or null once it has started. It may also throw at once.</summary>
    void Start(string environment, Action<string?> onDone);
}
