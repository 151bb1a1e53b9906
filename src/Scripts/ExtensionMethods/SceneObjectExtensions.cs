namespace Quorvane.ExtensionMethod;

/// <summary>Switches scene objects on and off, now or later.</summary>
public static class SceneObjectExtensions
{
    public static async Routine SetActiveAsync(this SceneObject sceneObject, bool active, float delay) =>
        await sceneObject.SetActiveRoutine(active, delay);

    /// <param name="whileActive">The <see cref="Component.WhileActive"/> of the component that runs it.</param>
    public static async Routine SetActiveRoutine(
        this SceneObject sceneObject,
        bool active,
        float delay,
        CancellationToken whileActive = default)
    {
        await Wait.Seconds(delay, whileActive);
        sceneObject.IsActive = active;
    }

    /// <summary>Shows an effect for as long as it takes to play once.</summary>
    public static void OnceCallParticleEffect(this Component owner, ParticleEffect effect, Action? OnFinish = null) =>
        _ = OnceCallParticleEffectCor(effect, OnFinish, owner.WhileActive);

    public static void FindSceneObjectAndSetActiveFalse(this SceneObject?[] objects)
    {
        foreach (var sceneObject in objects)
        {
            if (sceneObject is { IsDestroyed: false })
                sceneObject.IsActive = false;
        }
    }

    private static async Routine OnceCallParticleEffectCor(
        ParticleEffect effect,
        Action? OnFinish,
        CancellationToken whileActive)
    {
        effect.SceneObject.IsActive = true;
        effect.Play();
        await Wait.Until(() => !effect.IsPlaying, whileActive);
        OnFinish?.Invoke();
        effect.SceneObject.IsActive = false;
    }
}
