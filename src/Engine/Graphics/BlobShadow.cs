namespace Quorvane.Engine;

/// <summary>A soft round shadow on the ground under its object, drawn when there is no shadow map.</summary>
public sealed class BlobShadow(float radius) : Component
{
    public float Radius => radius;

    protected override void OnActivate() => App.Stage.BlobShadows.Add(this);

    protected override void OnDeactivate() => App.Stage.BlobShadows.Remove(this);
}
