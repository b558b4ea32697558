using Tolvane.Local;

namespace Tolvane.Playtest.Driving;

/// <summary>The world that a driven game wakes up in.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public DateTimeOffset Now { get; init; } = new(2026, 3, 2, 10, 0, 0, TimeSpan.Zero);

    public GameSettings Settings { get; init; } = new();

    /// <summary>Starts as a returning player with this many wins, rather than on a fresh installation.</summary>
    public int? Wins { get; init; }

    /// <summary>Writes further saved data, once, before the first start.</summary>
    public Action? Saved { get; init; }

    /// <summary>Adjusts the local services, or puts files into their data folder, before every start.</summary>
    public Action<LocalServices>? Services { get; init; }
}
