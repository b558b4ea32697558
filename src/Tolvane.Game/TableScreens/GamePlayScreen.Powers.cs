namespace Tolvane.TableScreens;

// The power list and the three tiles under the hand: when they may be used, and their tutorials.
public sealed partial class GamePlayScreen
{
    /// <summary>The turns to play between two powers.</summary>
    public const int TurnsToCharge = 2;

    /// <summary>How many powers ads can pay for in one hand.</summary>
    public const int AdClaimsPerHand = 3;

    private readonly PowerList _powerList = new();
    private readonly GamePlayBottomBarPower[] m_bottomBarPower =
        [.. PowerCatalog.Normal.Take(3).Select(power => new GamePlayBottomBarPower(power))];

    private Routine? _listAnimation;

    /// <summary>The state of the powers in play for which the table's controls were last given their look.</summary>
    private (NormalPowerType Power, bool InPlay, bool HoldsInput)? _answersFor;

    private static NormalPowerType ActivePower => m_gamePlayPowerPerform._NormalPowerType;

    private IReadOnlyList<NormalPower> m_normalPowers => _powerList.Tiles;

    /// <summary>Mounts the power list, the three tiles and the info pages, and binds their buttons.</summary>
    public void InitPowerPanel()
    {
        // Under the hints, which say why a tile of the list was refused.
        m_playingManager.HintLayer.Add(_powerList).MoveToBack();
        foreach (var tile in m_normalPowers) tile.Init(OnNormalPowerClicked, _ => RefreshPowerUI());
        foreach (var tile in m_bottomBarPower)
            m_playingManager.PowerTileSlots[tile.Index].Add(tile.Fill()).Init(OnBottomBarPowerClick, _ => RefreshPowerUI());

        m_powerBTN.Clicked += PowerBtnClick;
        _powerList.m_powerCloseBTN.Clicked += PowerCloseBtnClick;
        InitInfoPanel();
        RefreshPowerUI();
    }

    public void RefreshPowerUI()
    {
        foreach (var tile in m_normalPowers) tile.Configure();
        foreach (var tile in m_bottomBarPower) tile.Configure();
    }

    public void RefreshBottomBarPowerUI(int turnCount)
    {
        foreach (var tile in m_bottomBarPower)
        {
            tile.TurnCount = turnCount;
            if (turnCount == TurnsToCharge && tile.Power.IsUnlocked) tile.PunchScale(0.5f, 0.25f, vibrato: 7, elasticity: 0.5f);
        }

        RefreshPowerUI();
    }

    /// <summary>Closes the list at once, and drops a power that was chosen but has not started.</summary>
    public void ResetPanel()
    {
        _listAnimation?.Stop();
        _powerList.ResetPanel();
        m_infoBTN.Active = true;
        DeselectPower();
    }

    public int GetNormalPowerCount(int index) => GetSetValue.GetNormalPowerCount(index);

    /// <summary>A tutorial is due only at the level that unlocks its power. PickCard shares its level with StopTurn and has none.</summary>
    public bool IsAnyPowerUnlockAndTutorialLeft(out NormalPowerType powerType)
    {
        powerType = (NormalPowerType)PowerCatalog.JustUnlocked(PowerCatalog.Normal);
        return powerType != NormalPowerType.None && !GetSetValue.IsAlreadyShowNormalPowerTutorial(powerType);
    }

    /// <summary>Points the tutorial at one of the three tiles under the hand.</summary>
    public void SetTutorialDirect(NormalPowerType powerType)
    {
        RefreshPowerUI();
        PointTutorialAt(m_bottomBarPower[(int)powerType - 1], powerType);
    }

    /// <summary>Uses the power that the table suggested, and says whether it could.</summary>
    /// <param name="consumeCounter">False when an ad has paid for it.</param>
    public bool TryUseRuntimePowerByBottomBar(NormalPowerType powerType, string useType, bool consumeCounter)
    {
        if (powerType is < NormalPowerType.Exchange or > NormalPowerType.Freeze) return false;
        var power = PowerCatalog.Of(powerType);
        if (!CanUseRuntimePowerNow() || !power.IsUnlocked) return false;

        if (!IsTutorialAboutAnother(power)) SelectPower(power, new Payment(useType, IsFree: true, consumeCounter), "FromAutoPopup");
        return ActivePower == powerType;
    }

    protected override void OnEnable() => StartRoutine(ShowWhatAnswersCR());

    // A power starts and ends on a click or in a routine of its own, so the controls take their look once the frame's routines have run.
    private IEnumerator ShowWhatAnswersCR()
    {
        while (true)
        {
            ShowWhatAnswers();
            yield return Key.WaitEOF;
        }
    }

