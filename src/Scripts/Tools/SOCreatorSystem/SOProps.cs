namespace Quorvane.Tools;

/// <summary>Where the settings assets are kept.</summary>
public static class SOProps
{
    public static readonly string folderName = "Tunesets";
}
