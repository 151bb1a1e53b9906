using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Main;

/// <summary>Shows a spinner until the game scene replaces the first one. If that fails, the spinner stays.</summary>
public sealed class InitialSceneLoader(WaitLoadingSpinnerDots waitLoadingSpinnerDots) : Component
{
    protected override void OnCreate() => waitLoadingSpinnerDots.EnableLoadingScreen(useBackgroundImage: false);

    protected override void OnFirstFrame() => App.Scenes.Load(GameSettings.ImmutableValue.GameSceneAddress);
}
