namespace Quorvane.Engine;

/// <summary>
/// Puts children into equal cells, row by row from the top, and makes its rectangle as tall as they need.
/// </summary>
public sealed class GridLayout(int columns, Vector2 cellSize) : Layout
{
    public float Spacing { get; init; }
    public float Padding { get; init; }

    public override void Arrange()
    {
        var pitch = cellSize + new Vector2(Spacing);
        var count = 0;
        foreach (var transform in Rect.ChildList)
        {
            if (transform is not CanvasRect { SceneObject.IsActive: true } child)
                continue;

            var (row, column) = Math.DivRem(count++, columns);
            var offset = new Vector2((column - (columns - 1) / 2f) * pitch.X, -Padding - row * pitch.Y);
            child.Pin(new Vector2(0.5f, 1), cellSize, offset);
        }

        var rows = (count + columns - 1) / columns;
        Rect.Size = Rect.Size with { Y = MathF.Max(0, rows * pitch.Y - Spacing) + 2 * Padding };
    }
}
