/*
 * Checks that wayland is dropped from the compiled drivers when display and socket are both null
 * or empty, and that the answer is null when either is named or wayland isn't compiled in.
 */
using Quorvane.Desktop;

namespace Quorvane.Tests;

public sealed class VideoDriversTests
{
    [Theory]
    [InlineData("x11,wayland,offscreen", null, null, "x11,offscreen")]
    [InlineData("wayland,x11", "", "", "x11")]
    [InlineData("wayland,x11", "wayland-0", null, null)]
    [InlineData("wayland,x11", null, "7", null)]
    [InlineData("windows,offscreen", null, null, null)]
    public void Wayland_is_tried_only_where_a_display_of_its_own_is_named(
        string compiled, string? display, string? socket, string? tried)
    {
        Assert.Equal(tried, VideoDrivers.ToTry(compiled.Split(','), display, socket));
    }
}
