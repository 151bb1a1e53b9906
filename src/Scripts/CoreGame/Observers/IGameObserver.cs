namespace Quorvane.Observer;

/// <summary>Marks a relay between the scene and the running game state; the scene binds one of each.</summary>
public interface IGameObserver;
