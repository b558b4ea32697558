namespace Tolvane.Table;

// The table's furniture coming and going around a hand, and its small set pieces.
public sealed partial class PlayingManager
{
    private bool m_canShowBagToolTip;

    /// <summary>A bubble gum hops into the bag, which then stays with <paramref name="parent"/>.</summary>
    public IEnumerator BubbleRectAnimation(Node parent)
    {
        m_bubbleBagRect.Active = true;
        m_bubbleBagRect.SetParent(_MyPlayerPart, keepWorld: true);
        yield return m_bubbleBagRect.CatchGumCR(from: _MyPlayerPart);
        m_bubbleBagRect.SetParent(parent, keepWorld: true);
        m_bubbleBagRect.MoveToBack();
    }

    private void ClickAndOpenToolTip()
    {
        int gums = Screen<WinScreen>().m_winBubbleReward;
        if (m_canShowBagToolTip && gums != 0) m_bubbleBagRect.ToggleCount(gums);
    }

    /// <summary>Takes back whatever the score board or a power borrowed, and puts the controls out of sight.</summary>
    private void ParkInterface()
    {
        Park(_BotPart, m_gamePartRect, BotSeat);
        Park(_MyPlayerPart, m_gamePartRect, PlayerSeat);
        Park(m_bubbleBagRect, _MiddlePart, BagInPlay).Hidden().MoveToBack();
        m_bubbleBagRect.Reset();

        Park(m_backBtnRect, TableRoot, new Vector2(85, Canvas.Height));
        Park(m_powerBtnRect, m_newProfileBarRect, new Vector2(-Canvas.Width, ControlsY));
        Park(m_powerBtnLockRect, m_newProfileBarRect, new Vector2(-Canvas.Width, ControlsY));
        Park(m_sortBTN, m_newProfileBarRect, new Vector2(Canvas.Width, ControlsY));
        Park(m_newProfileBarRect, _MyPlayerPart, Vector2.Zero);
        Park(m_superPowerRect, _MyPlayerPart, new Vector2(423, 650));
        Park(m_oldProfileBarRect, _MyPlayerPart, new Vector2(0, -600));
        Park(_MyPlayerScoreSlot, _MyPlayerPart, new Vector2(-250, -600));

        // It would give the hand away while the cards still lie face down.
        _MyPlayerDeadWoodBar.KillTweens();
        _MyPlayerDeadWoodBar.GroupAlpha = 0;
        m_passBTN.Active = m_closeDeckCountTXT.Active = m_openDeckLockGO.Active = m_deckOverGO.Active = m_powerTutoRect.Active = false;

        static Node Park(Node node, Node parent, Vector2 position)
        {
            node.KillTweens();
            node.SetParent(parent, keepWorld: false);
            (node.Position, node.Scale, node.Active) = (position, Vector2.One, true);
            return node;
        }
    }

    private void SlideControlsIn(bool withBackButton)
    {
        if (withBackButton) m_backBtnRect.MoveYTo(-150, 0.25f, Ease.OutBack);
        m_sortBTN.MoveXTo(425, 0.25f, Ease.OutBack);
        (GetSetValue.GamePlayStreak.TotalWins > 0 ? m_powerBtnRect : m_powerBtnLockRect).MoveXTo(117, 0.25f, Ease.OutBack);
    }

    /// <summary>The controls leave, and the plain profile that the score board uses takes their place.</summary>
    private void SlideControlsOut()
    {
        m_skipTutorialBTN.Active = m_openDeckLockGO.Active = m_closeDeckCountTXT.Active = false;
        m_backBtnRect.MoveYTo(Canvas.Height, 0.25f);
        m_powerBtnRect.MoveXTo(-Canvas.Width, 0.25f);
        m_powerBtnLockRect.MoveXTo(-Canvas.Width, 0.25f);
        m_sortBTN.MoveXTo(Canvas.Width, 0.25f);
        m_superPowerRect.MoveXTo(Canvas.Width, 0.25f);

        m_bubbleBagRect.Reset();
        m_bubbleBagRect.MoveXTo(-Canvas.Width, 0.25f).OnComplete(() => m_oldProfileBarRect.Add(m_bubbleBagRect).At(-255, 130).MoveToBack());

        m_oldProfileBarRect.MoveYTo(0, 0.5f);
        _MyPlayerScoreSlot.MoveYTo(0, 0.5f);
        m_newProfileBarRect.MoveYTo(-500, 0.5f, Ease.InQuad).OnComplete(() => m_newProfileBarRect.Active = false);
    }

    private IEnumerator ShowSuperPowersCR()
    {
        var (mine, bots) = (_MyPlayer._SuperPowerType != SuperPowerType.None, _BotPlayer._SuperPowerType != SuperPowerType.None);
        if (_MyPlayer.ScorePoint == 0 && _BotPlayer.ScorePoint == 0 && (mine || bots))
        {
            if (mine) StartRoutine(SuperPowerAnimation(_MyPlayer, aside: bots ? -0.9f : 0));
            if (bots) StartRoutine(SuperPowerAnimation(_BotPlayer, aside: mine ? 0.9f : 0));
            yield return Key.Wait2;
        }

        if (_BotPlayer._SuperPowerType != SuperPowerType.OpenDeckLock) yield break;
        m_openDeckLockGO.Lock();
        yield return Key.Wait05;
    }

    /// <summary>World units above the piles' middle where a super power is shown, so that it leaves the closed deck's count clear.</summary>
    private const float SuperPowerLift = 0.3f;

    /// <param name="aside">World units from the middle, so that two icons can stand side by side.</param>
    private IEnumerator SuperPowerAnimation(Player seat, float aside)
    {
        var icon = seat._SuperPowerAllIMG[(int)seat._SuperPowerType - 1];
        icon.MoveWorldTo(Key.PositionSet(_MiddlePart) + new Vector2(aside, SuperPowerLift), 0.5f);
        yield return Key.Wait03;
        yield return icon.ScaleTo(2.5f, 0.5f, Ease.OutBack);
        yield return Key.Wait03;
        icon.ScaleTo(1, 0.2f, Ease.InBack);
        yield return Key.Wait05;
        icon.MoveTo(Vector2.Zero, 0.3f);
    }
}
