using System.Diagnostics.CodeAnalysis;

namespace Tolvane.Tests;

/// <summary>A new player's data on an empty stage with a manual clock, for tests that need no screens.</summary>
public sealed class FreshStore
{
    public static readonly DateTimeOffset StartTime = new(2024, 1, 1, 12, 0, 0, TimeSpan.Zero);

    private readonly string? _folder;
    private readonly PreferenceStore _memory = PreferenceStore.InMemory();

    /// <param name="folder">Where to keep the preference file; without one the store lives in memory.</param>
    public FreshStore(string? folder = null)
    {
        _folder = folder;
        Restart();
    }

    public ManualClock Clock { get; } = new(StartTime);

    public Stage Stage { get; private set; }

    /// <summary>Every warning and error logged so far.</summary>
    public List<string> Problems { get; } = [];

    /// <summary>Forgets all but the store and loads the player again. With a folder, whatever was not flushed is lost.</summary>
    [MemberNotNull(nameof(Stage))]
    public void Restart()
    {
        Stage = new Stage(Clock, seed: 1);
        Log.Chatter = false;
        Log.Written += (_, message) => Problems.Add(message);
        GameStatics.Reset();
        Prefs.Use(_folder is null ? _memory : PreferenceStore.Open(_folder));
        UserProfileManager.Init();
        StreakStats.GetStreakStats(GetSetValue.LastWinStreak);
    }

    /// <summary>Runs frames of a tenth of a second, moving the clock along.</summary>
    public void Run(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * 10); frames > 0; frames--)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(100));
            Stage.Update(0.1f);
        }
    }
}
