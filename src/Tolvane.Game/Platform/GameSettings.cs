namespace Tolvane.Platform;

/// <summary>The contents of settings.json. With the defaults everything works and nothing leaves the machine.</summary>
public sealed record GameSettings
{
    /// <summary>Base address of the backend; without one the game talks to the in-process backend.</summary>
    public string? BackendUrl { get; init; }

    /// <summary>32 letters and digits, shared with the backend.</summary>
    public string? CipherKey { get; init; }

    /// <summary>16 bytes as 32 hexadecimal digits, shared with the backend.</summary>
    public string? CipherIv { get; init; }

    public string? AccessCode { get; init; }

    /// <summary>An address that answers 204 while the internet can be reached.</summary>
    public string? ProbeUrl { get; init; }

    /// <summary>Whether the game counts as online when there is no <see cref="ProbeUrl"/>.</summary>
    public bool Online { get; init; } = true;

    /// <summary>The name or id of a device on which no log file is written.</summary>
    public string? LogExcludedDevice { get; init; }

    public string? TermsUrl { get; init; }

    public string? PrivacyUrl { get; init; }

    public string? StoreUrl { get; init; }

    /// <summary>Gives every kind of ad a sample unit id, not only the rewarded ones.</summary>
    public bool IsTest { get; init; }

    public bool AdsNoFill { get; init; }

    public bool AdsFailToOpen { get; init; }

    public bool AdsStartTimeout { get; init; }

    /// <summary>Starts without the notification permission, until the player allows it.</summary>
    public bool DenyNotifications { get; init; }

    /// <summary>Shows the home screen's button that starts a match with typed-in hands.</summary>
    public bool ShowDirectPlay { get; init; }

    /// <summary>Shows the two fields in which those hands are typed.</summary>
    public bool ShowDebugHands { get; init; }
}
