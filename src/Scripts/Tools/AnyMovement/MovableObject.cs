namespace Quorvane;

/// <summary>Something in the scene that can be set moving.</summary>
public abstract class MovableObject : Component
{
    public abstract void Move();
}
