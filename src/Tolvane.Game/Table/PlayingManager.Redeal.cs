/*
 * Lets the human swap cards for a video while the upcard is on offer and does not help their
 * melds. DoRedealing opens the offer at the start of such a turn, and a tap on it plays the video.
 * The reward first checks that the same deal is still waiting for the human's draw, then runs
 * ChangeCard. That routine returns the chosen cards to the closed deck, shuffles, deals as many
 * new ones into the same slots and gives the turn back.
 */
using Tolvane.Rules.Deals;

namespace Tolvane.Table;

// When the upcard is of no use to the human, a video buys them other cards.
public sealed partial class PlayingManager
{
    private const string REDEAL_FULL_HAND_TEXT = "Watch video and re-deal the card";
    private const string REDEAL_UNMELDED_CARD_TEXT = "Re-deal your unmelded cards!";

    private readonly TableOffer m_reDealingGO = new("Redeal", "RE-DEAL");

    // Tells a video's reward whether the cards it was watched for are still on the table.
    private int _dealNumber;

    /// <summary>
    /// Needs both a meld to keep and a loose card to replace. With no meld, or with every card
    /// melded, the whole hand is exchanged; ten cards with one meld of three send back seven.
    /// </summary>
    private bool ShouldRedealOnlyUnmeldedCards => _MyPlayer._Melds.Count > 0 && _MyPlayer._NotInMeldCard.Count > 0;

    private bool IsUpcardOnOfferToHuman =>
        IsDealt && _IsFirstRound && _PlayState == PlayeState.MyPlayerTurn_PickCard && !DeckDragger.m_isDragging;

    public void StopRedealingCR() => m_reDealingGO.Close();

    private void InitRedeal()
    {
        PopupLayer.Add(m_reDealingGO);
        m_reDealingGO.Icon.Sprite = TableArt.Redeal;
        m_reDealingGO.Title.Text = "Not your cards?";
        m_reDealingGO.Video.OnClick(RedealingBTNClick);
    }

    private void DoRedealing()
    {
        if (m_staticDealing || _PlayState != PlayeState.MyPlayerTurn_PickCard || IsOpenDeckTopCardUsefulForMyPlayerMeld()) return;
        m_reDealingGO.Description.Text = ShouldRedealOnlyUnmeldedCards ? REDEAL_UNMELDED_CARD_TEXT : REDEAL_FULL_HAND_TEXT;
        m_reDealingGO.Open(forVideo: true);
    }

    /// <summary>
    /// An empty open deck does not match the pattern and counts as not useful.
    /// </summary>
    private bool IsOpenDeckTopCardUsefulForMyPlayerMeld() =>
        m_openDeckCards is [var top, ..] && _MyPlayer.EvaluateOpenDeckUsefulHint(top).IsUseful;

    private void RedealingBTNClick()
    {
        m_soundManager.ClickSound();
        // Both values are fixed before the video, so the reward follows the choice the player was
        // shown and can tell whether the deal has changed since.
        var (onlyUnmeldedCards, deal) = (ShouldRedealOnlyUnmeldedCards, _dealNumber);
        AdButton.ShowAd(onlyUnmeldedCards ? "Re - Deal Unmelded Card Video Watch" : "Re - Deal Card Video Watch", () =>
        {
            if (deal != _dealNumber || !IsUpcardOnOfferToHuman) return;
            m_urlRequester.SendRedealGameEvent();
            m_toolTipManager.HideAllToolTip();
            StopRedealingCR();
            StartRoutine(ChangeCard(onlyUnmeldedCards));
        });
    }

    private IEnumerator ChangeCard(bool onlyUnmeldedCards)
    {
        // Raised first, so that another reward still pending for the old cards finds a different
        // number and does nothing.
        _dealNumber++;
        Card.m_draggedCard?.ForceStopDrag();
        m_gamePlayScreen.LockTable();
        _MiddlePart.MoveToBack();
        // In this state OnCardAddedToHand returns early, so the new cards are not taken for a
        // draw.
        _PlayState = PlayeState.Dealing;
        _MyPlayer.SortHandForLowestDeadwood();

        // A copy is needed, because ReturnToCloseDeck removes cards from the hand while this list
        // is walked.
        List<Card> returned = [.. onlyUnmeldedCards ? _MyPlayer._NotInMeldCard : _MyPlayer._HandCard];
        // Looked up before any card leaves, as each removal would shift the later indexes. Cards
        // from slots 3, 5 and 6 are replaced in 3, 5 and 6.
        List<int> slots = [.. returned.Select(card => _MyPlayer._HandCard.IndexOf(card))];
        returned.ForEach(ReturnToCloseDeck);
        if (!onlyUnmeldedCards) _MyPlayer.ChangeCard();
        Rng.Shuffle(m_closeDeckCards);
        yield return Key.Wait0025;

        var fresh = HandBuildingUtils.Deal(
            onlyUnmeldedCards ? HandBuildingUtils.PlainDeal : BuildBotHand.BuildAfterVideo, m_closeDeckCards, returned.Count);
        fresh.ForEach(RemoveCardFromCloseDeck);
        foreach (var (card, slot) in fresh.Zip(slots))
        {
            _MyPlayer.CardSetInPlaceHolder(card, slot, 0.25f);
            yield return Key.Wait0025;
            m_soundManager.CardDealingSound();
        }

        yield return TurnUpCR(fresh, isIntrect: true, cardsPerSound: onlyUnmeldedCards ? 1 : 2);
        yield return Key.Wait05;

        EnterState(PlayeState.MyPlayerTurn_PickCard);
        _MyPlayer.SortHandForLowestDeadwood();
        RefreshOpenDeckUsefulCardHint();
        m_gamePlayScreen.UnlockTable();
    }

    private void ReturnToCloseDeck(Card card)
    {
        _MyPlayer._HandCard.Remove(card);
        // Movement has to end before the card is placed, or a running tween could carry it off the
        // deck again.
        card.KillTweens();
        card.EndGlide();
        card.SetFaceUp(false, false, 0);
        card.SetSelection(null);
        _CloseDeckRect.Add(card).At(0, 0).Scaled(1).ResetRotation();
        AddCardInCloseDeck(card);
    }
}
