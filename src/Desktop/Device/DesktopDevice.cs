using SDL;

namespace Quorvane.Desktop;

/// <summary>
/// The desktop machine. Its ads and store are local stand-ins for Android's, so that is the family it reports.
/// </summary>
/// <param name="open">Hands a link to the system and gives null, or else why that failed.</param>
public sealed class DesktopDevice(Func<string, string?> open) : IDevice
{
    private static readonly string[] AllowedStarts = ["http://", "https://", "market://"];

    public DesktopDevice() : this(static url => SDL3.SDL_OpenURL(url) ? null : SDL3.SDL_GetError() ?? "")
    {
    }

    public DeviceFamily Family => DeviceFamily.Android;
    public bool IsMobile => false;

    public void OpenUrl(string url)
    {
        var isAllowed = Uri.IsWellFormedUriString(url, UriKind.Absolute) && AllowedStarts.Any(url.StartsWith);
        var failure = isAllowed ? open(url) : "Only well-formed http, https and market links are opened.";
        if (failure is not null)
            Log.Warning($"The link \"{url}\" was not opened. {failure}");
    }
}
