namespace Tolvane.TableScreens.Powers.InPlay;

/// <summary>Carries out the six normal powers for both seats, and holds the one that is active.</summary>
public sealed partial class GamePlayPowerPerform : GameNode
{
    private readonly HashSet<Card> _grayState = [];
    private Routine? _guide;

    /// <summary>The power in effect. The table, the cards and the decks all behave by it.</summary>
    public NormalPowerType _NormalPowerType { get; set; }

    /// <summary>
    /// Whether a power of either seat is in play. The bot's Exchange is not the power in effect, by which the table and the cards
    /// behave, so it counts on its own from its start to its end, and so does the bot's use of a power, which outlasts its effect.
    /// </summary>
    public bool IsPowerInPlay => _NormalPowerType != NormalPowerType.None || _botExchanging || m_botPlayer._BotUsePower;

    /// <summary>The power in play has switched the table's input off, so that nothing on the table answers a click.</summary>
    public bool HoldsInput { get; private set; }

    private bool _botExchanging;

    /// <summary>The power is being taught, so a hand shows what to click.</summary>
    public bool _HandAnimationShow { get; set; }

    private static MyPlayer m_myPlayer => m_playingManager._MyPlayer;

    private static BotPlayer m_botPlayer => m_playingManager._BotPlayer;

    private static Node m_myPlayerPart => m_playingManager._MyPlayerPart;

    private static Node m_botPlayerPart => m_playingManager._BotPart;

    public void Init()
    {
        Mount();
        InitExchange();
        InitJoker();
        m_pickCardToggleGO.Chosen += TakePreviewedCard;
    }

    /// <summary>Readies the powers for a new hand.</summary>
    public void Reset()
    {
        StopCoroutineCR();
        ParkJokers();
    }

    /// <summary>Stops whatever power is chosen or running and undoes what it had done to the table.</summary>
    public void StopCoroutineCR()
    {
        if (_NormalPowerType != NormalPowerType.None) m_soundManager.StopSound();
        m_gamePlayScreen.ResetPanel();
        StopAllRoutines();
        StopGuide();
        _HandAnimationShow = false;

        AbortExchange();
        CloseJokerPanel();
        ClearMagnet();
        StopFreezeTimer();
        m_freezeParticleRect.Active = false;
        m_stopTurnCount = 0;
        HideStopTurnIcons();
        m_pickCardToggleGO.Active = false;
        m_blackFadeIMG.Active = _botExchanging = HoldsInput = false;
        EndActivePower();
    }

    /// <summary>Counts, reports and starts the power that the player has chosen and paid for.</summary>
    /// <param name="isFree">It came from the stock or from a suggestion.</param>
    public void PowerUse(bool isFree, string powerUseType)
    {
        if (_NormalPowerType == NormalPowerType.None) return;
        m_myPlayer.ClearOpenDeckUsefulHint();
        ReportUse(isFree, powerUseType);
        m_toolTipManager.HideAllToolTip();

        switch (_NormalPowerType)
        {
            case NormalPowerType.Exchange:
                _exchangeOpening = StartRoutine(ExchangePowerUse());
                GetSetValue.ExchangePowerPhaseWiseUseCounter++;
                break;
            case NormalPowerType.Joker:
                JokerPowerUse();
                GetSetValue.JokerPowerPhaseWiseUseCounter++;
                break;
            case NormalPowerType.Magnet:
                StartRoutine(MagnetPowerUse(isBot: false));
                GetSetValue.MagnetPowerPhaseWiseUseCounter++;
                break;
            case NormalPowerType.Freeze:
                FreezePowerUse(isBot: false);
                GetSetValue.FreezePowerPhaseWiseUseCounter++;
                break;
            case NormalPowerType.StopTurn:
                StopTurnPowerUse(isBot: false);
                GetSetValue.StopTurnPowerPhaseWiseUseCounter++;
                break;
            case NormalPowerType.PickCard:
                StartRoutine(PickCardPowerUse(isBot: false));
                GetSetValue.PeekPowerPhaseWiseUseCounter++;
                break;
        }
    }

    private void AllowInput(bool allowed) => m_gamePlayScreen.GamePlayCanvas.Interactable = !(HoldsInput = !allowed);

    /// <summary>Stacks siblings on top of the rest, the last one uppermost.</summary>
    private static void BringToFront(params ReadOnlySpan<Node> nodes)
    {
        foreach (var node in nodes) node.MoveToFront();
    }

    /// <summary>Neither a joker nor the card just taken from the open deck may be given away.</summary>
    private static bool CanLeaveHand(Card card) => !card._CardInfo.IsJoker && !card._IsOpenDeckCard;

    private static void ClearBorders(Player seat) => seat._HandCard.ForEach(card => card.SetSelection(null));

    private void ReportUse(bool isFree, string powerUseType)
    {
        string power = _NormalPowerType.ToString(), difficulty = m_playingManager._DifficultyLevel.ToString();
        m_loadAndSaveMissionData.OnUseNormalPower(_NormalPowerType);
        GetSetValue.RoundPowerUse++;
        GetSetValue.PowerUseCounter++;
        m_firebaseData.PlayingPower(difficulty, power, isFree, powerUseType);
        m_urlRequester.SendPlayingPower(
            power, difficulty, isFree, $"{m_playingManager._RoundCount}", $"{m_myPlayer.ScorePoint}", $"{m_botPlayer.ScorePoint}");
    }

    private void SetActivePower(NormalPowerType power)
    {
        _NormalPowerType = power;
        m_myPlayer.RefreshDeadwoodPositions();
    }

    private void EndActivePower() => SetActivePower(NormalPowerType.None);

    private void ToggleGrayIfChanged(Card card, bool gray)
    {
        if (gray ? _grayState.Add(card) : _grayState.Remove(card)) card.SetGrayImage(isNormal: !gray);
    }

    private void RestoreColours()
    {
        foreach (var card in _grayState) card.SetGrayImage(isNormal: true);
        _grayState.Clear();
    }

    /// <summary>Walks the guide hand over some nodes, a second on each, until it is stopped.</summary>
    private void StartGuide(Func<IEnumerable<Node>> stops, float worldOffsetX = 0)
    {
        _guide?.Stop();
        _guide = StartRoutine(WalkCR());

        IEnumerator WalkCR()
        {
            while (true)
            {
                yield return Key.WaitEOF;
                foreach (var stop in stops().ToList())
                {
                    m_handRect.Active = true;
                    m_handRect.WorldPosition = Key.PositionSet(stop) + new Vector2(worldOffsetX, 0);
                    yield return Key.Wait1;
                }
            }
        }
    }

    private void StopGuide()
    {
        _guide?.Stop();
        m_handRect.Active = m_isExchangeCardButton = false;
    }
}
