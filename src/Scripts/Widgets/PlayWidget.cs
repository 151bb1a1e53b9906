namespace Quorvane.UI.Widget;

/// <summary>Marks the screen that is shown during play.</summary>
public sealed class PlayWidget : Component;
