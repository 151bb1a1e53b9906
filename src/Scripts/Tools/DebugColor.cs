namespace Quorvane.Tools;

/// <summary>Writes coloured information lines.</summary>
public static class DebugColor
{
    public static void LogGreen(string text, bool bold = false) => Write("#00CC55", text, bold);

    public static void LogViolet(string text, bool bold = false) => Write("#B476E5", text, bold);

    public static void LogOrange(string text, bool bold = false) => Write("#CC7F00", text, bold);

    public static void LogRed(string text, bool bold = false) => Write("#CC1F00", text, bold);

    public static void LogBlue(string text, bool bold = false) => Write("#0084CC", text, bold);

    private static void Write(string color, string text, bool bold) =>
        Log.Info(bold ? $"<color={color}><b>{text}</b></color>" : $"<color={color}>{text}</color>");
}
