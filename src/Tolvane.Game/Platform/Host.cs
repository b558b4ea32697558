namespace Tolvane.Platform;

/// <summary>The game's one way to the outside. Whoever boots the game attaches the services and settings first.</summary>
public static class Host
{
    private static IHostServices? s_services;

    public static IHostServices Services => s_services ?? throw new InvalidOperationException("No host is attached.");

    public static GameSettings Settings { get; private set; } = new();

    public static void Attach(IHostServices services, GameSettings settings)
    {
        s_services = services;
        Settings = settings;
    }
}
