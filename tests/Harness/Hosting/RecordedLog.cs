namespace Quorvane.Harness;

/// <summary>Keeps what was logged.</summary>
public sealed class RecordedLog : ILogSink
{
    private readonly List<(LogLevel Level, string Text)> lines = [];

    /// <summary>Long runs keep errors only, so that the log does not look like a leak.</summary>
    public LogLevel LowestKept { get; set; } = LogLevel.Information;

    public IReadOnlyList<string> Information => At(LogLevel.Information);
    public IReadOnlyList<string> Warnings => At(LogLevel.Warning);
    public IReadOnlyList<string> Errors => At(LogLevel.Error);

    /// <summary>The errors, and the exceptions other than cancellations that routines noted as plain lines.</summary>
    public IReadOnlyList<string> Failures =>
        [.. Errors, .. Information.Where(line => line.Contains("Exception: ") && !line.Contains("CanceledException"))];

    /// <summary>Raised for every line, as it is written.</summary>
    public event Action<string>? OnWritten;

    public void Write(LogLevel level, string text)
    {
        lock (lines)
        {
            if (level >= LowestKept)
                lines.Add((level, text));
        }

        OnWritten?.Invoke(text);
    }

    public void Clear()
    {
        lock (lines)
            lines.Clear();
    }

    private List<string> At(LogLevel level)
    {
        lock (lines)
            return [.. lines.Where(line => line.Level == level).Select(line => line.Text)];
    }
}
