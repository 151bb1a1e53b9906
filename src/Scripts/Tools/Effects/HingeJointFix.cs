namespace Quorvane.Tools;

/// <summary>Lets a hinged part start every activation from its authored pose.</summary>
public sealed class HingeJointFix : Component
{
    private Quaternion initialLocalRotation;
    private Vector3 initialLocalPosition;

    protected override void OnCreate() =>
        (initialLocalRotation, initialLocalPosition) = (Transform.LocalRotation, Transform.LocalPosition);

    protected override void OnDeactivate() =>
        (Transform.LocalRotation, Transform.LocalPosition) = (initialLocalRotation, initialLocalPosition);
}
