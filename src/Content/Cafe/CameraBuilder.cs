/*
 * Sets the stage's lighting and puts one camera, its rigs and their director under a single
 * "Cameras" object. The local function Rig turns a wanted width of view into a distance, and Build
 * then looks up finished rigs by type to limit the close one and to choose the opening one. The
 * player must already carry its PlayerCameraSources, which the shaker takes at the end.
 */
using Quorvane.Camera;
using Quorvane.Main;
using Quorvane.Tools;

namespace Quorvane.Content;

/// <summary>The camera, the four rigs that take turns with it, and the light.</summary>
internal static class CameraBuilder
{
    public const float Pitch = 48;

    private const float FieldOfView = 30;
    private const float ReferenceAspect = 9f / 16;
    private const float FollowLag = 0.12f;

    public static void Build(Site site, Player player)
    {
        App.Stage.Lighting = new Lighting();
        var cameras = site.Root.AddChild("Cameras");
        var camera = cameras.AddChild("Camera").Add(new SceneCamera { Background = Palette.Money.Lighter(0.3f) });
        // Three rigs follow the player, so their focus is a small offset from it. Far follows
        // nothing, and its focus is the middle of the room, (0, 0, -2.5).
        var rigs = new SerializableDictionary<VirtualCameraType, CameraRig>(
            Rig(VirtualCameraType.Close, player.Transform, across: 9, focus: new(0, 0.4f, -0.9f)),
            Rig(VirtualCameraType.Far, null, across: 15, focus: FloorPlan.Room.Center.AtHeight(0)),
            Rig(VirtualCameraType.Office, player.Transform, across: 6.6f, focus: new(0, 0, -2)),
            Rig(VirtualCameraType.Prompt, player.Transform, across: 5.4f, focus: new(0, 0, 0.3f)));

        var close = rigs[VirtualCameraType.Close];
        // The level part of the slanted distance: the close rig's 29.9 units at 48 degrees put the
        // camera about 20 south of its focus, so the limit below comes to about -27.8.
        var setback = close.Distance * MathF.Cos(float.DegreesToRadians(Pitch));
        close.SceneObject.Add(new SouthLimit(FloorPlan.ExitAisle - setback));

        var director = cameras.Add(new CameraDirector(camera)
        {
            OpeningRig = rigs[VirtualCameraType.Far],
            DefaultBlend = new(BlendStyle.EaseInOut, 1.5f),
        });
        site.Bind(cameras, new VirtualCamera(rigs, director));
        site.Bind(cameras, new RendererActivator(Layers.MaskOf(GameLayers.UI)));
        site.Bind(cameras, new CameraShaker(player.SceneObject.Get<PlayerCameraSources>()));

        // Each rig is set by how many units it shows across the middle of an upright window.
        (VirtualCameraType, CameraRig) Rig(VirtualCameraType type, Transform? follow, float across, Vector3 focus)
        {
            var rig = cameras.AddChild($"{type} rig");
            // Just the Far rig starts active, in step with the director's OpeningRig.
            rig.IsActive = type == VirtualCameraType.Far;
            return (type, rig.Add(new CameraRig
            {
                Follow = follow,
                FocusOffset = focus,
                Pitch = Pitch,
                FieldOfView = FieldOfView,
                Distance = across / ReferenceAspect / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2)),
                Lag = FollowLag,
            }));
        }
    }
}
