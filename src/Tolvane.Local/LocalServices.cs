namespace Tolvane.Local;

/// <summary>What stands behind the game's outside services on a desktop. With the default settings nothing leaves the machine.</summary>
public sealed partial class LocalServices(string dataFolder, GameSettings settings) : IHostServices
{
    public string DeviceId { get; } = ReadDeviceId(dataFolder);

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

    private static string ReadDeviceId(string folder)
    {
        var file = new SafeFile(Path.Combine(folder, "device-id"));
        if (file.Read(text => Guid.TryParse(text, out var stored) ? stored.ToString("N") : null) is { } known) return known;

        string id = Guid.NewGuid().ToString("N");
        file.TryWrite(id);
        return id;
    }
}
