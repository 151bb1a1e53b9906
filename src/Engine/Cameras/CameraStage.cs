namespace Quorvane.Engine;

/// <summary>The stages in which a rig composes its shot, in order.</summary>
public enum CameraStage
{
    /// <summary>The camera has been placed.</summary>
    Body,

    /// <summary>The camera has been turned.</summary>
    Aim,
}
