/*
 * Slides the content's vertical offset to 0 at an even pace and leaves the horizontal one alone;
 * without a positive duration, the tween is completed within the call.
 */
namespace Quorvane.ExtensionMethod;

/// <summary>Moves the content of scroll views.</summary>
public static class ScrollRectExtensions
{
    public static void DoToTop(this ScrollView scrollRect, float duration = 0)
    {
        var content = scrollRect.Content;
        var start = content.Offset.Y;
        var tween = Tween.Value(() => start, y => content.Offset = content.Offset with { Y = y }, 0, duration);
        tween.Eased(Ease.Linear);
        if (duration <= 0)
            tween.Complete();
    }
}
