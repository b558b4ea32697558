namespace Tolvane.Table;

/// <summary>
/// The table controller. It owns the match in play: both decks, both seats and the state of the hand. It is always active, and every
/// timed step of a hand runs as one of its routines, so that <see cref="StopCoroutineCR"/> leaves nothing behind.
/// </summary>
public sealed partial class PlayingManager : GameNode
{
    public MyPlayer _MyPlayer { get; } = new();

    public BotPlayer _BotPlayer { get; } = new();

    /// <summary>The open deck, face-up card first.</summary>
    public List<Card> m_openDeckCards { get; } = [];

    /// <summary>The closed deck, top card first.</summary>
    public List<Card> m_closeDeckCards { get; } = [];

    public PlayeState _PlayState { get; set; }

    /// <summary>How the hand ended; None while it runs.</summary>
    public OverState _OverState { get; set; }

    /// <summary>A deal has finished, and its hand has neither ended nor been abandoned.</summary>
    public bool IsDealt { get; private set; }

    public Player? m_knockerPlayer { get; set; }

    public DifficultyLevel _DifficultyLevel { get; set; }

    /// <summary>The upcard is still on offer: nobody has taken it, and not both seats have passed.</summary>
    public bool _IsFirstRound { get; set; }

    /// <summary>The bot took the points of the last hand.</summary>
    public bool IsLastRoundWin { get; set; }

    /// <summary>The hand was built to teach a power, so no redeal is offered.</summary>
    public bool m_staticDealing { get; private set; }

    /// <summary>Hands dealt in this match.</summary>
    public int _RoundCount { get; set; }

    public float GameStartTimeTracking { get; set; }

    public bool _IsFreezePower => ActivePower == NormalPowerType.Freeze;

    public bool m_isStopTurnPower => ActivePower == NormalPowerType.StopTurn;

    /// <summary>A power runs during which the table gives no hints.</summary>
    public bool IsBlockingPowerRunning =>
        ActivePower is NormalPowerType.Exchange or NormalPowerType.Joker or NormalPowerType.Freeze or NormalPowerType.PickCard;

    /// <summary>The human's power is choosing or moving cards, so the decks and buttons have to wait.</summary>
    public bool IsPowerMovingCards => _PlayState != PlayeState.BotTurn
        && ActivePower is NormalPowerType.Exchange or NormalPowerType.Joker or NormalPowerType.Magnet or NormalPowerType.PickCard;

    /// <summary>A hand card is being dragged or a deck draw is under way.</summary>
    public static bool IsPointerBusy => Card.m_isDragging || DeckDragger.m_isDragging;

    private static NormalPowerType ActivePower => m_gamePlayPowerPerform._NormalPowerType;

    public void Init()
    {
        m_passBTN.Clicked += PassBtnClick;
        m_knockBTN.Clicked += () => DeclareEnd(OverState.Knock);
        m_ginBTN.Clicked += () => DeclareEnd(OverState.Gin);
        m_bigGinBTN.Clicked += () => DeclareEnd(OverState.BigGin);
        m_sortBTN.Clicked += SortBtnClick;
        m_skipTutorialBTN.Clicked += SkipTutorialBtnClick;
        m_bubbleBagRect.Clicked += ClickAndOpenToolTip;
        Initializer.Instance.SkipLayer.Add(m_skipTutorialBTN);
        m_debugHands.Active = Host.Settings.ShowDebugHands;

        m_playingAnimation.Init();
        _MyPlayer.OnInit();
        _BotPlayer.OnInit();
        Player.OnCardAddedToHand += OnCardAddedToHand;
        Player.OnCardRemovedFromHand += OnCardRemovedFromHand;
        InitRedeal();
        InitPowerSuggestion();
    }

    /// <summary>Starts a match.</summary>
    public void StartToGameBeginning()
    {
        _RoundCount = 0;
        IsLastRoundWin = false;
        _MyPlayer.StartFromBeginning();
        _BotPlayer.StartFromBeginning();
        CanPowerUse();
    }

    /// <summary>Starts a hand.</summary>
    public void StartGame()
    {
        GiveDebugCardsBack();
        StopCoroutineCR();
        ResetAll();
        StartRoutine(StartCardAnimationCR());
        m_gamePlayScreen.RefreshBottomBarPowerUI(_MyPlayer.TurnCount);
    }

    /// <summary>Stops everything that is still to happen at the table, the powers included.</summary>
    public void StopCoroutineCR()
    {
        IsDealt = false;
        StopAllRoutines();
        StopRedealingCR();
        m_toolTipManager.ResetToolTip();
        _MyPlayer.ClearOpenDeckUsefulHint();
        _BotPlayer.StopCoroutineCR();
        m_gamePlayPowerPerform.StopCoroutineCR();
        Card.m_draggedCard?.ForceStopDrag();
        Card.ResetStatics();
        DeckDragger.ResetStatics();
        m_skipTutorialBTN.Active = false;
    }

    /// <summary>A delayed call that is dropped when the table stops.</summary>
    public Routine After(Wait delay, Action call)
    {
        return StartRoutine(DelayCR());

        IEnumerator DelayCR()
        {
            yield return delay;
            call();
        }
    }

    private void ResetAll()
    {
        (m_passTurnCount, m_indexOfPickCard, GetSetValue.VideoToPlayingPower) = (0, -1, 0);
        (_PlayState, _OverState, m_knockerPlayer) = (PlayeState.None, OverState.None, null);
        _IsFirstRound = m_staticDealing = m_isSecondLevelToolTipShow = false;
        m_canShowBagToolTip = true;
        ClearEndOffer();
        ParkInterface();

        m_middleRingIMG.SetMiddleRing(TurnRing.Turn.Nobody);
        m_openDeckCards.Clear();
        m_closeDeckCards.Clear();
        _MyPlayer.InitializeHand();
        _BotPlayer.InitializeHand();
        m_playingAnimation.Reset();
        m_cardManager.ResetAll();
        m_gamePlayPowerPerform.Reset();
        m_loadAndSaveMissionData.Reset();
        _MiddlePart.MoveToFront();
        ResetPowerSuggestion(newHand: true);
    }

    private void EnterState(PlayeState state)
    {
        _PlayState = state;
        _MyPlayer.RefreshDeadwoodPositions();
    }
}
