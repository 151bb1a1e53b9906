using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>A piece of behaviour on a <see cref="Engine.SceneObject"/>.</summary>
public abstract class Component
{
    private SceneObject? owner;
    private LoopInterest interest;
    private CancellationTokenSource? activity;
    private bool isCreated;

    public SceneObject SceneObject =>
        owner ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a scene object.");

    public Transform Transform => SceneObject.Transform;

    /// <summary>The component's own switch; it runs while this is on and its object is active in the scene.</summary>
    public bool IsEnabled
    {
        get;
        set
        {
            field = value;
            if (owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>True between <see cref="OnActivate"/> and <see cref="OnDeactivate"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Ties a routine to this component: waits given this token end when its object goes inactive.</summary>
    public CancellationToken WhileActive =>
        SceneObject.IsActiveInScene ? (activity ??= new()).Token : new CancellationToken(canceled: true);

    internal bool AwaitsFirstFrame { get; private set; }

    /// <summary>Finds a component on the same object.</summary>
    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => SceneObject.TryGet(out component);

    /// <summary>Once, when its object first becomes active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnActivate() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnDeactivate() { }

    /// <summary>Once, when its object is destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>A body has come into a <see cref="Zone"/> on this object.</summary>
    protected virtual void OnZoneEnter(Collider body) { }

    /// <summary>Every fixed step that a body spends in a zone on this object, the first included.</summary>
    protected virtual void OnZoneStay(Collider body) { }

    protected virtual void OnZoneExit(Collider body) { }

    /// <summary>Every fixed step in which the <see cref="Body"/> on this object touches a solid.</summary>
    protected virtual void OnContactStay(Contact contact) { }

    protected virtual void OnContactEnd(Collider solid) { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (owner is not null)
            throw new InvalidOperationException($"This {GetType().Name} is already on \"{owner.Name}\".");

        owner = sceneObject;
        interest = LoopInterest.Of(GetType());
        AwaitsFirstFrame = interest.FirstFrame;
    }

    /// <summary>
    /// Catches up with its object's activity. Callbacks may change that again, so it reads it afresh.
    /// </summary>
    internal void Refresh()
    {
        if (SceneObject.IsActiveInScene && !isCreated)
        {
            isCreated = true;
            Call(Callback.Create);
        }

        if (!SceneObject.IsActiveInScene)
        {
            activity?.Cancel();
            activity = null;
        }

        var shouldRun = SceneObject.IsActiveInScene && IsEnabled;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        Runtime.Current.StartsAndEnds++;
        var phases = Runtime.Current.Components;
        Enlist(phases.AwaitingFirstFrame, AwaitsFirstFrame);
        Enlist(phases.EveryFrame, interest.Frame);
        Enlist(phases.EveryStep, interest.FixedStep);
        Call(shouldRun ? Callback.Activate : Callback.Deactivate);
    }

    internal void RunFirstFrame()
    {
        AwaitsFirstFrame = false;
        Runtime.Current.Components.AwaitingFirstFrame.Remove(this);
        Call(Callback.FirstFrame);
    }

    internal void Destroy()
    {
        if (isCreated)
            Call(Callback.Destroy);
    }

    /// <summary>The one way into game code, so that one component's fault never costs the others their frame.</summary>
    internal void Call(Callback callback, in Contact contact = default)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Activate: OnActivate(); break;
                case Callback.FirstFrame: OnFirstFrame(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Deactivate: OnDeactivate(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.ZoneEnter: OnZoneEnter(contact.Other); break;
                case Callback.ZoneStay: OnZoneStay(contact.Other); break;
                case Callback.ZoneExit: OnZoneExit(contact.Other); break;
                case Callback.ContactStay: OnContactStay(contact); break;
                case Callback.ContactEnd: OnContactEnd(contact.Other); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }

    private void Enlist(Roster<Component> phase, bool takesPart)
    {
        if (!takesPart)
            return;

        if (IsRunning)
            phase.Add(this);
        else
            phase.Remove(this);
    }
}
