namespace Quorvane.Harness;

/// <summary>A device of any family that only notes the links it is asked to open.</summary>
public sealed class RecordedDevice : IDevice
{
    public DeviceFamily Family { get; set; } = DeviceFamily.Android;
    public bool IsMobile { get; set; }
    public List<string> OpenedUrls { get; } = [];

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
