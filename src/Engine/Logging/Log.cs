namespace Quorvane.Engine;

/// <summary>The game's log. Lines may carry color and b tags, which a sink shows or strips.</summary>
public static class Log
{
    internal static ILogSink? Sink { get; set; }

    public static void Info(string text) => Sink?.Write(LogLevel.Information, text);

    /// <summary>Notes an expected interruption, such as a cancelled routine, as one plain line.</summary>
    public static void Info(Exception exception) => Info($"{exception.GetType().Name}: {exception.Message}");

    public static void Warning(string text) => Sink?.Write(LogLevel.Warning, text);

    public static void Error(string text) => Sink?.Write(LogLevel.Error, text);

    public static void Error(Exception exception) => Error(exception.ToString());
}
