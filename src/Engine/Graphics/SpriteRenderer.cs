namespace Quorvane.Engine;

/// <summary>A sprite in the world, <paramref name="size"/> units large.</summary>
public sealed class SpriteRenderer(Sprite sprite, Vector2 size) : FlatRenderer
{
    public Sprite Sprite => sprite;

    /// <summary>The point of the sprite that lies on the object, from (0, 0), lower left, to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    public Rect Area => Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
}
