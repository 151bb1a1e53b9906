namespace Quorvane.Content;

/// <summary>Keeps a group as visible as an image is. As a layout it acts last in a frame, after any fade.</summary>
internal sealed class FadesWith(Image image, CanvasGroup group) : Layout
{
    public override void Arrange() => group.Alpha = image.IsEnabled ? image.Alpha : 0;
}
