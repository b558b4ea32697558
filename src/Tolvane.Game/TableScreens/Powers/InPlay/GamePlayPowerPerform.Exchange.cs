/*
 * Runs an exchange for either seat over the same picks and the same lifted hand. For the player,
 * ExchangePowerUse opens the panel, CardSelectForExchange collects picks, and the exchange button
 * swaps them before MyPlayerAfterExchangeCard cleans up; closing the panel skips the swap.
 * BotUseExchangePower does it all in one routine. InitExchange must come first, and each LiftHand
 * needs a PutHandBack. AbortExchange puts the table back when an exchange is cut short.
 */
namespace Tolvane.TableScreens.Powers.InPlay;

// Exchange: up to three cards of one hand are swapped for as many of the other.
public sealed partial class GamePlayPowerPerform
{
    private const float BotHandZoom = 2.35f;
    private const float GuideOffset = -0.15f;

    /// <summary>How far the bot's enlarged hand comes down, to clear its name while that is not dimmed.</summary>
    private const float BotHandDrop = 80;

    private readonly ExchangeCard m_exchangeCards = new();
    /// <summary>
    /// Null while no hand is lifted, which is how AbortExchange knows whether there is an exchange
    /// to undo.
    /// </summary>
    private (Node Holder, Node Home, Vector2 Position)? _liftedHand;
    /// <summary>
    /// Kept so that closing or swapping early can stop the opening before it starts the guide.
    /// </summary>
    private Routine? _exchangeOpening;
    private float _botHandRestY;

    /// <summary>The guide hand belongs to the exchange, and ends on its button.</summary>
    private bool m_isExchangeCardButton;

    public bool IsExchagePowerOn() => m_exchangeToggleGO.Active;

    public void CardSelectForExchange(Card card)
    {
        // The bot's exchange shows a different panel, so taps are ignored during it.
        if (!IsExchagePowerOn()) return;
        m_soundManager.JokerAndExchangeCardSelectSound();
        bool mine = m_myPlayer._HandCard.Contains(card);
        var picks = m_exchangeCards.PicksOf(mine);
        if (CanLeaveHand(card)) ExchangeCard.TogglePick(picks, card);

        // Asks the picks again instead of assuming the tap worked: with three already picked, a
        // fourth card is refused and gets no border.
        card.SetSelection(picks.Contains(card) ? CardArt.OrangeBorderSp : null);
        m_exchangeToggleGO.ShowPicks(m_exchangeCards);
        UpdateExchangeSelectableState();
        AdvanceExchangeGuide(mine);
    }

    public IEnumerator BotUseExchangePower()
    {
        _botExchanging = true;
        AllowInput(false);
        // A card still being dragged has to be let go before its hand is moved to another parent.
        Card.m_draggedCard?.ForceStopDrag();
        ClearBorders(m_myPlayer);
        // The bot chooses among the player's naturals only, so the jokers are greyed as out of
        // reach.
        foreach (var joker in m_myPlayer._HandCard.Jokers()) ToggleGrayIfChanged(joker, true);
        yield return Key.WaitEOF;

        var botHand = m_botPlayer._CardPlaceHolder;
        // Arguments are evaluated before the call, so the hand already has its new parent when the
        // order is set.
        BringToFront(m_myPlayerPart, m_blackFadeIMG, m_botPlayerPart, m_powerToggle, LiftHand(m_myPlayer));
        m_exchangeBotToggleGO.Active = m_blackFadeIMG.Active = true;
        botHand.MoveToFront();
        botHand.ScaleTo(BotHandZoom, 0.15f);
        botHand.MoveYTo(_botHandRestY - BotHandDrop, 0.15f);
        yield return Key.WaitEOF;

        // The bot settles its picks before the pause of 5 to 10 seconds; the swap afterwards uses
        // these same picks.
        GetCardForExchange();
        yield return Wait.Seconds(Rng.Range(5f, 10f));

        ExchangeCards();
        EndExchange();
        yield return Key.Wait1;

        PutHandBack();
        botHand.MoveYTo(_botHandRestY, 0.15f);
        // Waits for the hand to shrink, so that it goes behind its siblings only at normal size.
        yield return botHand.ScaleTo(1, 0.15f);

        botHand.MoveToBack();
        AfterBothExchageCard();
        yield return Key.Wait1;
        AllowInput(true);
        _botExchanging = false;
    }

