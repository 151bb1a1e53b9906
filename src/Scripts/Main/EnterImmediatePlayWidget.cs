namespace Quorvane.Main;

/// <summary>Marks the screen that is current while the game enters play.</summary>
public sealed class EnterImmediatePlayWidget : Component;
