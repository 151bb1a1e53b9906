namespace Quorvane.UI;

/// <summary>
/// Tells the player, while progress cannot be written, where it is waiting to go, and that the drive is full where
/// that is why; the game plays on meanwhile, and the notice goes once what waited has been written. At a start whose
/// saved progress could not be read, it says where that was kept, for a while; so too where saved progress turned up
/// after a start without it.
/// </summary>
/// <param name="notice">Shown only while there is something to tell; it lies under this component's own object.</param>
/// <param name="title">Says which of the three things it tells.</param>
/// <param name="message">Names the place that the text is given.</param>
public sealed class ProgressNotice(
    SceneObject notice,
    Label title,
    Label message,
    ProgressNotice.Texts cannotWrite,
    ProgressNotice.Texts driveFull,
    ProgressNotice.Texts unreadable,
    ProgressNotice.Texts found)
    : Component
{
    /// <summary>How long a notice of what became of a save stays: long enough to read the card twice over.</summary>
    public const float PassingSeconds = 12;

    private float unreadableShownFor;
    private float foundShownFor;
    private (Texts Texts, string Place)? shown;

    protected override void OnCreate() => notice.IsActive = false;

    protected override void OnFrame()
    {
        var unreadableIn = Passing(App.Preferences.UnreadableKeptIn, ref unreadableShownFor);
        var foundIn = Passing(App.Preferences.FoundSaveIn, ref foundShownFor);
        (Texts, string)? wanted = App.Preferences.CannotWriteTo is { } folder
            ? (App.Preferences.IsDriveFull ? driveFull : cannotWrite, folder)
            : unreadableIn is not null ? (unreadable, unreadableIn)
            : foundIn is not null ? (found, foundIn)
            : null;
        if (wanted == shown)
            return;

        shown = wanted;
        if (wanted is var (texts, place))
            (title.Text, message.Text) = (texts.Title, texts.Explain(place));
        notice.IsActive = wanted is not null;
    }

    /// <summary>
    /// The place while its notice is due. Its time runs even while a refused write lies over it, so that it never
    /// comes back late.
    /// </summary>
    private static string? Passing(string? place, ref float shownFor)
    {
        if (place is null || shownFor >= PassingSeconds)
            return null;

        shownFor += App.Clock.RealFrameTime;
        return place;
    }

    /// <summary>A title, and a message that names a place.</summary>
    public sealed record Texts(string Title, Func<string, string> Explain);
}
