namespace Quorvane.Content;

/// <summary>
/// Fades a control over the café while a <see cref="Legible"/> word or figure lies under it on the screen, so that
/// it reads through; the control still answers a tap. The camera follows the player, so this lasts a moment.
/// </summary>
internal sealed class GivesWay(CanvasGroup group) : CanvasComponent
{
    /// <summary>How opaque the control is while it gives way.</summary>
    private const float Faint = 0.3f;

    private const float FadeSeconds = 0.2f;

    protected override void OnActivate() => group.Alpha = IsOverLegible() ? Faint : 1;

    protected override void OnFrame()
    {
        var target = IsOverLegible() ? Faint : 1;
        var step = (1 - Faint) * App.Clock.FrameTime / FadeSeconds;
        group.Alpha = Math.Clamp(target, group.Alpha - step, group.Alpha + step);
    }

    private bool IsOverLegible()
    {
        if (App.Stage.Camera is not { } camera)
            return false;

        var area = Rect.ScreenArea;
        foreach (var flat in App.Stage.Flats)
        {
            if (flat is { IsRunning: true, Alpha: > 0 }
                && flat.SceneObject.TryGet(out Legible? _)
                && ScreenAreaOf(flat, camera) is { } seen
                && area.Intersect(seen) is { Width: > 0, Height: > 0 })
            {
                return true;
            }
        }

        return false;
    }

    private static Engine.Rect? ScreenAreaOf(FlatRenderer flat, SceneCamera camera)
    {
        var area = flat switch
        {
            SpriteRenderer sprite => sprite.Area,
            WorldText text => Engine.Rect.Between(-text.Block.Size / 2, text.Block.Size / 2),
            _ => default(Engine.Rect),
        };
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        ReadOnlySpan<Vector2> corners = [area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y)];
        foreach (var corner in corners)
        {
            if (camera.ToScreen(flat.Transform.Pose.Apply(new Vector3(corner, 0))) is not { } seen)
                return null;
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }

        return Engine.Rect.Between(low, high);
    }
}
