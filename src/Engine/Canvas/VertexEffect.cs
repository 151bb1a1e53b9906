namespace Quorvane.Engine;

/// <summary>Changes the vertices of the image on its object each time that builds its mesh.</summary>
public abstract class VertexEffect : CanvasComponent
{
    /// <summary>Called whether or not the effect is enabled.</summary>
    public abstract void ModifyMesh(Span<CanvasVertex> vertices);
}
