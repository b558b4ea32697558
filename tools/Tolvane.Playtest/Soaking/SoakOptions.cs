namespace Tolvane.Playtest.Soaking;

/// <summary>The same options always give the same run.</summary>
public sealed record SoakOptions(int Matches, int Seed)
{
    /// <summary>Starts with this many wins, rather than on a fresh installation.</summary>
    public int? Wins { get; init; }

    public bool Monkey { get; init; }

    /// <summary>Switches on the interstitial, app-open and banner ads, and the power suggestion that dims the table.</summary>
    public bool Ads { get; init; }
}