    private static void TurnBotHand(bool faceUp)
    {
        m_botPlayer._CardPlaceHolder.ScaleTo(faceUp ? BotHandZoom : 1, 0.15f);
        m_botPlayer._CardPlaceHolder.SpinTo(faceUp ? 180 : 0, 0.15f);
        foreach (var card in m_botPlayer._HandCard) card.SetFaceUp(faceUp, isIntrect: faceUp, 0.15f);
    }

    /// <summary>
    /// Call it once, with the bot's hand at rest: the height read here is what later moves return
    /// to, and a second call would make each click run its handler twice.
    /// </summary>
    private void InitExchange()
    {
        _botHandRestY = m_botPlayer._CardPlaceHolder.Y;
        m_exchangeToggleGO.m_exchangeBTN.Clicked += ExchangeBtnClick;
        m_exchangeToggleGO.m_exchangeCloseBTN.Clicked += ExchangeCloseBtnClick;
        m_exchangeToggleGO.m_cancelBTN.Clicked += CancelBtnClick;
        m_exchangeToggleGO.m_yesBTN.Clicked += YesBtnClick;
    }

    private IEnumerator ExchangePowerUse()
    {
        m_soundManager.JokerAndExchangePopUpSound();
        ClearBorders(m_myPlayer);
        BringToFront(m_botPlayerPart, m_blackFadeIMG, LiftHand(m_botPlayer), m_powerToggle, m_myPlayerPart);
        m_exchangeToggleGO.ShowPicks(m_exchangeCards);
        m_exchangeToggleGO.AskToClose(false);
        m_exchangeToggleGO.Active = m_blackFadeIMG.Active = true;
        TurnBotHand(faceUp: true);
        UpdateExchangeSelectableState();
        yield return Key.Wait1;

        if (!_HandAnimationShow) yield break;
        _HandAnimationShow = false;
        StartGuide(() => m_botPlayer._HandCard, GuideOffset);
        m_isExchangeCardButton = true;
    }

    /// <summary>The guide walks over the bot's cards, then over the player's, and then rests on the button.</summary>
    private void AdvanceExchangeGuide(bool pickedMine)
    {
        if (!m_isExchangeCardButton) return;
        // A bot card picked while the guide runs sends it to the player's hand. A pick from the
        // player's own hand, or a guide that has ended, puts the hand on the button, shown only if
        // the button is visible.
        if (_guide is { IsDone: false } && !pickedMine)
        {
            StartGuide(() => m_myPlayer._HandCard, GuideOffset);
            return;
        }

        _guide?.Stop();
        m_handRect.WorldPosition = Key.PositionSet(m_exchangeToggleGO.m_exchangeBTN);
        m_handRect.Active = m_exchangeToggleGO.m_exchangeBTN.IsVisible;
    }

    private void UpdateExchangeSelectableState()
    {
        foreach (var seat in (Player[])[m_myPlayer, m_botPlayer])
        {
            var picks = m_exchangeCards.PicksOf(seat == m_myPlayer);
            bool room = picks.Count < ExchangeCard.MaxExchangePicks;
            // With two picks, any card that can leave the hand stays lit. With three, all but the
            // picks turn grey, and the picks stay lit so that they can be taken out again.
            foreach (var card in seat._HandCard) ToggleGrayIfChanged(card, !picks.Contains(card) && !(room && CanLeaveHand(card)));
        }
    }

    private void ExchangeBtnClick()
    {
        m_soundManager.JokerAndExchangeCardExchangeSound();
        ExchangeCards();
        // The picks are still filled after the swap; the routine clears them at its end.
        StartRoutine(MyPlayerAfterExchangeCard(isClose: false));
    }

    private void ExchangeCloseBtnClick()
    {
        // Otherwise the opening could start the guide while the player is being asked whether to
        // close.
        _exchangeOpening?.Stop();
        StopGuide();
        m_exchangeToggleGO.AskToClose(true);
    }

    private void CancelBtnClick() => m_exchangeToggleGO.AskToClose(false);

    private void YesBtnClick() => StartRoutine(MyPlayerAfterExchangeCard(isClose: true));

