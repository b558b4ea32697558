using static Tolvane.Profile.PrefrenceManager;

namespace Tolvane.Events.RollTheDice;

/// <summary>The dice board: each die walks a pin round a ring of prizes, and moves and laps open the chests.</summary>
public sealed partial class RollDiceManager : BoardEventPanel
{
    private const int DiceAtStart = 2;
    private const string Source = "From Roll The Dice";

    public enum RollTheDiceState
    {
        None = 0,
        Busy = 1,
    }

    public static RollDiceManager Instance => Initializer.Instance._RollDiceManager;

    public RollTheDiceState diceState { get; private set; }

    public override bool IsBusy => diceState == RollTheDiceState.Busy;

    public override int GamesPlayed
    {
        get => GetSetValue.RollDiceEventStartAfterPlayGameCounter;
        set => GetSetValue.RollDiceEventStartAfterPlayGameCounter = value;
    }

    /// <summary>The pin's square.</summary>
    public static int getsetPlayerPos { get => getsetMonopolyPlayerPinPos; set => getsetMonopolyPlayerPinPos = value; }

    /// <summary>Steps of the last roll that are still to be walked.</summary>
    public static int getsetPendingSteps { get => getsetMonopolyPendingSteps; set => getsetMonopolyPendingSteps = value; }

    /// <summary>Moves since the series of five chests began.</summary>
    public static int getsetTotalSteps { get => getsetMonopolyTotalSteps; set => getsetMonopolyTotalSteps = value; }

    /// <summary>Laps since the last chest.</summary>
    public static int getsetLaps { get => getsetMonopolyCurrentRewardLapCount; set => getsetMonopolyCurrentRewardLapCount = value; }

    /// <summary>Chests granted in this series.</summary>
    public static int getsetGrantChest { get => getsetMonopolyLastGrantedChest; set => getsetMonopolyLastGrantedChest = value; }

    protected override bool IsTutorialRunning => getsetDiceEventTutorial;

    protected override int NextChest => getsetGrantChest;

    private static DiceBoardPlan Board => DiceBoardPlan.Board;

    private static (string Text, float Fill, bool IsReached) Progress =>
        Board.Progress(getsetGrantChest, getsetTotalSteps, getsetLaps, getsetPlayerPos);

    public override void OnStartEvent()
    {
        getsetUserRollTheDiceEventDice = DiceAtStart;
        getsetRollDiceRepetCount = getsetUserHowManyUseDiceEventDice = 0;
        getsetPlayerPos = getsetLaps = getsetGrantChest = getsetPendingSteps = getsetTotalSteps = 0;
        Init();
        ContinueTutorial();
    }

    public void RollTheDiceEventPanelAnimationOnOpen()
    {
        Init();
        OpenPanel();
        FastForwardPendingSteps();
        CheckSkippedRewards();
    }

    protected override void SetTutorial()
    {
        if (getsetUserRollTheDiceEventDice > 1)
        {
            m_tutorialManager.SetEventPlayClick(diceArea);
            return;
        }

        getsetDiceEventTutorial = false;
        m_tutorialManager.HideHandAndTutorialPanel();
    }

    /// <summary>The saved values may have come from a server.</summary>
    private static void DropImpossibleValues()
    {
        if (getsetPlayerPos < 0 || getsetPlayerPos >= Board.Squares.Count) getsetPlayerPos = 0;
        if (getsetPendingSteps < 0 || getsetPendingSteps >= Board.Squares.Count) getsetPendingSteps = 0;
        if (getsetGrantChest is < 0 or >= ChestRow.Count) getsetGrantChest = 0;
        if (getsetTotalSteps < 0) getsetTotalSteps = 0;
        if (getsetLaps < 0) getsetLaps = 0;
    }

    /// <summary>Starts the next series of chests from where the pin stands. Steps that are still to be walked stay.</summary>
    private static void ResetGameButKeepPlayer()
    {
        (getsetGrantChest, getsetTotalSteps) = (0, getsetPlayerPos);
        getsetRollDiceRepetCount++;
    }

    private void Init()
    {
        Interrupt();
        DropImpossibleValues();
        diceState = RollTheDiceState.None;
        singleRewardPanel.Active = false;
        PlacePin();
        UpdateUI();
        chestArea.UpdateFillLine(getsetGrantChest);
    }

    private void PlacePin()
    {
        m_pin.KillTweens();
        m_pin.Position = allPlaces[getsetPlayerPos].PinSpot;
    }

    private void UpdateUI()
    {
        diceCounterTxt.Text = $"{getsetUserRollTheDiceEventDice}";
        (blockProgress.Label.Text, float fill, _) = Progress;
        blockProgress.Bar.FillTo(fill, 0.2f).OnUpdate(UpdateParticleToHorizontalFillEnd);
    }

    // The sparkle rides the end of the fill, and rests while that end passes under the text.
    private void UpdateParticleToHorizontalFillEnd()
    {
        var bar = blockProgress.Bar;
        float x = bar.Width * (bar.FillAmount - 0.5f);
        bool clearOfText = MathF.Abs(x) > blockProgress.Label.TextSize.X / 2 + SparkleClearance;
        (fillparticle.X, fillparticle.Active) = (x, bar.FillAmount > 0.1f && clearOfText);
    }

    /// <summary>Grants, without its opening, a chest whose stop was passed by a walk that was cut short.</summary>
    private void CheckSkippedRewards()
    {
        if (!Progress.IsReached) return;

        GiveChestReward();
        chestArea.UpdateFillLine(getsetGrantChest);
    }

    /// <summary>Pays the next chest and moves on to the one after it.</summary>
    private void GiveChestReward()
    {
        GiveUserReward(getsetGrantChest);
        getsetLaps = 0;
        if (getsetGrantChest + 1 < ChestRow.Count) getsetGrantChest++;
        else ResetGameButKeepPlayer();
        UpdateUI();
    }

    private void GiveUserReward(int currentLevel)
    {
        Board.Chests[currentLevel].Give(Source);
        var (rolls, repeats) = (getsetUserHowManyUseDiceEventDice, getsetRollDiceRepetCount);
        m_urlRequester.SendRollDiceItem(rolls, currentLevel + 1, repeats, $"{GamesPlayed}", "");
        m_firebaseData.RollDiceClaimChest(rolls, currentLevel + 1, repeats);
        getsetUserHowManyUseDiceEventDice = 0;
    }
}
