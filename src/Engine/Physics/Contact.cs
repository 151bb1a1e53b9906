namespace Quorvane.Engine;

/// <summary>A touch of another collider. The normal points from it towards the body that touches it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Normal = default);
