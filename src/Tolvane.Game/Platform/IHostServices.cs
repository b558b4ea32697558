namespace Tolvane.Platform;

/// <summary>What the game needs from the machine it runs on.</summary>
public partial interface IHostServices
{
    /// <summary>A random id of this installation, which outlives a wipe of the player's data.</summary>
    string DeviceId { get; }

    string DataFolder { get; }

    /// <summary>The files that the services keep, besides the preferences and the logs.</summary>
    IReadOnlyList<SafeFile> Files { get; }

    /// <summary>Whether any network seems to be there. Reading it sends nothing.</summary>
    bool IsNetworkReachable { get; }

    /// <summary>In hertz; 0 or not a number when the display reports none.</summary>
    double DisplayRefreshRate { get; }

    int TargetFrameRate { get; set; }

    /// <summary>Opens an absolute http(s) address in the browser, and ignores anything else.</summary>
    void OpenUrl(string? url);
}
