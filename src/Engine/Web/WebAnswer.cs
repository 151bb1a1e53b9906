namespace Quorvane.Engine;

/// <summary>How a request ended.</summary>
/// <param name="Text">The body if it was received, and else what went wrong.</param>
public sealed record WebAnswer(WebOutcome Outcome, string Text);