    /// <summary>
    /// While a power of either seat is in play, greys each control of the table that refuses a click, and gives them all back once it
    /// is over. Nothing answers while the power holds the table's input. Otherwise the menu does and the pages of the powers do not,
    /// sorting waits for a power of the player's that moves cards, and the power button and the tiles answer as their gate does: no
    /// other power starts meanwhile, so they answer only with a hint to wait for the turn, where the bot's power leaves room for it.
    /// </summary>
    /// <remarks>The look is settled as a power starts, changes or holds the input, and not again at each turn's handover within it.</remarks>
    private void ShowWhatAnswers()
    {
        var powers = m_gamePlayPowerPerform;
        var state = (ActivePower, powers.IsPowerInPlay, powers.HoldsInput);
        if (state == _answersFor) return;
        _answersFor = state;

        var table = m_playingManager;
        bool free = !powers.IsPowerInPlay, open = free || !powers.HoldsInput;
        var (usable, hint) = PowerGate();
        bool powersAnswer = free || open && (usable || hint is not null);
        m_backBTN.Enabled = table.m_bubbleBagRect.Enabled = open;
        m_infoBTN.Enabled = free;
        m_powerBTN.Enabled = powersAnswer;
        foreach (var tile in m_bottomBarPower) tile.Refused = !powersAnswer;
        table.m_sortBTN.Enabled = free || open && !table.IsPowerMovingCards;
    }

    private static void PointTutorialAt(Node target, NormalPowerType power) =>
        m_tutorialManager.SetNormalPowerTurorial(target, (int)power - 1, direct: false);

    /// <summary>The gate in front of every power. Where a refusal is not obvious, it shows a hint.</summary>
    private bool CanUseRuntimePowerNow()
    {
        m_playingManager.HideRuntimePowerToggleOnAnyUserAction();

        // An ad's reward can arrive at any moment, even after the table was left.
        if (!m_powerBTN.TakesInput || PlayingManager.IsPointerBusy) return false;

        var (usable, hint) = PowerGate();
        if (hint is not null) m_toolTipManager.ShowToolTip(hint);
        return usable;
    }

    /// <summary>Whether a power may start now, and if not, the hint that says why, where one does.</summary>
    private (bool Usable, Node? Hint) PowerGate()
    {
        var table = m_playingManager;
        bool myTurn = table._PlayState is PlayeState.MyPlayerTurn_PickCard or PlayeState.MyPlayerTurn_DiscardCard;
        var hint = table._IsFirstRound && myTurn ? m_toolTipManager._NotUsePowerInFirstTime
            : table._PlayState == PlayeState.BotTurn && !table._BotPlayer._BotUsePower ? m_toolTipManager._WaitForTurn
            : null;
        bool usable = hint is null && myTurn && table._MyPlayer.TurnCount >= TurnsToCharge && ActivePower == NormalPowerType.None;
        return (usable, hint);
    }

    private bool IsBeingTaught(out NormalPowerType taught) =>
        IsAnyPowerUnlockAndTutorialLeft(out taught) && m_tutorialManager.IsShowPowerTutorial();

    private bool IsTutorialAboutAnother(PowerInfo power) => IsBeingTaught(out var taught) && PowerCatalog.Of(taught) != power;

    private void OnBottomBarPowerClick(PowerTile tile)
    {
        if (CanUseRuntimePowerNow()) OnNormalPowerClicked(tile);
    }

    private void PowerBtnClick()
    {
        if (CanUseRuntimePowerNow()) _listAnimation = StartRoutine(ShowNormalPowerToggle());
    }

    private void PowerCloseBtnClick()
    {
        m_soundManager.PowerListCloseSound();
        _listAnimation = StartRoutine(HideNormalPowerToggle(then: () =>
        {
            m_playingManager.DoAnyAction();
            m_playingManager.RefreshOpenDeckUsefulCardHint();
        }));
    }

    private IEnumerator ShowNormalPowerToggle()
    {
        GamePlayCanvas.Interactable = m_infoBTN.Active = false;
        m_playingManager.StopAnyActionCR();
        m_toolTipManager.HideAllToolTip();
        DeselectPower();
        RefreshPowerUI();
        yield return _powerList.Open();
        if (IsBeingTaught(out var taught)) PointTutorialAt(m_normalPowers[(int)taught - 1].Picture, taught);
    }

    private IEnumerator HideNormalPowerToggle(Action then)
    {
        // Until a chosen power has started, a click on a deck would slip a card past it.
        GamePlayCanvas.Interactable = false;
        m_toolTipManager.HideAllToolTip();
        m_infoBTN.Active = true;
        yield return _powerList.Close();
        GamePlayCanvas.Interactable = true;
        then();
    }
}
