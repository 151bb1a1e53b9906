/*
 * Opens and closes the top and left areas of the gameplay screen and checks the balance label, the
 * side buttons and the joystick beneath them. The balance tests change the wallet, let the host
 * run for parts of CountSeconds and read the label's text. The others send taps or a drag through
 * the real input.
 */
using Quorvane.Main;
using Quorvane.Observer;
using Quorvane.UI;

namespace Quorvane.Tests;

public sealed class HudTests : ScreenTest
{
    private static SideInteractiveSpaces Sides => Get<SideInteractiveSpaces>();

    private string Balance => Find("Top/Amount").SceneObject.Get<Label>().Text;

    [Fact]
    public void The_balance_counts_from_what_it_shows_to_the_latest_amount()
    {
        // The amount is set before the area opens, so opening must show it at once, without a
        // count.
        Wallet = 1000;
        Sides.OpenTop();
        Assert.Equal("1 000", Balance);

        Wallet = 3000;
        Host.Run(CountSeconds / 2);
        Assert.Equal("2 000", Balance);

        Wallet = 200;
        // The new count starts from the 2 000 on show, not from the 3 000 it was heading for:
        // halfway to 200 is 1 100.
        Host.Run(CountSeconds / 2);
        Assert.Equal("1 100", Balance);
        Host.Run(CountSeconds / 2);
        Assert.Equal("200", Balance);
    }

    [Fact]
    public void A_count_that_was_under_way_does_not_outlive_the_closing_of_its_area()
    {
        Sides.OpenTop();
        Wallet = 500;
        Host.RunFrames();

        // The count to 500 is only a frame old here. If it lived on, it would write its own
        // amounts over the new one.
        Sides.CloseTop();
        Wallet = 1234567;
        Sides.OpenTop();
        Host.Run(2 * CountSeconds);

        Assert.Equal("1 234 567", Balance);
    }

    [Fact]
    public void A_wallet_that_changes_every_step_piles_up_no_work()
    {
        Sides.OpenTop();
        Host.Run(3);

        for (var step = 0; step < 200; step++)
        {
            Wallet += 5;
            Host.RunFrames();
        }

        // Each change must replace the count under way. One tween per change would leave many
        // running after 200 frames.
        Assert.Equal((1, 0), (Host.Runtime.TweenCount, Host.Runtime.RoutineCount));
    }

    [Fact]
    public void The_side_buttons_lie_over_the_joystick_and_click_once_however_often_they_were_opened()
    {
        Get<SideInteractiveSpacesObserver>().OnSettingsClick += Note("settings");
        Get<SideInteractiveSpacesObserver>().OnRemoveAdsClick += Note("no ads");
        Show(UIScreenEnum.Gameplay);
        Sides.OpenLeft();
        Sides.CloseLeft();
        // The second opening would make a tap note its entry twice if the click handlers were
        // added again each time.
        Sides.OpenLeft();

        Tap("Left/Settings");
        Tap("Left/No ads");

        Assert.Equal(["settings", "no ads"], Diary);
    }

    [Fact]
    public void A_long_drag_anywhere_over_the_cafe_keeps_the_knob_in_its_ring()
    {
        var joystick = Get<FloatingJoystick>();
        Show(UIScreenEnum.Gameplay);
        Sides.OpenTop();
        Sides.OpenLeft();

        App.Input.Press(PointerInput.Mouse, new Vector2(200, 700));
        // The pointer goes far beyond the ring, so the stick must read exactly 1 and the knob must
        // stop within the ring's right edge.
        App.Input.Move(PointerInput.Mouse, new Vector2(500, 700));
        Host.RunFrames();

        Assert.Equal(1, joystick.Horizontal);
        Assert.InRange(joystick.Background.ScreenArea.Max.X - joystick.Handle.ScreenArea.Max.X, 0, 10);
    }
}
