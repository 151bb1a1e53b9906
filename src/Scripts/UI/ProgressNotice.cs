namespace Quorvane.UI;

/// <summary>
/// Tells the player, while progress cannot be written, where it is waiting to go; the game plays on meanwhile, and
/// the notice goes once what waited has been written. At a start whose saved progress could not be read, it says
/// where that was kept, for a while.
/// </summary>
/// <param name="notice">Shown only while there is something to tell; it lies under this component's own object.</param>
/// <param name="title">Says which of the two it tells.</param>
/// <param name="message">Names the place that the text is given.</param>
public sealed class ProgressNotice(
    SceneObject notice, Label title, Label message, ProgressNotice.Texts cannotWrite, ProgressNotice.Texts unreadable)
    : Component
{
    /// <summary>Long enough to read the card twice over.</summary>
    public const float UnreadableSeconds = 12;

    private float unreadableShownFor;
    private (Texts Texts, string Place)? shown;

    protected override void OnCreate() => notice.IsActive = false;

    protected override void OnFrame()
    {
        var unreadableIn = unreadableShownFor < UnreadableSeconds ? App.Preferences.UnreadableKeptIn : null;
        (Texts, string)? wanted = App.Preferences.CannotWriteTo is { } folder ? (cannotWrite, folder)
            : unreadableIn is not null ? (unreadable, unreadableIn)
            : null;

        // Its time runs even while a refused write lies over it, so that it never comes back late.
        if (unreadableIn is not null)
            unreadableShownFor += App.Clock.RealFrameTime;
        if (wanted == shown)
            return;

        shown = wanted;
        if (wanted is var (texts, place))
            (title.Text, message.Text) = (texts.Title, texts.Explain(place));
        notice.IsActive = wanted is not null;
    }

    /// <summary>A title, and a message that names a place.</summary>
    public sealed record Texts(string Title, Func<string, string> Explain);
}
