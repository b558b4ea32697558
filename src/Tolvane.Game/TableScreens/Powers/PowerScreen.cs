/*
 * Lets the player pick a super power, pay for it and start the match. A click on a tile goes
 * through OnPowerClicked, which finds a way to supply the power, then SelectSuperPower and Select,
 * which mark it. Stock is taken only when Play is clicked; that handler also arms both seats,
 * settles a due tutorial, reports the powers and opens the opponent search. Every refresh
 * reconfigures the tiles first and then drops a selection that can no longer be used.
 */
namespace Tolvane.TableScreens.Powers;

/// <summary>The pop-up before a match in which the player may choose one super power.</summary>
public sealed partial class PowerScreen : Popup
{
    /// <summary>
    /// Null when no power is chosen. Change it only through Select, which keeps the tile's mark in
    /// step.
    /// </summary>
    private SuperPower? _selected;
    /// <summary>
    /// Set together with powerUseType at each selecting click, and read only when a power is
    /// reported as used.
    /// </summary>
    private bool useByCounter;
    private string powerUseType = "";

    /// <summary>A power's tutorial is due only at the level that unlocks it.</summary>
    public static bool IsAnyPowerUnlockAndTutorialLeft(out SuperPowerType powerType)
    {
        // Filled in even when the result is false, for instance with a power whose tutorial was
        // already shown, so callers should read it only on true.
        powerType = (SuperPowerType)PowerCatalog.JustUnlocked(PowerCatalog.Super);
        return powerType != SuperPowerType.None && !GetSetValue.IsAlreadyShowSuperPowerTutorial(powerType);
    }

    public override void Init()
    {
        base.Init();
        // Init adds handlers without removing old ones. Run twice, it would handle each click
        // twice, and the second pass would undo the selection made by the first.
        foreach (var tile in m_allSuperPowers) tile.Init(_ => OnPowerClicked(tile), _ => ValidateSelectionAfterRefresh());
        OnUpdatePointSystem += m_playBTN.ShowTarget;
        RefreshPowerUI();
    }

    /// <summary>What the start of a match opens: the versus screen, and the table beneath it at once.</summary>
    public static View[] Leads() => [Screen<SerchingScreen>(), Screen<GamePlayScreen>()];

    public override void Show()
    {
        Opens = Prospect.Later(static () => Prospect.AllIn(Leads()));
        // A choice made at an earlier showing does not carry over.
        Select(null);
        RefreshPowerUI();
        base.Show();
    }

    public void DataAfterLoadAgain() => RefreshPowerUI();

    protected override void ResetUI()
    {
        base.ResetUI();
        ResetInfoUI();
        m_superPowerToolTipRect.Active = false;
    }

    protected override IEnumerator ShowPanelAnimation()
    {
        m_fadeIMG.Alpha = Key.BalckFade;
        m_popUpRect.SetScale(1);
        // Comes after the scale is restored, because ShowTip places the card by the tile's
        // position on the canvas.
        if (IsAnyPowerUnlockAndTutorialLeft(out var due)) StartTutorial(due);
        yield return Key.WaitEOF;
        Interactable = true;
    }

    protected override IEnumerator HidePanelAnimation()
    {
        Motion.Reset();
        yield return Key.WaitEOF;
    }

    /// <summary>
    /// Adds to the counter of the given power. None matches no case and counts nothing.
    /// </summary>
    private static void CountPhaseUse(SuperPowerType power)
    {
        switch (power)
        {
            case SuperPowerType.LayoffBlock: GetSetValue.LayOffPowerPhaseWiseUseCounter++; break;
            case SuperPowerType.UnderCutBlock: GetSetValue.UnderCutPowerPhaseWiseUseCounter++; break;
            case SuperPowerType.OpenDeckLock: GetSetValue.OpenDeckLockPowerPhaseWiseUseCounter++; break;
            case SuperPowerType.BigGin: GetSetValue.KnockGinLockPowerPhaseWiseUseCounter++; break;
        }
    }

    private void StartTutorial(SuperPowerType type)
    {
        var power = PowerCatalog.Of(type);
        // Without stock there is nothing to try, so the tutorial is recorded as shown; otherwise
        // it would stay due at each showing on this level.
        if (power.Stock <= 0)
        {
            GetSetValue.AddSuperPowerTutorialIndex(type);
            return;
        }

        var tile = m_allSuperPowers[power.Index];
        ShowTip(tile);
        m_tutorialManager.SetSuperPowerTutorial(m_superPowerToolTipRect, tile.Picture);
    }

    private void RefreshPowerUI()
    {
        m_levelTXT.Text = $"Level {GetSetValue.GamePlayStreak.Level}";
        foreach (var tile in m_allSuperPowers) tile.Configure();
        ValidateSelectionAfterRefresh();
    }

    private void ValidateSelectionAfterRefresh()
    {
        // Relies on the values the tile read in its last Configure. When a timer runs out, a tile
        // with a count of 0 loses the selection, while one with a count of 2 keeps it.
        if (_selected is { } tile && (!tile.IsUnlocked || (tile.Count == 0 && !SuperPowerRewards.HasInfinite(tile.Index)))) Select(null);
    }

