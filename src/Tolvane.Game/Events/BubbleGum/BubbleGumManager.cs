/*
 * Runs the event's progress on stored values: the bubbles, the stage being played for, three claim
 * flags and a count of finished series. Init reads them, moves the stage on if its target is met,
 * and redraws the panel. A claim stores the flag, pays the prizes, starts a new series if it was
 * the last, and then plays the ceremony, which ends in another Init.
 */
using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Events.BubbleGum;

/// <summary>The bubble-gum event: the bubbles won in matches reach three chests, and claiming the last of them starts over.</summary>
public sealed partial class BubbleGumManager : EventPanel
{
    public static BubbleGumManager Instance => Initializer.Instance._BubbleGumManager;

    public override int GamesPlayed
    {
        get => GetSetValue.BubbleGumEventStartAfterPlayGameCounter;
        set => GetSetValue.BubbleGumEventStartAfterPlayGameCounter = value;
    }

    protected override bool IsTutorialRunning => getsetBubbleEventTutorial;

    /// <summary>For each chest, 1 once it has been claimed in this series.</summary>
    private static int[] Claimed
    {
        // A read builds a new array, so changing an element stores nothing; assign a whole array
        // instead.
        get => [getsetBubbleGumChest1, getsetBubbleGumChest2, getsetBubbleGumChest3];
        set => (getsetBubbleGumChest1, getsetBubbleGumChest2, getsetBubbleGumChest3) = (value[0], value[1], value[2]);
    }

    private static bool ThreeChestClaim => Claimed is [1, 1, 1];

    public override void OnStartEvent()
    {
        // Stage 0 is out of range for NextStage, so Init turns it into 1.
        getsetbubble = getsetBubbleCurrentCount = getsetBubbleRepetCount = 0;
        Claimed = [0, 0, 0];
        Init();
    }

    public void BubbleGumEventPanelAnimationOnOpen()
    {
        Init();
        OpenPanel();
    }

    protected override void OnIntroduced() => getsetBubbleEventTutorial = false;

    private void Init()
    {
        int bubbles = getsetbubble;
        // One call passes one target at most: from stage 1 with bubbles enough for two chests,
        // this gives 2, and the next Init gives 3.
        int stage = BubbleGoal.NextStage(getsetBubbleCurrentCount, bubbles);
        if (stage != getsetBubbleCurrentCount) getsetBubbleCurrentCount = stage;

        bubbleGumGO.ShowCount(bubbles);
        FillIMG.FillAmount = BubbleGoal.Fill(bubbles);
        foreach (var (index, card) in m_stages.Index())
        {
            // The index counts from 0 and the stage from 1. At stage 2, chest 0 is reached, chest
            // 1 is next and chest 2 lies ahead; at stage 4 the three are reached and none is next.
            allDots[index].Active = index + 1 < stage;
            card.Show(isNext: index + 1 == stage, isReached: index + 1 < stage, isClaimed: Claimed[index] == 1);
        }
    }

    private void PlayBtnClick()
    {
        // Or the home screen would point at another event while the match is starting.
        m_dashboard.m_loadStepByStepDashboard = true;
        GoHome(m_dashboard.DirectPlayFromAnyOtherPlace);
    }

    private void ClaimReward(int index)
    {
        m_soundManager.ClickSound();
        Claimed = [.. Claimed.Select((flag, chest) => chest == index ? 1 : flag)];
        // Takes the claim button away at once, as the redraw in Init waits for the ceremony.
        m_stages[index].Show(isNext: false, isReached: true, isClaimed: true);
        // Must come before the series count rises, so that the reports carry the series in which
        // the chest was won.
        GiveUserReward(index);
        if (ThreeChestClaim)
        {
            Claimed = [0, 0, 0];
            getsetBubbleCurrentCount = 1;
            // Bubbles beyond the last target carry over: 34 with a last target of 30 leave 4.
            getsetbubble = Math.Abs(getsetbubble - BubbleGoal.All[^1].targetBubble);
            getsetBubbleRepetCount++;
        }

        StartRoutine(OpenChestCR(index));
    }

    private void GiveUserReward(int currentLevel)
    {
        BubbleGoal.All[currentLevel].Chest.Give("From Bubble Gum");
        m_urlRequester.SendBubbleGumItem(currentLevel + 1, getsetBubbleRepetCount, $"{GamesPlayed}");
        m_firebaseData.BubbleGumClaimChest(currentLevel + 1, getsetBubbleRepetCount);
    }

    private IEnumerator OpenChestCR(int index)
    {
        ToolTips.HideAllTooltips();
        yield return Ceremony.ChestRewardAnimation(m_stages[index].Chest, BubbleGoal.All[index].Chest);
        Init();
    }
}
