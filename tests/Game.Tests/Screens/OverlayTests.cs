/*
 * Checks the things that lie over the screens: a fading cover, the busy indicator and the spinning
 * arc. Each can be called back or hidden while an earlier order is still waiting or running, and
 * the tests step the host past the moment when that order would have taken effect. Presses are
 * checked by tapping a button underneath and reading the diary.
 */
using Quorvane.UI;
using Quorvane.UI.Widget;

namespace Quorvane.Tests;

public sealed class OverlayTests : ScreenTest
{
    [Fact]
    public void The_cover_lets_presses_through_at_once_but_fades_only_after_its_delay()
    {
        var (cover, image) = ShowCover();

        cover.FadeOutWithDelay(0.5f, isRaycastTarget: false);
        Host.Run(0.4f);

        Assert.Equal((1, false), (image.Alpha, image.CatchesPointer));
        // The 0.5 s delay and a fade of 1 s end at 1.5 s, of which 0.4 s have passed.
        Assert.Equal(1.1f, Host.RunUntil(() => !cover.SceneObject.IsActive), 0.03f);
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.9f)]
    public void A_cover_that_is_called_back_while_it_leaves_stays(float after)
    {
        var (cover, image) = ShowCover();
        cover.FadeOutWithDelay(0.5f, isRaycastTarget: false);
        Host.Run(after);

        cover.FadeIn(isFastFadeDuration: true);
        // Two seconds go past the end of the old fade, which would have switched the cover off.
        Host.Run(2);

        Assert.Equal((true, 1), (cover.SceneObject.IsActive, image.Alpha));
    }

    [Fact]
    public void The_busy_indicator_blocks_the_screen_and_forgets_a_delayed_hiding_once_it_is_hidden()
    {
        var busy = Get<WaitLoadingSpinnerDots>();
        Get<RemoveAdsWidget>().OnRemoveAdsPurchase += Note("buy");
        Show(UIScreenEnum.RemoveAds);

        busy.EnableLoadingScreen(useBackgroundImage: true);
        busy.DisableLoadingScreenWithDelay(0.5f);
        // Hiding at once must also drop the hiding that is due in 0.5 s. Otherwise that one would
        // take away the indicator shown next, and the tap on Buy would get through.
        busy.DisableLoadingScreen();
        busy.EnableLoadingScreen(useBackgroundImage: false);
        Host.Run(1);
        Tap("RemoveAds/Buy");
        Assert.Empty(Diary);
        // Without its background the front is invisible, and yet it has just stopped the tap.
        Assert.Equal(0, Find("Busy/Front").SceneObject.Get<CanvasGroup>().Alpha);

        busy.DisableLoadingScreenWithDelay(0.5f);
        Host.Run(0.6f);
        Tap("RemoveAds/Buy");
        Assert.Equal(["buy"], Diary);
    }

    [Fact]
    public void The_spinning_arc_starts_afresh_each_time()
    {
        var spinner = Get<WaitLoading>();
        spinner.EnableLoadingScreen();
        var arc = Find("Spinning arc/Arc").SceneObject.Get<Image>();
        Host.Run(2.5f);
        Assert.Equal(0.745f, arc.Fill, 0.01f);

        spinner.DisableLoadingScreen();
        Assert.Equal(0, Host.Runtime.TweenCount);
        spinner.EnableLoadingScreen();

        // No frame has run since the second start, so enabling itself must put back the fill and
        // the rotation.
        Assert.Equal((0.01f, Quaternion.Identity), (arc.Fill, arc.Rect.LocalRotation));
    }

    private (FadeInOut Cover, Image Image) ShowCover()
    {
        var rect = Canvas.Create(Host.Root, "Canvas").Rect.AddChild("Cover");
        var image = rect.Add(new Image { Alpha = 0, CatchesPointer = true });
        var cover = rect.Add(new FadeInOut(image));
        // Adding the component switches the object off, and FadeIn has to switch it on again.
        Assert.False(cover.SceneObject.IsActive);
        cover.FadeIn(isFastFadeDuration: true);
        Host.Run(0.1f);
        return (cover, image);
    }
}
