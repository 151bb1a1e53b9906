/*
 * Feeds hand-made SDL events to PointerEvents and checks the touches that App.Input holds after
 * the next frames. Report does both steps for a window of 900 by 1600 pixels at density 2.
 */
using Quorvane.Desktop;
using SDL;

namespace Quorvane.Tests;

public sealed class PointerEventsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_mouse_and_a_finger_land_on_the_right_pixels_of_a_dense_display()
    {
        // The mouse comes in points: 50 and 100 become 100 and 200 pixels, and 1600 - 200 = 1400
        // from the bottom. The finger comes in fractions: 450 across, and 1600 - 400 = 1200.
        Report(
            new() { button = new() { type = SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, button = 1, x = 50, y = 100 } },
            new() { tfinger = new() { type = SDL_EventType.SDL_EVENT_FINGER_DOWN, x = 0.5f, y = 0.25f } });

        Assert.Equal([new(100, 1400), new(450, 1200)], App.Input.Touches.Select(touch => touch.Position));
    }

    [Theory]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST)]
    [InlineData(SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED)]
    [InlineData(SDL_EventType.SDL_EVENT_FINGER_CANCELED)]
    public void A_press_ends_without_a_click_on(SDL_EventType mishap)
    {
        App.Input.Press(PointerInput.Mouse, Vector2.Zero);

        Report(new SDL_Event { type = (uint)mishap });

        Assert.True(App.Input.Touches is [{ Ended: true, WasCancelled: true }]);
    }

    private void Report(params SDL_Event[] events)
    {
        foreach (var next in events)
            new PointerEvents(App.Input, pixelSize: new Vector2(900, 1600), density: 2).Report(next);
        host.RunFrames();
    }
}
