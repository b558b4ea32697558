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

    /// <summary>
    /// Does ahead, on spare threads, the slow first steps of building the scene and of drawing the splash. The game needs neither to
    /// have run nor to have finished, so a host may start it before anything else and wait for nothing.
    /// </summary>
    public static void WarmUp() => Parallel.Invoke(Content.WarmUp, SplashScreen.WarmUp, () =>
    {
        foreach (var weight in Enum.GetValues<FontWeight>()) Fonts.Shape("Tolvane", weight);
    });
}
