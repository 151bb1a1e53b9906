namespace Quorvane.Engine;

/// <summary>Everything that a renderer is to draw right now.</summary>
public sealed class Stage
{
    public SceneCamera? Camera { get; internal set; }
    public Lighting Lighting { get; set; } = new();
    public Roster<MeshRenderer> Meshes { get; } = new();
    public Roster<BlobShadow> BlobShadows { get; } = new();

    /// <summary>Sprites and texts in the world.</summary>
    public Roster<FlatRenderer> Flats { get; } = new();

    /// <summary>Whether aids that mark invisible places are to be seen; a developer's tool switches it on.</summary>
    public bool ShowsMarkers { get; set; }

    /// <summary>From back to front.</summary>
    internal List<Canvas> Canvases { get; } = [];

    public void PaintCanvases(ICanvasPainter painter)
    {
        foreach (var canvas in Canvases)
            canvas.Paint(painter);
    }
}
