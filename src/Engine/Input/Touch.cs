namespace Quorvane.Engine;

/// <summary>A finger, or the left mouse button, in this frame. It may begin and end within one.</summary>
/// <param name="Ended">It was lifted, or lost if <paramref name="WasCancelled"/>.</param>
public record struct Touch(
    long Id,
    Vector2 Position,
    bool Began = false,
    bool Ended = false,
    bool WasCancelled = false);
