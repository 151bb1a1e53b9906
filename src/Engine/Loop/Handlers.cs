namespace Quorvane.Engine;

/// <summary>Lets the owner of an event say how many listen to it, which shows leaks.</summary>
public static class Handlers
{
    extension(Delegate? handlers)
    {
        public int HandlerCount => handlers?.GetInvocationList().Length ?? 0;
    }
}
