namespace Tolvane.Platform;

/// <summary>What reports say about the game and the machine. None of it identifies the player.</summary>
public static class DeviceInfo
{
    /// <summary>Stands in for the machine's own name, which often holds its owner's.</summary>
    public const string Name = "Desktop";

    /// <summary>The backend knows "IOS" and "ANDROID", and calls everything else this.</summary>
    public const string PlatformText = "UNKNOWN";

    /// <summary>What a store knows the game by.</summary>
    public const string AppId = "tolvane";

    public static string AppVersion { get; } = typeof(DeviceInfo).Assembly.GetName().Version?.ToString(3) ?? "";
}
