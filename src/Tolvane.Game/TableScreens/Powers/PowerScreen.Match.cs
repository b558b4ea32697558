namespace Tolvane.TableScreens.Powers;

// What is fixed before a match: its target, the bot's difficulty and the bot's super power.
public sealed partial class PowerScreen
{
    private const int TutorialWins = 3;

    private PointSystem m_currentPoint = PointSystem.TurboPlay;

    /// <summary>Raised by every <see cref="SetPoint"/>, so that the Play buttons can take the look of the new target.</summary>
    public event Action<PointSystem>? OnUpdatePointSystem;

    public void SetPoint()
    {
        GetSetValue.SyncWinPointWithPointCycle();
        m_currentPoint = MatchSetup.GetPointSystemByPoint(Key.WinPoint);
        SetDifficultyByPointCycle();

        if (GetSetValue.UserTutorialFlow)
        {
            GetSetValue.CurrentTutorialNumber = GetSetValue.GamePlayStreak.Level;
            if (GetSetValue.GamePlayStreak.TotalWins >= TutorialWins) GetSetValue.UserTutorialFlow = false;
        }

        OnUpdatePointSystem.Raise(m_currentPoint);
    }

    /// <summary>May arm the bot. Call it after the seats were reset for the match.</summary>
    public void BotUseSuperPower()
    {
        var powers = MatchSetup.BotSuperPowers(GetSetValue.GamePlayStreak, m_currentPoint, m_playingManager._DifficultyLevel, Rng.Value);
        if (powers.Count > 0) m_playingManager._BotPlayer._SuperPowerType = Rng.Pick(powers);
    }

    private static void SetDifficultyByPointCycle() =>
        m_playingManager._DifficultyLevel = MatchSetup.Difficulty(GetSetValue.PointCycleNumber, GetSetValue.GamePlayStreak.Last5Results);
}
