/*
 * Drives the player through touch input and checks movement, avatar animation, prompt, avatar
 * loading and sound. Drag sets the finger relative to a fixed origin, and WalkInASecond lets a
 * second pass and returns the distance covered, which equals the velocity. The avatar's Behavior
 * and Speed are read after such a step, once the movement has reached the animator. Stations from
 * the furnishing helpers supply the food for carrying.
 */
using Quorvane.Content;
using Quorvane.Main;
using Quorvane.Tuneset;

namespace Quorvane.Tests;

public sealed class PlayerTests : StationTest
{
    private const long Finger = 1;

    private static readonly Vector2 Origin = new(200, 300);

    /// <summary>
    /// Looked up anew at each use, because loading an avatar replaces the animator. Single also
    /// fails if two avatars are present at once.
    /// </summary>
    private Animator Avatar => Player.SceneObject.FindAll<Animator>().Single();
    /// <summary>
    /// The tests expect 0 for idling, 1 for walking, 2 for walking with food and 3 for standing
    /// with food.
    /// </summary>
    private int Behavior => Avatar.Get("Behavior");

    /// <summary>
    /// Full speed is 4, reached at a drag of 100 pixels, and longer drags are capped: 50 pixels
    /// give 2, while (-300, -400) keeps its direction (-0.6, -0.8) and gives (-2.4, -3.2).
    /// </summary>
    [Theory]
    [InlineData(50, 0, 2, 0)]
    [InlineData(0, 300, 0, 4)]
    [InlineData(-300, -400, -2.4f, -3.2f)]
    [InlineData(1, 0, 0.04f, 0)]
    public void The_player_walks_and_faces_where_the_joystick_is_dragged(float right, float up, float x, float z)
    {
        var velocity = new Vector3(x, 0, z);

        Drag(right, up);

        AssertNear(velocity, WalkInASecond());
        Assert.Equal(1, Vector3.Dot(Vector3.Normalize(velocity), Player.Transform.Forward), 0.001f);
        // The animation runs at the share of full speed, for example 0.5 at a velocity of 2.
        Assert.Equal(velocity.Length() / 4, Avatar.Speed, 0.001f);
        // The joystick centres itself on the point where the finger went down.
        Assert.Equal(0, Vector2.Distance(Origin, Game.Joystick.Background.ScreenArea.Center), 0.01f);
        Assert.Equal(0, BytesAllocatedIn(seconds: 1));
    }

    [Fact]
    public void Dragging_back_to_the_centre_keeps_the_facing()
    {
        Drag(100, 0);
        Host.Run(1);

        // The finger stays down at its origin, so there is no direction to turn to and the last
        // facing must remain.
        Drag(0, 0);

        AssertNear(Vector3.Zero, WalkInASecond());
        AssertNear(Vector3.UnitX, Player.Transform.Forward);
    }

    [Fact]
    public void A_second_finger_holds_the_player_until_it_is_lifted()
    {
        Drag(100, 0);

        App.Input.Press(2, Origin * 2);
        Assert.Equal((Vector3.Zero, 0), (WalkInASecond(), Behavior));

        App.Input.Release(2, Origin * 2);
        // The first finger was never lifted, so its drag counts again without a new press.
        AssertNear(Vector3.UnitX * 4, WalkInASecond());
    }

