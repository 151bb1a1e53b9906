/*
 * Overwrites the locked coordinates of a shot once the body stage has set its position, and passes
 * the others through.
 */
namespace Quorvane.Camera;

/// <summary>Pins chosen coordinates of the virtual camera on its object.</summary>
public sealed class LockCameraXYZ(
    bool lockX = false,
    float lockPosition_X = 10,
    bool lockY = true,
    float lockPosition_Y = 10,
    bool lockZ = false,
    float lockPosition_Z = 10) : CameraExtension
{
    public override void AfterStage(CameraStage stage, ref Shot shot, float frameTime)
    {
        if (stage != CameraStage.Body)
            return;

        // With the defaults only Y is locked, so (3, 7, -5) becomes (3, 10, -5).
        shot.Position = new Vector3(
            lockX ? lockPosition_X : shot.Position.X,
            lockY ? lockPosition_Y : shot.Position.Y,
            lockZ ? lockPosition_Z : shot.Position.Z);
    }
}
