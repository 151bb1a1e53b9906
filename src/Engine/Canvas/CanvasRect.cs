namespace Quorvane.Engine;

/// <summary>
/// The transform of an object on a canvas: a rectangle anchored in its parent's. Its local position, roll and scale
/// act on top of that, about the pivot, so local position zero is where the anchors put it.
/// </summary>
public sealed class CanvasRect : Transform
{
    private CanvasRect(SceneObject sceneObject) : base(sceneObject)
    {
    }

    /// <summary>With <see cref="AnchorMax"/>, the share of the parent that it spans; (0, 0) is lower left.</summary>
    public Vector2 AnchorMin { get; set; } = Vector2.Zero;

    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point of the rectangle that is its origin.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From where the anchors would put the pivot to where it is.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Added to the span of the anchors; the whole size when they lie on one point.</summary>
    public Vector2 Size { get; set; }

    /// <summary>The rectangle in its own space.</summary>
    public Rect Area => AreaIn(ParentArea);

    public Matrix3x2 ToScreen =>
        Parent is CanvasRect parent ? ToParent(parent.Area) * parent.ToScreen : Canvas.ToScreen;

    public Rect ScreenArea => Area.Transformed(ToScreen);

    private Rect ParentArea => Parent is CanvasRect parent ? parent.Area : Canvas.Area;

    /// <summary>Makes an object whose rectangle fills its future parent.</summary>
    public static CanvasRect Create(string name) =>
        (CanvasRect)new SceneObject(name, static sceneObject => new CanvasRect(sceneObject)).Transform;

    /// <summary>Makes a child that fills this rectangle and is drawn over it and over its earlier children.</summary>
    public CanvasRect AddChild(string name)
    {
        var child = Create(name);
        child.SceneObject.Layer = SceneObject.Layer;
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    /// <summary>Gives it a fixed size and pins its own <paramref name="anchor"/> point to that of its parent.</summary>
    public CanvasRect Pin(Vector2 anchor, Vector2 size, Vector2 offset = default)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        (Size, Offset) = (size, offset);
        return this;
    }

    /// <summary>Makes it fill its parent, less some margins.</summary>
    public CanvasRect Stretch(float left = 0, float right = 0, float top = 0, float bottom = 0)
    {
        (AnchorMin, AnchorMax, Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
        Size = new Vector2(-left - right, -top - bottom);
        Offset = new Vector2(left - right, bottom - top) / 2;
        return this;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var fromScreen)
            ? Vector2.Transform(screenPoint, fromScreen)
            : new Vector2(float.MaxValue);

    public bool ContainsScreenPoint(Vector2 screenPoint) => Area.Contains(ScreenToLocal(screenPoint));

    /// <summary>Changes the offset so that the pivot lies on a point of the screen.</summary>
    public void MoveToScreenPoint(Vector2 screenPoint)
    {
        if (Parent is CanvasRect parent)
            Offset += parent.ScreenToLocal(screenPoint) - ToParent(parent.Area).Translation;
    }

    /// <summary>Runs the layouts on and under it now, instead of at the end of the frame.</summary>
    public void RebuildLayout()
    {
        foreach (var child in ChildList)
            (child as CanvasRect)?.RebuildLayout();
        if (SceneObject.TryGet(out Layout? layout) && layout.IsRunning)
            layout.Arrange();
    }

    internal Rect AreaIn(in Rect parentArea)
    {
        var size = parentArea.Size * (AnchorMax - AnchorMin) + Size;
        return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
    }

    internal Matrix3x2 ToParent(in Rect parentArea)
    {
        var (position, rotation, scale) = LocalPose;
        var anchor = parentArea.Min + parentArea.Size * Vector2.Lerp(AnchorMin, AnchorMax, Pivot);
        var matrix = Matrix3x2.CreateScale(scale.X, scale.Y);
        if (rotation.Z != 0)
            matrix *= Matrix3x2.CreateRotation(2 * MathF.Atan2(rotation.Z, rotation.W));
        matrix.Translation = anchor + Offset + position.AsVector2();
        return matrix;
    }
}
