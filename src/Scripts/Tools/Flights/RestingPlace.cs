namespace Quorvane.Tools;

/// <summary>
/// Where something belongs between its flights. It is kept relative to the parent, so it stays right when the
/// station is hidden, moved or still popping in.
/// </summary>
public sealed class RestingPlace(Transform transform)
{
    private readonly Transform? parent = transform.Parent;
    private readonly Pose localPose = transform.LocalPose;

    public void PutBack()
    {
        if (transform.Parent != parent)
            transform.SetParent(parent, keepWorldPose: false);
        transform.LocalPose = localPose;
        transform.SkipSmoothing();
    }
}
