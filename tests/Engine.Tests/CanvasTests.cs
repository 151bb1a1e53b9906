/*
 * Checks layout, pointer input, scrolling, sliders and text wrapping on a headless host. The
 * constructor makes a canvas, and the pointer tests hang their widgets under its root rectangle.
 * They feed input, run frames so that it is delivered, and then read widget state and the Diary,
 * where buttons made by AddButton note their clicks.
 */
namespace Quorvane.Tests;

public sealed class CanvasTests : EngineTest
{
    private readonly CanvasRect root;

    public CanvasTests() => root = Canvas.Create(Host.Root, "Canvas").Rect;

    /// <summary>
    /// The expected values fit a scale that is the smaller of width / 1080 and height / 1920. For
    /// 1920 by 480 that is 0.25, so the side is 25 and the corner lies at 1920 - 25 = 1895 and 480
    /// - 25 = 455.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 490, 910, 50)]
    [InlineData(1920, 480, 1895, 455, 25)]
    [InlineData(270, 1000, 245, 975, 25)]
    public void A_pinned_rectangle_keeps_to_its_corner_in_any_window(
        int width,
        int height,
        float x,
        float y,
        float side)
    {
        App.Display.Size = new Vector2(width, height);

        var badge = root.AddChild("Badge").Pin(Vector2.One, new Vector2(100));

        Assert.Equal(new Rect(x, y, side, side), badge.ScreenArea);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_a_click()
    {
        Host.Tap(AddButton(root));

        Assert.Equal(["click"], Diary);
        Assert.True(App.Input.WasPressed && App.Input.WasReleased);
        Assert.Equal(0, App.Input.TouchCount);
    }

    [Theory]
    [InlineData("covered")]
    [InlineData("disabled")]
    [InlineData("released elsewhere")]
    [InlineData("focus lost")]
    [InlineData("screen left")]
    public void A_press_is_no_click_when(string mishap)
    {
        var group = root.Add(new CanvasGroup());
        var button = AddButton(root);
        var point = button.Rect.ScreenArea.Center;
        button.IsInteractable = mishap != "disabled";
        // The cover is added after the button and is invisible in every case, so only its
        // CatchesPointer flag decides whether it takes the press.
        root.AddChild("Cover").Add(new Image { Alpha = 0, CatchesPointer = mishap == "covered" });

        App.Input.Press(PointerInput.Mouse, point);
        // The press gets a frame of its own, so the later mishaps strike a button that is already
        // held.
        Host.RunFrames();
        group.CatchesPointer = mishap != "screen left";
        if (mishap == "focus lost")
            App.Input.CancelAll();
        App.Input.Release(PointerInput.Mouse, mishap == "released elsewhere" ? Vector2.Zero : point);
        Host.RunFrames();

        Assert.Empty(Diary);
        Assert.False(button.IsPressed);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_and_clips_its_buttons()
    {
        var view = root.AddChild("View").Pin(new Vector2(0.5f), new Vector2(400));
        var content = view.AddChild("Content").Pin(new Vector2(0.5f, 1), new Vector2(400));
        content.Add(new StackLayout(Axis.Vertical));
        view.Add(new ScrollView(content));
        // Five buttons of 200 make the content 1000 high in a view of 400, which leaves 600 to
        // scroll.
        var buttons = Enumerable.Range(0, 5).Select(_ => AddButton(content)).ToList();
        Host.RunFrames();
        // The fourth button starts 600 below the top of the list, outside the view, so this tap
        // must not click.
        Host.Tap(buttons[3]);

        var start = buttons[1].Rect.ScreenArea.Center;
        App.Input.Press(1, start);
        App.Input.Move(1, start + new Vector2(0, 150));
        App.Input.Release(1, start + new Vector2(0, 150));
        Host.RunFrames();
        Assert.Equal(150, content.Offset.Y);

        // Far more wheel than the list has room for, so the offset stops at 1000 - 400 = 600.
        App.Input.TurnWheel(start, -99);
        Host.RunFrames();
        Assert.Equal(600, content.Offset.Y);
        Assert.Empty(Diary);
    }

    [Fact]
    public void A_slider_keeps_its_pointer_when_that_leaves_it()
    {
        var track = root.AddChild("Slider").Pin(new Vector2(0.5f), new Vector2(400, 50));
        track.Add(new Image { CatchesPointer = true });
        var slider = track.Add(new Slider(10, 50) { Step = 1 });

        App.Input.Press(1, track.ScreenArea.Center);
        // The pointer ends 302 along a track of 400, so the value is 10 + 0.755 * 40 = 40.2, which
        // the step rounds to 40. The height of 700 is far off the track and must not matter.
        App.Input.Move(1, track.ScreenArea.Center + new Vector2(102, 700));
        Host.RunFrames();

        Assert.Equal(40, slider.Value);
    }

    [Fact]
    public void Text_wraps_at_spaces_and_at_line_breaks()
    {
        var block = new TextBlock("fresh warm buns\ntoday", new TextStyle(Font.Bold, 40));
        var unwrapped = block.Size;

        // One unit less than the longest line needs pushes its last word down, so two lines of 50
        // become three.
        block.WrapWidth = unwrapped.X - 1;

        Assert.Equal((100, 150), (unwrapped.Y, block.Size.Y));
        Assert.InRange(block.Size.X, 150, block.WrapWidth);
    }

    private Button AddButton(CanvasRect parent)
    {
        var rect = parent.AddChild("Button").Pin(new Vector2(0.5f), new Vector2(200));
        rect.Add(new Image { CatchesPointer = true });
        var button = rect.Add(new Button());
        button.OnClick += () => Diary.Add("click");
        return button;
    }
}
