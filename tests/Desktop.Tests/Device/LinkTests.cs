/*
 * Checks which links DesktopDevice hands to its opener, by recording what the opener receives.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.com/a%20b", true)]
    [InlineData("https://example.com/\" --flag", false)]
    [InlineData("market://details?id=com.example.game", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/yes", false)]
    [InlineData("--help; echo", false)]
    [InlineData("", false)]
    public void Only_web_and_market_links_are_opened(string url, bool isOpened)
    {
        using var host = new HeadlessHost();
        string? opened = null;
        var device = new DesktopDevice(link =>
        {
            opened = link;
            // Reports a failure, so that an accepted link leaves a warning too.
            return "No browser.";
        });

        device.OpenUrl(url);

        Assert.Equal(isOpened ? url : null, opened);
        // One warning is expected either way: from the failed opener, or for a link that never
        // reached it.
        Assert.Single(host.Log.Warnings);
    }
}
