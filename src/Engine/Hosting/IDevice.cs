namespace Quorvane.Engine;

/// <summary>The machine that the game runs on.</summary>
public interface IDevice
{
    /// <summary>Which family of store and ad services the device has.</summary>
    DeviceFamily Family { get; }

    /// <summary>Whether it is handheld and steered by touch rather than by a mouse.</summary>
    bool IsMobile { get; }

    /// <summary>Opens a link outside the game. A link that cannot be opened is a warning.</summary>
    void OpenUrl(string url);
}
