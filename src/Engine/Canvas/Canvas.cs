/*
 * Keeps the stage's canvases sorted by order and walks a canvas's tree for two purposes. Paint
 * draws a parent before its children and earlier children before later ones, handing alpha, clip
 * and matrix down. GraphicAt searches the opposite way, so the graphic drawn last is found first.
 * Both start from IsShown, so a hidden canvas is neither drawn nor hit.
 */
namespace Quorvane.Engine;

/// <summary>
/// The root of a tree of rectangles. It fills the window, scaled so that the reference size always fits.
/// </summary>
public sealed class Canvas(int order) : CanvasComponent
{
    public static Vector2 ReferenceSize => new(1080, 1920);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public static float Scale
    {
        get
        {
            // The smaller ratio wins: a 1080 by 2400 window gives 1 and 1.25, so the scale is 1
            // and Area grows to 1080 by 2400 units.
            var fit = App.Display.Size / ReferenceSize;
            return MathF.Min(fit.X, fit.Y);
        }
    }

    /// <summary>Canvases of a higher order lie on top.</summary>
    public int Order => order;

    public CanvasMode Mode { get; set; }

    internal static Rect Area => Engine.Rect.Between(App.Display.Size / Scale / -2, App.Display.Size / Scale / 2);

    /// <summary>
    /// Scaling comes before moving, so the canvas origin lands in the middle of the window.
    /// </summary>
    internal static Matrix3x2 ToScreen =>
        Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(App.Display.Size / 2);

    private bool IsShown =>
        Mode == CanvasMode.Overlay
        || (App.Stage.Camera is { } camera && Layers.Includes(camera.CullingMask, SceneObject.Layer));

    /// <summary>Makes a canvas under a scene object.</summary>
    public static Canvas Create(SceneObject parent, string name, int order = 0)
    {
        var rect = CanvasRect.Create(name);
        rect.SetParent(parent.Transform, keepWorldPose: false);
        return rect.Add(new Canvas(order));
    }

    protected override void OnActivate()
    {
        var canvases = App.Stage.Canvases;
        // A newcomer goes after its equals: adding order 0 to 0, 0, 5 inserts at index 2. With no
        // lower or equal order, FindLastIndex gives -1 and it goes first.
        canvases.Insert(canvases.FindLastIndex(other => other.Order <= order) + 1, this);
    }

    protected override void OnDeactivate() => App.Stage.Canvases.Remove(this);

    internal void Paint(ICanvasPainter painter)
    {
        if (IsShown)
            Paint(
                Rect,
                Rect.Area,
                new PaintContext(ToScreen, 1, Engine.Rect.Between(Vector2.Zero, App.Display.Size)),
                painter);
    }

    internal Graphic? GraphicAt(Vector2 screenPoint) => IsShown ? GraphicAt(Rect, screenPoint) : null;

    private static void Paint(CanvasRect rect, in Rect area, PaintContext context, ICanvasPainter painter)
    {
        // Nested groups multiply, so 0.5 inside 0.5 draws at 0.25; at zero the whole branch is
        // skipped.
        if (rect.SceneObject.TryGet(out CanvasGroup? group))
            context.Alpha *= group.Alpha;
        if (context.Alpha <= 0)
            return;

        if (rect.SceneObject.TryGet(out Graphic? graphic) && graphic is { IsRunning: true, Alpha: > 0 })
            graphic.Paint(area, context, painter);
        // Narrowed only after the object's own graphic is painted, so a scroll view clips its
        // children but not its own background.
        if (rect.SceneObject.TryGet(out ScrollView? _))
            context.Clip = context.Clip.Intersect(area.Transformed(context.ToScreen));

        foreach (var transform in rect.ChildList)
        {
            if (transform is CanvasRect { SceneObject.IsActive: true } child)
                Paint(
                    child,
                    child.AreaIn(area),
                    context with { ToScreen = child.ToParent(area) * context.ToScreen },
                    painter);
        }
    }

    private static Graphic? GraphicAt(CanvasRect rect, Vector2 point)
    {
        var sceneObject = rect.SceneObject;
        // Each of these rules out the whole branch; the scroll view test keeps children that are
        // clipped from view from being hit.
        if (!sceneObject.IsActive
            || (sceneObject.TryGet(out CanvasGroup? group) && !group.CatchesPointer)
            || (sceneObject.TryGet(out ScrollView? _) && !rect.ContainsScreenPoint(point)))
        {
            return null;
        }

        for (var i = rect.ChildList.Count - 1; i >= 0; i--)
        {
            if (rect.ChildList[i] is CanvasRect child && GraphicAt(child, point) is { } found)
                return found;
        }

        return sceneObject.TryGet(out Graphic? graphic)
            && graphic is { IsRunning: true, CatchesPointer: true }
            && rect.ContainsScreenPoint(point) ? graphic : null;
    }
}
