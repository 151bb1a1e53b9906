namespace Quorvane.Camera;

/// <summary>The views that the game flow chooses between.</summary>
public enum VirtualCameraType
{
    /// <summary>Play, in the café and in the house.</summary>
    Close = 0,

    /// <summary>The first view after the start.</summary>
    Far = 1,

    Office = 2,

    /// <summary>Shows the unlock pad that is on offer.</summary>
    Prompt = 3,
}
