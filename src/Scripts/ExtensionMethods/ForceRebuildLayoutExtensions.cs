namespace Quorvane.ExtensionMethod;

/// <summary>Rebuilds layouts a few times over, for content that takes a moment to settle.</summary>
public static class ForceRebuildLayoutExtensions
{
    private const float DefaultInterval = 0.1f;

    /// <summary>Rebuilds once after an interval, and then <paramref name="repreatCount"/> more times.</summary>
    public static async Routine RebuildAsync(
        this CanvasRect rect,
        int repreatCount = 0,
        float interval = DefaultInterval)
    {
        var wholeMilliseconds = interval.ToIntAndMultiplyBy1000();
        for (var pass = 0; pass <= repreatCount; pass++)
        {
            await Wait.Seconds(wholeMilliseconds / 1000f);
            if (rect.SceneObject.IsDestroyed)
                Log.Warning("Rect transform is null or disabled");
            else
                rect.RebuildLayout();
        }
    }

    public static void RebuildLayout(this CanvasRect rect, int repreatCount = 0, float interval = DefaultInterval) =>
        _ = rect.RebuildAsync(repreatCount, interval);

    /// <summary>Does so for a rectangle and for each of its active descendants.</summary>
    public static void RebuildLayoutAllChilds(
        this CanvasRect rect,
        int repreatCount = 0,
        float interval = DefaultInterval)
    {
        _ = rect.RebuildAsync(repreatCount, interval);
        for (var i = 0; i < rect.Children.Count; i++)
        {
            if (rect.Children[i] is CanvasRect { SceneObject.IsActive: true } child)
                child.RebuildLayoutAllChilds(repreatCount, interval);
        }
    }

    public static void RefreshLayoutGroupsImmediateAndRecursive(
        this Layout root,
        int repreatCount = 1,
        float interval = DefaultInterval) => _ = root.Rect.RebuildAsync(repreatCount - 1, interval);
}
