namespace Quorvane.Content;

/// <summary>A person's model and the animator that its "Behavior" parameter is set on.</summary>
public sealed record Figure(SceneObject Root, Animator Animator);
