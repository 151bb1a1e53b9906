/*
 * Asks the screen controller for screens, alone, with a delay and in the middle of another switch,
 * and checks which are running, how opaque they are and whether they take presses. The tests read
 * this through Shown, right after a request or after letting the host run for a known part of the
 * fades. The last test stands apart and checks the anchors of a safe area.
 */
using Quorvane.UI;
using static Quorvane.UI.UIScreenEnum;

namespace Quorvane.Tests;

public sealed class ScreenSwitchingTests : ScreenTest
{
    /// <summary>
    /// A running screen is listed even at alpha 0, which lets a test see one that is still waiting
    /// to fade in.
    /// </summary>
    private List<(string Name, float Alpha, bool CatchesPointer)> Shown =>
    [
        .. Host.Root.FindAll<UIScreen>()
            .Where(screen => screen.IsRunning)
            .Select(screen => screen.SceneObject.Get<CanvasGroup>())
            .Select(group => (group.SceneObject.Name, group.Alpha, group.CatchesPointer)),
    ];

    [Fact]
    public void The_first_screen_calls_back_once_it_has_faded_in_and_asking_for_it_again_does_nothing()
    {
        Assert.Empty(Shown);
        Screens.ShowUIScreen(Settings, Note("shown"));

        Assert.Equal(FadeSeconds, Host.RunUntil(() => Diary.Count > 0), 0.03f);
        // The screen is already up, so neither request may call back. An "again" in the diary
        // would give them away.
        Screens.ShowUIScreen(Settings, Note("again"));
        Screens.ShowInstantUIScreen(Settings, Note("again"));
        Host.Run(1);

        Assert.Equal(["shown"], Diary);
        Assert.Equal([("Settings", 1, true)], Shown);
    }

    [Fact]
    public void The_old_screen_fades_out_deaf_and_the_new_one_listens_all_through_its_delay()
    {
        Show(Settings);

        Screens.ShowUIScreenWithDelay(Credits, Note("switched"), delay: 1);
        // No frame has run since the request, so the old screen must stop taking presses at once,
        // before it fades.
        Assert.Equal([("Settings", 1, false)], Shown);

        Assert.Equal(FadeSeconds, Host.RunUntil(() => Diary.Count > 0), 0.03f);
        // The callback comes when the old screen has gone, not when the new one is visible. After
        // 0.9 s of the 1 s delay the new one is still clear but already takes presses.
        Host.Run(0.9f);
        Assert.Equal([("Credits", 0, true)], Shown);
        Host.Run(0.2f + FadeSeconds);
        Assert.Equal([("Credits", 1, true)], Shown);
    }

    [Theory]
    [InlineData(0.2f, RemoveAds, false)]
    [InlineData(0.2f, Gameplay, false)]
    [InlineData(0.2f, Gameplay, true)]
    [InlineData(0.2f, Settings, true)]
    [InlineData(0.6f, Gameplay, true)]
    [InlineData(0.6f, Credits, false)]
    public void A_request_in_the_middle_of_a_switch_wins(float after, UIScreenEnum last, bool isInstant)
    {
        Show(Gameplay);
        Screens.ShowUIScreen(Settings);
        Host.Run(after);

        if (isInstant)
            Screens.ShowInstantUIScreen(last);
        else
            Screens.ShowUIScreen(last);
        Host.Run(2);

        Assert.Equal([(last.ToString(), 1, true)], Shown);
        // Shown skips screens that aren't running, so this looks at all of them for one left
        // visible.
        Assert.Single(Host.Root.FindAll<UIScreen>(), screen => screen.SceneObject.Get<CanvasGroup>().Alpha > 0);
    }

    [Theory]
    [InlineData(false, 0, 0, 1, 1)]
    [InlineData(true, 0.05f, 0.1f, 0.9f, 0.95f)]
    public void A_safe_area_keeps_its_rectangle_clear_of_the_notch_and_the_bars(
        bool isCovered, float left, float bottom, float right, float top)
    {
        // The last two numbers are width and height. In the 540 by 960 window, 27 / 540 gives 0.05
        // and (27 + 459) / 540 gives 0.9; 96 / 960 gives 0.1 and (96 + 816) / 960 gives 0.95.
        if (isCovered)
            App.Display.UncoveredArea = new Rect(27, 96, 459, 816);

        var area = Canvas.Create(Host.Root, "Canvas").Rect.AddChild("Area").Add(new SafeArea()).Rect;

        Assert.Equal(new Vector2(left, bottom), area.AnchorMin);
        Assert.Equal(new Vector2(right, top), area.AnchorMax);
    }
}
