namespace Quorvane.Engine;

/// <summary>How a mesh's surface answers the light.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    /// <summary>For floors and other things that only receive shadows.</summary>
    public static Material Shadowless { get; } = new() { CastsShadow = false };

    /// <summary>Multiplies the vertex colours, so that one mesh can be instanced in many colours.</summary>
    public Color Tint { get; init; } = Color.White;

    /// <summary>From 0, lit like anything else, to 1, shining with its own colour.</summary>
    public float Glow { get; init; }

    public bool CastsShadow { get; init; } = true;
}
