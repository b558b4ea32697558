namespace Tolvane.Playtest.Touring;

/// <summary>Plays to every screen and pop-up and saves a picture of each. Every leg starts games of its own.</summary>
public sealed class Tour(string folder)
{
    public static IReadOnlyList<(string Name, Action<Tour> Walk)> Legs { get; } =
    [
        ("shell", ShellLeg.Walk),

        ("table", TableLeg.Walk),

        ("bot", BotLeg.Walk),

        ("results", ResultsLeg.Walk),

        ("powers", PowersLeg.Walk),

        ("daily", DailyLeg.Walk),

        ("shop", ShopLeg.Walk),

        ("village", VillageLeg.Walk),

        ("events", EventsLeg.Walk),

        ("account", AccountLeg.Walk),

        ("services", ServicesLeg.Walk),
    ];

    private string _leg = "";

    public int Screens { get; private set; }

    /// <summary>For each picture, the texts that something drawn over them hides, and the controls that a ring leaves partly out.</summary>
    public List<string> Covered { get; } = [];

    /// <summary>Walks one leg, or all of them.</summary>
    public void Run(string? only = null)
    {
        foreach (var (name, walk) in Legs.Where(leg => only is null || leg.Name == only))
        {
            _leg = name;
            walk(this);
        }
    }

    /// <summary>Lets the screen settle, then saves it as "leg-name.png".</summary>
    public void Shoot(GameDriver game, string name, float settle = 1)
    {
        game.Run(settle);
        game.Screenshot(Path.Combine(folder, $"{_leg}-{name}.png"));
        var drawings = game.Stage.Survey();
        var carried = game.Stage.Pointer.Dragged;
        Covered.AddRange(CoveredTexts.Find(drawings, carried).Select(covered => $"{_leg}-{name}: {covered}"));
        Covered.AddRange(CoveredTexts.Unframed(drawings, carried).Select(unframed => $"{_leg}-{name}: {unframed}"));

        // Pictures are painted only now, and a broken one is reported in the next frame.
        game.Step();
        Screens++;
    }
}
