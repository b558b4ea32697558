namespace Tolvane.Table;

// The two decks, and every way a card travels between them and the human's hand.
public sealed partial class PlayingManager
{
    // Where in the closed deck the human's last draw came from; -1 before the first.
    private int m_indexOfPickCard = -1;

    public Card? OpenDeckCardGetFromIndex(int index) => m_openDeckCards.ElementAtOrDefault(index);

    public Card? CloseDeckCardGetFromIndex(int index) => m_closeDeckCards.ElementAtOrDefault(index);

    public Card? PickFirstOpenDeckCard()
    {
        if (m_openDeckCards is not [var top, ..]) return null;
        m_openDeckCards.RemoveAt(0);
        return top;
    }

    public void AddCardInOpenDeck(Card card) => m_openDeckCards.Insert(0, card);

    public void AddCardInCloseDeck(Card card) => InsertInCloseDeck(m_indexOfPickCard, card);

    public void RemoveCardFromCloseDeck(Card card)
    {
        m_closeDeckCards.Remove(card);
        ShowCloseDeckCount();
    }

    public void SetCardInOpenDeck(Card card)
    {
        AddCardInOpenDeck(card);
        LayOnDeck(card, _OpenDeckRect, faceUp: true);
        RefreshOpenDeckUsefulCardHint();
    }

    /// <summary>Puts a card that a joker replaced one place above the bottom of the closed deck.</summary>
    public void SetCardInCloseDeck(Card card)
    {
        InsertInCloseDeck(m_closeDeckCards.Count - 1, card);
        LayOnDeck(card, _CloseDeckRect, faceUp: false);
    }

    /// <summary>Completes the human's draw.</summary>
    public void DragAndDropCardDeckToHand(Card card, bool wasOpenDeck)
    {
        _MyPlayerPart.MoveToFront();
        if (_IsFirstRound)
        {
            _IsFirstRound = m_passBTN.Active = false;
            StopRedealingCR();
        }

        if (wasOpenDeck) m_loadAndSaveMissionData.OnDrawFromOpenDeck();
        else m_loadAndSaveMissionData.OnDrawFromClosedDeck();

        _MyPlayer.ClearOpenDeckUsefulHint();
        card._IsOpenDeckCard = wasOpenDeck;

        // The end buttons show at once, but no card can be thrown until the new one has landed.
        _PlayState = PlayeState.MyPlayerTurn_DiscardCard;
        _MyPlayer.CardSetInPlaceHolder(card, Player.DrawSlot, 0.2f);
        _PlayState = PlayeState.None;
        After(Key.Wait025, ChangePlayerTurn);

        if (_BotPlayer._SuperPowerType == SuperPowerType.OpenDeckLock) m_openDeckLockGO.Unlock();
    }

    /// <summary>Takes the card that the human gets from the closed deck, which is not always the top one.</summary>
    public Card? PlayerPickCardAsDifficultyWise()
    {
        if ((HelpfulDraw() ?? CloseDeckCardGetFromIndex(0)) is not { } card) return null;
        m_indexOfPickCard = m_closeDeckCards.IndexOf(card);
        RemoveCardFromCloseDeck(card);
        return card;
    }

    public void PefromPickCardAndMagnetPowerUse(Card card, bool fromOpen)
    {
        if (fromOpen) m_openDeckCards.Remove(card);
        else RemoveCardFromCloseDeck(card);
        DragAndDropCardDeckToHand(card, fromOpen);
    }

    public void PerformJokerCardPowerUse(Card cardremove, Card joker)
    {
        int slot = cardremove.Parent?.SiblingIndex ?? 0;
        _MyPlayer._HandCard.Remove(cardremove);
        SetCardInCloseDeck(cardremove);
        joker.Active = true;
        _MyPlayer.CardSetInPlaceHolder(joker, slot, 0.2f);
        CurrentStateCheckAndShowToolTip();
    }

    /// <summary>Flies a card from where it is into a slot or onto a deck.</summary>
    public void MoveCard(Card card, Node target, float duration)
    {
        card.SetParent(target, keepWorld: true);
        SettleCard(card, duration, turnDuration: 0.7f * duration);
    }

    public void RefreshOpenDeckUsefulCardHint()
    {
        bool isChoosing = _PlayState == PlayeState.MyPlayerTurn_PickCard && !Card.m_isDragging && !IsBlockingPowerRunning;
        if (isChoosing && m_openDeckCards is [var top, ..])
            _MyPlayer.ShowOpenDeckUsefulHint(top);
        else
            _MyPlayer.ClearOpenDeckUsefulHint();
    }

    /// <summary>Brings a card to rest on its parent, lifted if the human's hand wants it so.</summary>
    internal Tween SettleCard(Card card, float duration, float turnDuration)
    {
        // Whatever moved the card until now worked in another parent's space.
        card.KillTweens();
        card.ScaleTo(1, duration);
        card.RotateTo(0, turnDuration);

        // Lifts leave a moving card alone, so it has to catch up with those it missed.
        return card.MoveTo(0, LiftOf(card), duration).OnComplete(() =>
        {
            if (card.IsUsefulHintActive) card.SetUsefulHint(true, LiftOf(card), 0.15f, forceOverride: true);
            else if (card.Y != LiftOf(card)) card.SetDeadwoodHighlight(true, LiftOf(card), 0.15f, forceOverride: true);
        });
    }

    private float LiftOf(Card card) =>
        !_MyPlayer._HandCard.Contains(card) ? 0
        : card.IsUsefulHintActive ? Card.m_openDeckUsefulHintYOffset
        : _MyPlayer.StandsOut(card) ? Card.DeadwoodLift : 0;

    private void LayOnDeck(Card card, Node deck, bool faceUp)
    {
        card._IsOpenDeckCard = false;
        card.SetIntrectable(false);
        card.SetSelection(null);
        card.SetGrayImage(isNormal: true);
        card.ShowOrHideGlow(false);
        MoveCard(card, deck, 0.2f);
        card.SetFaceUp(faceUp, false, 0.25f);
    }

    private void InsertInCloseDeck(int index, Card card)
    {
        m_closeDeckCards.Insert(Math.Clamp(index, 0, m_closeDeckCards.Count), card);
        ShowCloseDeckCount();
    }

    private void ShowCloseDeckCount() => m_closeDeckCountTXT.Text = $"{m_closeDeckCards.Count}";

    private Card? HelpfulDraw()
    {
        bool jokerIsTaught = m_gamePlayScreen.IsAnyPowerUnlockAndTutorialLeft(out var power) && power == NormalPowerType.Joker;
        if (jokerIsTaught && _MyPlayer._NotInMeldCard.Count > 5) return Useful();
        if (IsFirstTutorial) return m_closeDeckCards.Find(card => card._CardInfo.Identifier == TutorialGinCard);

        bool helps = IsTutorial(1) || (IsTutorial(2) && Rng.Value < 0.8f) || (_DifficultyLevel == DifficultyLevel.Easy && Rng.Value < 0.3f);
        return helps ? Useful() : null;

        Card? Useful() => DrawAssistance.FindUsefulCloseDeckCardForMyPlayer(_MyPlayer, m_closeDeckCards);
    }
}
