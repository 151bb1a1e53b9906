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
    private readonly DataFolder folder;
    private readonly string path;
    private readonly Lock fileLock = new();
    private Logger? file;

    /// <summary>Whether the data folder was missing at the start, as on a drive mounted late: the log waits.</summary>
    private bool isAwaitingFolder;

    public DesktopLog(DataFolder folder)
    {
        (this.folder, path) = (folder, folder.PathOf(FileName));
        if (TryStart() is { } refusal)
        {
            // Where the folder itself refuses, the first save names it as an error; this says why there is no log.
            console.Write(LogEventLevel.Warning, "{Text}", $"No log is kept in {path}. {refusal.Message}");
            isAwaitingFolder = !Directory.Exists(folder.Path);
        }
    }

    public void Write(LogLevel level, string text)
    {
        // A text of several lines ends each of them as the line itself ends, whatever system the text came from.
        text = text.ReplaceLineEndings();
        WriteToFileAlone(level, text);
        var shown = Console.IsOutputRedirected ? LogMarkup.Strip(text) : LogMarkup.ToTerminalColors(text);
        console.Write(SeverityOf(level), "{Text}", shown);
    }

    /// <summary>Keeps a line in the file only, for what the player is told another way.</summary>
    public void WriteToFileAlone(LogLevel level, string text)
    {
        lock (fileLock)
        {
            if (file is not null && !File.Exists(path))
                Reopen();
            else if (isAwaitingFolder && Directory.Exists(folder.Path))
            {
                isAwaitingFolder = false;
                _ = TryStart();
            }

            file?.Write(SeverityOf(level), "{Text}", LogMarkup.Strip(text));
        }
    }

    public void Dispose()
    {
        lock (fileLock)
            CloseFile();
        console.Dispose();
    }

    /// <summary>Opens the run's log, or gives why it cannot be kept.</summary>
    private Exception? TryStart()
    {
        try
        {
            Empty();
            file = OpenFile();
            return null;
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            return exception;
        }
    }

    /// <summary>Starts the run's log afresh; one that a run as another user left behind is replaced.</summary>
    private void Empty()
    {
        try
        {
            folder.Open(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (UnauthorizedAccessException) when (File.Exists(path))
        {
            AtomicFile.LetGoOf(path);
            File.Delete(path);
        }
    }

    private Logger OpenFile() => new LoggerConfiguration()
        .WriteTo.File(path, outputTemplate: LineFormat, fileSizeLimitBytes: LargestFile)
        .CreateLogger();

    /// <summary>The file went with its folder while the game ran: the rest of the run goes to a new one.</summary>
    private void Reopen()
    {
        CloseFile();
        try
        {
            file = OpenFile();
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            file = null;
        }
    }

    /// <summary>
    /// Closes the file, which writes what it still holds. A full drive refuses that as it refused the lines before, and
    /// the console, which has them all, says that the file lacks some.
    /// </summary>
    private void CloseFile()
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception exception) when (exception.IsDiskTrouble())
        {
            console.Write(LogEventLevel.Warning, "{Text}", $"The log in {path} lacks lines. {exception.Message}");
        }

        file = null;
    }

    private static LogEventLevel SeverityOf(LogLevel level) => level switch
    {
        LogLevel.Error => LogEventLevel.Error,
        LogLevel.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };
}
