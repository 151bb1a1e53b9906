/*
 * Exercises small development aids one by one: the frame rate readouts, the pointer hand, the
 * click log, the markers and the model sorter. Each test builds the few scene objects its aid
 * needs under Host.Root, lets the host run frames or seconds, and reads the result from labels,
 * transforms or the log. No state passes between the tests, so each sets the frame length, screen
 * size or layers it depends on.
 */
using Quorvane.Editor;
using Quorvane.Main;
using Quorvane.Tools;

namespace Quorvane.Tests;

public sealed class DebugAidTests : HostedTest
{
    [Fact]
    public void The_readout_settles_on_the_real_frame_rate_and_freezes_while_it_is_off()
    {
        var screen = Canvas.Create(Host.Root, "Screen").Rect;
        var text = screen.AddChild("Text").Add(new Label("", new TextStyle(Font.Bold, 40)));
        var toggle = screen.AddChild("Toggle").Add(new Toggle(isOn: false));
        // A clock scale of 0 stops game time, so the readout can only pass if it measures real
        // frame time.
        screen.Add(new ShowFPS(text, toggle));
        (Host.FrameSeconds, App.Clock.Scale) = (HeadlessHost.SixtyHertz, 0);

        Host.Run(1);
        Assert.False(text.SceneObject.IsActive);

        toggle.Value = true;
        Host.RunFrames();
        // The readout starts at 0 and moves a tenth of the way to the measured time each frame:
        // 16.67 ms * 0.1 = 1.67 ms, or 600 fps. The second that ran while it was off has left no
        // trace in it.
        Assert.Equal((true, "1.7 ms (600 fps)  "), (text.SceneObject.IsActive, text.Text));

        // Two seconds are about 120 frames. The remaining gap shrinks by 0.9 each frame, to a few
        // millionths, so the text shows the true 16.7 ms.
        Host.Run(2);
        Assert.Equal("16.7 ms (60 fps)  ", text.Text);
    }

    [Fact]
    public void The_readout_without_a_screen_sits_in_the_top_right_corner_and_catches_nothing()
    {
        App.Display.Size = new Vector2(1400, 700);
        Host.Root.Add(new ShowFPSGUI(targetFrameRate: 30, canSetTargetFrameRate: true));

        Host.Run(3);

        var label = Assert.Single(Host.Root.FindAll<Label>());
        // The target of 30 goes to the display, while the text reports the measured 20 ms frames,
        // so the two numbers differ.
        Assert.Equal((30, "\n20.0 ms (50 fps)  "), (App.Display.TargetFrameRate, label.Text));
        Assert.Equal(20, label.Block.Style.Size * Canvas.Scale, 0.01f);
        // The area's maximum equals the screen size, which puts its corner at the top right, as
        // screen y grows upwards.
        Assert.Equal(0, Vector2.Distance(App.Display.Size, label.Rect.ScreenArea.Max), 0.01f);
        Assert.Null(App.Input.GraphicAt(label.Rect.ScreenArea.Center));
    }

    [Fact]
    public void The_hand_follows_the_pointer_and_ends_lifted_after_a_tap_within_one_frame()
    {
        var screen = Canvas.Create(Host.Root, "Screen").Rect;
        var tip = screen.AddChild("Tip").Pin(new Vector2(0.5f), Vector2.Zero);
        var (lifted, pressed) = (tip.AddChild("Lifted").Add(new Image()), tip.AddChild("Pressed").Add(new Image()));
        screen.Add(new UIHand(lifted, pressed, tip, offset: new Vector2(10, -20)));

        App.Input.Press(PointerInput.Mouse, new Vector2(300, 400));
        Host.Run(0.5f);
        Assert.Equal((false, true, 0.9f), (lifted.IsRunning, pressed.IsRunning, pressed.Transform.LocalScale.X));
        // Pointer plus offset: 300 + 10 and 400 - 20.
        Assert.Equal(new Vector2(310, 380), tip.ScreenArea.Center);

        App.Input.Release(PointerInput.Mouse, new Vector2(300, 400));
        Host.RunFrames();
        // Press and release both arrive before the hand's next update. If it took in only the
        // press, it would stay pressed at scale 0.9.
        Host.Tap(new Vector2(100, 100));
        Host.Run(0.5f);
        Assert.Equal((true, false, 1), (lifted.IsRunning, pressed.IsRunning, lifted.Transform.LocalScale.X));
    }

