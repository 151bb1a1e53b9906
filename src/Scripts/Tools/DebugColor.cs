/*
 * Wraps text in rich-text colour tags and logs it at information level. The public methods only
 * pick the opening tag and pass it to Write, so even LogRed writes no error.
 */
namespace Quorvane.Tools;

/// <summary>Writes coloured information lines.</summary>
public static class DebugColor
{
    public static void LogGreen(string text, bool bold = false) => Write("<color=#00CC55>", text, bold);

    public static void LogViolet(string text, bool bold = false) => Write("<color=#B476E5>", text, bold);

    public static void LogOrange(string text, bool bold = false) => Write("<color=#CC7F00>", text, bold);

    public static void LogRed(string text, bool bold = false) => Write("<color=#CC1F00>", text, bold);

    public static void LogBlue(string text, bool bold = false) => Write("<color=#0084CC>", text, bold);

    /// <summary>
    /// Bold goes inside the colour, so the tags close in the reverse of the order in which they
    /// open.
    /// </summary>
    private static void Write(string opening, string text, bool bold) =>
        Log.Info(bold ? $"{opening}<b>{text}</b></color>" : $"{opening}{text}</color>");
}
