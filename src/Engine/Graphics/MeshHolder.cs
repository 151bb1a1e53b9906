namespace Quorvane.Engine;

/// <summary>Says which mesh an object shows, if any.</summary>
public sealed class MeshHolder(Mesh? mesh) : Component
{
    public Mesh? Mesh { get; set; } = mesh;
}
