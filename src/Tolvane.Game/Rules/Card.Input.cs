/*
 * Handles pointer input on a card according to the play state and the active power. A click picks
 * the card for Exchange or Joker, or else discards it. A drag lifts the card out of its HandSlot,
 * follows the pointer within a boundary, and on release either discards the card or glides it
 * back. The dragged card and the dragging flag are static, so one drag at a time holds for all
 * cards. Each drag must end in OnEndDrag or ForceStopDrag, which put the card back under the slot
 * kept in m_parentTR.
 */
namespace Tolvane.Rules;

// What a click on a hand card, or a drag of it, does.
public sealed partial class Card : IPointerHandler, IDragHandler
{
    private const float DragStraightenDuration = 0.08f;
    private const float ReturnDuration = 0.2f;

    private Node? m_parentTR;
    private Vector2 m_dragOffset;
    private bool m_isHovered;

    public static Card? m_draggedCard { get; private set; }

    /// <summary>A hand card is being dragged, or was let go a moment ago.</summary>
    public static bool m_isDragging { get; private set; }

    private static NormalPowerType ActivePower => m_gamePlayPowerPerform._NormalPowerType;

    private static bool MustDiscard => m_playingManager._PlayState == PlayeState.MyPlayerTurn_DiscardCard;

    /// <summary>
    /// False while the bot is the one using its Joker power, so the player's clicks choose nothing
    /// then.
    /// </summary>
    private static bool IsChoosingForJoker => ActivePower == NormalPowerType.Joker && !m_playingManager._BotPlayer._BotUsePower;

    /// <summary>
    /// Asks for the discard phase and refuses jokers and cards marked as coming from the open deck.
    /// Such cards can still be dragged, but they return to their slot.
    /// </summary>
    private bool CanBeThrown => MustDiscard && !_IsOpenDeckCard && !_CardInfo.IsJoker;

    /// <summary>Drops the card back into its slot if it is the one being dragged, and leaves it without input.</summary>
    public void ForceStopDrag()
    {
        // A card already released is no longer m_draggedCard, so this leaves its return or its
        // discard undisturbed.
        if (m_draggedCard != this) return;
        ResetStatics();
        SetParent(m_parentTR, keepWorld: true);
        ReturnToSlot(isForce: true);
    }

    internal static void ResetStatics() => (m_draggedCard, m_isDragging) = (null, false);

    void IPointerHandler.OnHover(bool hovered) => m_isHovered = hovered;

