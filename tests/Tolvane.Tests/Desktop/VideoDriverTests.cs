/*
 * Checks which driver GameWindow.VideoDriver names for a set of environment variables, which it
 * reads through a lookup passed in, so the tests leave the real environment alone.
 */
using Tolvane.Desktop.Sdl;
using Tolvane.Desktop.Startup;

namespace Tolvane.Tests.Desktop;

public class VideoDriverTests
{
    /// <summary>
    /// Stands in the driver column for a StartupException, since null there already means that no
    /// driver is named.
    /// </summary>
    private const string Refused = "refused";

    /// <summary>
    /// A bare name such as wayland-0 is found through XDG_RUNTIME_DIR: with :0 and no such folder
    /// the answer is x11, while a full path needs no folder. An empty variable counts as unset.
    /// </summary>
    [Theory]
    [InlineData(":0", null, "/run/user/1", null, "x11")]
    [InlineData(":0", "", "/run/user/1", null, "x11")]
    [InlineData(":0", null, null, null, "x11")]
    [InlineData(":0", "wayland-0", "/run/user/1", null, null)]
    [InlineData(":0", "wayland-0", null, null, "x11")]
    [InlineData(":0", "/run/user/1/wayland-0", null, null, null)]
    [InlineData(null, "wayland-0", "/run/user/1", null, null)]
    [InlineData(null, null, "/run/user/1", null, null)]
    [InlineData(null, "wayland-0", null, null, Refused)]
    [InlineData(null, null, null, null, Refused)]
    [InlineData("", null, "", null, Refused)]
    [InlineData(":0", null, "/run/user/1", "wayland", null)]
    [InlineData(null, null, null, "offscreen", null)]
    public void WaylandIsProbedOnlyWhereItCanBeReached(string? display, string? wayland, string? runtime, string? chosen, string? driver)
    {
        var environment = new Dictionary<string, string?>
        {
            ["DISPLAY"] = display,
            ["WAYLAND_DISPLAY"] = wayland,
            ["XDG_RUNTIME_DIR"] = runtime,
            ["SDL_VIDEO_DRIVER"] = chosen,
        };
        string? Choose() => GameWindow.VideoDriver(name => environment.GetValueOrDefault(name));

        if (!OperatingSystem.IsLinux())
            Assert.Null(Choose());
        else if (driver == Refused)
            Assert.StartsWith("no display to open a window on", Assert.Throws<StartupException>(Choose).Message);
        else
            Assert.Equal(driver, Choose());
    }
}
