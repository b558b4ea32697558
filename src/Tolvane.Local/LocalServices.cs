namespace Tolvane.Local;

/// <summary>What stands behind the game's outside services on a desktop. With the default settings nothing leaves the machine.</summary>
public sealed partial class LocalServices(string dataFolder, GameSettings settings) : IHostServices
{
    private readonly (SafeFile File, string Id) _device = ReadDeviceId(new SafeFile(Path.Combine(dataFolder, "device-id")));

    public string DeviceId => _device.Id;

    /// <summary>The files that the services keep, which the game writes again while a write of theirs fails.</summary>
    public IReadOnlyList<SafeFile> Files => field ??= [_device.File, .. Notifications.Files, .. LocalBackend.Files];

    public string DataFolder => dataFolder;

    public double DisplayRefreshRate { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Hands a checked address to the desktop's browser.</summary>
    public Action<Uri>? Browser { get; set; }

    public void OpenUrl(string? url)
    {
        if (WebAddress.Parse(url) is { } address) Browser?.Invoke(address);
        else if (!string.IsNullOrEmpty(url)) Log.Warning("An address was not opened: only http and https are allowed.");
    }

    private static (SafeFile, string) ReadDeviceId(SafeFile file)
    {
        if (file.Read(ParseDeviceId) is { } known) return (file, known);

        string id = Guid.NewGuid().ToString("N");
        file.TryWrite(id);
        return (file, id);
    }

    private static string ParseDeviceId(string text) => Guid.TryParse(text, out var stored) ? stored.ToString("N")
        : throw new FormatException(text.Length == 0 ? "It is empty." : $"It holds {text.Length} characters, not a device id.");
}