    private IEnumerator MyPlayerAfterExchangeCard(bool isClose)
    {
        AllowInput(false);
        _exchangeOpening?.Stop();
        StopGuide();
        EndExchange();
        // Without a swap there is nothing to wait for, and only the borders cleared at the opening
        // are drawn again. After a swap the cards need time to glide to their new slots.
        if (isClose) m_myPlayer.UpdateMeldBorders();
        else yield return Key.Wait1;

        TurnBotHand(faceUp: false);
        // Lets the bot's hand turn back before it changes parent.
        yield return Key.Wait015;

        PutHandBack();
        AfterBothExchageCard();
        AllowInput(true);
        m_playingManager.CurrentStateCheckAndShowToolTip();
    }

    private void GetCardForExchange()
    {
        // Both arguments are new lists, so the choice works on copies and leaves the hands
        // untouched.
        var (take, give) = BotExchangeCard.Exchange([.. m_myPlayer._HandCard.Naturals()], [.. m_botPlayer._HandCard.Where(CanLeaveHand)]);
        m_exchangeCards._myPlayerExchangeCard.AddRange(take);
        m_exchangeCards._botPlayerExchangeCard.AddRange(give);
    }

    private void ExchangeCards()
    {
        foreach (var (mine, bots) in m_exchangeCards.Pairs)
        {
            // A pair with a card outside any slot is skipped whole, so both hands keep their size.
            // The slots are read before either card moves, because a card's parent changes with
            // the move.
            if (mine.Parent is not { } mySlot || bots.Parent is not { } botSlot) continue;

            // Not through the seats, for whom a card leaving the hand is a discard.
            m_myPlayer._HandCard.Remove(mine);
            m_botPlayer._HandCard.Remove(bots);
            bots.SetParent(mySlot, keepWorld: true);
            mine.SetParent(botSlot, keepWorld: true);
            // Each card takes the other's place: if the player's card lay at index 4, the bot's
            // card goes to index 4 of that hand. Keeping the world position lets it glide from
            // where it lay.
            m_myPlayer.CardSetInPlaceHolder(bots, mySlot.SiblingIndex, 0.25f);
            m_botPlayer.CardSetInPlaceHolder(mine, botSlot.SiblingIndex, 0.25f);
        }
    }

    private void EndExchange()
    {
        EndActivePower();
        m_exchangeToggleGO.Active = m_exchangeBotToggleGO.Active = false;
        RestoreColours();
        ClearBorders(m_botPlayer);
    }

    /// <summary>
    /// Clears the picks last, since the swap reads them, and sorts only when both hands are final.
    /// </summary>
    private void AfterBothExchageCard()
    {
        m_blackFadeIMG.Active = false;
        m_exchangeCards.Clear();
        m_myPlayer.SortHandForLowestDeadwood();
        m_botPlayer.SortHandForLowestDeadwood();
    }

    private void AbortExchange()
    {
        if (_liftedHand is not null)
        {
            EndExchange();
            // Turns the cards at once, with a duration of 0.
            foreach (var card in m_botPlayer._HandCard) card.SetFaceUp(false, isIntrect: false, 0);
            PutHandBack();
        }

        m_exchangeCards.Clear();
        var botHand = m_botPlayer._CardPlaceHolder;
        // Stops running moves first, as they would overwrite the pose set next. The pose is reset
        // even when no hand was lifted.
        botHand.KillTweens();
        (botHand.Y, botHand.Scale, botHand.Rotation, botHand.SiblingIndex) = (_botHandRestY, Vector2.One, 0, 0);
    }

    /// <summary>Takes a hand out of its seat's area, so that it can lie above the dim while the seat lies below.</summary>
    private Node LiftHand(Player seat)
    {
        var holder = seat._CardPlaceHolder;
        // The position is relative to the parent, so it is noted before the hand moves to the game
        // area.
        _liftedHand = (holder, seat == m_myPlayer ? m_myPlayerPart : m_botPlayerPart, holder.Position);
        holder.SetParent(m_playingManager.m_gamePartRect, keepWorld: true);
        return holder;
    }

    private void PutHandBack()
    {
        if (_liftedHand is not var (holder, home, position)) return;
        // Emptied at once, so a second call does nothing.
        _liftedHand = null;
        home.Add(holder).MoveToBack();
        // Set after the hand is home again, because the noted position only holds under that
        // parent.
        holder.Position = position;
    }
}
