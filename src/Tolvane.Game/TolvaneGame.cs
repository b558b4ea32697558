namespace Tolvane;

/// <summary>The way in for a host, with or without a window.</summary>
public static class TolvaneGame
{
    /// <summary>
    /// Builds the scene on a new stage. The game starts with the stage's first update and ends with <see cref="Lifecycle.Quit"/>.
    /// </summary>
    public static Stage Boot(IHostServices services, GameSettings settings, PreferenceStore prefs, TimeProvider clock, int seed)
    {
        var stage = new Stage(clock, seed);
        GameStatics.Reset();
        Host.Attach(services, settings);
        Prefs.Use(prefs);
        stage.Root.Add(new Initializer());
        return stage;
    }
}
