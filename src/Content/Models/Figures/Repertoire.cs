namespace Quorvane.Content;

/// <summary>The clips of a role, in the order of its "Behavior" values, and the props that they show.</summary>
internal sealed class Repertoire(params AnimationClip[] clips)
{
    public const string Behavior = "Behavior";

    /// <summary>The "Behavior" value plus one while a walk is played on the spot, and otherwise 0.</summary>
    public const string Halted = "Halted";

    public static Repertoire Player { get; } = new(Clips.Idle, Clips.Run, Clips.RunHolding, Clips.Hold);

    public static Repertoire Customer { get; } = new(Clips.Idle, Clips.WalkHolding, Clips.Hold, Clips.Walk, Clips.Eat)
    { Tool = Props.Spoon };

    public static Repertoire Sorter { get; } = new(Clips.Idle, Clips.WalkHolding, Clips.Hold, Clips.Walk);

    public static Repertoire Chef { get; } = new(Clips.Hold, Clips.WalkHolding, Clips.Cook, Clips.Walk)
    { Dish = Props.Tray, Tool = Props.Whisk, Bowl = Props.Bowl };

    public static Repertoire Cashier { get; } = new(Clips.Serve) { Dish = null };

    public Mesh? Dish { get; private init; } = Props.Plate;

    public Mesh? Tool { get; private init; }

    public Mesh? Bowl { get; private init; }

    public AnimatorGraph Graph => field ??= MakeGraph();

    public bool IsWalk(int behavior) => behavior < clips.Length && StandingFor(clips[behavior]) is not null;

    private static AnimationClip? StandingFor(AnimationClip walk) =>
        walk == Clips.Walk ? Clips.Idle : walk == Clips.WalkHolding ? Clips.Hold : null;

    private AnimatorGraph MakeGraph()
    {
        var graph = new AnimatorGraph(clips[0]);
        foreach (var (behavior, clip) in clips.Index())
        {
            if (StandingFor(clip) is { } standing)
                graph.When(Halted, behavior + 1, standing);
        }

        foreach (var (behavior, clip) in clips.Index())
            graph.When(Behavior, behavior, clip);
        return graph;
    }
}
