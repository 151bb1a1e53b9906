namespace Quorvane.Engine;

/// <summary>Draws a holder's mesh at its object's pose.</summary>
public sealed class MeshRenderer(MeshHolder holder) : Component
{
    public MeshHolder Holder => holder;
    public Material Material { get; set; } = Material.Default;

    protected override void OnActivate() => App.Stage.Meshes.Add(this);

    protected override void OnDeactivate() => App.Stage.Meshes.Remove(this);
}
