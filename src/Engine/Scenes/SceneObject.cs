using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Engine;

/// <summary>A node of the scene tree with its components. A new one is inert until it is given a parent.</summary>
public sealed class SceneObject
{
    /// <summary>Components whose activity is being changed; nested changes stack on top.</summary>
    private static readonly List<Component> Affected = [];

    private readonly List<Component> components = [];
    private bool isLiveRoot;

    public SceneObject(string name)
    {
        Name = name;
        Transform = new Transform(this);
    }

    internal SceneObject(string name, Func<SceneObject, Transform> makeTransform)
    {
        Name = name;
        Transform = makeTransform(this);
    }

    public event Action? OnDestroyed;

    public string Name { get; set; }
    public Transform Transform { get; }

    /// <summary>An index into the game's layer names; children do not inherit it.</summary>
    public int Layer { get; set; }

    /// <summary>The object's own switch. The callbacks that a change causes run before the setter returns.</summary>
    public bool IsActive
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether it and all its ancestors are active, in the open scene.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>Makes a child at a local position, turned by a yaw in degrees.</summary>
    public SceneObject AddChild(string name, Vector3 position = default, float yaw = 0)
    {
        var child = new SceneObject(name);
        child.Transform.LocalPosition = position;
        child.Transform.LocalRotation = Rotations.FromYaw(yaw);
        child.Transform.SetParent(Transform, keepWorldPose: false);
        return child;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class
    {
        foreach (var candidate in components)
        {
            if ((component = candidate as T) is not null)
                return true;
        }

        component = null;
        return false;
    }

    public T Get<T>() where T : class =>
        TryGet(out T? component)
            ? component
            : throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this object or an ancestor.</summary>
    public T? FindAbove<T>() where T : class =>
        TryGet(out T? component) ? component : Transform.Parent?.SceneObject.FindAbove<T>();

    /// <summary>This object and its descendants in authored order, inactive ones included.</summary>
    public IEnumerable<SceneObject> Subtree() =>
        Transform.Children.SelectMany(child => child.SceneObject.Subtree()).Prepend(this);

    /// <summary>Every such component in the <see cref="Subtree"/>.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(sceneObject => sceneObject.components).OfType<T>();

    /// <summary>Removes the object and its descendants at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Components.DestroyAtEndOfFrame(this);

    public override string ToString() => Name;

    internal void BecomeLiveRoot()
    {
        isLiveRoot = true;
        RefreshActivity();
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        IsActive = false;
        foreach (var doomed in Subtree().ToList())
        {
            doomed.IsDestroyed = true;
            doomed.components.ForEach(component => component.Destroy());
            doomed.OnDestroyed?.Invoke();
        }

        Transform.SetParent(null);
    }

    /// <summary>Tells the running components of this object about a physics event.</summary>
    internal void Notify(Callback callback, in Contact contact)
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning)
                components[i].Call(callback, contact);
        }
    }

    /// <summary>
    /// The whole subtree learns its new activity before any callback runs, so none sees it half changed.
    /// </summary>
    internal void RefreshActivity()
    {
        var first = Affected.Count;
        MarkActivity(Transform.Parent?.SceneObject.IsActiveInScene ?? isLiveRoot);
        for (int i = first, end = Affected.Count; i < end; i++)
            Affected[i].Refresh();
        Affected.RemoveRange(first, Affected.Count - first);
    }

    private void MarkActivity(bool parentIsActive)
    {
        var isActive = parentIsActive && IsActive && !IsDestroyed;
        if (isActive == IsActiveInScene)
            return;

        IsActiveInScene = isActive;
        Transform.SkipSmoothing();
        Affected.AddRange(components);
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkActivity(isActive);
    }
}
