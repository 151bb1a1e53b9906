/*
 * Lists severities in rising order, so numeric comparison follows seriousness.
 */
namespace Quorvane.Engine;

public enum LogLevel
{
    Information,
    Warning,
    Error,
}
