/*
 * Settles a finished match, starting from IsWinOrFail: RecordMatch updates the statistics and
 * sends the reports, then PrepareWin or PrepareFail sets up the panel, and Show starts the
 * animation. A win is paid during preparation, before anything is clicked. A loss pays nothing
 * until its advert's callback runs GrantFailRewardOnce. The amounts stay in fields because the
 * advert callbacks need them later, and m_isAdRewardGranted limits a match to one advert reward.
 */
namespace Tolvane.TableScreens.Result;

// The books of a finished match: its record, its reports and its rewards.
public sealed partial class WinScreen
{
    private const int WinsForMissionsAndEvents = 2;
    private const int LastTutorialStep = 3;
    private const int MatchesPerPhase = 5;

    private bool m_isWin;
    private bool m_isAdRewardGranted;
    private int m_winGoldReward;
    private int m_winGemsReward;
    private int m_failGoldReward;
    /// <summary>
    /// Counts the matches since the last win with the winning one included: two losses and then a
    /// win report 3. It lives in memory and starts from 0 with a new screen.
    /// </summary>
    private int m_howManyLossAfterWin;

    /// <summary>The bubble gums collected so far. Those of a lost match that were not claimed count for the next one.</summary>
    public int m_winBubbleReward { get; set; }

    private static int Wins => GetSetValue.GamePlayStreak.TotalWins;

    /// <summary>Closes the match: records and reports it, pays a win at once, and shows the result.</summary>
    public void IsWinOrFail(bool iswin)
    {
        // Recording a win moves the target on to the next match's.
        int playedTarget = Key.WinPoint;
        (m_isWin, m_isAdRewardGranted) = (iswin, false);
        // Has to come before PrepareWin, whose gems and event rewards depend on Wins with this
        // match counted: the 50th win already pays 10 gems.
        RecordMatch();

        (m_winScreen.Active, m_failScreen.Active) = (iswin, !iswin);
        // Stays hidden until WinRewardAnimation has cleared the event pictures and asked the
        // offers service.
        m_removeAdBTN.Active = false;
        if (iswin) PrepareWin(playedTarget);
        else PrepareFail();
        Show();
    }

    /// <summary>False on the one win that must lead straight home, to the dice event's tutorial.</summary>
    private static bool RollDiceIntro() => Wins != 4 || !PrefrenceManager.getsetDiceEventTutorial;

    /// <summary>
    /// Runs after a loss as well as a win, and counts separately for each event that is active.
    /// </summary>
    private static void CheckWichEventStartAccordingIncreseValue()
    {
        if (EventCycleManager.IsEventActive(GameEventType.Fruit)) GetSetValue.FruitEventStartAfterPlayGameCounter++;
        if (EventCycleManager.IsEventActive(GameEventType.RollDice)) GetSetValue.RollDiceEventStartAfterPlayGameCounter++;
        if (EventCycleManager.IsEventActive(GameEventType.Bubble)) GetSetValue.BubbleGumEventStartAfterPlayGameCounter++;
    }

    /// <summary>
    /// Wins already includes the match just recorded, so the second win is the first that can pay.
    /// </summary>
    private static bool PaysFor(GameEventType liveEvent) => Wins >= WinsForMissionsAndEvents && EventCycleManager.IsEventActive(liveEvent);

    /// <summary>Moves the tutorial on by one win, and says whether that was its last step.</summary>
    private static bool AdvanceTutorial()
    {
        // Tests the step before it is raised. At step 3 the flow ends, the number becomes 4 and
        // the result is true; steps 1 and 2 return false, which leaves the player with just
        // Collect.
        if (GetSetValue.CurrentTutorialNumber == LastTutorialStep) GetSetValue.UserTutorialFlow = false;
        return ++GetSetValue.CurrentTutorialNumber > LastTutorialStep;
    }

    private static void Grant(int gold, int gems, string audit, string source)
    {
        if (gold > 0)
        {
            // The audit text quotes the total before the gold is added, so it must be written
            // before EarnGold. The gems below follow the same order.
            GetSetValue.SetAudit($"{audit}  ||  Win Screen  ||  {GetSetValue.TotalGold}", gold);
            GetSetValue.EarnGold(gold);
            m_firebaseData.AddInventory("Gold", source, gold);
        }

        GetSetValue.SetAudit($"{audit}  ||  Win Screen  ||  {GetSetValue.TotalGems}", gems);
        GetSetValue.TotalGems += gems;
        m_firebaseData.AddInventory("Gems", source, gems);
    }

    private void RecordMatch()
    {
        // Comes first because the win count and the games played that are read further down must
        // include this match.
        StreakStats.RecordMatchResult(m_isWin);
        if (Wins >= WinsForMissionsAndEvents)
        {
            if (m_isWin) m_loadAndSaveMissionData.OnWinGame();
            m_loadAndSaveMissionData.OnPlayFullGame();
        }

        m_howManyLossAfterWin++;
        CheckWichEventStartAccordingIncreseValue();

        var (difficulty, result, hands) = ($"{m_playingManager._DifficultyLevel}", m_isWin ? "Win" : "Loss", m_playingManager._RoundCount);
        int seconds = (int)(GameTime.Time - m_playingManager.GameStartTimeTracking);
        m_firebaseData.PlayGame(difficulty, result, hands);
        m_urlRequester.SendPlayingGame(difficulty, result, hands, $"{GetSetValue.PowerUseCounter}", $"{seconds}");
        // Cleared once the report above has read it, so the next match counts its own power uses.
        GetSetValue.PowerUseCounter = 0;

        // The cycle is updated after each match, but reported just when the call returns true.
        if (GetSetValue.UpdatePointCycleAfterGame(m_isWin, out int cycle, out int point, out int plays, out int wins))
            m_urlRequester.SendPointCycleEvent($"{cycle}", $"{point}", $"{plays}", $"{wins}");

        if (m_isWin)
        {
            m_firebaseData.LevelUpAvgCounter(m_howManyLossAfterWin);
            m_urlRequester.SendLevelUpAvgCounter();
            m_howManyLossAfterWin = 0;
        }

        // True after matches 5, 10, 15 and so on, whether won or lost.
        if (GetSetValue.GamePlayStreak.TotalGamePlayed % MatchesPerPhase == 0)
        {
            m_urlRequester.SendPhaseCompleteEvent();
            GetSetValue.ResetPhasePowerCounter();
        }
    }

