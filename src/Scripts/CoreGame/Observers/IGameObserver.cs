namespace Quorvane.Observer;

/// <summary>A relay between the scene and the running game state; the scene binds one of each.</summary>
public interface IGameObserver
{
    /// <summary>How many handlers listen to it; it shows leaks.</summary>
    int HandlerCount { get; }
}
