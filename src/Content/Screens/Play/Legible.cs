namespace Quorvane.Content;

/// <summary>Marks a word or figure in the café that the player must read; the controls over it give way.</summary>
internal sealed class Legible : Component;
