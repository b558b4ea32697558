namespace Tolvane.Events.Panels;

/// <summary>An event that is played on a board, one axe or die at a time, towards a row of five chests.</summary>
public abstract class BoardEventPanel : EventPanel
{
    private readonly GameEventType _type;

    protected BoardEventPanel(GameEventType type, EventTheme theme, Sprite emblem, IReadOnlyList<ChestRewards> allChestRewards)
        : base(theme)
    {
        _type = type;
        chestArea = new ChestRow(emblem, theme.Swatch).At(0, 598);
        AddAreas(chestArea);
        foreach (var (chest, rewards) in chestArea.chestUI.Zip(allChestRewards))
            AddToolTip(chest.Chest, rewards, chestArea.Position + chest.Position + new Vector2(0, -96), Side.Top);
    }

    protected ChestRow chestArea { get; }

    /// <summary>The chest being played for.</summary>
    protected abstract int NextChest { get; }

    /// <summary>Points the tutorial's hand at the next move.</summary>
    protected abstract void SetTutorial();

    /// <summary>
    /// The overlay lets clicks through on one spot only, so whatever changes the board must point it anew, but never under a pop-up.
    /// </summary>
    protected void ContinueTutorial()
    {
        if (IsTutorialRunning && IsInPlay && !Screen<EventEndScreen>().Active && !Screen<NotEnoughScreen>().Active) SetTutorial();
    }

    /// <summary>Whether a move can be made with this many axes or dice. If not, a pop-up says why.</summary>
    protected bool CanPlay(int held)
    {
        if (IsBusy) return false;

        ToolTips.HideAllTooltips();
        EventNotice? notice = EventCycleManager.GetRemainingForCurrent() <= 0 ? Screen<EventEndScreen>()
            : held <= 0 ? Screen<NotEnoughScreen>()
            : null;
        if (notice is null)
        {
            if (IsTutorialRunning) m_tutorialManager.ShowOrHideHand(false);
            return true;
        }

        m_tutorialManager.HideHandAndTutorialPanel();
        ViewManager.ShowOverlay(notice);
        notice.SetEventText(_type);
        return false;
    }

    /// <summary>Drops the move or the chest opening under way, because the board is about to be loaded anew.</summary>
    protected void Interrupt()
    {
        StopAllRoutines();
        Ceremony.Abort();
    }

    protected override void OnOpening() => ToolTips.Prepare(NextChest);

    protected override void OnOpened() => OnClickChestIMGShowToolTip(NextChest);

    protected override void OnIntroduced()
    {
        SetTutorial();
        OnClickChestIMGShowToolTip(NextChest);
    }
}
