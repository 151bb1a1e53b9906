namespace Quorvane.Tools;

/// <summary>Logs what a click or a tap lands on in the world, if that lies on one of some layers.</summary>
public sealed class ClickDetection(int layerMask = 0) : Component
{
    private bool isMobile;

    protected override void OnCreate() => isMobile = App.Device.IsMobile;

    protected override void OnFrame()
    {
        var touches = App.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            var isWatched = isMobile ? i == 0 : touches[i].Id == PointerInput.Mouse;
            if (isWatched && touches[i].Began && App.Stage.Camera is { } camera)
                HandleClick(camera.RayThrough(touches[i].Position));
        }
    }

    /// <summary>The ray stops at the first thing in its way, on whatever layer.</summary>
    private void HandleClick(Ray ray)
    {
        if (App.Physics.Cast(ray) is { SceneObject: var hit } && Layers.Includes(layerMask, hit.Layer))
            Log.Info($"Clicked scene object: {hit.Name}");
    }
}
