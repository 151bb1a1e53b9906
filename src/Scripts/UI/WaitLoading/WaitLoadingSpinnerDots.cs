namespace Quorvane.UI;

/// <summary>The busy indicator, shown while something loads or a store or web request runs.</summary>
public sealed class WaitLoadingSpinnerDots(Image backgroundImage) : Overlay, IUsable
{
    public void EnableLoadingScreen(bool useBackgroundImage)
    {
        backgroundImage.IsEnabled = useBackgroundImage;
        SwitchOn();
    }

    public void DisableLoadingScreen() => SwitchOff();

    public void DisableLoadingScreenWithDelay(float delay) => _ = DisableAfter(delay);

    private async Routine DisableAfter(float delay)
    {
        await Wait.Seconds(delay, WhileActive);
        DisableLoadingScreen();
    }
}
