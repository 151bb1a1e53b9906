using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Quorvane.Desktop;

/// <summary>
/// Writes the log to the console, in colour on a terminal, and this run's lines to a file of limited size.
/// </summary>
public sealed class DesktopLog : ILogSink, IDisposable
{
    public const string FileName = "game.log";

    private const long LargestFile = 2 * 1024 * 1024;
    private const string LineFormat = "{Timestamp:HH:mm:ss.fff} {Level:u3} {Message:l}{NewLine}";

    private readonly Logger console =
        new LoggerConfiguration().WriteTo.Console(outputTemplate: LineFormat).CreateLogger();
    private readonly Logger? file;

    public DesktopLog(DataFolder folder)
    {
        try
        {
            var path = folder.PathOf(FileName);
            File.WriteAllBytes(path, []);
            file = new LoggerConfiguration()
                .WriteTo.File(path, outputTemplate: LineFormat, fileSizeLimitBytes: LargestFile)
                .CreateLogger();
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            // The first save reports the folder; one error is enough.
        }
    }

    public void Write(LogLevel level, string text)
    {
        var severity = level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        var plain = LogMarkup.Strip(text);
        file?.Write(severity, "{Text}", plain);
        console.Write(severity, "{Text}", Console.IsOutputRedirected ? plain : LogMarkup.ToTerminalColors(text));
    }

    public void Dispose()
    {
        console.Dispose();
        file?.Dispose();
    }
}
