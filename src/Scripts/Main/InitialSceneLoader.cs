using Quorvane.Tuneset;
using Quorvane.UI;

namespace Quorvane.Main;

/// <summary>All there is to the first scene: a spinner, until the game scene replaces it. If that fails, it stays.</summary>
public sealed class InitialSceneLoader(WaitLoadingSpinnerDots waitLoadingSpinnerDots) : Component
{
    protected override void OnCreate() => waitLoadingSpinnerDots.EnableLoadingScreen(useBackgroundImage: false);

    protected override void OnFirstFrame() => App.Scenes.Load(GameSettings.ImmutableValue.GameSceneAddress);
}
