using Quorvane.Main;
using Quorvane.Tools;

namespace Quorvane.Content;

/// <summary>
/// The player: a body for an avatar to stand in, a stack, and the word that shows when the stack is full.
/// </summary>
internal static class PlayerBuilder
{
    private const int StackSlots = 12;

    /// <summary>
    /// Guests who walk past the player give a little more room than they give each other, as a person does to
    /// someone who stands with a tray, wherever the floor leaves it.
    /// </summary>
    private const float PlayerRoom = 0.95f;

    public static Player Build(Site site, FloatingJoystick joystick)
    {
        var player = site.Root.AddChild("Player", FloorPlan.PlayerStart);
        player.Layer = GameLayers.Player;
        player.Add(new Body(Walker.Radius, Walker.Height) { IsBlockedBySolids = true });
        site.Crowd.Add(player.Add(new Presence { Room = PlayerRoom }));
        player.Add(
            new PlayerCameraSources(
                player.Add(new ImpulseSource(0.35f, 0.6f)),
                player.Add(new ImpulseSource(0.15f, 0.3f))));
        var avatar = new AvatarHolder(site.Resolve<AddressableLoader>(), site.Resolve<Container>());
        return site.Bind(player, new Player(
            joystick,
            site.Audio,
            MaxPrompt(site, player),
            site.Bind(player.AddChild("Avatar"), avatar),
            player.AddHands().AddStack(site, StackSlots),
            player.AddChild("Pocket", Joinery.Up(0.8f)).Transform,
            player.Add(new PlayerMovementWithJoystick(joystick)),
            player.Add(new PlayerCollisionAsBoundDetector())));
    }

    private static PlayerMaxFoodStackPrompt MaxPrompt(Site site, SceneObject player)
    {
        var prompt = player.AddChild("Max prompt");
        var text = prompt.AddChild("Text").Add(
            new WorldText("MAX", Fittings.Lettering(0.42f)) { Alpha = 0, IsAlwaysVisible = true, Order = 10 });

        // Over the player's head rather than over the stack, which is held out in front: a player who walks towards
        // the camera would have the word on the face.
        var overHead = Joinery.Up(1.45f) - Vector3.UnitZ * People.Hands.Z;
        return site.Bind(prompt, new PlayerMaxFoodStackPrompt(text) { offset = overHead });
    }
}
