namespace Quorvane.Content;

/// <summary>The clips of a role, in the order of its "Behavior" values, and the props that they show.</summary>
internal sealed class Repertoire(params AnimationClip[] clips)
{
    public const string Behavior = "Behavior";

    /// <summary>The "Behavior" value plus one while its clip is swapped for its partner, and otherwise 0.</summary>
    public const string Swapped = "Swapped";

    private static readonly (AnimationClip Standing, AnimationClip Walking)[] Partners =
        [(Clips.Idle, Clips.Walk), (Clips.Hold, Clips.WalkHolding), (Clips.HoldAside, Clips.WalkHoldingAside)];

    public static Repertoire Player { get; } = new(Clips.Idle, Clips.Run, Clips.RunHolding, Clips.Hold);

    public static Repertoire Customer { get; } =
        new(Clips.Idle, Clips.WalkHoldingAside, Clips.HoldAside, Clips.Walk, Clips.Eat)
        { Tool = Props.Spoon, Twist = People.GuestTwist };

    public static Repertoire Sorter { get; } = new(Clips.Idle, Clips.WalkHolding, Clips.Hold, Clips.Walk);

    public static Repertoire Chef { get; } = new(Clips.Hold, Clips.WalkHolding, Clips.Cook, Clips.Walk)
    { Dish = Props.Tray, Tool = Props.Whisk, Bowl = Props.Bowl };

    public static Repertoire Cashier { get; } = new(Clips.Serve) { Dish = null };

    public Mesh? Dish { get; private init; } = Props.Plate;

    public Mesh? Tool { get; private init; }

    public Mesh? Bowl { get; private init; }

    /// <summary>By how many degrees the dish is held to one side.</summary>
    public float Twist { get; private init; }

    public AnimatorGraph Graph => field ??= MakeGraph();

    public bool IsWalk(int behavior) => behavior < clips.Length && IsWalk(clips[behavior]);

    public static bool IsWalk(AnimationClip clip)
    {
        foreach (var (_, walking) in Partners)
        {
            if (clip == walking)
                return true;
        }

        return false;
    }

    private AnimatorGraph MakeGraph()
    {
        var graph = new AnimatorGraph(clips[0]);
        foreach (var (behavior, clip) in clips.Index())
        {
            foreach (var (standing, walking) in Partners.Where(pair => clip == pair.Standing || clip == pair.Walking))
                graph.When(Swapped, behavior + 1, clip == standing ? walking : standing);
        }

        foreach (var (behavior, clip) in clips.Index())
            graph.When(Behavior, behavior, clip);
        return graph;
    }
}