    /// <summary>
    /// Layers 3 and 8 are watched. Cases two and three differ only in IsMobile: a finger counts on
    /// a mobile device and is ignored elsewhere. In the last case the oven on layer 4 is hit first
    /// and hides the wall, although the wall's layer is watched.
    /// </summary>
    [Theory]
    [InlineData(3, false, PointerInput.Mouse, true)]
    [InlineData(8, true, 7, true)]
    [InlineData(8, false, 7, false)]
    [InlineData(4, false, PointerInput.Mouse, false)]
    public void Only_the_first_thing_under_a_press_is_logged_and_only_on_a_watched_layer(
        int layer, bool isMobile, long pointer, bool isLogged)
    {
        Host.Device.IsMobile = isMobile;
        Host.Root.AddChild("Camera").Add(new SceneCamera());
        Host.Root.Add(new ClickDetection(Layers.MaskOf(3) | Layers.MaskOf(8)));
        AddBox("Oven", distance: 5).Layer = layer;
        AddBox("Wall", distance: 9).Layer = 3;

        App.Input.Press(pointer, App.Display.Size / 2);
        // The button stays down for three frames, yet one entry is expected, so a held press must
        // not be logged again.
        Host.RunFrames(3);

        Assert.Equal(isLogged ? ["Clicked scene object: Oven"] : [], Host.Log.Information);

        SceneObject AddBox(string name, float distance) =>
            Host.Root.AddChild(name, new Vector3(0, -1, distance)).Add(new Solid(Shape.Box(2, 2, 2))).SceneObject;
    }

    [Fact]
    public void A_marker_is_drawn_only_on_request_and_at_its_own_size()
    {
        var ball = new Mesh("Ball", [], []);
        var place = Host.Root.AddChild("Waypoint");
        place.Transform.LocalScale = new Vector3(4);
        place.Add(new GizmoSphere(ball, sphereSize: 2, gizmoColor: GizmoColor.Cyan));
        Host.Root.AddChild("Unused").Add(new GizmoSphere(ball, disableOnStart: true));
        Host.RunFrames();
        Assert.Equal(0, App.Stage.Meshes.Count);

        App.Stage.ShowsMarkers = true;
        Host.RunFrames();

        var marker = Assert.Single(Host.Root.FindAll<MeshRenderer>(), mesh => mesh.IsRunning);
        // The parent is scaled by 4, but the marker's world scale is the sphere size of 2, so the
        // marker has to cancel its parent's scale.
        Assert.Equal((new Color(0, 1, 1), new Vector3(2)), (marker.Material.Tint, marker.Transform.Pose.Scale));
    }

    /// <summary>
    /// With three to a row the fourth model starts a second row at 0,1.5. Without rows it lands at
    /// 3 * 2 = 6 on the first. A row count of 0 acts as 1, which gives a single column down to 3 *
    /// 1.5 = 4.5.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "0,0 2,0 4,0 0,1.5")]
    [InlineData(false, 3, "0,0 2,0 4,0 6,0")]
    [InlineData(true, 0, "0,0 0,1.5 0,3 0,4.5")]
    public void Active_models_are_laid_out_in_rows_from_the_left(bool useRows, int rowCount, string places)
    {
        var shelf = Host.Root.AddChild("Shelf");
        // The models are created from right to left, at x = 0 to -3, and the list is then reversed
        // to run from the left. So the sorter must go by position and not by child order. The
        // hidden child at -9 would take the first place if it were counted.
        var models = Enumerable.Range(0, 4).Select(i => shelf.AddChild("Model", new Vector3(-i, 7, 7))).ToList();
        models.Reverse();
        shelf.AddChild("Hidden", new Vector3(-9, 0, 0)).IsActive = false;
        var sorter = new ModelSorter(
            showRowCount: useRows, rowCount: rowCount, horizontalSpacing: 2, verticalSpacing: 1.5f);

        shelf.Add(sorter).SortModelsWithInstructions();

        var positions = models.Select(model => model.Transform.Position);
        // Rows go down, so y is negated. Subtracting from 0 rather than using a minus sign avoids
        // the text "-0".
        Assert.Equal(places, string.Join(' ', positions.Select(position => $"{position.X},{0 - position.Y}")));
    }
}
