namespace Quorvane.Engine;

/// <summary>
/// Lines children up from the left or from the top, and makes its rectangle as long as they need. Across the line
/// they keep their own anchors.
/// </summary>
public sealed class StackLayout(Axis axis) : Layout
{
    public float Spacing { get; init; }
    public float Padding { get; init; }

    public override void Arrange()
    {
        var along = (int)axis;
        var (start, direction) = axis == Axis.Horizontal ? (0f, 1f) : (1f, -1f);
        var length = Padding;
        foreach (var transform in Rect.ChildList)
        {
            if (transform is not CanvasRect { SceneObject.IsActive: true } child)
                continue;

            if (child.SceneObject.TryGet(out Label? label) && label.HugsText)
                child.Size = child.Size with { X = label.Block.Size.X };

            child.AnchorMin = child.AnchorMin.WithElement(along, start);
            child.AnchorMax = child.AnchorMax.WithElement(along, start);
            var toPivot = MathF.Abs(child.Pivot[along] - start) * child.Size[along];
            child.Offset = child.Offset.WithElement(along, (length + toPivot) * direction);
            length += child.Size[along] + Spacing;
        }

        Rect.Size = Rect.Size.WithElement(along, MathF.Max(length - Spacing, Padding) + Padding);
    }
}
