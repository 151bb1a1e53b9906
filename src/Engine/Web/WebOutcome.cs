namespace Quorvane.Engine;

public enum WebOutcome
{
    Received,

    /// <summary>There was no connection, or no whole answer in time.</summary>
    Unreachable,

    /// <summary>The server answered with an error status.</summary>
    Refused,

    /// <summary>The answer was too long, broken off or not text.</summary>
    Unreadable,
}
