namespace Quorvane.Engine;

/// <summary>How one quality level draws the world. The canvas is always drawn at full sharpness.</summary>
public sealed class QualityProfile(string name, int shadowMapSize, int shadowSoftness, int samples, float renderScale)
{
    public string Name => name;

    /// <summary>Texels along a side of the sun's shadow map; 0 means blob shadows instead.</summary>
    public int ShadowMapSize => shadowMapSize;

    /// <summary>From 1, the cheapest filter, upwards: each step blurs the edges of shadows more.</summary>
    public int ShadowSoftness => shadowSoftness;

    public int Samples => samples;

    /// <summary>The world's resolution as a share of the window's.</summary>
    public float RenderScale { get; set; } = renderScale;
}