    [Fact]
    public void Closing_and_opening_the_joystick_under_a_held_finger_does_not_stop_the_walk()
    {
        Drag(50, 0);

        // Both calls come before the next frame, with the finger still down.
        Game.Joystick.Close();
        Game.Joystick.Open();

        AssertNear(Vector3.UnitX * 2, WalkInASecond());
        Assert.Equal((1, 0.5f), (Behavior, Avatar.Speed));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_drag_that_is_broken_off_leaves_the_player_idling_at_the_usual_pace(bool byClosing)
    {
        Drag(20, 0);

        if (byClosing)
            Game.Joystick.Close();
        else
            Game.Joystick.ResetJoystick();
        // The drag of 20 pixels had slowed the animation to 0.2. Breaking off must restore 1, or
        // the idle animation would play in slow motion.
        Assert.Equal((Vector3.Zero, 0, 1f), (WalkInASecond(), Behavior, Avatar.Speed));

        App.Input.Release(Finger, Origin);
        Host.RunFrames();
        Game.Joystick.Open();
        // Opening the joystick after the finger is gone must not revive the old drag.
        Assert.Equal((Vector3.Zero, false), (WalkInASecond(), Game.Joystick.Background.SceneObject.IsActive));
    }

    /// <summary>
    /// Ten pixels sideways per hundred ahead is about 6 degrees off head-on, and 60 per hundred
    /// about 31. Only the first stops the walk, and only on the stoppable layer; otherwise the
    /// player slides along the wall.
    /// </summary>
    [Theory]
    [InlineData(GameLayers.StoppableWall, 10, false)]
    [InlineData(GameLayers.StoppableWall, 60, true)]
    [InlineData(GameLayers.Default, 10, true)]
    public void Only_a_stoppable_wall_met_head_on_stops_the_walk(int layer, float sideways, bool slides)
    {
        Host.Root.AddChild("Wall", Vector3.UnitZ * 2).Add(new Solid(Shape.Box(100, 2, 1))).SceneObject.Layer = layer;

        Drag(sideways, 100);
        Host.Run(1);
        Assert.Equal((slides, slides ? 1 : 0), (WalkInASecond().X > 0.1f, Behavior));

        Drag(0, -100);
        // The stop must not outlast the contact: turning round leads away at nearly full speed.
        Assert.True(WalkInASecond().Z < -3);
    }

    [Fact]
    public void The_avatar_carries_for_as_long_as_the_stack_holds_anything_and_each_item_pops()
    {
        StandAt(Spot().AddRack(FoodType.Cookie, 2), seconds: 1);
        Assert.Equal(3, Behavior);

        Drag(1, 0);
        Assert.Equal(2, Behavior);

        StandAt(Spot().AddBin(), seconds: 1);
        // Two items picked up and two thrown away make four pops. The finger still drags by one
        // pixel, so the avatar is walking, not idling.
        Assert.Equal((1, 4), (Behavior, Host.Audio.StartsOf(Game.Pop)));
    }

    [Fact]
    public void The_prompt_stays_over_a_stack_that_is_full_again_before_it_has_faded()
    {
        var text = Game.PromptText;
        Stack.Holding(Enumerable.Repeat(FoodType.Cookie, 4));
        Host.Run(1);

        Stack.HideLastAvailableFood();
        // A tenth of a second is too short for the fade to end, so refilling the stack meets a
        // prompt that is half gone. The running fade must not hide it afterwards.
        Host.Run(0.1f);
        Stack.Holding(FoodType.Pie);
        Host.Run(1);

        Assert.Equal((true, 1f), (text.IsRunning, text.Alpha));
        Assert.True(Stack.Slots[3].IsRunning);
        // The prompt floats 0.44 above the highest item and its forward direction points away from
        // (0, 10, -10).
        AssertNear(Stack.Slots[3].Transform.Position + Vector3.UnitY * 0.44f, text.Transform.Position);
        AssertNear(Vector3.Normalize(text.Transform.Position - new Vector3(0, 10, -10)), text.Transform.Forward);

        Stack.HideLastAvailableFood();
        Host.Run(1);
        // Once the prompt has faded for good, no routine may be left running.
        Assert.Equal((false, 0), (text.IsRunning, Host.Runtime.RoutineCount));
    }

    [Theory]
    [InlineData("Bunny")]
    [InlineData("Baker")]
    public void A_new_avatar_replaces_the_old(string address)
    {
        var (old, loads) = (Avatar, 0);

        Game.Avatars.LoadAvatar(address, () => loads++);
        Host.Run(0.1f);
        Drag(100, 0);

        // The old animator was captured before loading. Walking afterwards shows that the new
        // avatar is connected to the player.
        Assert.Equal((true, 1, 1), (old.SceneObject.IsDestroyed, loads, Behavior));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Music_and_sounds_each_obey_their_own_setting(bool music, bool sounds)
    {
        (GameSettings.ImmutableValue.CanPlayMusic, GameSettings.ImmutableValue.CanPlaySounds) = (music, sounds);

        Game.Audio.PlayLullmereAudio();
        Game.Audio.PlayFoodStackAudio();
        Game.Audio.PlayCashRegisterAudio();

        // One music track and two sounds, so the sound setting is expected twice.
        Assert.Equal([music, sounds, sounds], new[] { Game.Music, Game.Pop, Game.Till }.Select(Host.Audio.IsSounding));
    }

    /// <summary>Presses, unless the finger is down already, and drags some pixels from where it pressed.</summary>
    private void Drag(float right, float up)
    {
        App.Input.Press(Finger, Origin);
        App.Input.Move(Finger, Origin + new Vector2(right, up));
        // Input takes effect in a frame, so one has to run before the caller reads anything.
        Host.RunFrames();
    }

    private Vector3 WalkInASecond()
    {
        var start = Player.Transform.Position;
        Host.Run(1);
        return Player.Transform.Position - start;
    }
}
