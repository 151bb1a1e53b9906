namespace Quorvane.UI;

/// <summary>
/// Tells the player, while progress cannot be written, where it is waiting to go; the game plays on meanwhile, and
/// the notice goes once what waited has been written.
/// </summary>
/// <param name="notice">Shown only while writing fails; it lies under this component's own object.</param>
/// <param name="message">Says that the folder, which <paramref name="explain"/> is given, cannot be written.</param>
public sealed class ProgressNotice(SceneObject notice, Label message, Func<string, string> explain) : Component
{
    private string? shownFolder;

    protected override void OnCreate() => notice.IsActive = false;

    protected override void OnFrame()
    {
        var folder = App.Preferences.CannotWriteTo;
        if (folder == shownFolder)
            return;

        shownFolder = folder;
        if (folder is not null)
            message.Text = explain(folder);
        notice.IsActive = folder is not null;
    }
}
