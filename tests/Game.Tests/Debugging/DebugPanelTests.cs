/*
 * Drives the debug panel as a user would, by tapping its buttons, sliders and switches, and checks
 * the effect on the clock, display, wallet, store and ads. OpenPanel builds the panel, sets it up
 * and opens it, and has to run before a control is looked up. Controls are found by the name of
 * their row and then their own name, so renaming scene objects breaks these tests.
 */
using Autofac;
using Quorvane.Ads;
using Quorvane.Content;
using Quorvane.Editor;

namespace Quorvane.Tests;

public sealed class DebugPanelTests : ServiceTest
{
    [Fact]
    public void Players_never_get_the_panel()
    {
        // Here removesItself keeps its default, unlike in OpenPanel, so the panel has to take
        // itself out of the scene.
        Host.Open(scene => DebugPanel.Build(scene), new AdsBinding());

        Host.RunFrames();

        Assert.Empty(Host.Root.Transform.Children);
        Assert.Empty(Host.Log.Errors);
    }

    [Fact]
    public void The_frame_rate_is_set_a_moment_of_game_time_later_so_not_during_a_pause()
    {
        OpenPanel();
        Assert.Equal("60", Find<Label>("Frame rate", "Value").Text);
        // The fraction is cut off, not rounded: 30.9 becomes 30.
        Find<Slider>("Frame rate", "Slider").Value = 30.9f;
        // Until the switch below is turned on, a right click must not pause, so the clock stays at
        // 1.
        RightClick();
        Assert.Equal(1, App.Clock.Scale);

        ScrollToEnd();
        Host.Tap(Find<Toggle>("Right click pauses", "Switch"));
        RightClick();
        Reopen();
        Press("Frame rate", "Apply");
        Assert.Equal((0, 0), (App.Clock.Scale, App.Display.TargetFrameRate));

        // The second right click ends the pause. Only then does the delay of 0.2 seconds run, as
        // it counts game time; the tolerance leaves room for whole frames.
        RightClick();
        Assert.Equal(0.2f, Host.RunUntil(() => App.Display.TargetFrameRate == 30), 0.03f);
    }

    [Fact]
    public void The_render_scale_belongs_to_the_quality_level_of_the_moment()
    {
        OpenPanel();
        App.Display.QualityLevel = 0;
        // The row takes its value from the current quality level when the panel opens, so it is
        // reopened after the level has changed.
        Reopen();
        var value = Find<Label>("Render scale", "Value");
        var (slider, apply) = (Find<Slider>("Render scale", "Slider"), Find<Button>("Render scale", "Apply"));
        Assert.Equal($"{App.Display.Quality.RenderScale}", value.Text);
        // Opening the panel twice must not add listeners twice, or one tap would apply the value
        // twice.
        Assert.Equal((1, 1), (slider.ListenerCount, apply.ListenerCount));

        slider.Value = 0.5f;
        Press("Render scale", "Apply");

        Assert.Equal("0.5", value.Text);
        Assert.Equal([0.5f, 1, 1], App.Display.QualityProfiles.Select(profile => profile.RenderScale));
    }

    [Fact]
    public void Money_can_be_given_and_taken_and_all_progress_wiped()
    {
        OpenPanel();
        Press("Progress", "Empty wallet");
        // Each Apply adds 250, as the fraction is dropped before adding. Two make 500, where 250.7
        // twice would give 501.4.
        Find<Slider>("Money", "Slider").Value = 250.7f;

        Press("Money", "Apply");
        Press("Money", "Apply");
        Assert.Equal(500, Wallet);

        // Adding 250 to this would overflow int and turn negative; the wallet has to stop at
        // int.MaxValue.
        Wallet = int.MaxValue - 1;
        Press("Money", "Apply");
        Assert.Equal(int.MaxValue, Wallet);

        Press("Progress", "Empty wallet");
        Assert.Equal(0, Wallet);
        // Shows that there is something to wipe, without which the empty store below would prove
        // nothing.
        Assert.NotEmpty(Host.Store.Saved);

        Press("Progress", "Wipe all data");
        Assert.Empty(Host.Store.Saved);
    }

    [Fact]
    public void The_ad_buttons_work_the_ads_and_a_switch_takes_the_backing_away()
    {
        OpenPanel();
        ScrollToEnd();

        Press("Ads", "Start");
        Press("Ads", "Interstitial");
        Press("Ads", "Show banner");
        Assert.True(Services.Ads is { OpenedCount: 1, Banner: { FillCount: 1, IsDiscarded: false } });

        Press("Ads", "Hide banner");
        Host.Tap(Find<Toggle>("Panel backing", "Switch"));
        Assert.True(Services.Ads.Banner.IsDiscarded);
        Assert.False(Find<Image>("Debug tools", "Panel").IsEnabled);
    }

    [Fact]
    public void Debug_objects_hide_themselves_and_the_panel_finds_them_even_so()
    {
        var panel = OpenPanel();
        var grid = Host.Root.AddChild("Grid").Add(new ExternalDebugObject()).SceneObject;
        Host.RunFrames();
        Assert.False(grid.IsActive);

        // The grid is inactive by now, so the panel's search has to include inactive objects.
        panel.TryShowExternalDebugObjects();
        Host.RunFrames();

        Assert.True(grid.IsActive);
    }

    private ProjectDebuggerController OpenPanel()
    {
        Host.Open(scene => DebugPanel.Build(scene, removesItself: false), new AdsBinding());
        var panel = Host.Root.FindAll<ProjectDebuggerController>().Single();
        panel.Setup();
        Press("Debug tools", "Open");
        return panel;
    }

    private void Reopen()
    {
        Press("Header", "Back");
        // Nothing lies under the middle of the screen, so the panel is really closed before it is
        // opened again.
        Assert.Null(App.Input.GraphicAt(App.Display.Size / 2));
        Press("Debug tools", "Open");
    }

    /// <summary>
    /// The last rows have to be scrolled into view before a tap can reach them.
    /// </summary>
    private void ScrollToEnd() => Settle(() => App.Input.TurnWheel(App.Display.Size / 2, -20));

    private void RightClick()
    {
        App.Input.PressSecondary();
        Host.RunFrames();
    }

    private void Press(string row, string name) => Settle(() => Host.Tap(Find<Button>(row, name)));

    /// <summary>
    /// The row narrows the search, since names such as "Apply" occur in several rows. First throws
    /// if either name is missing.
    /// </summary>
    private T Find<T>(string row, string name) where T : class =>
        Host.Root.Subtree().First(found => found.Name == row).Subtree().First(found => found.Name == name).Get<T>();

    private sealed class AdsBinding : BindingInstaller
    {
        public override void InstallBindings(ContainerBuilder builder) => builder.RegisterType<AdsController>();
    }
}
