namespace Quorvane.Engine;

/// <summary>The window as the game sees it, and the game's wishes for how it is drawn.</summary>
public sealed class Display
{
    /// <summary>In pixels. The host keeps it current.</summary>
    public Vector2 Size { get; set; } = new(1080, 1920);

    /// <summary>The part that no notch or system bar covers, if the host knows of any.</summary>
    public Rect? UncoveredArea { get; set; }

    public Rect SafeArea => UncoveredArea ?? Rect.Between(Vector2.Zero, Size);

    /// <summary>Frames a second; 0 or less leaves the pace to the display.</summary>
    public int TargetFrameRate { get; set; }

    public IReadOnlyList<QualityProfile> QualityProfiles { get; } =
    [
        new("Low", shadowMapSize: 0, shadowSoftness: 0, samples: 1, renderScale: 0.75f),
        new("Medium", shadowMapSize: 1024, shadowSoftness: 1, samples: 4, renderScale: 1),
        new("High", shadowMapSize: 2048, shadowSoftness: 2, samples: 4, renderScale: 1),
    ];

    /// <summary>An index into <see cref="QualityProfiles"/>; one outside it becomes the nearest inside.</summary>
    public int QualityLevel
    {
        get;
        set => field = Math.Clamp(value, 0, QualityProfiles.Count - 1);
    } = 1;

    public QualityProfile Quality => QualityProfiles[QualityLevel];
}
