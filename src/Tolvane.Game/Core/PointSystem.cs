namespace Tolvane.Core;

/// <summary>The match target; each value is the score that wins.</summary>
public enum PointSystem
{
    None = 0,
    TurboPlay = 10,
    BoostPlay = 30,
    ProPlay = 50,
    UltraPlay = 100,
}
