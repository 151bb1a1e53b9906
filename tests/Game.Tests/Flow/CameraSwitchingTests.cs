/*
 * Tests how VirtualCamera hands its rigs to the CameraDirector, which blends the scene camera from
 * one to the next. The constructor builds one rig for each camera type and makes Close the live
 * one, so each test starts from there.
 */
using Quorvane.Camera;
using Quorvane.Tools;

namespace Quorvane.Tests;

public sealed class CameraSwitchingTests : HostedTest
{
    private readonly SceneCamera camera;
    private readonly CameraDirector director;
    private readonly SerializableDictionary<VirtualCameraType, CameraRig> rigs;
    private readonly VirtualCamera switcher;

    public CameraSwitchingTests()
    {
        camera = Host.Root.AddChild("Camera").Add(new SceneCamera());
        director = Host.Root.Add(new CameraDirector(camera));
        rigs = new(Enum.GetValues<VirtualCameraType>().Select(
            type => (type, Host.Root.AddChild($"{type}", new Vector3((int)type, 2, 0)).Add(new CameraRig()))));
        switcher = Host.Root.Add(new VirtualCamera(rigs, director));
        switcher.SwitchCamera(VirtualCameraType.Close);
        Host.RunFrames();
    }

    [Fact]
    public void The_callback_waits_for_a_blend_to_begin_and_so_shortens_only_the_next_one()
    {
        switcher.SetDefaultBlendTimeLong();
        // Close is already live, so no blend begins and the callback keeps waiting. The switch to
        // Office starts one at the long 1.5 seconds, and only then does the callback set the short
        // time, which the way back to Close takes: 1 second.
        switcher.SwitchCamera(VirtualCameraType.Close, switcher.SetDefaultBlendTimeShort);
        Host.Run(1);

        Assert.Equal(1.5f, SecondsToReach(VirtualCameraType.Office), 0.05f);
        Assert.Equal(1f, SecondsToReach(VirtualCameraType.Close), 0.05f);
        Assert.Single(rigs.dictionary.Values, rig => rig.IsRunning);
    }

    [Fact]
    public void Switches_to_the_live_camera_do_not_pile_up_waits_for_a_blend()
    {
        for (var i = 0; i < 5; i++)
            switcher.SwitchCamera(VirtualCameraType.Close, switcher.SetDefaultBlendTimeShort);

        // Five calls leave one waiting routine, so a later request has to replace or reuse the
        // earlier wait.
        Assert.Equal(1, Host.Runtime.RoutineCount);
    }

    [Fact]
    public void A_prompt_without_a_target_keeps_its_last_and_a_lock_pins_only_its_own_axis()
    {
        var pad = Host.Root.AddChild("Pad", new Vector3(7, 0, 30));
        rigs[VirtualCameraType.Prompt].SceneObject.Add(new LockCameraXYZ());

        switcher.SwitchCameraPrompt(VirtualCameraType.Prompt, pad.Transform);
        // A null target must leave the pad as the one followed, so the camera still ends up by the
        // pad.
        switcher.SwitchCameraPrompt(VirtualCameraType.Prompt, null);
        Host.Run(2);

        Assert.Equal(new Vector3(7, 10, 20), camera.Transform.Position);
    }

    /// <summary>
    /// Gives the seconds until the rig is live and the blend is over. Both are checked, as a live
    /// rig alone does not show that the camera has arrived.
    /// </summary>
    private float SecondsToReach(VirtualCameraType type)
    {
        switcher.SwitchCamera(type);
        return Host.RunUntil(() => director.LiveRig == rigs[type] && !director.IsBlending);
    }
}