    void IPointerHandler.OnPointerClick(PointerEvent e)
    {
        // The flag outlives the release by Key.Wait02, so a click reported at the end of a drag
        // does not also discard the card.
        if (m_isDragging) return;
        HintToDrawFirst();
        OpenDeckCardCanNotThrow();
        // The tip above has to come first, because an open-deck card goes no further, not even
        // into an Exchange or Joker choice.
        if (_IsOpenDeckCard) return;

        if (ActivePower == NormalPowerType.Exchange)
        {
            m_gamePlayPowerPerform.CardSelectForExchange(this);
        }
        else if (IsChoosingForJoker)
        {
            if (!_CardInfo.IsJoker) m_gamePlayPowerPerform.CardSelectForExchangeWithJoker(this);
        }
        else if (CanBeThrown)
        {
            m_toolTipManager.HideAllToolTip();
            m_soundManager.ThrowCardWithTapSound();
            m_playingManager._MyPlayer.RemoveCardFromHand(this);
            m_playingManager.StopTutorialDemonstration();
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent e)
    {
        m_toolTipManager.HideAllToolTip();
        if (m_isDragging || ActivePower == NormalPowerType.Exchange || IsChoosingForJoker || !MustDiscard) return;
        if (Parent is not HandSlot slot) return;

        // A sort while the card is out of its slot would leave the slots in another order than the hand.
        m_playingManager._MyPlayer.CancelDeferredSort();
        (m_draggedCard, m_isDragging, m_parentTR) = (this, true, slot);
        // Keeps the card from jumping to the pointer: a card at (100, 50) pressed at (110, 60) has
        // the offset (-10, -10), so a pointer at (200, 80) puts it at (190, 70).
        m_dragOffset = CanvasPosition - e.PressPosition;
        // Moves the card up to the slot's own parent without shifting it on screen; m_parentTR
        // remembers the way back.
        SetParent(slot.Parent, keepWorld: true);
        this.KillTweens();
        this.RotateTo(0, DragStraightenDuration);
        m_playingManager.StopTutorialDemonstration();
    }

    void IDragHandler.OnDrag(PointerEvent e)
    {
        if (m_draggedCard != this) return;
        if (MustDiscard)
        {
            if (!_IsOpenDeckCard) m_toolTipManager.ShowOpenDeckGlow();
            m_playingManager._MyPlayerPart.MoveToFront();
        }

        // While the player must discard the card may leave the hand's strip, to reach the open deck.
        var boundary = m_playingManager._DragBoundary;
        var half = Size * WorldScale / 2;
        var wanted = e.Position + m_dragOffset;
        var (min, max) = (boundary.ToCanvas(boundary.LocalRect.Min), boundary.ToCanvas(boundary.LocalRect.Max));
        var inside = Vector2.Clamp(wanted, min + half, max - half);
        // The half size keeps the whole card inside, not just its centre: with a boundary from 0
        // to 1000 and a card 100 wide, X stays between 50 and 950. The same X limit holds during
        // the discard phase, when Y is free.
        CanvasPosition = MustDiscard ? wanted with { X = inside.X } : inside;
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        if (m_draggedCard != this) return;
        m_draggedCard = null;
        // m_draggedCard is cleared at once, which ends OnDrag, but m_isDragging stays set until
        // this runs. Until then clicks are ignored and no new drag can begin.
        m_playingManager.After(Key.Wait02, ResetStatics);
        m_toolTipManager.HideAllToolTip();
        SetParent(m_parentTR, keepWorld: true);

        var deck = m_playingManager._OpenDeckRect;
        bool onOpenDeck = deck.TryFromCanvas(e.Position, out var point) && deck.LocalRect.Contains(point);
        if (onOpenDeck) OpenDeckCardCanNotThrow();
        // In the first tutorial a release anywhere discards the card; otherwise the pointer, not
        // the card's centre, must be over the open deck.
        if ((onOpenDeck || PlayingManager.IsFirstTutorial) && CanBeThrown)
        {
            m_soundManager.ThrowCardWithSwipeSound();
            m_playingManager._MyPlayer.RemoveCardFromHand(this);
            return;
        }

        m_soundManager.SwipeCardAndMoveSound();
        ReturnToSlot(isForce: false);
        // Makes up for the sort that OnBeginDrag cancelled.
        m_playingManager._MyPlayer.RequestSortHandAfterDragReturn();
    }

    private static void HintToDrawFirst()
    {
        // Hints only in the draw phase, and not while a blocking power is running.
        if (m_playingManager._PlayState != PlayeState.MyPlayerTurn_PickCard || m_playingManager.IsBlockingPowerRunning) return;
        m_toolTipManager.ShowDrawHint();
    }

    private void OpenDeckCardCanNotThrow()
    {
        if (PlayingManager.IsFirstTutorial || !_IsOpenDeckCard || !MustDiscard) return;
        if (ActivePower is NormalPowerType.Exchange or NormalPowerType.Joker or NormalPowerType.Freeze) return;
        m_toolTipManager.ShowToolTip(m_toolTipManager._OpenDeckCardNotThrow);
    }

    private void ReturnToSlot(bool isForce)
    {
        // Input is off during the glide. It comes back on arrival, except after a forced stop or
        // in the first tutorial, where the card stays without it.
        SetIntrectable(false);
        m_playingManager.SettleCard(this, ReturnDuration, turnDuration: ReturnDuration)
            .OnComplete(() => SetIntrectable(!isForce && !PlayingManager.IsFirstTutorial));
    }
}
