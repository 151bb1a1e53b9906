namespace Quorvane.Engine;

/// <summary>One stored value: a text, or else a number.</summary>
public readonly record struct PreferenceValue(double Number, string? Text = null);
