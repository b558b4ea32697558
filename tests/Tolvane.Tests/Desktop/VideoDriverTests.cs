using Tolvane.Desktop.Sdl;

namespace Tolvane.Tests.Desktop;

public class VideoDriverTests
{
    [Theory]
    [InlineData(":0", null, null, true)]
    [InlineData(":0", "", null, true)]
    [InlineData(":0", "wayland-0", null, false)]
    [InlineData(null, "wayland-0", null, false)]
    [InlineData(null, null, null, false)]
    [InlineData("", null, null, false)]
    [InlineData(":0", null, "wayland", false)]
    public void OnlyAnXDisplayWithoutAWaylandOneSkipsTheWaylandProbe(string? display, string? wayland, string? chosen, bool x11)
    {
        var environment = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEO_DRIVER"] = chosen };
        Assert.Equal(x11 && OperatingSystem.IsLinux() ? "x11" : null, GameWindow.VideoDriver(name => environment.GetValueOrDefault(name)));
    }
}
