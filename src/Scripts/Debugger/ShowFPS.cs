namespace Quorvane.Editor;

/// <summary>Writes the frame rate into a label for as long as a toggle is on.</summary>
public sealed class ShowFPS(Label fPSText, Toggle showFPSToggle) : Component
{
    private readonly FrameMeter meter = new();

    protected override void OnCreate()
    {
        Switch(showFPSToggle.Value);
        showFPSToggle.OnChanged += Switch;
    }

    protected override void OnFrame() => UpdateFPS();

    private void UpdateFPS() => fPSText.Text = meter.Measure();

    private void Switch(bool isOn) => IsEnabled = fPSText.SceneObject.IsActive = isOn;
}
