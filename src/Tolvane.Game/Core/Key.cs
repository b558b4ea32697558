namespace Tolvane.Core;

/// <summary>The few values the whole game shares, and the wait objects that its routines reuse.</summary>
public static class Key
{
    /// <summary>Preference key of the profile record.</summary>
    public const string UserProfileData = "UserProfileData";

    /// <summary>Preference key of the time the game last went to the background or quit.</summary>
    public const string LAST_EXIT_TIME_KEY = "LastGameExitTime";

    /// <summary>That time, in UTC ticks as a text; missing until the game has first gone away.</summary>
    public static readonly StoredNumber LastExitTime = new(LAST_EXIT_TIME_KEY, fallback: null, max: DateTime.MaxValue.Ticks, asText: true);

    /// <summary>The number that the countdowns of the reward screens start from.</summary>
    public const int VideotimeLeft = 10;

    /// <summary>Alpha of the black dim behind a pop-up.</summary>
    public const float BalckFade = 0.96f;

    public static readonly Wait WaitEOF = Wait.EndOfFrame;
    public static readonly Wait Wait0025 = Wait.Seconds(0.025f);
    public static readonly Wait Wait005 = Wait.Seconds(0.05f);
    public static readonly Wait Wait01 = Wait.Seconds(0.1f);
    public static readonly Wait Wait015 = Wait.Seconds(0.15f);
    public static readonly Wait Wait02 = Wait.Seconds(0.2f);
    public static readonly Wait Wait025 = Wait.Seconds(0.25f);
    public static readonly Wait Wait03 = Wait.Seconds(0.3f);
    public static readonly Wait Wait04 = Wait.Seconds(0.4f);
    public static readonly Wait Wait05 = Wait.Seconds(0.5f);
    public static readonly Wait Wait075 = Wait.Seconds(0.75f);
    public static readonly Wait Wait085 = Wait.Seconds(0.85f);
    public static readonly Wait Wait1 = Wait.Seconds(1);
    public static readonly Wait Wait125 = Wait.Seconds(1.25f);
    public static readonly Wait Wait15 = Wait.Seconds(1.5f);
    public static readonly Wait Wait2 = Wait.Seconds(2);
    public static readonly Wait Wait3 = Wait.Seconds(3);
    public static readonly Wait Wait4 = Wait.Seconds(4);

    /// <summary>The score that wins the current match; 0 before any match has been set up.</summary>
    public static int WinPoint { get; set; }

    /// <summary>How many villages the catalogue holds.</summary>
    public static int MaxVillageCount { get; set; }

    /// <summary>The second rating address of the remote configuration.</summary>
    public static string ios_RateUsUrl { get; set; } = "";

    /// <summary>Where an overlay must stand to lie over the node.</summary>
    public static Vector2 PositionSet(Node node) => node.WorldPosition;

    /// <summary>Whether the machine has a network at all. Sends nothing, so it does not prove that the internet answers.</summary>
    public static bool IsNetworkAvailable() => Host.Services.IsNetworkReachable;

    public static string GenerateGuestName() => $"Guest_{Rng.Range(100, 999) + (Clock.LocalNow.Millisecond % 100 * 1000)}";

    internal static void ResetStatics()
    {
        WinPoint = 0;
        MaxVillageCount = 0;
        ios_RateUsUrl = "";
    }
}