    private void PrepareWin(int playedTarget)
    {
        // Read before AdvanceTutorial, which can clear the flag. The last tutorial win therefore
        // still pays the flat gold and still takes the tutorial's branch for the buttons.
        bool inTutorial = GetSetValue.UserTutorialFlow;
        bool paysFlat = inTutorial || GetSetValue.CurrentVillageCount >= Key.MaxVillageCount;
        m_winGoldReward = paysFlat ? MatchRewards.FlatGold : m_villageView._CurrentVillageData.winCoinReward;
        m_winGemsReward = MatchRewards.GemsCalculation(Wins);
        // Uses the target that was played for, not the new one: a target of 50 gives 4 axes and 3
        // dice, and an event that does not pay gives 0.
        int axes = PaysFor(GameEventType.Fruit) ? MatchRewards.AxeCalculation(playedTarget) : 0;
        int dice = PaysFor(GameEventType.RollDice) ? MatchRewards.DiceCalculation(playedTarget) : 0;

        // Darkens at once, so a win has no fade-in; a loss fades in from the 0 that ResetUI left.
        m_fadeIMG.Alpha = Key.BalckFade;
        m_winScreen.SetRewards(m_winGoldReward, m_winGemsReward);
        ShowEventReward(GameEventType.Fruit, axes);
        ShowEventReward(GameEventType.RollDice, dice);
        // Must come before GrantBubbleGums, which sets the count to 0.
        ShowEventReward(GameEventType.Bubble, m_winBubbleReward);
        // AdvanceTutorial changes the stored step, so it may run just once per win. The
        // conditional keeps it from running outside the tutorial.
        m_winScreen.ShowButtonSet(inTutorial ? AdvanceTutorial() : RollDiceIntro());

        Grant(m_winGoldReward, m_winGemsReward, "Win Reward Auto Grant", "Win Game");
        GrantBubbleGums();
        if (axes > 0) PrefrenceManager.getsetUserTikam += axes;
        if (dice > 0) PrefrenceManager.getsetUserRollTheDiceEventDice += dice;
        m_powerScreen.SetPoint();
    }

    /// <summary>
    /// Switches the tile and its slot in the bar by the same test, so a flying reward has a picture
    /// to land on. The amount does not decide it: a bubble gum tile can read 0.
    /// </summary>
    private void ShowEventReward(GameEventType liveEvent, int amount)
    {
        var item = m_winScreen.EventItem(liveEvent);
        item.Amount.Text = $"{amount}";
        item.Active = m_rightBarRect.EventRect(liveEvent).Active = PaysFor(liveEvent);
    }

    private void PrepareFail()
    {
        m_failGoldReward = m_bottomBar.GoldCalculation();
        // Without the bubble event the offer names 0 gums, but the collected count itself is kept.
        m_failScreen.SetOffer(m_failGoldReward, EventCycleManager.IsEventActive(GameEventType.Bubble) ? m_winBubbleReward : 0);
    }

    private void GrantBubbleGums()
    {
        if (m_winBubbleReward > 0) PrefrenceManager.getsetbubble += m_winBubbleReward;
        m_winBubbleReward = 0;
    }

    /// <summary>
    /// Runs as the advert's callback. A win of 500 gold and 5 gems gains 100 and 5 more, and the
    /// panel then shows the totals, 600 and 10.
    /// </summary>
    private void GrantWinExtraRewardOnce()
    {
        if (!m_isWin || m_isAdRewardGranted) return;
        // Set before anything is paid, so a repeated callback returns at the guard.
        m_isAdRewardGranted = true;

        int extraGold = MatchRewards.ExtraGold(m_winGoldReward);
        m_loadAndSaveMissionData.BeginWinScreenRewardMissionProgress();
        try
        {
            Grant(extraGold, m_winGemsReward, "Win Extra Reward Grant", "Win Game Extra");
        }
        finally
        {
            // In a finally block so that the mission progress opened above is closed even if Grant
            // throws; the mission screen is tried after that.
            m_loadAndSaveMissionData.EndWinScreenRewardMissionProgress();
            m_loadAndSaveMissionData.TryShowMissionRewardScreenOnWinScreen();
        }

        m_winScreen.ShowExtraGranted(m_winGoldReward + extraGold, 2 * m_winGemsReward);
    }

    private void GrantFailRewardOnce()
    {
        if (m_isWin || m_isAdRewardGranted) return;
        m_isAdRewardGranted = true;

        // Hands the gum count over as an argument, because GrantBubbleGums below resets the field
        // while the animation is still running.
        StartRoutine(AboveMoveAnimationCR(m_winBubbleReward));
        GetSetValue.SetAudit($"Fail Reward Claim  ||  Fail Screen  ||  {GetSetValue.TotalGold}", m_failGoldReward);
        GetSetValue.EarnGold(m_failGoldReward);
        GrantBubbleGums();
        m_failScreen.ShowClaimed(true);
    }
}
