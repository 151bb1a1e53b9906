/*
 * Keeps lists of inactive copies under string keys and lends them out. InitializeObjectPool must
 * fill a key before GetObjectFromPool can serve it. A copy is lent by being activated and stays in
 * its list all the while, so its active state alone marks it as taken. The pool never grows by
 * itself: when no copy is free, the caller gets null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Tools;

/// <summary>Ready-made copies of templates, by key. An object returns to its pool by being deactivated.</summary>
public static class ObjectPool
{
    private static readonly PerRun<Dictionary<string, List<SceneObject>>> objectPools = new();

    /// <summary>A snapshot of the pools that are not empty.</summary>
    public static IReadOnlyDictionary<string, IReadOnlyList<SceneObject>> GetObjectPools
    {
        get
        {
            if (objectPools.Value.Count == 0)
                Log.Warning("No object pools available");

            // The dictionary is built anew on each read, but its lists are read-only views of the
            // live pools, so copies added later show up in them.
            var pools = new Dictionary<string, IReadOnlyList<SceneObject>>();
            foreach (var (poolKey, pool) in objectPools.Value)
            {
                if (pool.Count > 0)
                    pools[poolKey] = pool.AsReadOnly();
                else
                    Log.Warning($"Pool '{poolKey}' is empty");
            }

            return pools;
        }
    }

    /// <summary>Adds copies to a pool, which is made if it is new.</summary>
    public static void InitializeObjectPool(string poolKey, Template template, Transform? parent, int poolSize)
    {
        // For a key that exists this changes nothing, so a second call enlarges the pool by
        // poolSize.
        objectPools.Value.TryAdd(poolKey, []);
        for (var i = 0; i < poolSize; i++)
        {
            var copy = App.Scene.Container.Instantiate(template, parent ?? App.Scene.Root.Transform);
            copy.IsActive = false;
            objectPools.Value[poolKey].Add(copy);
        }
    }

    public static SceneObject? GetObjectFromPool(string poolKey, Vector3 position, Quaternion rotation)
    {
        if (!objectPools.Value.TryGetValue(poolKey, out var pool))
        {
            Log.Error($"Pool '{poolKey}' does not exist");
            return null;
        }

        // Destroyed copies remain in the list and have to be passed over here.
        if (pool.Find(static copy => copy is { IsActiveInScene: false, IsDestroyed: false }) is not { } free)
        {
            Log.Warning($"Pool '{poolKey}' is full");
            return null;
        }

        // The pose is set before activation, so that the copy does not appear where it was last
        // used.
        free.Transform.Position = position;
        free.Transform.Rotation = rotation;
        free.IsActive = true;
        return free;
    }

    public static bool TryGetObjectFromPool(
        string poolKey,
        Vector3 position,
        Quaternion rotation,
        [NotNullWhen(true)] out SceneObject? sceneObject) =>
        (sceneObject = GetObjectFromPool(poolKey, position, rotation)) is not null;
}
