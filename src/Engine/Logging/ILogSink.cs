namespace Quorvane.Engine;

/// <summary>Where log lines go. It may be called from any thread.</summary>
public interface ILogSink
{
    void Write(LogLevel level, string text);
}
