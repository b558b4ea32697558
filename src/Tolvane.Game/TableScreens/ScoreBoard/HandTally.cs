namespace Tolvane.TableScreens.ScoreBoard;

/// <summary>Who is paid for a hand, and how much.</summary>
/// <param name="IsUndercut">The defender of a knock holds no more deadwood than the knocker, and so is the one paid.</param>
public readonly record struct HandTally(bool IsUndercut, int Difference, int Bonus)
{
    public const int GinBonus = 25;
    public const int BigGinBonus = 31;
    public const int UndercutBonus = 25;

    public int Points => Difference + Bonus;

    public bool IsUndercutBlocked => IsUndercut && Bonus == 0;

    /// <param name="defenderDeadwood">What is left after the lay-offs.</param>
    public static HandTally Of(OverState end, int knockerDeadwood, int defenderDeadwood, SuperPowerType knockerPower)
    {
        bool undercut = end == OverState.Knock && knockerDeadwood >= defenderDeadwood;
        int bonus = end switch
        {
            OverState.Gin => GinBonus,
            OverState.BigGin => BigGinBonus,
            _ => undercut && knockerPower != SuperPowerType.UnderCutBlock ? UndercutBonus : 0,
        };
        return new HandTally(undercut, Math.Abs(knockerDeadwood - defenderDeadwood), bonus);
    }

    /// <summary>The sign before a seat's deadwood, so that the two counters read as a sum.</summary>
    public static string Sign(OverState end, bool isReceiver) => (end, isReceiver) switch
    {
        (OverState.Knock, true) => "-",
        (not OverState.Knock, false) => "+",
        _ => "",
    };
}
