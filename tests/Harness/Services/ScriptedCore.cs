namespace Quorvane.Harness;

/// <summary>A services core that notes the environment of each start.</summary>
public sealed class ScriptedCore : IServicesCore
{
    public Reply Starting { get; set; }

    /// <summary>Whether a start fails inside the call, before anything is under way.</summary>
    public bool Throws { get; set; }

    public List<string> Starts { get; } = [];

    public void Start(string environment, Action<string?> onDone)
    {
        if (Throws)
            throw new InvalidOperationException(Replies.Error);

        Starts.Add(environment);
        Starting.Deliver(onDone);
    }
}
