/*
 * Provides the shared ground for station tests: a headless host with a camera, audio, a joystick
 * and a player whose avatar has been loaded. PlayerOnAFloor builds this world, and StationTest
 * hands its host to the base class and offers helpers to place stations and move the player.
 * Derived tests put each station on its own Spot and teleport the player with StandAt or
 * StepAside, which also let time run. A restart builds a new world from the saved store and
 * replaces Game.
 */
using Quorvane.Audio;
using Quorvane.Content;
using Quorvane.Main;
using Quorvane.Tools;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

/// <summary>An empty floor with the player on it, who walks at 4 and carries 4. No test may log a failure.</summary>
public abstract class StationTest : HostedTest
{
    /// <summary>
    /// Number of spots handed out so far. It is raised before use, so the first lies at x = 10 and
    /// the origin stays free.
    /// </summary>
    private int spots;

    protected StationTest() : this(new PlayerOnAFloor())
    {
    }

    /// <summary>
    /// The second constructor is needed because the world must exist before the base constructor
    /// can receive its host, and the same object must be kept as Game.
    /// </summary>
    private StationTest(PlayerOnAFloor game) : base(game.Host) => Game = game;

    protected PlayerOnAFloor Game { get; private set; }
    /// <summary>
    /// Read through Game each time, so after a restart it gives the new player. A copy kept in a
    /// field would still be the old one.
    /// </summary>
    protected Player Player => Game.Player;
    protected FoodStack Stack => Player.FoodStack;

    /// <summary>
    /// The log is checked after the base has been disposed, so failures logged during the shutdown
    /// count as well.
    /// </summary>
    public override void Dispose()
    {
        base.Dispose();
        Assert.Empty(Host.Log.Failures);
    }

    /// <summary>
    /// Game is replaced before the host is returned, so the helpers and the host belong to the same
    /// world.
    /// </summary>
    protected override HeadlessHost StartFrom(MemoryPreferenceStore saved) => (Game = new PlayerOnAFloor(saved)).Host;

    /// <summary>A place for a station, far from the others, and turned so that its space is not the world's.</summary>
    protected SceneObject Spot() => Host.Root.AddChild("Spot", Vector3.UnitX * 10 * ++spots, yaw: 30);

    protected void StandAt(Component station, float seconds = Clock.FixedStep) =>
        StandAt(station.Transform.Position, seconds);

    /// <summary>
    /// The origin lies 10 away from the nearest spot, so standing there means standing at no
    /// station.
    /// </summary>
    protected void StepAside(float seconds = Clock.FixedStep) => StandAt(Vector3.Zero, seconds);

    /// <summary>
    /// Sets the position directly instead of walking. Zones can react only in the time that runs
    /// afterwards.
    /// </summary>
    protected void StandAt(Vector3 position, float seconds = Clock.FixedStep)
    {
        Player.Transform.Position = position;
        Host.Run(seconds);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, but it is {actual}.");

    protected sealed class PlayerOnAFloor
    {
        /// <summary>
        /// One free stage each, so speed and stack limit are 4 without any purchase. Tests count on
        /// that limit.
        /// </summary>
        private const string Handling = """
            {
              "speedStagePresets": [{ "price": 0, "speed": 4 }],
              "stackLimitStagePresets": [{ "price": 0, "floor": 4 }]
            }
            """;

        public PlayerOnAFloor(MemoryPreferenceStore? store = null)
        {
            var avatars = new Dictionary<string, Func<Asset>> { ["Baker"] = Avatar, ["Bunny"] = Avatar };
            Host = new(HeadlessHost.EmptyGame with { LayerNames = GameLayers.Names, Addresses = avatars }, store);
            // The settings are replaced before the player is built and set up, so nothing there
            // can read other values.
            Host.Resources.Replace<PlayerSettings>(Handling);
            Host.Resources.Replace<AIWorkerChefSettings>("{}");
            Host.Resources.Replace<CashRegisterSettings>("{}");
            Host.Resources.Replace<MoneySettings>("{}");
            Host.Resources.Replace<PickupPlaceSettings>("{}");

            var root = Host.Root;
            root.AddChild("Camera", new Vector3(0, 10, -10)).Add(new SceneCamera());
            Audio = root.Add(new AudioManager(Source(Pop), Source(Till), Source(Music)));
            Joystick = AddJoystick(Canvas.Create(root, "Screen").Rect.AddChild("Joystick"));

            var body = root.AddChild("Player");
            body.Add(new Body(0.35f, 1.7f) { IsBlockedBySolids = true });
            PromptText = body.AddText();
            Avatars = body.Add(new AvatarHolder(new AddressableLoader(), App.Scene.Container));
            Player = body.Add(new Player(
                Joystick,
                Audio,
                body.Add(new PlayerMaxFoodStackPrompt(PromptText)),
                Avatars,
                body.AddStack(limit: 4),
                body.Transform,
                body.Add(new PlayerMovementWithJoystick(Joystick)),
                body.Add(new PlayerCollisionAsBoundDetector())));
            Player.Setup();
            // The avatar is loaded through a callback-based loader, so half a second runs before a
            // test gets the player.
            Avatars.LoadAvatar("Baker");
            Host.Run(0.5f);

            AudioSource Source(AudioClip clip) => root.Add(new AudioSource(clip));
        }

        public HeadlessHost Host { get; }
        public Player Player { get; }
        public FloatingJoystick Joystick { get; }
        public AvatarHolder Avatars { get; }
        public WorldText PromptText { get; }
        public AudioManager Audio { get; }
        public AudioClip Pop { get; } = new("Pop", 1, () => []);
        public AudioClip Till { get; } = new("Till", 1, () => []);
        public AudioClip Music { get; } = new("Music", 1, () => []);

        /// <summary>
        /// The template builds a new model at each call, so both avatar names can share this
        /// factory.
        /// </summary>
        private static Template Avatar() => new("Avatar", _ =>
        {
            var model = new SceneObject("Avatar");
            return model.Add(new AvatarBody(model.AddAnimator())).SceneObject;
        });

        private static FloatingJoystick AddJoystick(CanvasRect pad)
        {
            pad.Add(new Image { CatchesPointer = true });
            var ring = pad.AddChild("Ring").Pin(new Vector2(0.5f), new Vector2(200));
            return pad.Add(new FloatingJoystick(ring, ring.AddChild("Knob").Pin(new Vector2(0.5f), new Vector2(80))));
        }
    }
}
