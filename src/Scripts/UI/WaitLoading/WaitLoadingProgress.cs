namespace Quorvane.UI;

/// <summary>A busy indicator that says what is going on and how far it has come.</summary>
public sealed class WaitLoadingProgress(Image backgroundImage, Image loadingCircle, Label descriptionText)
    : Overlay, IUsable
{
    public void EnableLoadingScreen(bool isBackgroundEnabled, string text)
    {
        SwitchOn();
        descriptionText.Text = text;
        backgroundImage.SceneObject.IsActive = isBackgroundEnabled;
    }

    public void DisableLoadingScreen() => SwitchOff();

    /// <param name="value">From 0 to 1.</param>
    public void UpdateLoadingCircle(float value) => loadingCircle.Fill = value;
}
