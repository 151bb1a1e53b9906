/*
 * Lets a test watch a component's life and interfere with it. Each override passes through Note,
 * which joins the name prefix to the callback and then runs the hook, if there is one.
 */
namespace Quorvane.Tests;

/// <summary>Writes the callbacks that it gets into a shared diary.</summary>
internal sealed class Probe(List<string> diary, string name = "") : Component
{
    public Action? WhenActivated { get; init; }
    public Action? EachFrame { get; init; }
    public Action? EachStep { get; init; }

    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate", WhenActivated);

    protected override void OnFirstFrame() => Note("first frame");

    protected override void OnFrame() => Note("frame", EachFrame);

    protected override void OnFixedStep() => Note("step", EachStep);

    protected override void OnDeactivate() => Note("deactivate");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string callback, Action? then = null)
    {
        // Written before the hook runs, so a hook that throws still leaves its entry.
        diary.Add(name + callback);
        then?.Invoke();
    }
}
