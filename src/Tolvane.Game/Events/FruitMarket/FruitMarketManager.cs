using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Events.FruitMarket;

/// <summary>The fruit market: axes break stones, the fruits under them fill the stall, and each full stall opens a chest.</summary>
public sealed partial class FruitMarketManager : BoardEventPanel
{
    private const int AxesAtStart = 2;

    public static FruitMarketManager Instance => Initializer.Instance._FruitMarketManager;

    public FruitPlacerManager placeManager { get; } = new();

    public MarketState marketState { get; private set; }

    public override bool IsBusy => marketState == MarketState.Busy;

    public override int GamesPlayed
    {
        get => GetSetValue.FruitEventStartAfterPlayGameCounter;
        set => GetSetValue.FruitEventStartAfterPlayGameCounter = value;
    }

    protected override bool IsTutorialRunning => getsetFruitMarketTutorial;

    // A chest can be looked into while an axe swings or a fruit flies; the stage change covers the chests anyway.
    protected override bool ToolTipsWaitWhileBusy => false;

    protected override int NextChest => getsetFruitMarket_Stages;

    public override void OnStartEvent()
    {
        getsetUserTikam = AxesAtStart;
        getsetFruitMarketEvent = getsetFruitMarket_Stages = getsetFruitMarketRepetCount = getsetUserHowManyUseAxeEventAxe = 0;
        StartInit();
    }

    /// <summary>Loads the market as it is saved, whatever it was doing.</summary>
    public void StartInit()
    {
        Interrupt();
        m_tikam.PutAway();
        m_shutter.OpenAtOnce();
        Init();
    }

    public void FruitEventPanelAnimationOnOpen()
    {
        // Through the setter, which puts it on the counter and marks the market's progress for the server.
        getsetUserTikam = getsetUserTikam;
        OpenPanel();
    }

    /// <summary>Spends an axe on a stone, if the player may.</summary>
    public void MoveTikamToBreak(Stone stone)
    {
        if (CanPlay(getsetUserTikam)) StartRoutine(DigCR(stone));
        else if (IsTutorialRunning && Screen<NotEnoughScreen>().Active) getsetFruitMarketTutorial = false;
    }

    protected override void OnEnable() => OnTikamUpdated += OnTotalTikamUpdated;

    protected override void OnDisable() => OnTikamUpdated -= OnTotalTikamUpdated;

    protected override void SetTutorial() => m_tutorialManager.SetEventPlayClick(
        placeManager.Current_Stage_Fruits[1].stone.FirstOrDefault(stone => !stone.isUnlock)
        ?? Rng.Pick([.. placeManager.Current_Stage_stones.Where(stone => !stone.isUnlock)]));

    private static void AfterAllStageComplted()
    {
        getsetFruitMarketRepetCount++;
        getsetFruitMarket_Stages = getsetFruitMarketEvent = 0;
    }

    private void OnTotalTikamUpdated(int axes) => TikamCounterTxt.Text = $"{axes}";

    private void Init()
    {
        if (getsetFruitMarket_Stages >= placeManager.allStages.Count) AfterAllStageComplted();
        else if (getsetFruitMarket_Stages < 0) getsetFruitMarket_Stages = getsetFruitMarketEvent = 0;

        placeManager.Init(getsetFruitMarket_Stages);
        chestArea.UpdateFillLine(getsetFruitMarket_Stages);
        FinishMove();
    }

    private void FinishMove()
    {
        marketState = MarketState.None;
        ContinueTutorial();
    }

    private IEnumerator DigCR(Stone stone)
    {
        marketState = MarketState.Busy;
        yield return m_tikam.TikamMove(stone);

        // Everything is saved in this one step, so a dig that is cut short costs nothing.
        getsetUserTikam--;
        getsetUserHowManyUseAxeEventAxe++;
        if (FruitPlacerManager.Break(stone) is { } fruit)
        {
            m_soundManager.FruitMoveAndAddSound();
            var flight = fruit.AfterUnlockMove(canvasGroup);
            yield return placeManager.CheckAllStageFruitDone() ? SetUpNewStage() : flight;
        }

        if (IsBusy) FinishMove();
    }

    private IEnumerator SetUpNewStage()
    {
        int index = getsetFruitMarket_Stages;
        var stage = placeManager.CurrentStage;
        GiveUserReward(index, stage.Plan);
        stage.ResetSavedState();
        getsetFruitMarket_Stages++;

        Ceremony.Cover();
        yield return m_shutter.Close();
        ToolTips.HideAllTooltips();
        yield return Ceremony.ChestRewardAnimation(chestArea.chestUI[index].Chest, stage.Plan.Chest);
        m_shutter.Open();
        Init();
    }

    private void GiveUserReward(int currentLevel, StagePlan stage)
    {
        stage.Chest.Give("From Fruit Market");
        var (used, repeats) = (getsetUserHowManyUseAxeEventAxe, getsetFruitMarketRepetCount);
        m_urlRequester.SendFruitMarketItem(used, currentLevel + 1, stage.NeedHammer, repeats, $"{GamesPlayed}");
        m_firebaseData.FruitMarketClaimChest(used, currentLevel + 1, stage.NeedHammer, repeats);
        getsetUserHowManyUseAxeEventAxe = 0;
    }
}
