using Quorvane.Tools;

namespace Quorvane.Camera;

/// <summary>Chooses which virtual camera is live, and how long the blend to the next one takes.</summary>
public sealed class VirtualCamera(
    SerializableDictionary<VirtualCameraType, CameraRig> virtualCameras,
    CameraDirector cameraBrain) : Component
{
    private const float defaultBlendTimeShort = 1.0f;
    private const float defaultBlendTimeLong = 1.5f;

    private readonly HashSet<Action?> waitingCallbacks = [];

    public void SwitchCamera(VirtualCameraType virtualCameraType)
    {
        foreach (var rig in virtualCameras.dictionary.Values)
            rig.SceneObject.IsActive = false;
        virtualCameras[virtualCameraType].SceneObject.IsActive = true;
    }

    /// <summary>The callback runs as soon as a blend is under way, so it can set up the blend after that one.</summary>
    public void SwitchCamera(VirtualCameraType virtualCameraType, Action? OnTransitionComplete)
    {
        SwitchCamera(virtualCameraType);

        // A switch to the live camera starts no blend, so the same callback may be waiting still.
        if (waitingCallbacks.Add(OnTransitionComplete))
            _ = CallWhenBlending(OnTransitionComplete);
    }

    /// <summary>Without a target the camera keeps following its last one.</summary>
    public void SwitchCameraPrompt(VirtualCameraType virtualCameraType, Transform? follow)
    {
        SwitchCamera(virtualCameraType);
        if (follow is not null)
            virtualCameras[virtualCameraType].Follow = follow;
    }

    public void SetDefaultBlendTime(float time) => cameraBrain.DefaultBlend = new CameraBlend(BlendStyle.EaseIn, time);

    public void SetDefaultBlendTimeLong() => SetDefaultBlendTime(defaultBlendTimeLong);

    public void SetDefaultBlendTimeShort() => SetDefaultBlendTime(defaultBlendTimeShort);

    public void SetCamerasFollow(Transform followTransform)
    {
        foreach (var rig in virtualCameras.dictionary.Values)
            rig.Follow = followTransform;
    }

    private async Routine CallWhenBlending(Action? callback)
    {
        try
        {
            if (!cameraBrain.IsBlending)
                await Wait.Until(() => cameraBrain.IsBlending);
        }
        catch (Exception exception)
        {
            Log.Info(exception);
        }

        waitingCallbacks.Remove(callback);
        callback?.Invoke();
    }
}