    private void OnPowerClicked(SuperPower tile)
    {
        var power = tile.Power;
        if (!power.IsUnlocked) return;

        // The order sets what the player spends: running time first, then stock, then gems, and
        // only when all of these fail comes the offer. With time left and 3 in stock, the stock is
        // untouched.
        if (SuperPowerRewards.HasInfinite(tile.Index))
        {
            SelectSuperPower(tile, PowerUseType.Timer(SuperPowerRewards.GetInfiniteRemaining(tile.Index)));
        }
        else if (power.Stock > 0)
        {
            SelectSuperPower(tile, PowerUseType.Counter);
        }
        else if (SuperPowerRewards.TryBuyOneWithGems(tile.Index))
        {
            // The bought unit goes into stock like any other and is taken out again by Play. The
            // refresh must come before the selection, since Play checks the tile's Count, which
            // would still be 0.
            power.AddStock(1);
            RefreshPowerUI();
            SelectSuperPower(tile, PowerUseType.Gems);
        }
        else
        {
            bool adAllowed = !GetSetValue.IsNeedPowerClaimedToday(isSuper: true, tile.Index);
            // The callback runs the whole click again, so whatever was gained is found by the
            // branches above and the tile gets selected.
            NeedPowerScreen.Offer(power, adAllowed, "Super Power Claim", () => OnPowerClicked(tile));
        }
    }

    /// <summary>A second click on the chosen tile leaves nothing chosen.</summary>
    private void SelectSuperPower(SuperPower tile, string useType)
    {
        (powerUseType, useByCounter) = (useType, useType == PowerUseType.Counter);
        Select(tile == _selected ? null : tile);
        if (_selected is null) return;

        m_superPowerToolTipRect.Active = false;
        // While a tutorial is due, choosing a power moves its pointer on from the tile to the Play
        // button.
        if (IsAnyPowerUnlockAndTutorialLeft(out _)) m_tutorialManager.ChangeSuperSelectionPart(m_playBTN);
        m_soundManager.SelectSuperPowerSound();
    }

    private void Select(SuperPower? tile)
    {
        // The old mark is cleared before the new one is set, so passing the same tile again leaves
        // it marked.
        _selected?.SetSelected(false);
        _selected = tile;
        tile?.SetSelected(true);
    }

    private void PlayBtnClick()
    {
        // The screen stays up until the opponent search has covered it, and must not be paid twice meanwhile.
        Interactable = false;
        m_soundManager.ClickSound();
        var me = m_playingManager._MyPlayer;
        if (_selected is { } tile)
        {
            // Count is the figure from the last Configure, so the tile is configured again after
            // the stock changes.
            if (SuperPowerRewards.ShouldConsumeCount(tile.Index) && tile.Count > 0) tile.Power.AddStock(-1);
            tile.Configure();
            // Index 0 becomes the enum value 1, so the powers there must be numbered from 1 in
            // catalogue order. With no tile chosen, the seat's power is left as it was.
            me._SuperPowerType = (SuperPowerType)(tile.Index + 1);
            CountPhaseUse(me._SuperPowerType);
        }

        // Asked before the tutorial is recorded, as the report needs to know whether it was due.
        // Play settles it whichever power was chosen, or none.
        bool tutorialDue = IsAnyPowerUnlockAndTutorialLeft(out var taught);
        if (tutorialDue)
        {
            GetSetValue.AddSuperPowerTutorialIndex(taught);
            m_tutorialManager.CloseSuperPowerTutorial();
        }

        // Must precede the report, which reads the bot's power from its seat.
        BotUseSuperPower();
        ReportSuperPowers(me._SuperPowerType, m_playingManager._BotPlayer._SuperPowerType, tutorialDue);
        ViewManager.ShowOverlay<SerchingScreen>();
    }

    private void ReportSuperPowers(SuperPowerType mine, SuperPowerType bots, bool tutorialDue)
    {
        // The mission data hears of every match start, even with None; the counter and the other
        // reports are only for a real power.
        m_loadAndSaveMissionData.OnUseSuperPower(mine);
        if (mine != SuperPowerType.None)
        {
            GetSetValue.PowerUseCounter++;
            m_firebaseData.SuperPowerUse(mine.ToString(), tutorialDue, powerUseType);
            m_urlRequester.SendSuperPower(mine.ToString(), useByCounter);
        }

        if (bots != SuperPowerType.None)
        {
            m_firebaseData.RobotPowerUse(bots.ToString());
            m_urlRequester.SendRobotPowerUse(bots.ToString());
        }
    }

    private void CloseBtnClick()
    {
        m_soundManager.PopUpCloseSound();
        Close(then: m_dashboard.StartEventTutorial);
    }

    private void InfoBtnClick()
    {
        m_soundManager.ClickSound();
        m_infoPanelRect.Active = true;
        StartRoutine(_infoMotion.Enter());
    }

    private void TapToContinueBtnClick()
    {
        m_soundManager.ClickSound();
        StartRoutine(HideInfoPanelAnimation());
    }

    private IEnumerator HideInfoPanelAnimation()
    {
        // The panel stays active until the exit has finished, or its animation would not be seen.
        yield return _infoMotion.Exit();
        ResetInfoUI();
    }

    private void ResetInfoUI()
    {
        _infoMotion.Reset();
        m_infoPanelRect.Active = false;
    }
}
