namespace Quorvane;

/// <summary>An overlay or window that knows whether it has ever been opened.</summary>
public interface IUsable
{
    bool IsUsable { get; }
}
