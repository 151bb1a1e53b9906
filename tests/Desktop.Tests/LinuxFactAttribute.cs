namespace Quorvane.Tests;

/// <summary>A test of what only Linux has, such as its device that every write finds full; skipped elsewhere.</summary>
internal sealed class LinuxFactAttribute : FactAttribute
{
    public LinuxFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
            Skip = "It needs what only Linux has.";
    }
}
